using System.Globalization;

namespace Zentaro.Core;

/// <summary>Amounts travel as text. They are added and compared as decimals, so that no paisa is lost.</summary>
public static class Money
{
    public static decimal Parse(string text) => decimal.Parse(text, NumberStyles.Float, CultureInfo.InvariantCulture);

    public static decimal? TryParse(string? text) =>
        decimal.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out decimal amount) ? amount : null;

    /// <summary>The shortest form: 20, 12.5. An absent amount is the empty text.</summary>
    public static string Text(decimal? amount) => amount?.ToString("0.############", CultureInfo.InvariantCulture) ?? "";

    public static string Add(string amount, decimal more) => Text(Parse(amount) + more);

    /// <summary>What a table pays its winner. The commission is a percent.</summary>
    public static decimal Prize(decimal entry, int players, decimal commission) => entry * players * (1 - commission / 100);
}

namespace Zentaro.Sandbox;

/// <summary>A decimal is written with the trailing zeros that it was computed with, and the app shows amounts as they arrive.</summary>
public static class Rupees
{
    /// <summary>Whole paise, with no trailing zeros.</summary>
    public static decimal Tidy(this decimal amount) => decimal.Round(amount * 100) / 100;
}

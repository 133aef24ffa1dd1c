namespace Zentaro.Core;

/// <summary>A document or account number as it is shown back once entered: its last four characters, the rest hidden.</summary>
public static class LastFour
{
    private const int Kept = 4;

    /// <summary>"•••• 9012", whatever the length, which says no more than the last four do.</summary>
    public static string Of(string number) => number.Length <= Kept ? number : "•••• " + number[^Kept..];
}

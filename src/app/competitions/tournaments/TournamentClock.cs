using System.Globalization;

namespace Zentaro.Competitions;

/// <summary>The texts of the tournament server's clock and of the countdown.</summary>
internal static class TournamentClock
{
    /// <summary>Reads a text such as "3/5/2024, 1:05:09 PM": month first, on a 12-hour clock. Null for anything else.</summary>
    public static DateTime? Read(string text)
    {
        // Servers differ in the blank before the marker: some send a narrow no-break space.
        string bare = string.Concat(text.Where(letter => !char.IsWhiteSpace(letter))).Replace("AM", "").Replace("PM", "");
        if (!DateTime.TryParseExact(bare, "M/d/yyyy,H:m:s", CultureInfo.InvariantCulture, DateTimeStyles.None, out var time))
            return null;
        return time.AddHours(time.Hour % 12 - time.Hour + (text.Contains("AM") ? 0 : 12));
    }

    /// <summary>02:03:04, or 1:02:03:04 with a whole day. A span that has run out is all zeros.</summary>
    public static string Text(TimeSpan span) =>
        (span < TimeSpan.Zero ? TimeSpan.Zero : span)
            .ToString(span.Days > 0 ? @"d\:hh\:mm\:ss" : @"hh\:mm\:ss", CultureInfo.InvariantCulture);
}

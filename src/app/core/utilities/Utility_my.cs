using System.Globalization;
using System.Text.Json;
using System.Text.RegularExpressions;

namespace Zentaro.Core;

/// <summary>Input checks, formatting, the player's level and order ids.</summary>
public static partial class Utility_my
{
    private const int PointsPerLevel = 25;
    private const int MostLevelPasses = 100;
    private const string OrderLetters = "abcdefghijklmnopqrstuvxy";

    public static bool IsValidAdharNo(string text) => text.Length == 12 && text.All(char.IsDigit);

    public static bool IsValidPanNo(string text) => text.Length == 10 && FiveLetters().IsMatch(text) && FourDigits().IsMatch(text);

    public static bool IsValidAccountNo(string text) => text.Length >= 6 && text.All(char.IsDigit);

    public static bool IsValidAccountHolderName(string text) => text.Length > 5;

    public static bool IsValidIFSC(string text) => text.Length is >= 6 and <= 11;

    public static bool IsValidBannkName(string text) => text != "";

    public static bool IsValidbankAddress(string text) => text.Length > 4;

    public static bool IsValidPassword(string text) => text.Length > 2;

    public static bool IsValidUserName(string text) => text != "";

    public static bool IsValidMobileNo(string text) => text.Length == 10 && text.All(char.IsDigit);

    /// <summary>With exactly two decimals.</summary>
    public static string ParseFloatIntoString(decimal value) => value.ToString("0.00", CultureInfo.InvariantCulture);

    /// <summary>A time that names its zone is turned into the device's; any other stands as it is. Empty when it is no time.</summary>
    public static string DeviceTimeText(string? text, string format)
    {
        if (!DateTime.TryParse(text, CultureInfo.InvariantCulture, DateTimeStyles.AdjustToUniversal, out var time))
            return "";
        var local = time.Kind == DateTimeKind.Utc ? TimeZoneInfo.ConvertTimeFromUtc(time, Runtime.Current.Host.Clock.LocalTimeZone) : time;
        return local.ToString(format, CultureInfo.InvariantCulture);
    }

    /// <summary>Reads a date that a server has sent. Like any other part of a reply, it throws when it does not read.</summary>
    public static DateTime ParseDate(string text) =>
        DateTime.TryParse(text, CultureInfo.InvariantCulture, DateTimeStyles.AdjustToUniversal, out var date)
            ? date
            : throw new JsonException("A date was expected.");

    /// <summary>A date, plus a time written as hours:minutes:seconds.</summary>
    public static DateTime ParseTime(string date, string time)
    {
        var day = ParseDate(date);
        if (time.Split(':') is [var hours, var minutes, var seconds, ..])
            return day + new TimeSpan(Whole(hours), Whole(minutes), Whole(seconds));
        Log("Format exception found time is in not in correct format = " + time);
        return day;

        static int Whole(string part) =>
            byte.TryParse(part, CultureInfo.InvariantCulture, out byte value) ? value : throw new JsonException("A time was expected.");
    }

    /// <summary>The level, from 1, and how far into it the player is.</summary>
    public static (float Level, float Progress) GetUserLevel(PlayerProgressData progress)
    {
        float points = Enum.GetValues<GameMode>().Sum(mode => (float)Points(progress, mode));
        float gained = Math.Clamp(MathF.Floor(points / PointsPerLevel), 0, MostLevelPasses);
        if (gained >= MostLevelPasses - 1)
            LogError("Loop going in infinite loop GetUserLevel.while ");
        return (1 + gained, (points - gained * PointsPerLevel) / PointsPerLevel);
    }

    /// <summary>The prefix and the user id, filled up to the limit with two random digits and then random letters.</summary>
    public static string GetOrderId(string prefixName, int charLimit)
    {
        var random = Runtime.Current.Host.Random;
        string id = prefixName + GlobalGameManager.instance.playerPersonalDetails.userId;
        if (charLimit - id.Length < -1)
            id = id[^7..^1];
        if (charLimit - id.Length > 2)
            id += $"{random.Next(10)}{random.Next(10)}";
        while (id.Length < charLimit)
            id += GetCharacterAtIndex(random.Next(26));
        return id;
    }

    public static char GetCharacterAtIndex(int index) => index < OrderLetters.Length ? OrderLetters[index] : 'z';

    private static int Points(PlayerProgressData progress, GameMode mode)
    {
        int classicWins = progress[mode, MatchCounters.ClassicWin], quickWins = progress[mode, MatchCounters.QuickWin];
        int classicLosses = progress[mode, MatchCounters.ClassicLose], quickLosses = progress[mode, MatchCounters.QuickLose];
        return mode switch
        {
            GameMode.ONLINE or GameMode.PlAY_WITH_FRIENDS => 5 * classicWins + 4 * quickWins + 3 * (classicLosses + quickLosses),
            GameMode.TOURNAMENT => 8 * classicWins + 7 * quickWins + 5 * (classicLosses + quickLosses),
            _ => classicWins / 2 + quickWins / 2 + classicLosses / 4 + quickLosses / 4,
        };
    }

    [GeneratedRegex("[A-Za-z]{5}")]
    private static partial Regex FiveLetters();

    [GeneratedRegex("[0-9]{4}")]
    private static partial Regex FourDigits();
}

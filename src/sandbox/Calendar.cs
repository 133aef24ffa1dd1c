namespace Zentaro.Sandbox;

internal enum Period
{
    Day,
    Month,
    All,
}

/// <summary>Days and months are those of this machine, which is also the players'.</summary>
internal static class Calendar
{
    /// <summary>The period that a leaderboard request asks for.</summary>
    public static Period Duration(this Request request) => request["duration"] switch
    {
        "day" => Period.Day,
        "month" => Period.Month,
        _ => Period.All,
    };

    public static DateTime Local(this TimeProvider clock, DateTimeOffset time) =>
        TimeZoneInfo.ConvertTime(time, clock.LocalTimeZone).DateTime;

    /// <summary>Whether the time lies in the present day or month.</summary>
    public static bool IsWithin(this TimeProvider clock, Period period, DateTimeOffset time)
    {
        var (then, now) = (clock.Local(time), clock.GetLocalNow());
        return period == Period.All
            || ((then.Year, then.Month) == (now.Year, now.Month) && (period == Period.Month || then.Day == now.Day));
    }
}

using System.Globalization;

namespace Zentaro.Competitions;

/// <summary>Counts down to the next spin, on a clock that changing the device's time does not move.</summary>
public sealed class SetTimerForSpinWheel : GameBehaviour
{
    private const string spinCooldownEnd = "spinCooldownEnd";

    /// <summary>A stored time keeps its UTC ticks in the low 62 bits, and has the top bit set to mark it as a local time.</summary>
    private const long TickBits = (1L << 62) - 1, LocalMark = long.MinValue;

    private static readonly TimeSpan WaitWhenUnknown = TimeSpan.FromSeconds(60);

    internal Label timerText = null!;
    internal Label timerText2 = null!;

    /// <summary>Takes the place of <see cref="timerText2"/> while no cooldown runs.</summary>
    internal Label idleText = null!;

    private int totalSec = 86400;
    private DateTimeOffset cooldownEndTimestamp;
    private Routine? display;

    public static SetTimerForSpinWheel? instance => Runtime.Current.Services.Find<SetTimerForSpinWheel>();

    public long remainingSeconds { get; private set; }

    private TimeSpan cooldownRemaining => cooldownEndTimestamp - Runtime.SteadyNow;

    public void AfterGetTimeFromServer()
    {
        var sinceLastSpin = Game.currentSpinDatatime - Game.lastSpinDatatime;
        long elapsed = (long)sinceLastSpin.TotalSeconds;
        int seconds = (int)Math.Clamp(totalSec - elapsed, 0, int.MaxValue);
        LogError(FormattableString.Invariant($"last spin date time = {Game.lastSpinDatatime}"));
        LogError(FormattableString.Invariant($"currentSpinDatatime date time = {Game.currentSpinDatatime}"));
        LogError("Subtract  " + sinceLastSpin);
        LogError("total second = " + elapsed);
        LogError("total second2 = " + totalSec);
        LogError("Set  " + seconds);
        StartTimer(seconds);
    }

    /// <summary>A negative number runs the cooldown that was set before.</summary>
    public void StartTimer(int seconds)
    {
        Log("Enter in start timer....");
        if (seconds >= 0)
            totalSec = seconds;
        WriteTimestamp(spinCooldownEnd, cooldownEndTimestamp = Runtime.SteadyNow.AddSeconds(totalSec));
        ShowCountdown(totalSec > 0);
        display?.Stop();
        display = Every(1, Display, firstAfter: 0.1f);
    }

    public void WriteTimestamp(string key, DateTimeOffset time) =>
        Host.Preferences.SetString(key, (time.UtcTicks | LocalMark).ToString(CultureInfo.InvariantCulture));

    /// <summary>Null when what is stored is not a time.</summary>
    public DateTimeOffset? ReadTimestamp(string key, DateTimeOffset defaultValue)
    {
        if (!long.TryParse(Host.Preferences.GetString(key, "0"), CultureInfo.InvariantCulture, out long stored)
            || (stored & TickBits) > DateTime.MaxValue.Ticks)
        {
            return null;
        }
        return stored == 0 ? defaultValue : new DateTimeOffset(stored & TickBits, TimeSpan.Zero);
    }

    protected override void Awake() => Runtime.Services.Register(this);

    protected override void Start()
    {
        totalSec = Game.TotalSeconds;

        // With no last spin from the server there is nothing to count from.
        if (Game.spintimeset)
            AfterGetTimeFromServer();
    }

    protected override void OnApplicationPause(bool isPaused)
    {
        if (isPaused)
            WriteTimestamp(spinCooldownEnd, cooldownEndTimestamp);
        else
            cooldownEndTimestamp = ReadTimestamp(spinCooldownEnd, Runtime.SteadyNow + WaitWhenUnknown) ?? cooldownEndTimestamp;
    }

    protected override void OnApplicationQuit() => WriteTimestamp(spinCooldownEnd, cooldownEndTimestamp);

    private void Display()
    {
        var left = cooldownRemaining;
        remainingSeconds = Math.Max(0, (long)left.TotalSeconds);
        if (remainingSeconds == 0)
        {
            display?.Stop();
            ShowCountdown(false);
            return;
        }
        string time = $"{(long)left.TotalHours}:{left.Minutes:D2}:{left.Seconds:D2}";
        (timerText.Text, timerText2.Text) = ("NextNext Spin - " + time, "Next Spin - " + time);
    }

    private void ShowCountdown(bool isRunning) => (timerText2.Active, idleText.Active) = (isRunning, !isRunning);
}

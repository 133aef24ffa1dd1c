/*
 * Checks the cooldown of the spin wheel, both as text on its screen and as seconds in the timer
 * script. Open brings the phone to the wheel with a given last spin; the tests then start the
 * timer by hand or pause and resume the app.
 */
using Zentaro.Competitions;

namespace Zentaro.Tests.Competitions;

public sealed class SpinWheelTests : AppTest
{
    private const string Key = "spinCooldownEnd";
    private const string Idle = "No cooldown is running";

    private SetTimerForSpinWheel Timer => Phone.Script<SetTimerForSpinWheel>();

    [Theory]
    [InlineData("2026-03-14T10:10:02.000Z", "Next Spin - 0:39:59")]
    [InlineData("2026-03-14T09:29:00.000Z", Idle)]
    [InlineData("", Idle)]
    public void The_wait_is_what_the_last_spin_leaves_of_the_cooldown(string lastSpinDate, string shown) =>
        Assert.Contains(shown, Open(lastSpinDate).Texts);

    /// <summary>
    /// 90,000 seconds are 25 hours, so just after the start 24:59:59 is shown instead of a day and
    /// a remainder.
    /// </summary>
    [Fact]
    public void Hours_include_whole_days_and_the_end_is_not_left_on_its_last_second()
    {
        Open().Inside(() => Timer.StartTimer(90_000));
        Assert.Contains("Next Spin - 24:59:59", Phone.Wait(0.2).Texts);

        Phone.Inside(() => Timer.StartTimer(3));
        Phone.See("Next Spin - 0:00:01").See(Idle, 1.1).Tap("Back").See("Play online");
    }

    /// <summary>
    /// Time spent paused counts: 600 less 1.5 paused and 1 resumed is 597.5, read as 597. An
    /// unreadable stored value leaves that end in force, whereas 0 is a valid DateTime far in the
    /// past and leaves 59.
    /// </summary>
    [Theory]
    [InlineData(null, 597)]
    [InlineData("soon", 597)]
    [InlineData("0", 59)]
    public void A_resume_goes_on_from_the_stored_end(string? storedMeanwhile, int secondsLeft)
    {
        Open().Inside(() => Timer.StartTimer(600));
        var end = World.Clock.GetUtcNow().AddSeconds(600);
        Phone.Runtime.SetPaused(true);
        Phone.Wait(1.5);
        Assert.Equal(end.UtcDateTime, DateTime.FromBinary(long.Parse(Phone.Preferences.GetString(Key))).ToUniversalTime());

        if (storedMeanwhile is not null)
            Phone.Preferences.SetString(Key, storedMeanwhile);
        Phone.Runtime.SetPaused(false);
        Phone.Wait(1);

        Assert.Equal(secondsLeft, Timer.remainingSeconds);
    }

    private Phone Open(string lastSpinDate = "")
    {
        Phone.Http.Answer("/getSettings", """{"status":true,"result":[{"leaderbaordimage":"","spinWheelTimer":60}]}""");
        return Phone.StartAtHome(new { lastSpinDate }).Tap("SideMenu").Tap("Spin wheel").Wait(0.6);
    }
}

/*
 * Measures the link with a loop of pings. pingsend waits half a second, stamps start_pingtime and
 * emits the ping; OnPing rates the round trip and calls pingsend for the next. Meanwhile Update
 * compares the time since the stamp with curruntpingdiff, shows a slow answer, and after a lapse
 * pings again, so a lost answer does not end the loop.
 */
using System.Globalization;

namespace Zentaro.Match;

// The ping loop, and the signal indicator and network banner that it drives.
public sealed partial class SocketController
{
    private const float PingPause = 0.5f;
    private const double SlowAnswer = 1;
    private const double LimitAfterAnswer = 2;
    private const double LimitAfterLapse = 3;

    internal Image pingObject = null!;
    internal Image networkerror_pnl = null!;

    private readonly IReadOnlyList<Sprite> sprite_ping_sheet = LinkTemplate.SignalPictures;
    private double start_pingtime;
    /// <summary>
    /// Seconds without an answer that count as a lapse: 2 after an answer, 3 after a lapse. The
    /// longer limit also keeps ShowSlowAnswer from overwriting the 0 of a lapse.
    /// </summary>
    private double curruntpingdiff = LimitAfterAnswer;
    private Routine? pingStep;

    /// <summary>Rounded to the millisecond that is shown, so that the number and its rating agree.</summary>
    private double SincePing => Math.Round(Runtime.RealTime - start_pingtime, 3);

    protected override void Update()
    {
        // A connection that was closed on purpose, as at the result screen, is not a network error.
        pingObject.Active = Match.gameMode is GameMode.ONLINE or GameMode.PlAY_WITH_FRIENDS && socketState != SocketState.NULL;
        if (!pingObject.Active)
        {
            networkerror_pnl.Active = false;
            return;
        }

        // The stamp stays until the next ping goes out, so this includes the pause: after an
        // answer in 0.2 seconds it runs on to about 0.7.
        double waited = SincePing;
        if (waited > curruntpingdiff)
            ShowLapse();
        else if (waited is > SlowAnswer and < LimitAfterAnswer && curruntpingdiff == LimitAfterAnswer)
            ShowSlowAnswer(waited);
        if (Runtime.Input.WasPressed(Key.O))
            StartReconnectProcedure();
    }

    private static string Milliseconds(double seconds) => (seconds * 1000).ToString("0", CultureInfo.InvariantCulture);

    private static void Write(Image? indicator, string text, SKColor color) => indicator?.Find<Label>("Text").Colored(color).Text = text;

    private void OnPing()
    {
        (curruntpingdiff, networkerror_pnl.Active) = (LimitAfterAnswer, false);
        double roundTrip = SincePing;
        // Between 0.4 and 0.5 the picture stays as it was, so small changes around that border do
        // not make it flicker.
        pingObject.Sprite = roundTrip switch
        {
            < 0.2 => sprite_ping_sheet[0],
            < 0.4 => sprite_ping_sheet[1],
            <= 0.5 => pingObject.Sprite,
            < 0.8 => sprite_ping_sheet[2],
            _ => sprite_ping_sheet[3],
        };
        // A round trip of up to 50 ms is shown as 30.
        WriteBoth(roundTrip <= 0.05 ? "30" : Milliseconds(roundTrip), roundTrip <= 0.5 ? Palette.Success : Palette.Failure);
        pingsend();
    }

    private void ShowSlowAnswer(double waited)
    {
        (networkerror_pnl.Active, pingObject.Sprite) = (false, sprite_ping_sheet[^1]);
        WriteBoth(Milliseconds(waited), Palette.Failure);
        LogError("end time here = " + Milliseconds(waited));
    }

    private void ShowLapse()
    {
        (networkerror_pnl.Active, pingObject.Sprite, curruntpingdiff) = (true, sprite_ping_sheet[^1], LimitAfterLapse);
        Write(pingObject, "0", Palette.Failure);
        pingsend();
    }

    private void WriteBoth(string text, SKColor color)
    {
        Write(pingObject, text, color);
        Write(SearchingScreenManager.instance?.pingObject, text, color);
    }

    private void pingsend()
    {
        // Past the 3 second limit Update calls ShowLapse each frame until the new stamp, and a
        // late answer can come during the pause; this check keeps them from queuing more pings.
        if (pingStep is { IsRunning: true })
            return;
        pingStep = After(PingPause, () =>
        {
            start_pingtime = Runtime.RealTime;
            Emit(new SocketRequest("ping"));
        });
    }
}

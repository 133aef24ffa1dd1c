namespace Zentaro.Core;

/// <summary>
/// A root's screen manager with its loading overlays. An overlay is held up by whatever is under way beneath it, a request or a
/// wait, and closes once the last of them has ended: never with the end of something that was not under it.
/// </summary>
public abstract class ScreenHost<TScreen> : ScreenHost where TScreen : struct, Enum
{
    /// <summary>How many holds each overlay has.</summary>
    private readonly Dictionary<TScreen, int> overlayHolds = [];

    /// <summary>Puts the overlay up until the hold is lifted. A hold that is never lifted keeps it up while this root lives.</summary>
    public OverlayHold Hold(TScreen overlay)
    {
        overlayHolds[overlay] = overlayHolds.GetValueOrDefault(overlay) + 1;
        ShowOverlay(overlay);
        return new OverlayHold(() =>
        {
            if ((overlayHolds[overlay] -= 1) == 0)
                CloseOverlay(overlay);
        });
    }

    /// <summary>Sends a screen's own request under the overlay, which it holds until the reply, even if that screen is gone by then.</summary>
    public Step<WebResponse> SendUnder(TScreen overlay, WebRequest request)
    {
        var hold = Hold(overlay);
        var reply = request.Send();
        reply.OnCompleted(hold.Lift);
        return reply;
    }

    /// <summary>
    /// The same for a REST request. The hold is lifted once the callback has run, however it ended, so that a request that the
    /// callback sends under the same overlay keeps it up.
    /// </summary>
    public void SendUnder(TScreen overlay, RequestType type, object body, ServerCallback callback) =>
        SendUnder(Hold(overlay), type, body, callback);

    /// <summary>The same under a hold that other requests share: the first of them to be answered lifts it.</summary>
    public static void SendUnder(OverlayHold hold, RequestType type, object body, ServerCallback callback) =>
        WebServices.instance.SendRequest(type, body, (_, response, isShowErrorMessage, error) =>
        {
            try
            {
                callback(type, response, isShowErrorMessage, error);
            }
            finally
            {
                hold.Lift();
            }
        });

    /// <summary>Shows the overlay unless it is on show already.</summary>
    protected abstract void ShowOverlay(TScreen overlay);

    protected abstract void CloseOverlay(TScreen overlay);
}

/// <summary>One reason for an overlay to stay up. Lifting it again does nothing.</summary>
public sealed class OverlayHold(Action lift)
{
    private Action? lift = lift;

    public void Lift()
    {
        var once = lift;
        lift = null;
        once?.Invoke();
    }
}

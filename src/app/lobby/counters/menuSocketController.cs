/*
 * Polls three game services over HTTP and writes their player counts on the game cards.
 * WaysToPlay.Online fills the labels through out parameters and then attaches this script, so the
 * labels exist before polling begins. Each service has its own loop and interval, so one that
 * stops answering leaves the others running.
 */
namespace Zentaro.Lobby;

/// <summary>Shows how many are playing each game type. Despite its name it opens no socket: it polls.</summary>
public sealed class menuSocketController : MenuBehaviour
{
    internal Label online2 = null!;
    internal Label online4 = null!;
    internal Label Move_36 = null!;
    internal Label EkGoti = null!;

    public static menuSocketController? instance => Runtime.Current.Services.Find<menuSocketController>();

    protected override void Awake() => Runtime.Services.Register(this);

    protected override void OnEnable() => StartPolling();

    protected override void Start() => StartPolling();

    /// <summary>
    /// Keeps what stands before the first point, so "12.0" is shown as ". Player : 12". A null
    /// count leaves the old text and returns false, which ends the loop in Poll.
    /// </summary>
    private static bool Show(Label label, string? count)
    {
        if (count is not null)
            label.Text = ". Player : " + count.Split('.')[0];
        return count is not null;
    }

    private void StartPolling()
    {
        // The Classic card owns online2 and the Timer card online4, whatever their names suggest.
        Run(() => Poll(GameConstant.SOCKET_BASE_URL, 3, count => Show(online2, count.nontimer) && Show(online4, count.timer)));
        Run(() => Poll(GameConstant.SOCKET_BASE_URL_36move, 6, count => Show(Move_36, count.timer)));
        Run(() => Poll(GameConstant.SOCKET_BASE_URL_LudoEkGoti, 7, count => Show(EkGoti, count.nontimer)));
    }

    /// <summary>Polls until an answer fails or lacks its count.</summary>
    private async Step Poll(string service, float interval, Func<onlineplayercount, bool> show)
    {
        while ((await WebRequest.Post(service + "/get_Home_players", []).Send()).Read<onlineplayercount>() is { } count && show(count))
            await Wait(interval);
    }

    private sealed record onlineplayercount(string? timer, string? nontimer);
}

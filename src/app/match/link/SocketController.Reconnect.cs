/*
 * WaitForReconnect tries for about 30 seconds and, if the socket has not opened, asks the player
 * to retry or leave. reconnectProcedure lets one such run go at a time, and Retry starts the next.
 * Apart from it, a periodic check drops the socket when the device goes offline during play, and
 * OnResumeGame covers the board for a while.
 */
namespace Zentaro.Match;

// Getting the link back: after a disconnect, after the network has gone, and after the app was in the background.
public sealed partial class SocketController
{
    private const int SecondsOfTrying = 30;
    private const int SecondsBetweenAttempts = 3;
    private const float OverlayDuringPlay = 5;

    private Routine? reconnectProcedure;

    public bool isPreocedureRunning => reconnectProcedure is { IsRunning: true };

    private bool IsOpen => socketManager is { IsOpen: true };

    public void StartReconnectProcedure()
    {
        if (!isPreocedureRunning)
            reconnectProcedure = Run(WaitForReconnect);
    }

    /// <summary>Covers the board while the events that piled up in the background are worked off.</summary>
    public void OnResumeGame()
    {
        if (!Screens.IsScreenActive(InGameScreens.WinnerScreen) && !Screens.IsScreenActive(InGameScreens.PlayWithFriends))
            Run(WaitAndShowLoadingScreen);
    }

    private async Step WaitAndShowLoadingScreen()
    {
        var hold = Screens.Hold(InGameScreens.LoadingScreen);
        // The cover goes after a fixed time, whether or not the events have been worked off.
        await Wait(socketState == SocketState.Game_Running ? OverlayDuringPlay : GameConstant.LOADING_DELAY_AFTER_MINIMIZE);
        hold.Lift();
    }

    private async Step WaitForReconnect()
    {
        socketState = SocketState.ReConnecting;
        ReConnect();
        // Attempts come at once and then after 1, 4, 7 and so on up to 28 seconds, eleven in all,
        // unless the socket opens first.
        for (int second = 0; second < SecondsOfTrying; second++)
        {
            await Wait(1);
            if (IsOpen)
                return;
            if (second % SecondsBetweenAttempts == 0)
                ReConnect();
        }

        Screens.DestroyOldScreen(InGameScreens.SocketMessage);
        Screens.ShowMessage("ReConnect Attempt failed, please check your network connection",
            StartReconnectProcedure, LeaveForMenu, "Retry", "Cancel");
    }

    private void WaitAndCheckInternetConnection() => Every(GameConstant.NETWORK_CHECK_DELAY, () =>
    {
        // While the state is ReConnecting the socket is left alone, so this check does not cut off
        // an attempt under way.
        if (socketState == SocketState.Game_Running && !Host.Device.IsOnline)
            socketManager?.Drop();
    });
}

using System.Globalization;

namespace Zentaro.Match;

// The events that are handled as they arrive, ahead of the receive list.
public sealed partial class SocketController
{
    private const int LastMinute = 60;
    private const float BlinkSeconds = 0.1f;

    private static void OnReceiveJoinRequest(string arguments)
    {
        var request = JsonTree.Parse(arguments)[0].As<Join_request_msg_data>();
        var approval = new apporuve_Join_data(request.tableIdTOJoin.ToString("0", CultureInfo.InvariantCulture), request.senderSocketId);
        Screens.Show_JoinRequest_Message(request.senderUserName + " want to join your table",
            () => approveJoinRequest_emit(approval), () => Screens.DestroyOldScreen(InGameScreens.JoinRequest_msg), "Accept", "Reject");
    }

    // The servers have no event for an approval, so it goes no further than the log.
    private static void approveJoinRequest_emit(apporuve_Join_data approval) =>
        Log($"send SocketRequest to Join apporuble {approval.tableIdTOJoin} socket id = {approval.senderSocketId}");

    private OverlayHold? roomLookup;
    private Routine? roomLookupTimeOut;

    /// <summary>Asks for a room's details under the loading overlay. <see cref="AwaitRoomDetails"/> says how that ends.</summary>
    public void LookUpRoom(string tableId, Action? lost = null)
    {
        GetRoomDetails(tableId);
        AwaitRoomDetails(lost);
    }

    /// <summary>
    /// Holds the loading overlay until room details arrive. They can be lost like any event, and the overlay must not wait for them
    /// for good: after the request time-out it closes, and <paramref name="lost"/> follows. A new wait takes the place of one under way.
    /// </summary>
    public void AwaitRoomDetails(Action? lost = null)
    {
        var hold = Screens.Hold(InGameScreens.LoadingScreen);
        EndRoomLookup();
        roomLookup = hold;
        roomLookupTimeOut = After(GameConstant.API_TIME_OUT_LIMIT, () =>
        {
            EndRoomLookup();
            Withdraw(RoomRequest, NewRoomRequest);
            lost?.Invoke();
        });
    }

    private void EndRoomLookup()
    {
        roomLookupTimeOut?.Stop();
        roomLookup?.Lift();
        roomLookup = null;
    }

    private void OnapproveJoinRequest(string arguments)
    {
        Log($"OnapproveJoinRequest = {arguments}  Time = {Host.LocalNow}");
        string tableId = JsonTree.Parse(arguments)[0].As<onapporuve_success>().tableId;
        if (Game.joinrequiestfromsearch)
        {
            (Game.rejoinroompending, Game.rejoinroomtable_id) = (true, tableId);
            LeaveForMenu();
            return;
        }
        Screens.DestroyOldScreen(InGameScreens.pending);
        LookUpRoom(tableId);
    }

    private void OnRoomRoundWaiting(string arguments)
    {
        int seconds = JsonTree.Parse(arguments)[0].Int;
        bool isRunningOut = seconds < LastMinute;
        var clock = Board.room_is_timer;
        clock.Text = $"{seconds / 60} : {seconds % 60}";
        clock.Style = isRunningOut
            ? clock.Style with { Typeface = Styles.Bold, Color = Palette.Failure }
            : clock.Style with { Typeface = Styles.Regular, Color = Palette.Text };
        if (!isRunningOut)
            return;
        clock.Active = false;
        After(BlinkSeconds, () => clock.Active = true);
    }
}

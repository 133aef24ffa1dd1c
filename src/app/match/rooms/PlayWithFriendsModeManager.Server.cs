using Zentaro.Lobby;

namespace Zentaro.Match;

// Creating a room, and what the servers say about rooms.
public sealed partial class PlayWithFriendsModeManager
{
    private const int MostChecks = 30;
    private const int ChecksPerConnection = 5;

    private OverlayHold? creating;

    /// <summary>The public tables of a joiner's room list.</summary>
    public IReadOnlyList<RoomData2> roomsList { get; private set; } = [];

    public void OnServerResponseFound(RequestType type, string serverResponse, bool isShowErrorMessage, string errorMessage)
    {
        if (ServerReply.Problem(serverResponse, errorMessage, "Server response not found") is { } problem)
        {
            if (isShowErrorMessage)
                Screens.ShowMessage(problem, Leave);
            return;
        }
        if (type != RequestType.GetRoomDetails)
            return;
        if (JsonTree.Parse(serverResponse) is var reply && reply["status"].IsTrue)
            TakeRoomList(reply["result"]);
        else if (isShowErrorMessage)
            Screens.ShowMessage("Serever response not valid.", Leave);
    }

    public void OnRoomDataFound(string data)
    {
        Log("on room data dfound  = " + data);
        var room = JsonTree.Parse(data)[0];
        if (!room["success"].Text.Contains('1'))
        {
            LogError("Room Details Response is not valid = " + data);
            Screens.ShowMessage("Room details not found");
            return;
        }

        // Everything is read before anything is kept, so that a broken answer cannot leave half of another room behind.
        (Match.roomId, Match.entryAmount, entryAmount, Match.numberOfPlayers, Match.isQuickMode, roomCode) = (
            room["roomId"].Text, room["betValue"].Text, (int)room["betValue"].Decimal, room["players"].Int,
            !room["gameMode"].Text.Contains("Classic"), room["tableId"].Text);
        Match.winnigAmount =
            Utility_my.ParseFloatIntoString(Money.Prize(entryAmount, Match.numberOfPlayers, Match.commision));
        Game.roomCode = roomCode;
        Socket.SetTableId(roomCode);
        ShowScreen(Match.isRoomCreator ? PlayWithFriendsScreens.RoomCode : PlayWithFriendsScreens.RoomDetails);
    }

    private void TakeRoomList(JsonTree rows)
    {
        roomsList = [.. rows.Items.Where(RoomData2.IsPublic).Select(row => new RoomData2(row, Match.numberOfPlayers))];

        // The record still holds the rate of whichever table was played last, which is not what a private room pays by.
        if (RoomData2.PrivateRow(rows) is { } privateRow)
            Match.commision = privateRow["commision"].Decimal;
    }

    private async Step WaitAndSendCreateRoomRequest()
    {
        for (int checks = 0; Socket.socketState != SocketState.WaitingForOpponent; checks++)
        {
            if (checks > MostChecks)
            {
                StopCreating();
                Screens.ShowMessage("Unable to connect to server please check your internet connection",
                    () => Run(WaitAndSendCreateRoomRequest), Leave, "Yes", "No");
                return;
            }
            if (checks > 0 && checks % ChecksPerConnection == 0)
                Socket.ReConnect();
            await Wait(checks + 1);
        }
        Socket.SendCreateRoomRequest();
        Socket.AwaitRoomDetails(OnRoomDetailsLost);
        StopCreating();
    }

    /// <summary>The overlay of the start is held until the room has been asked for, or the asking given up.</summary>
    private void StopCreating()
    {
        creating?.Lift();
        creating = null;
    }

    private static void OnRoomDetailsLost()
    {
        Screens.ShowMessage(WebServices.NotReachable);

        // Nothing else retries a joiner's first connection, and without one the next try would fail too.
        if (Socket.socketState == SocketState.Connecting)
            Socket.ReConnect();
    }
}

using System.Globalization;

namespace Zentaro.Match;

// The requests. Each joins the send list and leaves at a later tick; one sent while the link is down goes once the match is back.
public sealed partial class SocketController
{
    private const string PLAYER_TYPE = "Real";
    private const string No = "No";
    private const string Introduction = "connnectsenduserid";
    private const string RollRequest = "diceRoll";
    private const string MoveRequest = "moveToken";
    private const string RoomRequest = "getPrivateRoomDetails";
    private const string NewRoomRequest = "createPrivateRoom";
    private const string LeaveRequest = "leftFromTable";

    /// <summary>What a connection says for itself. Each new one says it again, so nothing of it is kept for the next.</summary>
    private static readonly HashSet<string> OfTheConnection = [Introduction, "userReconnect", "ping"];

    /// <summary>What was sent while the link was down, oldest first.</summary>
    private readonly List<SocketRequest> held = [];

    private static string Seats => Match.numberOfPlayers.ToString(CultureInfo.InvariantCulture);

    private static string JoinEvent => Match.gameMode == GameMode.TOURNAMENT ? "joinTournament" : "joinRoom";

    private static string Variation => Match.isQuickMode ? "Quick" : "Classic";

    private static string Colour => Match.userChoosenColor switch
    {
        BoardColors.BLUE => "Blue",
        BoardColors.YELLOW => "Yellow",
        BoardColors.GREEN => "Green",
        _ => "Red",
    };

    public void SendDiceRequest(DiceNumber diceNumber, bool isAutoMove) =>
        Queue(RollRequest, new DiceRequest(isTest: No, (int)diceNumber + 1, TABLE_ID, Player.userId, PLAYER_TYPE, isAutoMove));

    public void SendTokenMoveEvent(string status, int tokenIndex, bool isAutoMove) =>
        Queue(MoveRequest, new TokenMoveRequest(status, tokenIndex, TABLE_ID, Player.userId, PLAYER_TYPE, isAutoMove));

    /// <summary>Sends a chat line or a gift, as <paramref name="title"/> says.</summary>
    public void SendMessage(string receiverId, string title, string desc)
    {
        Board.ShowMessageAndChat(Player.userId, receiverId, title, desc);
        Queue("sendMessage", new SendMessageData(from: Player.userId, to: receiverId, title, desc, TABLE_ID, Player.userId, PLAYER_TYPE));
    }

    public void LeaveTable() => socketRequest.Add(new SocketRequest(LeaveRequest, plainDataToBeSend: ""));

    public void GetRoomDetails(string tableId) => Queue(RoomRequest, new { tableId });

    public void SendCreateRoomRequest() => Queue(NewRoomRequest, new RoomCreateRequestData(
        Seats, Variation, betValue: Match.entryAmount, Match.roomId is "" ? null : Match.roomId, isFree: No, PLAYER_TYPE));

    public void SendPrivateRoomJoiningRequst(string roomCode) => Queue("joinPrivateRoom", new PrivateRoomJoinRequest(
        Player.userId, Match.roomId, Seats, Colour, type: PLAYER_TYPE, Variation, value: Match.entryAmount,
        tableId: roomCode, isFree: No, PLAYER_TYPE));

    private void SendJoiningRequest() => Queue(JoinEvent, new JoiningRequestData(
        Player.userId, Match.roomId, Seats, Colour, type: PLAYER_TYPE, Variation, value: Match.entryAmount, isFree: No, PLAYER_TYPE,
        tournamentId: Match.roomId, currentRound: Match.currentTournamentRound.ToString(CultureInfo.InvariantCulture),
        remainingTable: Match.remainingTime, Match.RoomType, Match.RoomTime));

    /// <summary>Asks for the table ahead of anything else waiting: the server takes nothing for it from this connection before.</summary>
    private void RequestForMatchStatus() =>
        socketRequest.Insert(0, new SocketRequest("userReconnect", new ReconnectData(Player.userId, TABLE_ID, PLAYER_TYPE)));

    private void connect_send_userid_emit()
    {
        Emit(new SocketRequest(Introduction, new connect_userdata(Player.userId, socketManager?.Id ?? "")));
        Log("send SocketRequest to Join apporuble");
    }

    private void Queue(string name, object payload) => socketRequest.Add(new SocketRequest(name, payload));

    private void SendSocketRequest()
    {
        if (socketRequest is not [var request, ..])
            return;
        socketRequest.RemoveAt(0);
        Emit(request);
    }

    /// <summary>A match in play is back only once the server has said how it stands. Until then only the connection speaks.</summary>
    private bool IsRegainingPlay => socketState == SocketState.ReConnecting && Board.isBoardInitialised;

    /// <summary>
    /// Every event leaves through here. While the link is down, or the server has yet to say how the match stands, what is sent waits,
    /// and goes once the match is back; the connection's own events are made anew by the next one, and go no further. A player who
    /// leaves the table waits for nothing of the match.
    /// </summary>
    private void Emit(SocketRequest request)
    {
        string name = request.emitEvent;
        bool isOwn = OfTheConnection.Contains(name);
        if (socketManager is not { IsOpen: true } link || (IsRegainingPlay && !isOwn && name != LeaveRequest))
        {
            if (!isOwn)
                held.Add(request);
            return;
        }

        if (request.plainDataToBeSend is { } text)
        {
            link.Emit(name, Json.Write(new[] { text }));
        }
        else if (request.jsonDataToBeSend is { } payload)
        {
            if (name != Introduction)
                connect_send_userid_emit();
            link.Emit(name, Json.Write(new[] { payload }));
        }
        else
        {
            link.Emit(name);
        }
    }

    /// <summary>Puts what was held back at the head of the send list, in the order in which it was sent.</summary>
    private void SendHeld()
    {
        socketRequest.InsertRange(0, held);
        held.Clear();
    }

    /// <summary>Whether the player's roll waits to go, in the send list or held back.</summary>
    public bool IsRollUnsent => held.Concat(socketRequest).Any(request => request.emitEvent == RollRequest);

    /// <summary>Gives up the roll and the move that have not gone yet: the turn that they were made in is over.</summary>
    public void WithdrawTurnRequests() => Withdraw(RollRequest, MoveRequest);

    /// <summary>Gives up the requests of these kinds that have not gone yet: no answer is asked for late that nobody waits for.</summary>
    private void Withdraw(params string[] names)
    {
        held.RemoveAll(IsWithdrawn);
        socketRequest.RemoveAll(IsWithdrawn);

        bool IsWithdrawn(SocketRequest request) => names.Contains(request.emitEvent);
    }
}

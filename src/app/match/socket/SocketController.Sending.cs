using System.Globalization;

namespace Zentaro.Match;

// The requests. Each joins the send list and leaves at a later tick.
public sealed partial class SocketController
{
    private const string PLAYER_TYPE = "Real";
    private const string No = "No";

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
        Queue("diceRoll", new DiceRequest(isTest: No, (int)diceNumber + 1, TABLE_ID, Player.userId, PLAYER_TYPE, isAutoMove));

    public void SendTokenMoveEvent(string status, int tokenIndex, bool isAutoMove) =>
        Queue("moveToken", new TokenMoveRequest(status, tokenIndex, TABLE_ID, Player.userId, PLAYER_TYPE, isAutoMove));

    /// <summary>Sends a chat line or a gift, as <paramref name="title"/> says.</summary>
    public void SendMessage(string receiverId, string title, string desc)
    {
        Board.ShowMessageAndChat(Player.userId, receiverId, title, desc);
        Queue("sendMessage", new SendMessageData(from: Player.userId, to: receiverId, title, desc, TABLE_ID, Player.userId, PLAYER_TYPE));
    }

    public void LeaveTable() => socketRequest.Enqueue(new SocketRequest("leftFromTable", plainDataToBeSend: ""));

    public void GetRoomDetails(string tableId) => Queue("getPrivateRoomDetails", new { tableId });

    public void SendCreateRoomRequest() => Queue("createPrivateRoom", new RoomCreateRequestData(
        Seats, Variation, betValue: Match.entryAmount, Match.roomId is "" ? null : Match.roomId, isFree: No, PLAYER_TYPE));

    public void SendPrivateRoomJoiningRequst(string roomCode) => Queue("joinPrivateRoom", new PrivateRoomJoinRequest(
        Player.userId, Match.roomId, Seats, Colour, type: PLAYER_TYPE, Variation, value: Match.entryAmount,
        tableId: roomCode, isFree: No, PLAYER_TYPE));

    private void SendJoiningRequest() => Queue(JoinEvent, new JoiningRequestData(
        Player.userId, Match.roomId, Seats, Colour, type: PLAYER_TYPE, Variation, value: Match.entryAmount, isFree: No, PLAYER_TYPE,
        tournamentId: Match.roomId, currentRound: Match.currentTournamentRound.ToString(CultureInfo.InvariantCulture),
        remainingTable: Match.remainingTime, Match.RoomType, Match.RoomTime));

    private void RequestForMatchStatus() => Queue("userReconnect", new ReconnectData(Player.userId, TABLE_ID, PLAYER_TYPE));

    private void connect_send_userid_emit()
    {
        Emit("connnectsenduserid", new connect_userdata(Player.userId, socketManager?.Id ?? ""));
        Log("send SocketRequest to Join apporuble");
    }

    private void Queue(string name, object payload) => socketRequest.Enqueue(new SocketRequest(name, payload));

    private void Emit(string name, object argument) => socketManager?.Emit(name, Json.Write(new[] { argument }));

    private void SendSocketRequest()
    {
        if (!socketRequest.TryDequeue(out var request))
            return;
        if (request.plainDataToBeSend is { } text)
        {
            Emit(request.emitEvent, text);
        }
        else if (request.jsonDataToBeSend is { } payload)
        {
            connect_send_userid_emit();
            Emit(request.emitEvent, payload);
        }
    }
}

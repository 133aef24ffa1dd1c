namespace Zentaro.Match;

// What goes over the wire. Member names are the keys, in the order in which they are written.

public sealed record connect_userdata(string userId, string socketId);

public sealed record JoiningRequestData(
    string userId, string roomId, string players, string color, string type, string gameMode, string value, string isFree,
    string playerType, string tournamentId, string currentRound, string remainingTable, string RoomType, string RoomTime);

public sealed record ReconnectData(string userId, string tableId, string playerType);

public sealed record DiceRequest(string isTest, int diceNumber, string tableId, string userId, string playerType, bool is_automove);

public sealed record TokenMoveRequest(string status, int tokenIndex, string tableId, string userId, string playerType, bool isautomove);

public sealed record SendMessageData(string from, string to, string title, string desc, string tableId, string userId, string playerType);

/// <param name="roomId">Null when no room is known, where the requests that join send it empty.</param>
public sealed record RoomCreateRequestData(
    string players, string gameMode, string betValue, string? roomId, string isFree, string playerType);

public sealed record PrivateRoomJoinRequest(
    string userId, string roomId, string players, string color, string type, string gameMode, string value, string tableId,
    string isFree, string playerType);

public sealed record Join_request_msg_data(decimal tableIdTOJoin, string senderUserName = "", string senderSocketId = "");

public sealed record apporuve_Join_data(string tableIdTOJoin, string senderSocketId);

public sealed record onapporuve_success(string tableId = "");

namespace Zentaro.Match;

public enum SocketState { Connecting, WaitingForOpponent, Game_Running, InitializingCards, ReConnecting, NULL }

public enum SocketEvetns
{
    CONNECT, DISCONNECT, RECONNECT_ATTEMPT, PLAY_GAME, SINGLE_PLAYER_OBJECT, MATCH_MAKING_COUNT_DOWN, ROLL_DICE_COUNT_DOWN,
    ON_DICE_RESULT_FOUND, ON_TOKEN_MOVE_EVENT_FOUND, TOKEN_MOVE_DELAY, ON_RECONNECTED, ON_MESSAGE_FOUND, ON_ROOM_DETAILS_FOUND,
    IS_BOT_WINNER, ONLINE_PLAYER_COUNT, SESSION_MESSAGE, NULL,
}

/// <summary>An event waiting to be sent. Its one argument is either a record or a plain text.</summary>
public sealed record SocketRequest(string emitEvent, object? jsonDataToBeSend = null, string? plainDataToBeSend = null);

/// <summary>An event waiting to be handled, with its arguments as a JSON list.</summary>
public sealed record SocketResponse(SocketEvetns eventType, string data = "");

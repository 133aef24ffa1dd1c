namespace Zentaro.Match;

// What the server says. Most events wait their turn in the receive list; a few are handled as they arrive.
public sealed partial class SocketController
{
    private static readonly Dictionary<string, SocketEvetns> QueuedEvents = new()
    {
        ["playerObject"] = SocketEvetns.PLAY_GAME,
        ["startRoundWaiting"] = SocketEvetns.MATCH_MAKING_COUNT_DOWN,
        ["rollDiceTimer"] = SocketEvetns.ROLL_DICE_COUNT_DOWN,
        ["diceResult"] = SocketEvetns.ON_DICE_RESULT_FOUND,
        ["moveTokenResult"] = SocketEvetns.ON_TOKEN_MOVE_EVENT_FOUND,
        ["userReconnectMsg"] = SocketEvetns.ON_RECONNECTED,
        ["sendMessage"] = SocketEvetns.ON_MESSAGE_FOUND,
        ["getPrivateRoomDetails"] = SocketEvetns.ON_ROOM_DETAILS_FOUND,
        ["isBotWinner"] = SocketEvetns.IS_BOT_WINNER,
        ["sessionMessage"] = SocketEvetns.SESSION_MESSAGE,
        ["singlePlayerObj"] = SocketEvetns.SINGLE_PLAYER_OBJECT,
        ["onlinePlayerCount"] = SocketEvetns.ONLINE_PLAYER_COUNT,
        ["reconnect_attempt"] = SocketEvetns.RECONNECT_ATTEMPT,
    };

    private void Listen(SocketConnection connection)
    {
        connection.Connected += OnConnected;
        connection.Disconnected += () => socketResponse.Enqueue(new SocketResponse(SocketEvetns.DISCONNECT));
        foreach (var (name, kind) in QueuedEvents)
            connection.On(name, arguments => socketResponse.Enqueue(new SocketResponse(kind, arguments)));
        connection.On("reconnect", _ => connect_send_userid_emit());
    }

    private void OnConnected()
    {
        Log("start connected");
        socketResponse.Enqueue(new SocketResponse(SocketEvetns.CONNECT));
        connect_send_userid_emit();
    }

    private void HandleSocketResponse()
    {
        if (socketResponse.TryDequeue(out var response) && response.eventType == SocketEvetns.CONNECT)
            HandleConnect();
    }

    private void HandleConnect()
    {
        socket_id = socketManager?.Id ?? "";
        if (socketState == SocketState.ReConnecting)
        {
            RequestForMatchStatus();
        }
        else if (socketState == SocketState.Connecting)
        {
            socketState = SocketState.WaitingForOpponent;
            if (Game.isPreviousMatchTableFound)
                RequestForMatchStatus();
            else if (Match.gameMode != GameMode.PlAY_WITH_FRIENDS)
                SendJoiningRequest();
        }
    }
}

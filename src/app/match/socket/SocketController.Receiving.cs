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

    private static void LeaveForMenu() => Board.LoadMainMenu(MainMenuScreens.LudoMenu);

    private void Listen(SocketConnection connection)
    {
        connection.Connected += OnConnected;
        connection.Disconnected += () => socketResponse.Enqueue(new SocketResponse(SocketEvetns.DISCONNECT));
        connection.EndedByServer += OnEndedByServer;
        foreach (var (name, kind) in QueuedEvents)
            connection.On(name, arguments => socketResponse.Enqueue(new SocketResponse(kind, arguments)));
        connection.On("reconnect", _ => connect_send_userid_emit());
        connection.On("ping", _ => OnPing());
        connection.On("receiveJoinRequest", OnReceiveJoinRequest);
        connection.On("approveJoinRequest", OnapproveJoinRequest);
        connection.On("roomRoundWaiting", OnRoomRoundWaiting);
    }

    private void OnConnected()
    {
        Log("start connected");
        socketResponse.Enqueue(new SocketResponse(SocketEvetns.CONNECT));
        connect_send_userid_emit();
    }

    private void HandleSocketResponse()
    {
        if (!socketResponse.TryDequeue(out var response))
            return;
        string data = response.data;

        // The server has said how the match stands on this link: the token that opened it held, however the link began.
        if (response.eventType == SocketEvetns.PLAY_GAME)
            hasRenewedToken = false;
        switch (response.eventType)
        {
            case SocketEvetns.CONNECT:
                HandleConnect();
                break;
            case SocketEvetns.DISCONNECT:
                StartReconnectProcedure();
                break;
            case SocketEvetns.PLAY_GAME when socketState == SocketState.ReConnecting:
                Resume(data);
                break;
            case SocketEvetns.PLAY_GAME:
                Board.OnPlayerDataFound(data);
                break;
            case SocketEvetns.MATCH_MAKING_COUNT_DOWN:
                Board.OnMatchStartCountDownFound(data);
                break;
            case SocketEvetns.ROLL_DICE_COUNT_DOWN:
                Board.OnPlayerTurnCountDownFound(data);
                break;
            case SocketEvetns.ON_DICE_RESULT_FOUND:
                Board.OnDiceResultFound(data);
                break;
            case SocketEvetns.ON_TOKEN_MOVE_EVENT_FOUND:
                Board.OnTokenMoveEventFound(data);
                break;
            case SocketEvetns.ON_MESSAGE_FOUND:
                Board.OnMessageFound(data);
                break;
            case SocketEvetns.ON_ROOM_DETAILS_FOUND:
                // Whether or not a rooms screen is here to read them, and whether or not they read, the wait is over.
                EndRoomLookup();
                PlayWithFriendsModeManager.instance?.OnRoomDataFound(data);
                break;
            case SocketEvetns.IS_BOT_WINNER:
                Board.OnBotFound(data);
                break;
            case SocketEvetns.ON_RECONNECTED when !data.Contains("Reconnect Success"):
                LeaveTable();
                Screens.ShowMessage("Previous match not found", LeaveForMenu);
                break;
            case SocketEvetns.SESSION_MESSAGE when Match.gameMode == GameMode.TOURNAMENT && !data.Contains("Success"):
                Screens.ShowMessage("Something went wrong", LeaveForMenu);
                break;
        }
    }

    private void HandleConnect()
    {
        socket_id = socketManager?.Id ?? "";

        // Without a board no turn waits for the server's word, and what was held back goes now.
        if (!IsRegainingPlay)
            SendHeld();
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
        else
        {
            Screens.DestroyOldScreen(InGameScreens.SocketMessage);
        }
    }

    /// <summary>
    /// The first "playerObject" after a reconnection: the match is back, and what was held back goes, but for a roll or a move that the
    /// server has made, or let pass, in the meantime. Someone who was cut off while waiting has no board yet, and only the waiting
    /// state leads to one.
    /// </summary>
    private void Resume(string data)
    {
        bool isInPlay = Board.isBoardInitialised;
        socketState = isInPlay ? SocketState.Game_Running : SocketState.WaitingForOpponent;
        Screens.DestroyOldScreen(InGameScreens.SocketMessage);
        bool isTurnKept = false;
        try
        {
            if (isInPlay)
                isTurnKept = Board.OnResumed(data);
            else
                Board.OnPlayerDataFound(data);
        }
        finally
        {
            if (!isTurnKept)
                WithdrawTurnRequests();
            SendHeld();
        }
    }
}

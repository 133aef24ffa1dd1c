using System.Globalization;
using System.Text.Json;

namespace Zentaro.Match;

// "playerObject", which carries the whole state of the table: who plays, whose turn it is, where the tokens stand and who has won.
public sealed partial class InGameManager
{
    private readonly List<string> namedWinners = [];
    private string lastReported = "";

    /// <summary>How many times the server has said where the tokens stand.</summary>
    public int PositionReports { get; private set; }

    public void OnPlayerDataFound(string data)
    {
        var arguments = JsonTree.Parse(data);
        var players = arguments[0].Items;
        string winner = CheckWinnerId(players);
        if (winner != "")
        {
            namedWinners.Add(winner);
            RankNamedWinnersFirst();
            ShowWinnerScreen();
        }

        var socket = SocketController.instance!;
        if (socket.socketState == SocketState.WaitingForOpponent)
        {
            if (players.Count > Match.numberOfPlayers)
                throw new JsonException("The table has more players than seats.");
            SearchingScreenManager.instance?.OnServerResponseFound(arguments);
            SearchingScreenManager.instance?.ShowMessage("Waiting For Opponent");
            if (players is [var first, ..] && first["isStart"].IsTrue)
                StartMatch(players);
        }

        if (socket.socketState != SocketState.Game_Running)
            return;
        ReadPlayerData(players);
        lastReported = StateOf(players);
        SwitchTurn(false, GetPlayerIdWhosTurn(players));
    }

    /// <summary>
    /// The first "playerObject" after a reconnection. When the table stands as it did at the last one, the server has done nothing in
    /// the meantime, and the turn goes on as this phone has it. Otherwise the board takes the server's word: a walk that it made
    /// meanwhile ends where it is, before it can capture anything, and the positions put it right.
    /// </summary>
    /// <returns>Whether the turn under way goes on.</returns>
    public bool OnResumed(string data)
    {
        var players = JsonTree.Parse(data)[0].Items;
        if (StateOf(players) == lastReported)
        {
            if (GetPlayerObject(GetPlayerIdWhosTurn(players)) is { } seat && seat == currentPlayer && seat.IsMe())
                seat.ResumeTurn();
            return true;
        }

        foreach (var token in Seats.SelectMany(seat => seat.GetAllTokens()))
            token.AbandonWalk();
        OnPlayerDataFound(data);
        return false;
    }

    /// <summary>What a "playerObject" says of the game itself: whose turn it is, and where each player stands.</summary>
    private static string StateOf(IReadOnlyList<JsonTree> players) => string.Join(';', players.Select(player =>
        $"{player["userId"].Text} {player["isturn"].IsTrue} {player["isWin"].IsTrue} {player["status"].Text} {LivesOf(player)} "
        + string.Join(',', player["fourToken"].Items.Select(token => $"{token["tokenIndex"].Int}:{token["position"].Int}"))));

    /// <summary>Unscrambles the list of coming dice values. Its key is the player's own id.</summary>
    private static string XorDecrypt(string text, string key) =>
        string.Concat(Convert.FromBase64String(text).Select((value, index) => (char)(value ^ key[index % key.Length])));

    private static string CheckWinnerId(IReadOnlyList<JsonTree> players) => FirstWith("isWin", players);

    private static string GetPlayerIdWhosTurn(IReadOnlyList<JsonTree> players) => FirstWith("isturn", players);

    private static string FirstWith(string flag, IReadOnlyList<JsonTree> players) =>
        players.Where(player => player[flag].IsTrue).Select(player => player["userId"].Text).FirstOrDefault("");

    private static int LivesOf(JsonTree player) => (int)player["totalLifes"].Decimal - 1;

    /// <summary>A player without a name goes by their colour, and one without a photo keeps the empty one.</summary>
    private static PlayerDetails DetailsOf(JsonTree player) => new()
    {
        isOneKill = player.Optional("isOneKill")?.Int > 0,
        userId = player["userId"].Text,
        userName = player.Optional("userName")?.Text ?? "",
        mobile1 = player["mobile1"].Text,
        playerLife = LivesOf(player),
        profileUrl = player.Optional("image")?.Text ?? "",
        Score = player["Score"].Text,
    };

    private static void UpdateSeat(PlayerScript seat, JsonTree player)
    {
        // Boosters are not played, but an entry without them is not one to trust.
        _ = (player["randomBooster"].Int, player["choiseBooster"].Int);
        if (player.Optional("isOneKill") is { } kills)
            seat.SetIsOneKill(kills.Int > 0);
        seat.Update_player_score(player["Score"].Text);
        seat.UpdateLife(LivesOf(player));
        if (Game._gametype_play != Gametype.Moves36)
            return;
        if (seat.IsMe())
            UpdateDiceRow(seat, player);
        seat.ShowMoveOrder(isFirstMover: player["isfirstmover"].Int == 1);
    }

    private static void UpdateDiceRow(PlayerScript seat, JsonTree player)
    {
        string faces = XorDecrypt(player["dv"].Text, player["userId"].Text);
        List<int> coming = faces == "" ? [] : [.. faces.Split(',').Select(face => int.Parse(face, CultureInfo.InvariantCulture))];
        if (coming.Exists(face => DiceNumberOf(face) is null))
            throw new JsonException("A coming dice value is not a face.");
        seat.dicemoves = coming;
        if (int.TryParse(player.Optional("tdv")?.Text, CultureInfo.InvariantCulture, out int total))
            seat.totalDice_count = total;
        seat.update_dicemoves();
    }

    private static void RecordPositions(PlayerTokenData record, JsonTree player)
    {
        var tokens = player["fourToken"].Items;
        record.userId = player["userId"].Text;
        if (tokens.Count > record.tokenPos.Length)
            return;
        foreach (var (slot, token) in record.tokenPos.Zip(tokens))
            (slot.tokenId, slot.tokenPos) = (token["tokenIndex"].Int, token["position"].Int);
    }

    private void StartMatch(IReadOnlyList<JsonTree> players)
    {
        if (players.Count < 2)
            throw new JsonException("The table has no opponent.");
        Log("started ...");
        var details = players.Select(DetailsOf).ToArray();
        SocketController.instance!.SetTableId(players[0]["tableId"].Text);
        (Match.playerDetails, Match.numberOfPlayers) = (details, details.Length);
        Init(Match);

        // The set-up starts a new list of winners, but a match can be resumed after it was decided.
        RankNamedWinnersFirst();
        Screens.DestroyOldScreen(InGameScreens.SearchingScreen);
    }

    // The board lists finishers too, but a last move that it played may never have reached the server.
    private void RankNamedWinnersFirst() => Match.winnersList = [.. namedWinners.Union(Match.winnersList)];

    private void ReadPlayerData(IReadOnlyList<JsonTree> players)
    {
        PositionReports++;
        foreach (var (index, player) in players.Index())
        {
            string userId = player["userId"].Text;
            var seat = GetPlayerObject(userId);
            if (seat is not null)
                UpdateSeat(seat, player);
            if (!player["status"].Text.Contains("Active"))
                seat?.OnPlayerLeft();
            else if (tokenPos.playerTokenPosData.ElementAtOrDefault(index) is { } record)
                RecordPositions(record, player);
        }
    }
}

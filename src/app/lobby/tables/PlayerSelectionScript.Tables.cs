/*
 * Fetches the open tables, sorts them into one list for each number of seats and draws the list in
 * use as cards. RequestTables picks the request by game type, OnRoomDataFound turns the rows into
 * roomsList, and UpdateRoomDetails rebuilds the cards from it. The other part of the class sets
 * matchDetails.numberOfPlayers, which decides the list that Tables returns. currentRoomIndex is a
 * position in that list, shared by the arrows, the cards and ChosenTable.
 */
using System.Globalization;
using System.Text.Json;

namespace Zentaro.Lobby;

// The room list and its cards.
public sealed partial class PlayerSelectionScript
{
    internal Node context_bets_private = null!;
    internal Node context_bets_online = null!;
    internal Node timer_context_bets_online = null!;
    internal Func<Button> pref_bet_select = null!;
    internal Func<Button> pref_bet_select_timer = null!;
    internal Sprite active_package = null!;
    internal Node waitingForTables = null!;
    internal Node noTables = null!;

    /// <summary>The open tables for 2, 3 and 4 players, cheapest first.</summary>
    private List<RoomData>[] roomsList = [[], [], []];
    /// <summary>
    /// Taken from the private row of the reply and empty until one arrives; FillMatch uses it as
    /// the room of a friends match.
    /// </summary>
    private string friendRoom = "";

    /// <summary>
    /// Null when the list is empty or the index lies outside it.
    /// </summary>
    protected override RoomData2? ChosenTable => Tables.ElementAtOrDefault(currentRoomIndex);

    private static bool IsTimer => Game._gametype_play == Gametype.Timer;

    /// <summary>
    /// Two seats give list 0 and four give list 2, so numberOfPlayers must be 2 to 4 before this is
    /// read.
    /// </summary>
    private List<RoomData> Tables => roomsList[matchDetails.numberOfPlayers - FewestPlayers];

    public void play_button_click(int index)
    {
        Log($"play index = {index} {currentRoomIndex}");
        // Set first, so that ChosenTable is the tapped card's table by the time HandOver runs.
        currentRoomIndex = index;
        HandOver();
    }

    /// <summary>
    /// The cards are rebuilt to move the mark, so the layout must be done again before the new card
    /// can be scrolled into view. Only the private container is searched; online it is empty, and
    /// nothing scrolls.
    /// </summary>
    public void OnChangeRoom(bool next)
    {
        Log("change room, next = " + next);
        PlayClick();
        currentRoomIndex = Wrapped(currentRoomIndex, next, Tables.Count);
        UpdateRoomDetails();
        Runtime.LayOut();
        if (context_bets_private.NamedChildren().ElementAtOrDefault(currentRoomIndex) is { } card)
            card.Ancestry().OfType<ScrollView>().First().Reveal(card);
    }

    protected override void OnRequestEnded() => (waitingForTables.Active, noTables.Active) = (false, true);

    protected override void OnRoomDataFound(JsonTree rows)
    {
        // Found before the loop because AtPrivateRate needs it for every table.
        var privateRow = RoomData2.PrivateRow(rows);
        if (privateRow is { } row)
            (friendRoom, Game.commisionFriend) = (row["roomId"].Text, 0.1m);

        // Rows are gathered in new lists and replace roomsList only at the end, so a bad row that
        // throws leaves the earlier tables as they were.
        List<RoomData>[] lists = [[], [], []];
        foreach (var open in rows.Items.Where(RoomData2.IsPublic))
        {
            // A row for 1 or 5 players gives position -1 or 3, where there is no list, and so
            // raises the exception.
            int players = open["players"].Int;
            var table = AtPrivateRate(new RoomData(open, players), privateRow, players);
            Log("PlayerCount colorselection = " + table.playercount);
            (lists.ElementAtOrDefault(players - FewestPlayers) ?? throw new JsonException("A table seats 2 to 4 players.")).Add(table);
        }
        // Inactive tables are dropped only here, and tables with equal stakes keep the server's
        // order.
        roomsList = [.. lists.Select(list =>
            list.Where(table => !table.status.Contains("Inactive")).OrderBy(table => table.entryAmount).ToList())];
        UpdateRoomDetails();
    }

    /// <summary>
    /// These values are set after the base has filled the match, so they stand over anything it
    /// wrote to the same fields.
    /// </summary>
    protected override void FillMatch(RoomData2 table)
    {
        base.FillMatch(table);
        matchDetails.isQuickMode = isQuickMode;
        if (IsFriendsMode)
            matchDetails.roomId = friendRoom;
    }

    /// <summary>
    /// Timer shares its request type with the default and differs only by the body; a game type not
    /// listed gets the default with an empty body.
    /// </summary>
    private void RequestTables()
    {
        (RequestType Type, object Body) request = Game._gametype_play switch
        {
            Gametype.Timer => (RequestType.GetRoomDetails, new { timer = 1 }),
            Gametype.Moves36 => (RequestType.GetRoomDetails_move36, new { timer = 2 }),
            Gametype.LudoEkGoti => (RequestType.GetRoomDetails_LudoEkGoti, new { timer = 3 }),
            _ => (RequestType.GetRoomDetails, new { }),
        };
        WebServices.instance.SendRequest(request.Type, request.Body, OnServerResponseFound);
    }

    private void UpdateRoomDetails()
    {
        // Friends mode is tested first, so a private timer game still uses the private container.
        // The other two are emptied and hidden, which leaves no old cards behind.
        var container = IsFriendsMode ? context_bets_private : IsTimer ? timer_context_bets_online : context_bets_online;
        foreach (var each in (Node[])[context_bets_private, context_bets_online, timer_context_bets_online])
        {
            each.DestroyChildren();
            each.Active = each == container;
        }
        // While the waiting sign is up an empty list means no answer yet, so the notice stays
        // hidden.
        noTables.Active = !waitingForTables.Active && Tables.Count == 0;
        foreach (var (index, table) in Tables.Index())
            container.Add(Card(table, index));
        Log("roooms updated");
    }

    private Button Card(RoomData table, int index)
    {
        // The plain card also serves private timer games, so both templates need the "time" and
        // "time_img" parts looked up below.
        var card = IsTimer && !IsFriendsMode ? pref_bet_select_timer() : pref_bet_select();
        card.Find<Label>("winamt").Text = Money.Text(table.winningAmount);
        card.Find<Label>("Entry").Text = table.entryAmount <= 0 ? "Free" : "Entry: " + Money.Text(table.entryAmount);
        card.Find<Label>("playercount").Text = "Player : " + table.playercount;
        card.Find("playercount").Active = !IsFriendsMode;
        card.Find("time").Active = card.Find("time_img").Active = IsTimer;
        if (IsTimer)
        {
            if (!int.TryParse(table.RoomTime, CultureInfo.InvariantCulture, out int length))
                throw new JsonException("A timer table needs its length in seconds.");
            // A length of 125 seconds becomes "2m 5s".
            var (minutes, seconds) = Math.DivRem(length, 60);
            card.Find<Label>("time").Text = $"{minutes}m {seconds}s";
        }

        // Online, the mark means that someone is waiting; in a private room, that the arrows have chosen this stake.
        if (IsFriendsMode ? index == currentRoomIndex : table.playercount > 0)
            (card.Sprite, card.Find<Label>("Text").Color) = (active_package, SKColors.White);
        return card.OnClick(() => play_button_click(index));
    }
}

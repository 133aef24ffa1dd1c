/*
 * Turns a match record into a playable board. The first Init runs InitializeBoard, which empties
 * the unused seats and gives each of the others a player, a colour and a path along the ring into
 * a home column. Seat 0 goes to the local player, wherever the list has them. Later calls skip
 * that step, but still start a turn in the local modes and request the balance again.
 */
using System.Globalization;
using Zentaro.Rules;

namespace Zentaro.Match;

// Turning the match record into seats, colours and paths.
public sealed partial class InGameManager
{
    /// <summary>The token set's pictures, indexed by <see cref="BoardColors"/>.</summary>
    internal Sprite[] tokenSprites = [];

    public bool isBoardInitialised { get; private set; }

    public void Init(MatchDetails matchDetails)
    {
        if (!isBoardInitialised)
        {
            isfirstgame = true;
            InitializeBoard(matchDetails);
        }
        if (matchDetails.gameMode.IsLocal())
        {
            // GetNextTurn returns null while there is no current player, so a seat must be set
            // before the switch.
            currentPlayer = GetMyPlayerObject();
            SwitchTurn(isPlayAgain: false);
        }
        SocketController.instance?.socketState = SocketState.Game_Running;
        FetchUserData();
    }

    /// <summary>
    /// Leaves out the ring square just behind the start, so that a token turns into its home column
    /// instead of closing the circle. Position p is element p - 1.
    /// </summary>
    public WayPoint[] GetWayPoint(int seat)
    {
        int quarter = Track.Quarter(seat);
        return
        [
            .. RingFrom(seat).SkipLast(1).Concat(childWayPoint[quarter].Children)
                .Select(square => new WayPoint(square.Position, LayerOf(square), (Image)square.Children[0], quarter)),
        ];
    }

    /// <summary>The whole ring, with no way off it.</summary>
    public WayPoint[] GetWayPointForQuickMode(int seat) =>
        [.. RingFrom(seat).Select(square => new WayPoint(square.Position, LayerOf(square)))];

    private static int LayerOf(Node square) => int.Parse(square.Name, CultureInfo.InvariantCulture);

    /// <summary>Two players sit opposite each other. Three sit alike on every phone, wherever the server lists the local one.</summary>
    private static int[] UnusedSeats(int players, int myIndex) => players switch
    {
        2 => [1, 3],
        3 => [3 - myIndex],
        _ => [],
    };

    private void InitializeBoard(MatchDetails matchDetails)
    {
        var players = matchDetails.playerDetails;
        // A local player missing from the list gives -1, raised to 0, so seating begins with the
        // first entry.
        int next = Math.Max(0, Array.FindLastIndex(players, player => player.userId == Player.userId));
        board.Sprite = BoardPicture.defaultboardSprites[(int)ColorOf(0)];
        foreach (int seat in UnusedSeats(matchDetails.numberOfPlayers, next))
            RemoveSeat(seat);
        matchDetails.winnersList = [];

        // Whoever joins a private room learns its size only after this root has started.
        ResetServerPositions(matchDetails.numberOfPlayers);

        for (int seat = 0; seat < Track.Seats; seat++)
        {
            if (playersScript[seat] is not { } script)
                continue;
            // With three players and the local one at index 1, seat 2 is empty, and seats 0, 1 and
            // 3 take entries 1, 2 and 0.
            var (player, color) = (players[next++ % players.Length], ColorOf(seat));
            player.boardColor = color;
            script.Init(player, tokenSprites[(int)color], Track.StartOffset(seat), GetWayPoint(seat), color, playerBoardUI[seat],
                SeatArt.leftPlayerSprites[(int)color], SeatArt.player_score_sprite[(int)color], playerBoardscore_text[seat]);
            if (matchDetails.isQuickMode)
                script.SetQiuckModeWayPoint(GetWayPointForQuickMode(seat));
        }
        // Must precede the next two calls: until it is set, Seats is empty and layout requests are
        // ignored.
        isBoardInitialised = true;
        targetPlayerForGift = GetMyPlayerObject();
        ValidateTokensOnSamePos();
        Screens.ShowStakes();
        Screens.DestroyGameHidePanel();
        Game.SetMatchDetails(matchDetails);

        // A chosen colour of 2 gives seats 0 to 3 the colours 2, 3, 0 and 1.
        BoardColors ColorOf(int seat) => (BoardColors)(((uint)matchDetails.userChoosenColor + seat) % Track.Seats);
    }

    private void RemoveSeat(int seat)
    {
        playersScript[seat]?.DestroyPlayerObject();
        playersScript[seat] = null;
        playerBoardUI[seat].Destroy();
        playerBoardscore_text[seat].Destroy();
    }

    /// <summary>
    /// An offset of 26 starts at the 27th square and ends with the 26th.
    /// </summary>
    private IEnumerable<Node> RingFrom(int seat) =>
        mainWayPoints.Children.Skip(Track.StartOffset(seat)).Concat(mainWayPoints.Children.Take(Track.StartOffset(seat)));
}

/*
 * Plays whole offline and pass-and-play matches by taps, for two to four players, and checks the
 * result. Whenever the dice can be rolled, the tokens at rest are compared with the squares that
 * the rules say they stand on. This catches a drawing that drifts from the state during play,
 * which the final result would not show.
 */
using System.Numerics;
using Zentaro.Match;
using Zentaro.Rules;

namespace Zentaro.Tests.Journeys;

public sealed class LocalMatchJourney
{
    [Theory]
    [InlineData(GameMode.OFFLINE, 2, BoardColors.BLUE)]
    [InlineData(GameMode.OFFLINE, 3, BoardColors.YELLOW)]
    [InlineData(GameMode.OFFLINE, 4, BoardColors.GREEN)]
    [InlineData(GameMode.LOCAL_PLAYER, 2, BoardColors.RED)]
    [InlineData(GameMode.LOCAL_PLAYER, 3, BoardColors.GREEN)]
    [InlineData(GameMode.LOCAL_PLAYER, 4, BoardColors.BLUE)]
    public void A_whole_match_played_by_taps_ends_in_its_result(GameMode mode, int players, BoardColors color)
    {
        // Gives each mode and number of players its own seed, the same on each run, so a failure
        // can be repeated.
        using var world = new World(seed: 10 * (int)mode + players);
        var phone = world.NewPhone().StartAtHome().StartLocalMatch(mode, players, color);

        world.PlayUntil(() =>
        {
            // No current player may exist yet, and then the check is skipped.
            if (phone.Board.currentPlayer?.GetDice().IsDiceRollAvailable() == true)
                AssertRestingTokensAreOnTheirSquares(phone);
            return phone.ShowsResult;
        }, [phone]);

        var finishers = phone.Game.matchDetails.winnersList.Select(id => phone.Board.GetPlayerObject(id)!).ToList();
        // The match ends with one player left over: four players give three finishers.
        Assert.Equal(players - 1, finishers.Count);
        Assert.All(finishers.SelectMany(seat => seat.GetAllTokens()), token => Assert.Equal(Track.Home, token.currentPos));
        phone.See(finishers[0].DisplayName).Tap("Back to games").See("Pass & play");
    }

    private static void AssertRestingTokensAreOnTheirSquares(Phone phone)
    {
        // The index is the seat number. An empty seat holds null and yields no tokens below.
        foreach (var (seat, player) in phone.Board.GetAllPlayers().Index())
        {
            foreach (var token in player?.GetAllTokens().Where(token => !token.IsTokenMoving()) ?? [])
            {
                // In the yard each token has a place of its own. Elsewhere the position counts
                // along the seat's own path, so it needs the seat's quarter to become a cell.
                var square = token.currentPos == Track.Yard
                    ? BoardGeometry.YardPoint(seat, token.tokenId)
                    : BoardGeometry.Centre(BoardGrid.At(Track.Quarter(seat), token.currentPos));
                var off = Vector2.Abs(token.Node.WorldPosition - square);
                // Up to half a cell off in either direction still counts as on the square.
                if (Math.Max(off.X, off.Y) > BoardGeometry.CellSize / 2)
                    Assert.Fail($"Token {token.tokenId} of seat {seat}, on position {token.currentPos}, is drawn {off} from its square.");
            }
        }
    }
}

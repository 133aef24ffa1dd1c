/*
 * Checks the movement rules on plain numbers, with no game running. A token's position is counted
 * along its own seat's path, and the tests take it through where a roll lands, when it goes on
 * circling and which rivals it captures. The last test lays each seat's path on the board grid and
 * maps its safe positions to the ring that the seats share.
 */
using Zentaro.Rules;

namespace Zentaro.Tests.Rules;

public sealed class RulesTests
{
    /// <summary>
    /// CanMove is asked first, so null stands for a roll that cannot be played. Without circling,
    /// 57 is the furthest landing: 51 + 6 fits, 52 + 6 does not. A circling token wraps after 52
    /// instead, so 50 + 4 = 54 lands on 54 - 52 = 2.
    /// </summary>
    [Theory]
    [InlineData(0, 6, false, 1)]
    [InlineData(0, 5, false, null)]
    [InlineData(51, 6, false, 57)]
    [InlineData(52, 6, false, null)]
    [InlineData(54, 3, false, 57)]
    [InlineData(54, 4, false, null)]
    [InlineData(57, 1, false, null)]
    [InlineData(50, 2, true, 52)]
    [InlineData(50, 4, true, 2)]
    [InlineData(52, 6, true, 6)]
    public void A_roll_moves_a_token_or_cannot(int position, int face, bool circling, int? landsOn) =>
        Assert.Equal(landsOn, Moves.CanMove(position, face, circling) ? Moves.Destination(position, face, circling) : null);

    [Theory]
    [InlineData(40, true, false, true)]
    [InlineData(40, true, true, false)]
    [InlineData(52, true, true, true)]
    [InlineData(52, false, true, false)]
    public void A_quick_token_circles_until_it_may_turn_in(int position, bool wasCircling, bool captured, bool circles) =>
        Assert.Equal(circles, Moves.Circles(position, wasCircling, quick: true, captured));

    /// <summary>
    /// Each letter is one rival token. At position 5 two are left alone, three lose the first and
    /// four lose all.
    /// </summary>
    [Theory]
    [InlineData(5, "a", "a")]
    [InlineData(5, "ab", "")]
    [InlineData(5, "abc", "a")]
    [InlineData(5, "abcd", "abcd")]
    [InlineData(9, "a", "")]
    [InlineData(52, "a", "")]
    public void A_landing_captures_all_but_a_pair(int position, string rivals, string captured) =>
        Assert.Equal(captured, string.Concat(Moves.Captured(position, rivals.ToList())));

    [Theory]
    [InlineData(0, 6, 13, 7, 8)]
    [InlineData(1, 13, 8, 8, 7)]
    [InlineData(2, 8, 1, 7, 6)]
    [InlineData(3, 1, 6, 6, 7)]
    public void Every_path_is_unbroken_and_shares_the_safe_squares(int seat, int startColumn, int startRow, int homeColumn, int homeRow)
    {
        var positions = Enumerable.Range(Track.Start, Track.Home).ToList();
        var path = positions.ConvertAll(position => BoardGrid.At(Track.Quarter(seat), position));

        Assert.Equal((new Cell(startColumn, startRow), new Cell(homeColumn, homeRow)), (path[0], path[^1]));
        Assert.Equal(Track.Home, path.Distinct().Count());
        // The larger of the two distances must be 1, so a diagonal step passes but a gap does not.
        Assert.All(path.Zip(path.Skip(1)), step =>
            Assert.Equal(1, Math.Max(Math.Abs(step.First.Column - step.Second.Column), Math.Abs(step.First.Row - step.Second.Row))));
        // Sorted, because the seats meet the same eight squares from different starts.
        Assert.Equal(
            [1, 9, 14, 22, 27, 35, 40, 48],
            positions.Where(Track.IsSafe).Select(position => Track.RingSquare(position, Track.StartOffset(seat))).Order());
    }
}

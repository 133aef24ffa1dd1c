/*
 * Plays the board's rules through the screen: turn order, automatic and chosen moves, captures,
 * extra rolls, the dice and the way pawns share a square. A case sets up a local or practice
 * match, puts tokens on squares with PlaceTokens, rolls a given face or taps the dice, and then
 * reads Positions and SeatOnTurn. Positions count from each seat's own start: 0 is the yard and 57
 * is home.
 */
using System.Numerics;
using Zentaro.Match;

namespace Zentaro.Tests.Match;

public sealed class TurnTests : BoardTest
{
    [Theory]
    [InlineData(2, BoardColors.BLUE, "Asha BLUE, Meera GREEN")]
    [InlineData(3, BoardColors.GREEN, "Asha GREEN, Ravi BLUE, Meera RED")]
    [InlineData(4, BoardColors.RED, "Asha RED, Kabir GREEN, Ravi YELLOW, Meera BLUE")]
    public void Turns_go_clockwise_from_the_local_player(int players, BoardColors color, string order)
    {
        PassAndPlay(players, color);

        // The query is lazy, so the rolls happen while string.Join walks it. Each step must read
        // the player before rolling, since a 2 frees no token from the yard and passes the turn
        // on.
        var turns = Enumerable.Range(0, players).Select(_ =>
        {
            var player = Phone.Board.currentPlayer!.playerDetails;
            Roll(2);
            return $"{player.userName} {player.boardColor}";
        });

        Assert.Equal(order, string.Join(", ", turns));
        // Holds only after the join above has run every roll: one full round brings the turn back
        // to seat 0.
        Assert.Equal(0, SeatOnTurn);
    }

    [Theory]
    [InlineData(5, 3, 8, false)]
    [InlineData(5, 6, 11, true)]
    [InlineData(0, 6, 1, true)]
    [InlineData(54, 3, 57, true)]
    [InlineData(54, 4, 54, false)]
    [InlineData(52, 6, 52, false)]
    public void The_only_move_is_made_without_a_tap_and_may_earn_another_roll(int from, int face, int to, bool playsAgain)
    {
        // The other three tokens cannot use the faces tried here: two are home and the one on 56
        // needs a 1. That leaves the first token as the only candidate. From 54 a 3 reaches 57 and
        // earns a roll, while a 4 would overshoot to 58, so it stays. From 52 even a 6 overshoots,
        // and then earns nothing.
        PassAndPlay().PlaceTokens(0, from, 57, 57, 56);

        Roll(face);

        Assert.Equal((to, playsAgain), (Positions(0)[0], SeatOnTurn == 0));
    }

    [Fact]
    public void A_choice_waits_for_a_tap_on_a_movable_token_of_the_seat_on_turn()
    {
        PassAndPlay().PlaceTokens(0, 3, 20).PlaceTokens(2, 5);
        // With a 2, the tokens on 3 and 20 can both move, so the game has to ask. Neither another
        // seat's token nor one still in the yard counts as an answer.
        Roll(2).See("Pick a token").Tap(Token(2, 0).Node).Tap(Token(0, 2).Node).Wait(5);
        Assert.Equal([3, 20, 0, 0, 5], [.. Positions(0), Positions(2)[0]]);

        // While the exit question is open, a tap on a movable pawn must not reach the board; Back
        // closes the question and the choice is still pending.
        Phone.Tap("back").See("exit?").Tap(Token(0, 0).Node).Back().Wait(1);
        Assert.Equal([3, 20, 0, 0], Positions(0));

        // A little wide of the pawn still counts, and a second tap moves nothing more.
        Phone.TapAt(Token(0, 1).Node.WorldPosition + new Vector2(26, -8)).Tap(Token(0, 0).Node).Wait(1);
        Assert.Equal([3, 22, 0, 0], Positions(0));
    }

    [Fact]
    public void A_press_on_a_pawn_that_cannot_move_moves_no_other()
    {
        // Seat 2's 34 is seat 0's 8, the square left of its 7.
        PassAndPlay().PlaceTokens(0, 7, 20).PlaceTokens(2, 34);
        Roll(2).See("Pick a token");

        // The point is off centre towards seat 0's pawn on 7, which could move. The pawn actually
        // under the press must win over the leeway given to near misses.
        Phone.TapAt(Token(2, 0).Node.WorldPosition + new Vector2(12, -10)).Wait(1);

        Assert.Equal([7, 20, 34], [.. Positions(0)[..2], Positions(2)[0]]);
    }

    // Seat 0's position 5 is seat 1's 18 and seat 2's 31; its safe position 9 is their 22 and 35.
    [Theory]
    [InlineData(5, new[] { 18 }, new[] { 0 }, new[] { 0, 0, 0, 0 }, true)]
    [InlineData(5, new[] { 18 }, new[] { 31 }, new[] { 18, 0, 31, 0 }, false)]
    [InlineData(5, new[] { 18 }, new[] { 31, 31 }, new[] { 0, 0, 31, 31 }, true)]
    [InlineData(5, new[] { 18, 18 }, new[] { 31, 31 }, new[] { 0, 0, 0, 0 }, true)]
    [InlineData(9, new[] { 22 }, new[] { 0 }, new[] { 22, 0, 0, 0 }, false)]
    public void A_landing_sends_the_captured_back_to_their_yard(int landsOn, int[] seat1, int[] seat2, int[] after, bool playsAgain)
    {
        // Starting two squares short, a roll of 2 lands seat 0 exactly on the square. Its other
        // tokens are in the yard and cannot use a 2, so no tap is needed.
        PassAndPlay().PlaceTokens(0, landsOn - 2).PlaceTokens(1, seat1).PlaceTokens(2, seat2);

        Roll(2);

        // The expected array holds two positions of seat 1, then two of seat 2. A lone token is
        // captured, also beside another seat's pair, which itself stays (0, 0, 31, 31). Single
        // tokens of two seats protect each other, yet two pairs are both sent back.
        Assert.Equal(after, Positions(1)[..2].Concat(Positions(2)[..2]));
        Assert.Equal(playsAgain, SeatOnTurn == 0);
    }

    [Fact]
    public void The_dice_rolls_once_a_turn_and_a_roll_without_a_move_can_still_be_read()
    {
        Practice().PlaceTokens(0, 57, 57, 57, 56);
        var (mine, theirs) = (Phone.Seat(0).GetDice(), Phone.Seat(2).GetDice());

        // Tapping the opponent's dice does nothing and the second tap on one's own comes too late,
        // so one dice sound is expected. The short wait ends the case soon after the turn has
        // passed.
        Phone.TapAt(theirs.Node.WorldPosition).Tap(mine.Node).Tap(mine.Node).WaitUntil(() => SeatOnTurn == 2).Wait(0.1);

        Assert.Single(Phone.Audio.Played, nameof(Sounds.Dice));
        Assert.Equal(mine.p_diceNumber.Face.ToString(), mine.lastRoll.Face?.Name);
    }

    [Fact]
    public void Every_22_draws_hold_the_faces_in_the_bags_proportions()
    {
        var (bag, random) = (new DiceBag(), new Random(5));

        // 44 draws make two bags of 22, the sum of 3 + 4 + 4 + 4 + 4 + 3. The fixed seed keeps the
        // run repeatable.
        var bags = Enumerable.Range(0, 44).Select(_ => bag.Draw(random)).Chunk(22).ToList();

        // Sorting first makes CountBy yield its counts in face order, so the 3s belong to faces 1
        // and 6.
        Assert.All(bags, draws => Assert.Equal([3, 4, 4, 4, 4, 3], draws.Order().CountBy(value => value).Select(count => count.Value)));
        Assert.NotEqual(bags[0], bags[1]);
    }

    [Fact]
    public void Movable_tokens_on_one_square_spread_out_in_front_of_the_others()
    {
        // 9, 22, 35 and 48 are one and the same square, each seat's count being 13 further on, so
        // sixteen tokens share it.
        PassAndPlay().PlaceTokens(0, 9, 9, 9, 9).PlaceTokens(1, 22, 22, 22, 22)
            .PlaceTokens(2, 35, 35, 35, 35).PlaceTokens(3, 48, 48, 48, 48);
        var all = Phone.Board.Seats.SelectMany(seat => seat.GetAllTokens()).Select(token => token.Node).ToArray();
        Assert.Equal(16, all.DistinctBy(node => node.Position).Count());

        Roll(1);

        const float Apart = BoardGeometry.CellSize * 0.9f / 2;
        Vector2[] grid = [new(0, 0), new(Apart, 0), new(0, Apart), new(Apart, Apart)];
        // Zip stops after the four grid places, so this looks at seat 0's tokens only. They form a
        // two by two block, measured from the first token.
        Assert.All(all.Zip(grid), slot => Assert.Equal(0, Vector2.Distance(slot.First.Position - all[0].Position, slot.Second), 0.01));
        Assert.All(all[..4], node => Assert.True(node.Scale == Vector2.One && all[4..].All(other => other.Order < node.Order)));
        Assert.All(all[4..], node => Assert.InRange(node.Scale.X, 0.2, 0.5));
    }
}

/*
 * Checks the rules of the board game on a Game with no server around it. Each test sets token
 * positions directly, plays with a die that shows one chosen face, and reads positions, scores,
 * the side on turn and the winner. A position counts along a side's own path: 57 is home, and
 * StartOffset shifts the path round a ring of 52 squares that the sides share.
 */
using Zentaro.Sandbox.Tables;

namespace Zentaro.Tests.Sandbox;

public sealed class GameTests
{
    [Theory]
    [InlineData(2, "0 26", "0 1 0")]
    [InlineData(3, "0 39 26", "0 2 1 0")]
    [InlineData(4, "0 39 26 13", "0 3 2 1 0")]
    public void Sides_sit_as_the_app_seats_them_and_play_round_the_board(int players, string offsets, string order)
    {
        var game = NewGame(GameType.Classic, players, face: 1);
        // Evaluated lazily, and each step passes the turn, so it may be enumerated only once. The
        // extra turn shows play coming back to side 0. Index falls while the offset rises: with
        // four sides, 0, 3, 2, 1 start at 0, 13, 26, 39.
        var turns = Enumerable.Range(0, players + 1).Select(_ =>
        {
            int onTurn = game.Current.Index;
            game.Pass();
            return onTurn;
        });

        Assert.Equal((offsets, order), (string.Join(' ', game.Sides.Select(side => side.StartOffset)), string.Join(' ', turns)));
    }

    [Theory]
    [InlineData(0, 5, null, false)]
    [InlineData(0, 6, 1, true)]
    [InlineData(10, 3, 13, false)]
    [InlineData(54, 3, 57, true)]
    [InlineData(54, 4, null, false)]
    public void A_six_and_a_homecoming_play_again(int from, int face, int? to, bool playsAgain)
    {
        var game = NewGame(GameType.Classic, 2, face);
        game.Sides[0].Tokens[0].Position = from;

        // No move means that the token cannot use the roll: at 0 it needs a six to come out, and
        // 54 + 4 = 58 would overshoot home at 57.
        if (game.MoveOf(0) is { } move)
            game.Play(move);
        else
            game.Pass();

        Assert.Equal((to ?? from, playsAgain), (game.Sides[0].Tokens[0].Position, game.Current.Index == 0));
    }

    // The mover lands on its own position 5, which is 18, 31 and 44 on the paths of sides 1, 2 and 3.
    [Theory]
    [InlineData("0 31 0", "0 0 0")]
    [InlineData("18 31 0", "18 31 0")]
    [InlineData("18 31 44", "0 31 44")]
    public void A_lone_rival_is_captured_a_pair_is_safe_and_of_three_the_first_goes(string before, string after)
    {
        var game = NewGame(GameType.Classic, 4, face: 2);
        var rivals = game.Sides.Skip(1).Select(side => side.Tokens[0]).ToList();
        foreach (var (token, position) in rivals.Zip(before.Split(' ').Select(int.Parse)))
            token.Position = position;
        // 3 + 2 lands on square 5. Side 1 starts at 39, so its token stands there at 5 - 39 + 52 =
        // 18.
        game.Sides[0].Tokens[0].Position = 3;

        game.Play(game.MoveOf(0)!);

        Assert.Equal(after, string.Join(' ', rivals.Select(token => token.Position)));
        // A 2 that ends on square 5 is neither a six nor a homecoming, so only a capture can keep
        // the turn here.
        Assert.Equal(before != after, game.Current.Index == 0);
    }

    [Fact]
    public void A_quick_token_circles_until_its_side_has_captured_and_then_wins_alone()
    {
        var game = NewGame(GameType.Classic, 2, face: 6, quick: true);
        var tokens = game.Sides[0].Tokens;
        (tokens[0].Position, tokens[1].Position, game.Sides[1].Tokens[0].Position) = (51, 46, 37);
        int Move(int token)
        {
            game.Play(game.MoveOf(token)!);
            return tokens[token].Position;
        }

        // Without a capture 51 + 6 = 57 goes round to 57 - 52 = 5 instead of home. The sixes keep
        // side 0 on turn throughout.
        Assert.Equal((5, 52), (Move(0), Move(1)));
        // The rival's 37 from offset 26 is square 63 - 52 = 11, just where 5 + 6 lands.
        Assert.Equal((11, true), (Move(0), game.Sides[0].HasCaptured));
        // A token already on 52 goes round once more, 58 - 52 = 6, even after the capture.
        Assert.Equal(6, Move(1));
        tokens[0].Position = 51;
        Assert.Equal((57, game.Sides[0]), (Move(0), game.Winner));
    }

    [Fact]
    public void In_a_scored_game_squares_and_homecomings_count_and_a_capture_takes_the_points_away()
    {
        var game = NewGame(GameType.Timer, 2, face: 3);
        var (first, second) = (game.Sides[0], game.Sides[1]);
        (second.Tokens[0].Position, second.Tokens[1].Position) = (27, 54);

        game.Play(game.MoveOf(0)!);
        Assert.Equal((4, 3), (first.Tokens[0].Position, first.Score));
        // 27 + 3 = 30 from offset 26 is square 56 - 52 = 4, where the first side stands. The
        // capture gives the second side another turn, so the next move is also its own.
        game.Play(game.MoveOf(0)!);
        game.Play(game.MoveOf(1)!);

        // The captured token returns to 1, its start in this game, and its 3 points go. The other
        // side has 3 for each move and 56 for coming home.
        Assert.Equal((1, 0, 3 + 3 + 56), (first.Tokens[0].Position, first.Score, second.Score));
    }

    [Fact]
    public void Moves36_deals_the_same_values_in_another_order_and_a_tie_goes_to_the_later_mover()
    {
        var game = new Game(new Variant(GameType.Moves36), 2, new Random(1));
        var (first, second) = (game.Sides[0].ComingFaces.ToList(), game.Sides[1].ComingFaces.ToList());
        Assert.NotEqual(first, second);
        Assert.Equal(first.Order(), second.Order());

        // 72 turns are 36 for each side. Nobody moves, so the scores stay level, and no winner may
        // be named before the last turn.
        for (int turn = 0; turn < 72; turn++)
        {
            Assert.Equal((null, game.Current.ComingFaces.Peek()), (game.Winner, game.Face));
            game.Pass();
        }

        Assert.Equal(1 - game.FirstMover.Index, game.Winner?.Index);
    }

    private static Game NewGame(GameType type, int players, int face, bool quick = false) =>
        new(new Variant(type, quick), players, new OneFace(face));

    /// <summary>Side 0 starts, and every roll is the same.</summary>
    private sealed class OneFace(int face) : Random
    {
        /// <summary>
        /// Decides who starts, while the overload with two arguments rolls the die; a Game that
        /// drew either value through the other one would break these tests.
        /// </summary>
        public override int Next(int maxValue) => 0;

        public override int Next(int minValue, int maxValue) => face;
    }
}

/*
 * Covers seats, dice and tokens where the server has the say: who sits where, which value a roll
 * gets, when a turn is over. Each test joins a table, sets its options and then delivers players
 * through HearTable, since the board is built from that first table. Move plays the server's move
 * for Meera, and Sent counts requests on the newest link. Many tables put a seat's other tokens on
 * 57, so that one token is left to move and no choice has to be made.
 */
using Zentaro.Match;
using Zentaro.Platform.Controls;
using Zentaro.Rules;
using static Zentaro.Rig.ScriptedMatch;

namespace Zentaro.Tests.Match;

/// <summary>What seats, dice and tokens do only at a server's table.</summary>
public sealed class ServerSeatTests : BoardTest
{
    public ServerSeatTests() => Phone.StartAtHome();

    [Theory]
    [InlineData(0, "Asha,Meera,Ravi Kumar,")]
    [InlineData(1, "Asha,Ravi Kumar,,Meera")]
    [InlineData(2, "Asha,,Meera,Ravi Kumar")]
    public void Three_players_sit_alike_on_every_phone(int myIndex, string seats)
    {
        // Asha is inserted at the case's index and gets seat 0. The others keep their distance
        // from her, counted round four seats: with Asha at index 1, Meera at index 0 lands on seat
        // 3, and seat 2 stays empty.
        List<ScriptedPlayer> players = [Meera, Ravi];
        players.Insert(myIndex, Asha);

        Phone.JoinTable(seats: 3).HearTable([.. players]);

        Assert.Equal(seats, string.Join(',', Phone.Board.GetAllPlayers().Select(seat => seat?.playerDetails.userName)));
    }

    [Fact]
    public void Numbers_are_masked_and_none_is_made_up_for_a_computer()
    {
        Phone.JoinTable(seats: 4).HearTable(Asha, Meera, Ravi with { mobile1 = "1111111111" }, Imran with { mobile1 = "9" });

        // The list is exact, so four players give two masked numbers and a single "Computer", and
        // nothing is invented for the remaining one.
        Assert.Equal(["98******21", "91******80", "Computer"], Phone.Texts.Where(text => text.Contains('*') || text == "Computer"));
    }

    [Fact]
    public void The_dice_tumbles_until_the_servers_value_arrives_and_moves_by_it()
    {
        Phone.JoinTable().HearTable(Asha.At(10, 57, 57, 57).OnTurn(), Meera).Tap("dice").Wait(3);
        Assert.True(Phone.Shows("Rolling"));
        // Picks a face other than the one the dice holds now (3 gives 4, 6 gives 1), so a move by
        // the dice's own value would fail.
        int face = Phone.Seat(0).GetDice().p_diceNumber.Face % 6 + 1;

        Phone.Hear("diceResult", new { Asha.userId, diceNumber = face }).Wait(2.5);

        Assert.Equal(10 + face, Positions(0)[0]);
        Assert.Equal((1, 1), (Sent("diceRoll"), Sent("moveToken")));
    }

    [Fact]
    public void A_roll_that_is_never_answered_is_offered_again_and_moves_nothing_once_the_turn_has_passed()
    {
        var mine = Asha.At(10, 57, 57, 57);
        // Hearing the same turn again makes the dice available once more, so the second tap sends
        // a second diceRoll.
        Phone.JoinTable().HearTable(mine.OnTurn(), Meera).Tap("dice").HearTable(mine.OnTurn(), Meera).Tap("dice").Wait(1);

        Phone.HearTable(mine, Meera.OnTurn()).Wait(2);

        // Both rolls went unanswered, so the token stays on 10 after the turn has passed.
        Assert.Equal((2, 0, 10), (Sent("diceRoll"), Sent("moveToken"), Positions(0)[0]));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_roll_cut_short_by_the_countdown_moves_only_by_the_servers_value(bool isAnswered)
    {
        var mine = Asha.At(10, 57, 57, 57);
        // The countdown reaches 2 while the dice is still tumbling, which ends the roll without a
        // value from the server.
        Phone.JoinTable().HearTable(mine.OnTurn(), Meera).Tap("dice").Wait(1).Hear("rollDiceTimer", 2).Wait(1);
        int face = Phone.Seat(0).GetDice().p_diceNumber.Face % 6 + 1;
        // The face the dice happens to show must not be played.
        Assert.Equal((0, 10), (Sent("moveToken"), Positions(0)[0]));

        if (isAnswered)
            Phone.Hear("diceResult", new { Asha.userId, diceNumber = face }).Wait(2.5);
        else
            Phone.HearTable(mine, Meera.OnTurn()).Wait(2);

        // With an answer the token moves by that value even though the roll was cut short; without
        // one, nothing is sent.
        Assert.Equal(isAnswered ? (1, 10 + face) : (0, 10), (Sent("moveToken"), Positions(0)[0]));
    }

    /// <summary>
    /// The ring holds the seconds less one, out of fifteen: 16 gives 1, 4 gives 3/15 = 0.2 and 2
    /// gives 1/15. At 2 the dice is already gone and the ticking has stopped.
    /// </summary>
    [Theory]
    [InlineData(16, 1, true, false)]
    [InlineData(4, 0.2, true, true)]
    [InlineData(2, 1 / 15.0, false, false)]
    public void The_countdown_drains_the_ring_ticks_and_takes_the_dice_away(int seconds, double fill, bool mayRoll, bool ticks)
    {
        Phone.JoinTable().HearTable(Asha.OnTurn(), Meera).Hear("rollDiceTimer", seconds);

        Assert.Equal(fill, Phone.Find<Image>("Seat0/Timer/Bar").FillAmount, 0.001);
        Assert.Equal((mayRoll, ticks), (Phone.Seat(0).GetDice().IsDiceRollAvailable(), Phone.Audio.Loops.Contains("tick")));
        // Passing the turn must also silence a tick that is still looping.
        Assert.Empty(Phone.HearTable(Asha, Meera.OnTurn()).Audio.Loops);
    }

    /// <summary>
    /// A lap has 52 squares. From 50, a 4 leads to 54 after a capture, but without one it goes
    /// round to 54 - 52 = 2. From 52, a 6 gives 58 - 52 = 6 in both cases.
    /// </summary>
    [Theory]
    [InlineData(50, 0, 4, 2)]
    [InlineData(50, 1, 4, 54)]
    [InlineData(52, 0, 6, 6)]
    [InlineData(52, 1, 6, 6)]
    public void A_quick_token_goes_round_again_until_its_seat_has_captured(int from, int captures, int face, int to)
    {
        Phone.JoinTable().Game.matchDetails.isQuickMode = true;
        Phone.HearTable(Asha, Meera.At(from, 0, 0, 0).OnTurn() with { isOneKill = captures });

        Move(face).Wait(2);

        // The gate is up as long as the seat has captured nothing.
        Assert.Equal((to, captures == 0), (Positions(2)[0], Phone.Seat(2).Node.Find("Gate").Active));
        Assert.Equal(BoardGeometry.Centre(BoardGrid.At(quarter: 2, to)), Token(2, 0).Node.Position);
    }

    [Fact]
    public void A_quick_token_that_the_board_finds_on_52_stands_before_its_start_and_a_six_takes_it_round()
    {
        Phone.JoinTable().Game.matchDetails.isQuickMode = true;
        Phone.HearTable(Asha.At(52, 57, 57, 57).OnTurn() with { isOneKill = 1 }, Meera);
        // Position 52 is drawn on ring index 51, one square before the start at index 0.
        Assert.Equal(BoardGeometry.Centre(BoardGrid.Ring(51)), Token(0, 0).Node.Position);

        Phone.Tap("dice").Wait(1).Hear("diceResult", new { userId = "7", diceNumber = 6 }).Wait(2);

        Assert.Equal((1, 6), (Sent("moveToken"), Positions(0)[0]));
        Assert.Equal(BoardGeometry.Centre(BoardGrid.At(quarter: 0, 6)), Token(0, 0).Node.Position);
    }

    [Fact]
    public void In_a_scored_game_a_captured_token_goes_back_to_its_start_square()
    {
        // Seats opposite each other are 26 squares apart, so Meera's 3 + 2 = 5 is Asha's 31 and
        // the move captures.
        Phone.JoinTable(Gametype.Timer).HearTable(Asha.At(31, 57, 57, 57), Meera.At(3, 1, 1, 1).OnTurn());

        Move(2).Wait(3);

        // Ring index 0 is Asha's start square; in this game type the token does not go back to the
        // yard.
        Assert.Equal(BoardGeometry.Centre(BoardGrid.Ring(0)), Token(0, 0).Node.Position);
    }

    [Fact]
    public void The_coming_rolls_cover_the_tool_bar_only_while_expanded_and_the_players_panel_never()
    {
        Phone.JoinTable(Gametype.Moves36).HearTable(Asha.Holding([.. Enumerable.Repeat(4, 36)]), Meera.OnTurn());
        var (panel, values) = (Phone.Board.playerBoardUI[0], Phone.Board.dicemove_context.Children);

        Phone.Tap("Expand").Wait(0.3);
        // Expanded values have to stay at least their own height above the panel's upper edge, and
        // no higher than 950.
        Assert.All(values, value => Assert.InRange(value.WorldPosition.Y, panel.WorldPosition.Y + panel.Size.Y / 2 + value.Size.Y, 950));

        // The tap on info reaches the tool bar again once the list is collapsed.
        Phone.Tap("Collapse").Wait(0.3).Tap("info").See("variation: Classic");
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Opening_the_gifts_rests_both_buttons_for_thirty_seconds(bool gameChat)
    {
        Phone.JoinTable().HearTable(Asha, Meera).Game.settingsData.gameChat = gameChat;
        var (chat, gifts) = (Phone.MatchScreens.chatbutton, Phone.MatchScreens.Emoji_button);

        // Checked at 29.8 and again at 30.2 seconds, on either side of the thirty.
        Phone.Tap("emoji").Wait(29.8);
        Assert.False(chat.Interactable || gifts.Interactable);

        Phone.Wait(0.4);
        // The gifts button comes back in both cases, the chat button only if the gameChat setting
        // allows it.
        Assert.Equal((gameChat, true), (chat.Interactable, gifts.Interactable));
    }

    [Theory]
    [InlineData(GameMode.ONLINE, true, "Congratulations|You win|Asha|+45|1|Won|0|Lost")]
    [InlineData(GameMode.ONLINE, false, "Better Luck|You Lose|Asha|-25|0|Won|1|Lost")]
    [InlineData(GameMode.TOURNAMENT, false, "Better Luck!|You Lose|You lost this round. Better luck in next tournament.|0|Won|1|Lost")]
    public void The_result_tells_what_was_won_or_lost(GameMode mode, bool won, string texts)
    {
        // The first table starts the match, the second names the winner; a result needs a match
        // under way.
        Phone.JoinTable(mode: mode).HearTable(Asha, Meera).HearTable(Asha with { isWin = won }, Meera with { isWin = !won }).Wait(2);

        Assert.Contains(texts, string.Join('|', Phone.Texts));
    }

    private Phone Move(int face) => Phone.Hear("moveTokenResult", new { Meera.userId, tokenIndex = 0, diceNum = face });

    /// <summary>
    /// Looks at the newest link alone, so requests made before a reconnect would not be counted.
    /// </summary>
    private int Sent(string name) => Phone.Sockets.Latest.Sent.Count(sent => sent.Name == name);
}

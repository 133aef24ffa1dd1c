/*
 * Checks the computer opponent in two steps and the numbers it stores. GetTokenStats sorts its
 * tokens by the kinds of move a roll allows, and GetBestTokenToMove picks one from that result.
 * The other test starts and leaves a practice match and sees whether the stored ratios were kept
 * or replaced.
 */
using Zentaro.Match;

namespace Zentaro.Tests.Match;

public sealed class ComputerTests : BoardTest
{
    private const string Key = nameof(PrefsKey.AI_Data);
    private const string Defaults = """{"actions":[10,10,10,10,10,10,8,10,8,10,5,10,1,10,7,10,5,10]}""";

    // The computer sits opposite, so its position p is the player's p + 26.
    [Theory]
    [InlineData(new[] { 0, 20, 57, 57 }, 0, 6, 0, "Open Movables")]
    [InlineData(new[] { 2, 20, 57, 57 }, 31, 3, 0, "Kill Movables")]
    [InlineData(new[] { 20, 53, 0, 0 }, 0, 4, 1, "Pass Movables")]
    [InlineData(new[] { 2, 20, 55, 0 }, 0, 3, 1, "Movables")]
    [InlineData(new[] { 6, 0, 0, 0 }, 35, 3, 0, "NormalTokenToSafe Movables")]
    [InlineData(new[] { 2, 0, 0, 0 }, 33, 3, 0, "Chase Movables")]
    [InlineData(new[] { 51, 0, 0, 0 }, 20, 2, 0, "InDangerOnWinningPos WinningTokenToSafe InDangerOnNormalPos Movables")]
    [InlineData(new[] { 55, 0, 0, 0 }, 0, 3, null, "")]
    public void The_computer_sorts_its_moves_and_takes_the_best(int[] own, int rival, int face, int? picked, string kinds)
    {
        // Seat 2 is the computer and seat 0 the player. With a 3, the token at 2 reaches 5, which
        // is the player's 31, so it can capture. The path ends at 57: 53 + 4 fits, but 55 + 3 does
        // not, and no token is picked.
        Practice().PlaceTokens(2, own).PlaceTokens(0, rival);
        var computer = Phone.Script<AIManager>();

        var stats = Phone.Inside(() => computer.GetTokenStats(Phone.Seat(2), (DiceNumber)(face - 1)));

        // Kinds are joined in the order of the enum's values, so reordering ActionStates changes
        // the expected strings.
        Assert.Equal(kinds, string.Join(' ', Enum.GetValues<ActionStates>().Where(kind => stats[kind].Count > 0)));
        Assert.Equal(picked, computer.GetBestTokenToMove(stats)?.tokenId);
    }

    [Theory]
    [InlineData(null, true)]
    [InlineData("not json", true)]
    [InlineData("""{"actions":null}""", true)]
    [InlineData("""{"actions":[1,2,3]}""", true)]
    [InlineData("""{"actions":[1,0,1,1,1,1,1,1,1,1,1,1,1,1,1,1,1,1]}""", true)]
    [InlineData("""{"actions":[1,2,1,1,1,1,1,1,1,1,1,1,1,1,1,1,1,1]}""", false)]
    public void Stored_ratios_are_kept_unless_they_cannot_be_used(string? stored, bool givesDefaults)
    {
        Phone.StartAtHome();
        if (stored is not null)
            Phone.Preferences.SetString(Key, stored);

        Phone.StartLocalMatch(GameMode.OFFLINE, 2).Tap("back").Tap("Yes").See("Pass & play");

        // Missing, unreadable or too short data and a 0 in second place give way to the defaults;
        // a usable list stays as it was, character for character.
        Assert.Equal(givesDefaults ? Defaults : stored, Phone.Preferences.GetString(Key));
    }
}

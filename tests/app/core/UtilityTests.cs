/*
 * Checks small helpers that stand apart from any one screen: PAN checks, player levels, order ids,
 * log masking, the sliding panel and the debug keys. The first needs no phone, while the others
 * run through Phone.Inside or a small scene and then read the returned value, the last log line or
 * a node's position and scale.
 */
using System.Numerics;
using Zentaro.Platform.Input;
using Zentaro.Platform.Scene;
using static Zentaro.Theme.Ui;

namespace Zentaro.Tests.Core;

public sealed class UtilityTests : Engine.SceneTest
{
    /// <summary>
    /// Needed are a run of five letters, one of four digits and one more letter, in either case.
    /// "1234abcdef" passes since its six letters hold five and one; "ABCD1234EF" has no run of
    /// five.
    /// </summary>
    [Theory]
    [InlineData("ABCDE1234F", true)]
    [InlineData("1234abcdef", true)]
    [InlineData("ABCD1234EF", false)]
    [InlineData("ABCDE1234", false)]
    public void A_PAN_needs_its_runs_in_any_order(string text, bool isValid) => Assert.Equal(isValid, Utility_my.IsValidPanNo(text));

    /// <summary>
    /// A player without matches is at level 1, not 0. The pair is compared exactly, so the
    /// arithmetic must land on 0.24f itself.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0, 1, 0)]
    [InlineData(1, 3, 0, 1, 0.24f)]
    [InlineData(2, 0, 3, 2, 0)]
    [InlineData(1000, 0, 0, 101, 100)]
    public void The_level_follows_the_points(int onlineWins, int offlineWins, int tournamentLosses, float level, float progress)
    {
        var counts = new PlayerProgressData
        {
            [GameMode.ONLINE, MatchCounters.ClassicWin] = onlineWins,
            [GameMode.OFFLINE, MatchCounters.ClassicWin] = offlineWins,
            [GameMode.TOURNAMENT, MatchCounters.QuickLose] = tournamentLosses,
        };

        Assert.Equal((level, progress), Phone.Inside(() => Utility_my.GetUserLevel(counts)));
    }

    /// <summary>
    /// Short ids are filled up to 14 characters: "A", "7", two digits and ten letters, or "A",
    /// eleven digits and two letters. The filler letters leave out w.
    /// </summary>
    [Theory]
    [InlineData("7", @"^A7\d\d[a-vx-z]{10}$")]
    [InlineData("12345678901", "^A12345678901[a-vx-z]{2}$")]
    [InlineData("12345678901234", "^A12345678901234$")]
    [InlineData("123456789012345", @"^901234\d\d[a-vx-z]{6}$")]
    public void An_order_id_is_filled_or_cut_to_its_limit(string userId, string pattern)
    {
        Phone.Player.userId = userId;

        Assert.Matches(pattern, Phone.Inside(() => Utility_my.GetOrderId("A", 14)));
    }

    /// <summary>
    /// Masking must cope with numbers, which become a quoted "***", with JSON escaped inside JSON,
    /// line breaks within a value, and query strings, where it stops at the &amp;. Empty values,
    /// arrays and the mobile number stay readable.
    /// </summary>
    [Theory]
    [InlineData("""{"accessToken":"a\"b","name":"Asha","otp":482913}""", """{"accessToken":"***","name":"Asha","otp":"***"}""")]
    [InlineData("""{"x":"{\"newPassword\":\"abc\",\"y\":1}"}""", """{"x":"{\"newPassword\":\"***\",\"y\":1}"}""")]
    [InlineData("""{"bank_account_no":"123456","adharCard_no": "1"}""", """{"bank_account_no":"***","adharCard_no": "***"}""")]
    [InlineData("{\"password\":\"two\nlines\"}", """{"password":"***"}""")]
    [InlineData(
        """{"refreshToken":"","mobile":"9876543221","fourToken":[1]}""",
        """{"refreshToken":"","mobile":"9876543221","fourToken":[1]}""")]
    [InlineData("ws://m/?accessToken=a%2Bb&EIO=4", "ws://m/?accessToken=***&EIO=4")]
    [InlineData("Is ABCDE1234F or 123412341234 right?", "Is *** or *** right?")]
    public void Secrets_are_masked_in_the_log(string line, string logged)
    {
        Phone.Inside(() => logger_debug_scripts.Log(line));

        Assert.Equal(logged, Phone.Log.Lines[^1]);
    }

    [Fact]
    public void A_panel_slides_in_from_above_and_back_out()
    {
        var slide = new AnimatableObject(AnimationDirection.TOP);
        var panel = Show(Stack().At(5, 5).With(slide));

        Phone.Inside(() => slide.Animate(true));
        // Animate(true) first puts the panel 1000 above its place, 5 - 1000 = -995, and then moves
        // it down over the following half second.
        Assert.Equal(new Vector2(5, -995), panel.Position);
        Phone.Wait(0.5);
        Assert.Equal(new Vector2(5, 5), panel.Position);
        Phone.Inside(() => slide.Animate(false));
        Phone.Wait(0.4);
        Assert.Equal(new Vector2(5, -995), panel.Position);
    }

    [Fact]
    public void The_debug_keys_do_nothing_while_a_field_has_the_keyboard()
    {
        var sparkle = Phone.Script<TestScript>().Node.Children[0];
        Show(Field("Input", ""));

        Phone.Tap("Input").Press(Key.A).Wait(2);
        Assert.Equal(Vector2.One, sparkle.Scale);
        // Tapping an empty spot takes the keyboard away from the field, so the same key now
        // reaches the script and shrinks the sparkle to nothing.
        Phone.TapAt(new Vector2(10, 10)).Press(Key.A).Wait(2);
        Assert.Equal(Vector2.Zero, sparkle.Scale);
    }
}

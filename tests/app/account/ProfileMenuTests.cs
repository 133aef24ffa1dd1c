/*
 * Walks a signed-in player through the account menu by taps and typed text, then checks what the
 * screen says and what reached the server. The constructor leaves the phone at the menu, so a test
 * can tap straight into it. The password tests go through ChangePassword, which fills the popup
 * and saves it, and then read the recorded requests.
 */
namespace Zentaro.Tests.Accounts;

public sealed class ProfileMenuTests : AppTest
{
    public ProfileMenuTests() => Phone.StartAtHome().Tap("SideMenu").Tap("My account").See("Security and help");

    /// <summary>
    /// A row stops at the first rule it breaks: "ab" is refused for its length although "x" and "y"
    /// are short as well. The last row differs in one letter's case, so the comparison must be
    /// case-sensitive.
    /// </summary>
    [Theory]
    [InlineData("ab", "x", "y", "Old password must contains atleast 3 characters")]
    [InlineData("abc", "xy", "xy", "New password must contains atleast 3 characters")]
    [InlineData("abc", "xyz", "xyZ", "Old and new password does not matched.")]
    public void A_weak_or_mistyped_password_is_not_sent(string old, string fresh, string again, string toast)
    {
        ChangePassword(old, fresh, again).See(toast);

        Assert.Empty(Phone.Http.SentTo("/changePassword"));
    }

    [Fact]
    public void The_popup_closes_only_on_success_and_the_password_is_never_written_down()
    {
        // The one-time refusal is used up by the first save and the standing answer serves the
        // second. The popup must therefore still be open and filled when "Save password" is tapped
        // again.
        Phone.Http.Answer("/changePassword", """{"success":"1","message":"Changed"}""")
            .AnswerOnce("/changePassword", ScriptedHttp.Ok("""{"success":0,"message":"Not yet"}"""));

        ChangePassword("old one", "new-secret", "new-secret").See("Not yet").Tap("OK").Tap("Save password").See("Changed").Tap("OK");

        Assert.Equal(
            """{"userId":"7","oldPassword":"old one","newPassword":"new-secret","confirmPassword":"new-secret"}""",
            Phone.Http.SentTo("/changePassword")[^1].BodyText);
        Assert.Equal("new-secret", Phone.See("Security and help").Player.password);
        // Hands over the player while the new password is still in memory, so that the search
        // below covers the files after this call too.
        Phone.Inside(() => Phone.Game.SetPlayerPersonalDetails(Phone.Player));
        Assert.DoesNotContain(Phone.Files.Contents.Values.Concat(Phone.Log.Lines), text => text.Contains("new-secret"));
    }

    [Fact]
    public void A_social_account_has_no_password_to_change()
    {
        Phone.Player.loginType = LoginType.google;

        Phone.Tap("changePassword").See("You have login with social platform you cannot change your password");
    }

    [Fact]
    public void The_back_key_goes_up_one_step_at_a_time() => Phone
        .Tap("profile").See("Player ID").Back()
        .Tap("changePassword").See("Save password").Back().See("Security and help").Back().See("Play online");

    [Fact]
    public void Logging_out_leaves_a_guest_at_home_and_keeps_the_preferences()
    {
        Phone.Preferences.SetInt(PlayerPrefsData.TokenSetKey, 2);

        Phone.Tap("logout").Tap("No").Tap("logout").Tap("Yes").See("Guest").Tap("profile").Tap("Login").See("Get my code");

        Assert.Equal(2, Phone.Start().See("Get my code").Preferences.GetInt(PlayerPrefsData.TokenSetKey));
    }

    private Phone ChangePassword(string old, string fresh, string again) =>
        Phone.Tap("changePassword").Fill("OldPassword", old).Fill("NewPassword", fresh).Fill("ConfirmPassword", again).Tap("Save password");
}

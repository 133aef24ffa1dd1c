/*
 * Covers how the sign-in screens behave under the hand: short numbers, terms boxes, legal links,
 * the back key, and the entry and resending of the code. The constructor opens the login form, and
 * tests move between forms by tapping as a player would. Where taps cannot reach a state, Inside
 * calls the app's own objects directly. Checks read both the screen and the recorded requests,
 * since a refused form must show its message and send nothing.
 */
using Zentaro.Account;
using Zentaro.Platform.Controls;
using Zentaro.Platform.Input;

namespace Zentaro.Tests.Accounts;

public sealed class SignInScreenTests : AppTest
{
    public SignInScreenTests() => Phone.StartAtSignIn();

    /// <summary>
    /// Empty boxes add nothing, so a half-typed code reads as "48".
    /// </summary>
    private string CodeOnShow => string.Concat(Phone.Script<OtpManager>().OTPTexts.Select(box => box.Text));

    [Theory]
    [InlineData("", "Please enter correct mobile no")]
    [InlineData("forgot", "Please enter correct mobile number.")]
    [InlineData("register", "Mobile no should be atleast of 10 numbers")]
    public void A_short_number_is_refused_and_stays_typed(string form, string message)
    {
        if (form != "")
            Phone.Tap(form).Wait(0.5).Type("Asha");
        // Drops what was sent on the way to the form, so that the check at the end sees later
        // requests alone.
        Phone.Http.Sent.Clear();

        // Ten characters but nine digits: the "x" is dropped and "987654322" is left, one short.
        // Pressing Enter again after the message must not clear it.
        Phone.Fill("10-digit mobile number", "98765x4322").Press(Key.Enter).See(message).Wait(0.3);
        Phone.Press(Key.Enter).See("987654322");

        Assert.DoesNotContain(Phone.Http.Sent, request => request.BodyText.Contains("987654322"));
    }

    [Fact]
    public void Each_terms_box_gates_its_form_and_shows_its_flag_when_reopened()
    {
        Phone.Http.Answer("/login", ScriptedSignIn.Refusal("Data not found"));
        Phone.Tap("acceptTermsl").SubmitNumber().See("Please accept Terms and Conditions").Tap("OK");
        Phone.Tap("register").Tap("Submit").See("Please enter user name").Tap("OK").Tap("acceptTerms").Tap("login").See("Get my code");
        Assert.Empty(Phone.Http.SentTo("/login"));
        // The flag is up while the terms are not accepted. The first tap cleared the box, and this
        // check comes after a visit to the sign-up form, so the state must survive the change of
        // form.
        Assert.True(Phone.Find<Button>("or/Termsl").Find("ti").Active);

        Phone.Tap("acceptTermsl");
        Assert.False(Phone.Find<Button>("or/Termsl").Find("ti").Active);

        // The sign-up form's box is still clear, and it holds for the automatic sign-up too.
        Phone.SubmitNumber().See("Please accept Terms and Conditions").Tap("OK");
        Assert.Single(Phone.Http.SentTo("/login"));
        Assert.Empty(Phone.Http.SentTo("/signUp"));
    }

    [Theory]
    [InlineData("ual", "/", "Close")]
    [InlineData("pl", "/", "Back to sign-in")]
    [InlineData("uar", "/terms-condition.html", "Close")]
    [InlineData("pr", "/privacy-policy.html", null)]
    public void A_legal_page_opens_and_leaves_nothing_behind(string link, string page, string? closeButton)
    {
        // The links ending in "r" are on the sign-up form, which has to be opened first.
        if (link.EndsWith('r'))
            Phone.Tap("register");
        Phone.Tap(link).See("Opened in your browser");

        (closeButton is null ? Phone.Back() : Phone.Tap(closeButton)).See("I accept the");

        Assert.Equal([World.Address + page], Phone.Device.OpenedUrls);
        Assert.Empty(Phone.Menu.screenLayers[(int)ScreenLayers.Layer2].Children);
        Assert.False(Phone.Shows("Opened in your browser"));
    }

    [Fact]
    public void The_back_key_returns_to_login_except_from_the_two_ways_in()
    {
        // Back on the login form does nothing, so the number can still be submitted. From the form
        // for a wrong number it leads to login and not to the code screen.
        Phone.Back().Wait(1).SubmitNumber().Tap("EditNumber").See("Wrong number?").Back().See("Get my code");
        Phone.Tap("forgot").Back().See("Get my code");

        Assert.True(Phone.Tap("register").Back().Wait(1).Shows("Create your account"));
    }

    [Fact]
    public void Keypad_and_keyboard_share_six_boxes_and_enter_submits()
    {
        Phone.SubmitNumber().Tap("Backspace").Tap("Verify").See("Please enter valid OTP").Tap("OK");

        // Takes 48 from the keypad and 29 from the keyboard, where the "x" is dropped. Two of the
        // last three digits fill the boxes and the 7 finds no room, which gives 482913.
        Phone.TapCode("48").Type("2x9").TapCode("137");
        Assert.Equal("482913", CodeOnShow);
        Phone.Tap("Backspace").Press(Key.Backspace).Type("00");
        Assert.Equal("482900", CodeOnShow);

        Phone.Wait(0.5).Press(Key.Enter).See("Play online");
        Assert.Equal(
            """{"mobile":"9876543221","otp":"482900","otpChallengeId":"first","deviceId":"device-100","LoginType":"phone"}""",
            Assert.Single(Phone.Http.SentTo("/OtpVerify")).BodyText);
    }

    [Fact]
    public void Resend_waits_for_its_countdown_and_keeps_the_typed_code()
    {
        Phone.SubmitNumber().See("in 19 s").TapCode("48");
        var resend = Phone.Find<Button>("Resend");
        Assert.False(Phone.See("in 0 s", 21).Find<Button>("Resend").Interactable);

        // A tap that the lock drops must not start the countdown again.
        Phone.WaitUntil(() => resend.Interactable).Inside(() => Phone.Menu.ToggleButtonLock(true));
        Assert.True(Phone.Tap(resend).Find<Button>("Resend").Interactable);

        // The wait after a resend is longer than the first one: the button is still locked after
        // 58 seconds and free within three more, whereas the first countdown ended in about
        // twenty.
        Phone.Tap("Resend").See(ScriptedSignIn.CodeSent).Tap("OK").Wait(58);

        Assert.False(resend.Interactable);
        Phone.WaitUntil(() => resend.Interactable, 3);
        Assert.Equal("48", CodeOnShow);
    }

    [Fact]
    public void A_code_is_asked_for_only_once_there_is_a_number()
    {
        var manager = Phone.Script<RegistrationManager>();
        // There is no number yet, so this code must not be sent. The single verification found at
        // the end holds the second code, entered after the number was given.
        Phone.Inside(() => manager.onclick_otp_submit_automatic("111111"));
        Phone.Inside(() => manager.ShowScreen(RegistrationScreens.OTP_Verification));

        Phone.See("One more step").Fill("Mobile", "9123456780").Tap("Submit").See("to 9123456780");
        Phone.Inside(() => manager.onclick_otp_submit_automatic("222222"));

        Assert.Contains("222222", Assert.Single(Phone.Http.SentTo("/OtpVerify")).BodyText);
    }
}

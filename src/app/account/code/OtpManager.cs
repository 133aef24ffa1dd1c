using System.Globalization;

namespace Zentaro.Account;

/// <summary>The code keypad: a box for each digit, and the countdown that holds the Resend button back.</summary>
public sealed class OtpManager : MenuBehaviour
{
    private const int SecondsAfterResend = 60;

    internal Label Discription = null!;
    internal Label[] OTPTexts = [];
    internal Button[] numPadbuttons = [];
    internal Button BackButton = null!;
    internal Button resend_button = null!;
    internal Label resend_button_text = null!;
    internal Image resend_button_image = null!;
    internal Label resend_time = null!;

    /// <summary>Holds the code unseen, so that it can be typed and pasted as well as tapped in.</summary>
    internal InputField numInput = null!;

    private string OTP => numInput.Text;

    public static string CountdownText(int seconds) => FormattableString.Invariant($"in {seconds} s");

    public void OnClickOnNumber(string digit)
    {
        if (OTP.Length < OTPTexts.Length)
            SetOtp(OTP + digit);
    }

    public void OnClickOnBack()
    {
        if (OTP != "")
            SetOtp(OTP[..^1]);
    }

    public void SetOtp(string code)
    {
        numInput.Text = code;
        foreach (var (index, box) in OTPTexts.Index())
            box.Text = index < code.Length ? code[index..(index + 1)] : "";
    }

    public void resend_btn_click()
    {
        // The lock drops this tap's "resend", and there would be a minute's wait for a code that was never asked for.
        if (Menu.isButtonLock)
            return;
        resend_time.Text = CountdownText(SecondsAfterResend);
        Run(_resend_time);
    }

    public void OnClickBak() => RegistrationManager.instance?.ShowScreen(RegistrationScreens.ChangeMobile);

    protected override void Start()
    {
        Discription.Text = "Please type verification code sent \n  to " + Player.mobileNo;
        foreach (var (digit, button) in numPadbuttons.Index())
            button.OnClick(() => OnClickOnNumber(digit.ToString(CultureInfo.InvariantCulture)));
        BackButton.OnClick(OnClickOnBack);
        numInput.Changed += SetOtp;
        Run(_resend_time);
    }

    // Any tap takes the keyboard away from a field, and this one cannot be tapped to get it back.
    protected override void Update()
    {
        if (Runtime.Input.FocusedField is null)
            numInput.Focus();
    }

    private async Step _resend_time()
    {
        AllowResend(false);
        for (int left = int.Parse(resend_time.Text.Split(' ')[1], CultureInfo.InvariantCulture); left > 0; left--)
        {
            resend_time.Text = CountdownText(left - 1);
            await Wait(1);
        }
        AllowResend(true);
    }

    private void AllowResend(bool isAllowed)
    {
        resend_button_text.Color = resend_button_image.Color = isAllowed ? Palette.Success : SKColors.Black;
        resend_button.Interactable = isAllowed;
    }
}

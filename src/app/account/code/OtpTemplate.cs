/*
 * Lays out the code-entry screen and fills in the fields of the OtpManager that drives it. The
 * digits are held by one unseen input field laid over the drawn boxes. When its text changes, the
 * script's SetOtp writes the digits into the boxes and MarkNextBox moves the gold edge. The script
 * fields must be set by the time OtpManager.Start runs, since it hooks up the keypad and reads the
 * first countdown from the label.
 */
namespace Zentaro.Account;

internal static class OtpTemplate
{
    /// <summary>
    /// Sets the number of boxes and the limit of the input field together; the keypad stops at the
    /// number of boxes, so it agrees with typing.
    /// </summary>
    private const int CodeLength = 6;

    /// <summary>As long as the text message stays on show, so that whoever missed it need not wait.</summary>
    private const int SecondsBeforeResend = 20;

    public static Node Build()
    {
        var script = new OtpManager();
        return Page(
            Header(BackButton().Raises("back"), Title("Enter your code")),
            Spotlight(140, Artwork("account/text_message", 140)).Grow(),
            Column(
                Row(
                    Paragraph().Middle().Into(out script.Discription),
                    IconButton("EditNumber", "edit", 36).OnClick(script.OnClickBak)).Justified(Align.Center).Pad(48, 0, 0, 0),
                CodeBoxes(script),
                Resend(script),
                Keypad(out script.numPadbuttons, out script.BackButton),
                PrimaryButton("Submit", "Verify").Raises("submit"),
                Row(
                    LinkButton("ChangeEmailId", "Change number").Raises("change_mail"),
                    Spacer(),
                    LinkButton("Login", "Back to sign-in").Raises("login"))).Gap(16).Pad(Margin, 8, Margin, Margin)).With(script);
    }

    private static Node CodeBoxes(OtpManager script)
    {
        script.OTPTexts = [.. Enumerable.Range(0, CodeLength).Select(_ => Title().FontSize(34).Middle())];
        Image[] boxes = [.. script.OTPTexts.Select(digit => new Image().Tall(74).Holding(digit))];
        var input = script.numInput = Field("Otp", "", ContentType.Digits, CodeLength).EnterClicks("Submit").Focused()
            .OnChange(MarkNextBox).Restyled(field => (field.Opacity, field.BlocksTaps) = (0, false));
        // Draws the boxes for the empty field. It must follow the assignment of script.numInput,
        // whose text it reads.
        MarkNextBox();
        return Stack(Grid(CodeLength, boxes).Gap(10), input);

        void MarkNextBox()
        {
            // The edged box is the one that takes the next digit: with two digits typed, index 2
            // is gold, and with six no index matches, so none is.
            foreach (var (index, box) in boxes.Index())
                box.Sprite = Shapes.Box(Palette.Well, 16, index == script.numInput.Text.Length ? Palette.Gold : Palette.Edge, 2);
        }
    }

    // The script writes on the button in black while it waits and in green afterwards, so the ground changes with it.
    private static Button Resend(OtpManager script) =>
        Tappable("Resend", null, Shapes.Round,
                Icon("refresh", 18).Into(out script.resend_button_image),
                Strong("Resend code").FontSize(16).Into(out script.resend_button_text),
                Body(OtpManager.CountdownText(SecondsBeforeResend)).FontSize(16).Colored(SKColors.Black).Into(out script.resend_time))
            .OnClick(script.resend_btn_click).Raises("resend").Into(out script.resend_button)
            .Arranged(Layout.Row, 6).Sized(210, 38).Justified(Align.Center).Undimmed().Restyled(button =>
            {
                button.Sprite = Shapes.Box(button.Interactable ? Palette.Well : Palette.Quiet, Shapes.Round);
                // The countdown is on show only while the button is held back.
                script.resend_time.Active = !button.Interactable;
            });
}

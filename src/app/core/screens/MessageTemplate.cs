/*
 * Builds the message popup and wires it to its script, which it returns attached to the popup,
 * with both button rows in place for the script to choose between.
 */
namespace Zentaro.Core;

internal static class MessageTemplate
{
    public static Node Build(MessageScript script)
    {
        var popup = Popup(
            Artwork("logo", 64),
            Body().FontSize(20).Wrapped(14).Middle().Pad(0, 0, 0, 6).Into(out script.descText),
            Stack(PrimaryButton("Ok", "").OnClick(script.OnClickOnOk)).Into(out script.singleButtonPopUp),
            Grid(2,
                SecondaryButton("No", "").OnClick(script.OnClickOnNo),
                PrimaryButton("Yes", "").OnClick(script.OnClickOnYes)).Into(out script.dualbuttonPopUp));
        // The paths start with the names given to the buttons above, so renaming a button means
        // changing its path too.
        script.okButtonText = popup.Find<Label>("Ok/Text");
        script.yesButtonText = popup.Find<Label>("Yes/Text");
        script.noButtonText = popup.Find<Label>("No/Text");
        return popup.With(script);
    }
}

/*
 * Builds the spin wheel page, a still picture with a panel for the cooldown, and attaches the
 * timer script that writes the panel's labels.
 */
namespace Zentaro.Competitions;

internal static class SpinWheelTemplate
{
    public static Node Build()
    {
        // The labels start as they should look with no cooldown: idleText visible and timerText2
        // hidden. The script swaps those two, while timerText gets its text but stays hidden.
        var script = new SetTimerForSpinWheel();
        return Page(
            Header(BackButton().OnClick(GoHome), Title("Spin wheel")),
            Stack(new Image(Shapes.Glow(Shade.Violet.Main.WithAlpha(170))), Artwork("competitions/wheel", 500).Tall(580)).Grow(),
            Column(
                Panel(
                    Well(
                        Artwork("stopwatch", 44),
                        Amount().FontSize(30).Hidden().Into(out script.timerText2),
                        Amount().Hidden().Into(out script.timerText),
                        Title("No cooldown is running").Into(out script.idleText)).Gap(Gap).Pad(16, 14).Justified(Align.Center),
                    Paragraph("The wheel is for show: it doesn't spin or pay prizes.").FontSize(17).Colored(Palette.Quiet).Middle()),
                SecondaryButton("Home", "Back to the games").OnClick(GoHome)).Pad(Margin)).With(script);
    }

    /// <summary>
    /// Does nothing when there is no menu controller or when the menu doesn't accept the tap.
    /// </summary>
    private static void GoHome()
    {
        if (MainMenuController.instance is { } menu && menu.AcceptTap())
            menu.ShowScreen(MainMenuScreens.MainMenu);
    }
}

/*
 * Turns the how-to-play buttons' events into moves of a scroll bar or a return to the main menu;
 * HowToPlayTemplate listens to that bar and redraws the page.
 */
namespace Zentaro.Lobby;

/// <summary>The how-to-play pager. Its scroll bar runs from 0 to 1 over the nine pages.</summary>
public sealed class HotToPlayScript : MenuBehaviour, IButtonEvents
{
    /// <summary>
    /// Nine pages lie eight steps apart, so one step is 1 / 8; another number of lessons needs
    /// another step.
    /// </summary>
    private const float PageStep = 0.125f;

    internal Scrollbar screenBar = null!;

    public void OnClickOnButton(string eventName)
    {
        if (!Menu.AcceptTap())
            return;
        switch (eventName)
        {
            case "back":
                Menu.ShowScreen(MainMenuScreens.MainMenu);
                break;
            case "Next":
                screenBar.Value += PageStep;
                break;
            case "Pre":
                screenBar.Value -= PageStep;
                break;
            default:
                UnknownEvent.Log("UnHandlled Event found in HowtoPlay = " + eventName, isError: true);
                break;
        }
    }
}

namespace Zentaro.Lobby;

/// <summary>The script of a page that has nothing but a way back.</summary>
public sealed class MenuOptions : MenuBehaviour, IButtonEvents
{
    public void OnClickOnButton(string eventName)
    {
        if (!Menu.AcceptTap())
            return;
        if (eventName == "back")
            Menu.ShowScreen(MainMenuScreens.MainMenu);
        else
            UnknownEvent.Log("Unhandled event in MenuOptions = " + eventName);
    }
}

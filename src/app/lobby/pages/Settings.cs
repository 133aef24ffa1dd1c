namespace Zentaro.Lobby;

/// <summary>The script of a page that closes with a button of its own.</summary>
public sealed class Settings : MenuBehaviour
{
    public void OnClickOnClose() => Menu.ShowScreen(MainMenuScreens.MainMenu);
}

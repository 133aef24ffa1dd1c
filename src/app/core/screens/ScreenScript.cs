namespace Zentaro.Core;

/// <summary>The tag that says which screen a node is.</summary>
public sealed class ScreenScript : Behaviour
{
    public readonly ScreenCategory screenCategory;
    public readonly MainMenuScreens mainMenuScreen;
    public readonly InGameScreens inGameScreens;
    public readonly RegistrationScreens registrationScreens;

    public ScreenScript(MainMenuScreens screen) => (screenCategory, mainMenuScreen) = (ScreenCategory.MainMenu, screen);

    public ScreenScript(InGameScreens screen) => (screenCategory, inGameScreens) = (ScreenCategory.InGame, screen);

    public ScreenScript(RegistrationScreens screen) => (screenCategory, registrationScreens) = (ScreenCategory.Registraion, screen);

    /// <summary>The screen is closed, and leaves its layer at the end of the frame.</summary>
    public bool isHidingScreen => Node.IsDestroyed;

    /// <summary>The screens in a layer, counting those that are on their way out.</summary>
    public static ScreenScript[] In(Node layer) => [.. layer.Children.Select(child => child.Get<ScreenScript>()).OfType<ScreenScript>()];

    public Enum GetScreenType() => screenCategory switch
    {
        ScreenCategory.Registraion => registrationScreens,
        ScreenCategory.InGame => inGameScreens,
        _ => mainMenuScreen,
    };

    public bool Is(Enum screen) => GetScreenType().Equals(screen);

    public bool IsActive() => Node.ActiveInHierarchy;

    public bool IsHiding() => isHidingScreen;

    public void ToggleScreen(bool show)
    {
        if (show)
            Node.Active = true;
        else
            DestroyScreen();
    }

    public void DestroyScreen() => Node.Destroy();
}

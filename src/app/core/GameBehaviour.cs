namespace Zentaro.Core;

/// <summary>A script with the session at hand.</summary>
public abstract class GameBehaviour : Behaviour
{
    protected static GlobalGameManager Game => GlobalGameManager.instance;

    protected static PlayerPersonalDetails Player => Game.playerPersonalDetails;

    protected static NativeFunctionalityIntegration Native => NativeFunctionalityIntegration.SharedInstance;

    protected static void PlayClick() => SoundManager.instance.PlaySound(Sounds.Click);
}

/// <summary>The script of a screen in the menu root.</summary>
public abstract class MenuBehaviour : GameBehaviour
{
    protected static MainMenuController Menu => Runtime.Current.Services.Get<MainMenuController>();
}

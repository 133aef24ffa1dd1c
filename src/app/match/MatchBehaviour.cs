namespace Zentaro.Match;

/// <summary>A script in the match root.</summary>
public abstract class MatchBehaviour : GameBehaviour
{
    protected static InGameManager Board => Runtime.Current.Services.Get<InGameManager>();

    protected static InGameUiManager Screens => Runtime.Current.Services.Get<InGameUiManager>();

    protected static MatchDetails Match => Game.matchDetails;

    /// <summary>Timer and Moves36 are played for points, and their tokens start on the board.</summary>
    protected static bool IsScored => Game._gametype_play is Gametype.Timer or Gametype.Moves36;

    protected static void PlaySound(Sounds sound) => SoundManager.instance.PlaySound(sound);
}

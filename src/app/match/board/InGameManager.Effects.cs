namespace Zentaro.Match;

// What the board shows when a token is captured or comes home.
public sealed partial class InGameManager
{
    private const float HomeEffectSeconds = 2;
    private const float CaptureEffectSeconds = 0.7f;

    internal Node effects = null!;
    internal Node tokenAnimation = null!;
    internal Node home_partical_animnation = null!;
    internal Image home_plus_point_animnation = null!;

    private Routine? homeEffect;
    private Routine? pointsEffect;

    public void ShowTokenWinAnimation()
    {
        homeEffect?.Stop();
        tokenAnimation.Active = false;
        tokenAnimation.Active = true;
        homeEffect = After(HomeEffectSeconds, () => tokenAnimation.Active = false);
    }

    /// <summary>The points that a token earns by coming home in a scored game. They are only shown: the server keeps the score.</summary>
    public void ShowHomePoints(string points)
    {
        desable_tocken_winanimation();
        home_plus_point_animnation.Find<Label>("Text").Text = points;
        home_partical_animnation.Active = home_plus_point_animnation.Active = true;
        if (Game.settingsData.isSfxOn)
            home_plus_point_animnation.Get<AudioSource>()!.Play();
        pointsEffect = After(HomeEffectSeconds, desable_tocken_winanimation);
    }

    public void ShowCapture(Vector2 place, BoardColors color)
    {
        var burst = effects.Add(Burst.Of(Shade.Of(color), reach: 54, CaptureEffectSeconds).At(place.X, place.Y));
        After(CaptureEffectSeconds, burst.Destroy);
    }

    private void desable_tocken_winanimation()
    {
        pointsEffect?.Stop();
        home_partical_animnation.Active = home_plus_point_animnation.Active = false;
    }
}

namespace Zentaro.Match;

/// <summary>
/// The face that lingers where a hidden dice was. A roll with no move ends the turn at once, and could not be read otherwise.
/// </summary>
internal sealed class LastRoll(Image image)
{
    private const float FadeSeconds = 1.4f;
    private const float RestingOpacity = 0.25f;

    public Sprite? Face
    {
        get => image.Sprite;
        set => image.Sprite = value;
    }

    public void Toggle(bool isShow)
    {
        if (image.Enabled == isShow)
            return;
        (image.Enabled, image.Opacity) = (isShow, 1);
        if (isShow)
            image.FadeTo(RestingOpacity, FadeSeconds, t => t * t * t);
    }
}

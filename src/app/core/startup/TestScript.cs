namespace Zentaro.Core;

/// <summary>Wipes the preferences on the first run, and lets the A and S keys shrink and restore the backdrop's sparkles.</summary>
public sealed class TestScript(IReadOnlyList<Image> childImages) : Behaviour
{
    private const float minSpeed = 0.3f;
    private const float maxSpeed = 1.2f;

    protected override void Awake()
    {
        if (!Host.Preferences.HasKey(PlayerPrefsData.FirstRunKey))
            PlayerPrefsData.DeleteAll();
    }

    protected override void Update()
    {
        if (Runtime.Input.WasPressed(Key.A))
            ScaleImagesTo(0);
        if (Runtime.Input.WasPressed(Key.S))
            ScaleImagesTo(1);
    }

    private void ScaleImagesTo(float scale)
    {
        foreach (var image in childImages)
            image.ScaleTo(scale, float.Lerp(minSpeed, maxSpeed, Host.Random.NextSingle()));
    }
}

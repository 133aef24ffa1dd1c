namespace Zentaro.Core;

/// <summary>The slow, steady upward drift of the avatar strip on the waiting screen.</summary>
public sealed class profile_seraching_animation : Behaviour
{
    private const float Distance = 286795;
    private const float Seconds = 65000;

    protected override void OnEnable() => Node.MoveTo(new Vector2(0, -Distance), Seconds, Ease.Linear);
}

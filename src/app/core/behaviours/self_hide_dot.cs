namespace Zentaro.Core;

/// <summary>Hides its node again shortly after each time it is shown.</summary>
public sealed class self_hide_dot : Behaviour
{
    private const float VisibleSeconds = 0.75f;

    protected override void OnEnable() => After(VisibleSeconds, () => Node.Active = false);
}

namespace Zentaro.Theme;

/// <summary>Shows the node's one child for as long as a condition holds.</summary>
public sealed class ShowWhile(Func<bool> condition) : Behaviour
{
    protected override void Start() => Update();

    protected override void Update() => Node.Children[0].Active = condition();
}

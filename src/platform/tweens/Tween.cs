using Zentaro.Platform.Scene;
using Zentaro.Platform.Timing;

namespace Zentaro.Platform.Tweens;

/// <summary>A running animation of one property of a node. As a step, it finishes when it arrives or is stopped.</summary>
public sealed class Tween : Step
{
    private readonly float seconds;
    private readonly Easing ease;
    private readonly Action<float> apply;
    private float elapsed;

    internal Tween(Node node, string property, float seconds, Easing ease, Action<float> apply) =>
        (Node, Property, this.seconds, this.ease, this.apply) = (node, property, seconds, ease, apply);

    public bool IsRunning => !IsCompleted;

    internal Node Node { get; }

    internal string Property { get; }

    /// <summary>Leaves the property where it is.</summary>
    public void Stop() => Finish();

    internal void Advance(float deltaTime)
    {
        elapsed += deltaTime;
        bool arrived = elapsed >= seconds - 1e-5f;
        apply(arrived ? 1 : ease(elapsed / seconds));
        if (arrived)
            Finish();
    }
}

internal sealed class TweenPlayer
{
    private readonly List<Tween> tweens = [];

    public Tween Play(Tween tween)
    {
        Stop(tween.Node, tween.Property);
        tweens.Add(tween);
        return tween;
    }

    public void Stop(Node node, string? property)
    {
        foreach (var tween in tweens.FindAll(tween => tween.Node == node && (property is null || tween.Property == property)))
            tween.Stop();
    }

    public void Advance(Runtime runtime)
    {
        // Tweens begun by a completion callback are appended, and wait for the next frame.
        for (int i = 0, count = tweens.Count; i < count; i++)
        {
            var tween = tweens[i];
            if (tween.Node.IsDestroyed)
                tween.Stop();
            else if (tween.IsRunning)
                runtime.Guard(() => tween.Advance(runtime.DeltaTime));
        }
        tweens.RemoveAll(tween => !tween.IsRunning);
    }
}

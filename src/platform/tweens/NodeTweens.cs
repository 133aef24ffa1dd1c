using Zentaro.Platform.Scene;

namespace Zentaro.Platform.Tweens;

/// <summary>A new tween replaces the one running on the same property of the same node. The default ease is out-quad.</summary>
public static class NodeTweens
{
    extension(Node node)
    {
        /// <summary>Calls <paramref name="apply"/> each frame with the eased progress, 0 to 1.</summary>
        public Tween Animate(string property, float seconds, Action<float> apply, Easing? ease = null) =>
            Runtime.Current.Tweens.Play(new Tween(node, property, seconds, ease ?? Ease.OutQuad, apply));

        public Tween MoveTo(Vector2 position, float seconds, Easing? ease = null)
        {
            var from = node.Position;
            return node.Animate(nameof(node.Position), seconds, t => node.Position = Vector2.Lerp(from, position, t), ease);
        }

        public Tween ScaleTo(float scale, float seconds, Easing? ease = null) => node.ScaleTo(new Vector2(scale), seconds, ease);

        public Tween ScaleTo(Vector2 scale, float seconds, Easing? ease = null)
        {
            var from = node.Scale;
            return node.Animate(nameof(node.Scale), seconds, t => node.Scale = Vector2.Lerp(from, scale, t), ease);
        }

        public Tween FadeTo(float opacity, float seconds, Easing? ease = null)
        {
            float from = node.Opacity;
            return node.Animate(nameof(node.Opacity), seconds, t => node.Opacity = float.Lerp(from, opacity, t), ease);
        }

        /// <summary>Swells and springs back to a scale of one.</summary>
        public Tween Punch(float strength, float seconds) =>
            node.Animate(nameof(node.Scale), seconds, t => node.Scale = new Vector2(1 + strength * Wobble(t, 3)), Ease.Linear);

        public void StopTweens() => Runtime.Current.Tweens.Stop(node, property: null);
    }

    private static float Wobble(float t, int swings) => MathF.Sin(t * swings * MathF.PI) * (1 - t);
}

/*
 * Of builds the ring as the first child and the sparks after it, and Show relies on that order.
 * OnEnable starts an animation that calls Show with a time from 0 to 1. Places, turns and fading
 * derive from that time alone, so a new run needs nothing from the last.
 */
namespace Zentaro.Match;

/// <summary>A ring and sparks that fly outwards and fade, each time the node is shown.</summary>
internal sealed class Burst(float reach, float seconds) : Behaviour
{
    private const int Sparks = 14;

    public static Node Of(Shade shade, float reach, float seconds) => Stack([
        new Image(Shapes.Ring(shade.Light, 5)).Sized(reach * 1.2f),
        .. Enumerable.Range(0, Sparks).Select(spark => Artwork("sparkle", spark % 2 == 0 ? 26 : 18)
            .Set(image => image.Color = spark % 2 == 0 ? shade.Main : spark % 4 == 1 ? Shade.Gold.Light : shade.Dark)),
    ]).Sized(1).With(new Burst(reach, seconds));

    protected override void OnEnable()
    {
        Show(0);
        Node.Animate(nameof(Burst), seconds, Show, Ease.Linear);
    }

    private void Show(float time)
    {
        // Fast at first, then slowing: at half time 0.875 of the way is flown.
        float flown = 1 - MathF.Pow(1 - time, 3);
        // The ring has faded by half time, while the whole node begins to fade only after two
        // thirds, when 3 * (1 - time) drops below 1.
        var ring = Node.Children[0];
        (ring.Scale, ring.Opacity, Node.Opacity) = (new Vector2(0.2f + flown), 1 - 2 * time, 3 * (1 - time));
        for (int spark = 0; spark < Sparks; spark++)
        {
            var (sine, cosine) = MathF.SinCos(spark * MathF.Tau / Sparks);
            var image = Node.Children[spark + 1];
            image.Position = new Vector2(cosine, sine) * reach * flown * (spark % 2 == 0 ? 1 : 0.7f);
            image.Rotation = 180 * time;
        }
    }
}

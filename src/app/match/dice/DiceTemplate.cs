/*
 * Build puts the glow, the lingering last face and the dice into one socket and hands them to a
 * DiceScript, which shows and hides them from then on.
 */
namespace Zentaro.Match;

internal static class DiceTemplate
{
    private const float Socket = 64;
    private const float Size = 56;

    public static Node Build()
    {
        var lingering = new Image { Enabled = false }.Sized(Size);
        var script = new DiceScript { lastRoll = new LastRoll(lingering) };
        var dice = new Button { Enabled = false, Interactable = false }.Named("dice").Sized(Size).Into(out script.dice).With(script);
        var glow = Stack(
            new Image(Shapes.Glow(Palette.Gold)).Sized(116),
            new Image(Shapes.Ring(Palette.Gold, 3, 19)).Sized(Socket + 4).With(new Pulse(0.06f, 0.7f)));
        return new Image(Shapes.Box(Palette.Well.WithAlpha(170), 16)).Sized(Socket)
            .Holding(glow.Hidden().With(new Rock(dice)).Into(out script.DiceGlowEffect), lingering, dice);
    }

    /// <summary>Rocks a dice that is waiting for a tap.</summary>
    private sealed class Rock(Button dice) : Behaviour
    {
        /// <summary>
        /// Swings 8 degrees either way every 0.7 seconds. Another player's dice is not
        /// interactable, so it stays level though its glow is on.
        /// </summary>
        protected override void Update() => dice.Rotation = dice.Interactable ? 8 * (float)Math.Sin(Runtime.Time * Math.Tau / 0.7) : 0;

        /// <summary>
        /// The glow goes out when a roll starts, perhaps in mid-swing, so the dice is set upright
        /// for the tumble.
        /// </summary>
        protected override void OnDisable() => dice.Rotation = 0;
    }
}

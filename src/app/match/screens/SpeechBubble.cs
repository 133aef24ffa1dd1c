namespace Zentaro.Match;

/// <summary>A few words that pop up, stay a moment and shrink away. New words replace the old and start the time again.</summary>
public sealed class SpeechBubble : Behaviour
{
    private const float GrowSeconds = 0.4f;
    private const float ShrinkSeconds = 0.5f;
    private const float HideAfter = 0.6f;

    private Label words = null!;
    private Routine? showing;

    /// <param name="tailEdge">The edge that points at the speaker: the top or the bottom.</param>
    internal static Image Build(Align tailEdge, float tailX)
    {
        var script = new SpeechBubble();
        return new Image(Shapes.Box(SKColors.White, 16, Palette.Edge, 2)).Hidden().With(script).Holding(
            Strong().FontSize(17).Colored(Palette.Well).Wrapped(3).Middle().Pad(18, 6).Into(out script.words),
            new Image(Shapes.Box(SKColors.White, 2)).Sized(12).Turned(45).Aligned(Align.Start, tailEdge)
                .At(tailX, tailEdge == Align.Start ? -4 : 4));
    }

    public void Show(string text)
    {
        (words.Text, Node.Scale, Node.Active) = (text, Vector2.Zero, true);
        showing?.Stop();
        showing = Run(async () =>
        {
            _ = Node.ScaleTo(1, GrowSeconds, Ease.OutBack());
            await Wait(GameConstant.MESSAGE_POPUP_ACTIVE_DURATION);
            _ = Node.ScaleTo(0, ShrinkSeconds, Ease.InBack());
            await Wait(HideAfter);
            Node.Active = false;
        });
    }
}

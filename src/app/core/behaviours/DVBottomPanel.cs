/*
 * Slides the dice panel between fully open and a strip at the bottom. currentState decides both
 * the resting place and which of the two buttons shows. SlideTo animates to that place after a
 * tap, while Place jumps there after a layout change.
 */
namespace Zentaro.Core;

/// <summary>The panel of coming dice values at the bottom of a match. Collapsed, it shows one row.</summary>
public sealed class DVBottomPanel : Behaviour
{
    private const float animationTime = 0.25f;
    private const float fullY = 0;

    /// <summary>What shows of a collapsed panel besides its first row.</summary>
    private const float Lip = 25;

    internal Node dvPanel = null!;
    internal Node grid = null!;
    internal float cellHeight;
    internal Button expandButton = null!;
    internal Button collapseButton = null!;

    private PanelState currentState = PanelState.Collapsed;

    public enum PanelState { Expanded, Collapsed }

    public static DVBottomPanel? instance => Runtime.Current.Services.Find<DVBottomPanel>();

    /// <summary>
    /// With cells 60 high, a spacing of 10 and the lip of 25, 95 stays visible, so a panel 300 high
    /// rests at 205. A panel lower than the strip stays at 0 and is not pushed upwards.
    /// </summary>
    private float collapsedY => Math.Max(fullY, dvPanel.Size.Y - (cellHeight + grid.Spacing + Lip));

    private Vector2 RestingPlace => new(0, currentState == PanelState.Expanded ? fullY : collapsedY);

    public void Expand() => SlideTo(PanelState.Expanded);

    public void Collapse() => SlideTo(PanelState.Collapsed);

    /// <summary>Measures again once a refilled list has settled.</summary>
    public void UpdatePanelDelayed() => Run(async () =>
    {
        // Places the panel on each of the next two frames, so a size that changes between them is
        // still caught.
        await NextFrame();
        Place();
        await NextFrame();
        Place();
    });

    protected override void Awake() => Runtime.Services.Register(this);

    protected override void Start()
    {
        Place();
        ShowButtons();
    }

    private void Place()
    {
        // The layout must come first, because the resting place depends on the panel's size. A
        // slide still under way is stopped, or it would go on moving the panel away from the new
        // position.
        Runtime.LayOut();
        dvPanel.StopTweens();
        dvPanel.Position = RestingPlace;
    }

    private void SlideTo(PanelState state)
    {
        // Set before the move, since RestingPlace and ShowButtons both read it.
        currentState = state;
        dvPanel.MoveTo(RestingPlace, animationTime, Ease.Linear);
        ShowButtons();
    }

    private void ShowButtons()
    {
        expandButton.Active = currentState == PanelState.Collapsed;
        collapseButton.Active = currentState == PanelState.Expanded;
    }
}

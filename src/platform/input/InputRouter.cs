using Zentaro.Platform.Controls;
using Zentaro.Platform.Scene;

namespace Zentaro.Platform.Input;

/// <summary>Takes the pointer to whatever is on top under it. Events are queued, and handled in the next frame.</summary>
public sealed partial class InputRouter
{
    /// <summary>How far the pointer may wander before a press becomes a drag.</summary>
    private const float DragThreshold = 10;

    /// <summary>A drag that has rested for longer than this, in seconds, is let go with no speed.</summary>
    private const double FlingWindow = 0.08;

    private readonly Runtime runtime;
    private Control? hovered;
    private Control? pressed;
    private ScrollView[] scrollCandidates = [];
    private ScrollView? dragged;
    private Vector2 pressPoint;
    private (double Time, float Speed) lastDrag;

    internal InputRouter(Runtime runtime) => this.runtime = runtime;

    public Vector2 PointerPosition { get; private set; } = -Vector2.One;

    /// <summary>Where the pointer went down, on the frame in which it did.</summary>
    public Vector2? PointerPress { get; private set; }

    /// <summary>The control that a press would reach now, for choosing the cursor.</summary>
    public Control? Hovered => hovered;

    /// <summary>The node that takes a tap at this point.</summary>
    public Node? HitTest(Vector2 point) => runtime.Root.Raycast(point, node => node.BlocksTaps);

    public void MovePointer(Vector2 point) => runtime.Post(() => OnMove(point));

    public void PressPointer(Vector2 point, int clicks = 1) => runtime.Post(() => OnPress(point, clicks));

    public void ReleasePointer(Vector2 point) => runtime.Post(() => OnRelease(point));

    /// <summary>Positive notches move further down the list.</summary>
    public void TurnWheel(Vector2 point, float notches) => runtime.Post(() =>
        ScrollViewsAround(HitTest(point)).OrderBy(view => view.IsHorizontal).FirstOrDefault()?.TurnWheel(notches));

    internal void BeginFrame()
    {
        PointerPress = null;
        keysPressed.Clear();
        TextTyped = "";
        WatchFocus();

        // The scene may move, or change, under a pointer that rests.
        if (hovered is not null && HitTest(PointerPosition) != hovered)
            Hover(null);
    }

    private static ScrollView[] ScrollViewsAround(Node? node) =>
        [.. (node?.Ancestry() ?? []).OfType<ScrollView>().Where(view => view.MaxOffset > 0)];

    private void OnPress(Vector2 point, int clicks)
    {
        OnMove(point);
        var hit = HitTest(point);
        PointerPress = pressPoint = point;
        pressed = hit as Control is { Interactable: true } control ? control : null;
        scrollCandidates = pressed is { KeepsDrag: true } ? [] : ScrollViewsAround(hit);
        foreach (var view in scrollCandidates.Where(view => view.SnapStep == 0))
            view.ScrollBy(0);
        if (pressed != FocusedField)
            Focus(null);
        pressed?.IsPressed = true;
        pressed?.OnPress(point);
        if (clicks > 1)
            (pressed as InputField)?.SelectAll();
    }

    private void OnMove(Vector2 point)
    {
        var moved = point - PointerPosition;
        PointerPosition = point;
        if (dragged is null
            && scrollCandidates.FirstOrDefault(view => Math.Abs(view.Along(point - pressPoint)) > DragThreshold) is { } list)
        {
            dragged = list;
            pressed?.IsPressed = false;
            pressed = null;
        }
        if (dragged is not null && moved != Vector2.Zero)
        {
            dragged.ScrollBy(-dragged.Along(moved));
            lastDrag = (runtime.Time, -dragged.Along(moved) / Math.Max(runtime.DeltaTime, 0.008f));
        }
        if (moved != Vector2.Zero)
            pressed?.OnDrag(point);

        Hover(dragged is null && HitTest(point) is Control { Interactable: true } control ? control : null);
    }

    private void Hover(Control? control)
    {
        if (control == hovered)
            return;
        hovered?.IsHovered = false;
        (hovered = control)?.IsHovered = true;
    }

    private void OnRelease(Vector2 point)
    {
        OnMove(point);
        dragged?.Fling(runtime.Time - lastDrag.Time < FlingWindow ? lastDrag.Speed : 0);
        var control = pressed;
        (pressed, dragged, scrollCandidates) = (null, null, []);
        control?.IsPressed = false;
        if (control is { Interactable: true } && HitTest(point) == control)
            control.OnTap();
    }
}

/*
 * Sends keys and typed text to the focused field, or collects them for WasPressed and TextTyped
 * when no field has the keyboard. Input is posted to the runtime, and BeginFrame empties the
 * collected state before it calls WatchFocus. Focus is the one place that changes FocusedField,
 * which keeps each field's HasFocus in step with it. A covered field keeps its focus but receives
 * no input.
 */
using Zentaro.Platform.Controls;
using Zentaro.Platform.Scene;

namespace Zentaro.Platform.Input;

public sealed partial class InputRouter
{
    private const double BlinkSeconds = 0.53;

    private readonly HashSet<Key> keysPressed = [];
    private double lastEdit;

    public InputField? FocusedField { get; private set; }

    /// <summary>What was typed in this frame while no field had the keyboard.</summary>
    public string TextTyped { get; private set; } = "";

    /// <summary>Whether the key went down in this frame. A field with the keyboard lets by only Escape, and Enter while covered.</summary>
    public bool WasPressed(Key key) => keysPressed.Contains(key);

    public void PressKey(Key key, KeyModifiers modifiers = KeyModifiers.None) => runtime.Post(() =>
    {
        lastEdit = runtime.Time;
        if (key == Key.Tab)
            FocusNext(backwards: modifiers.HasFlag(KeyModifiers.Shift));
        else if (key == Key.Escape || FocusedField is null || (key == Key.Enter && IsCovered(FocusedField)))
            keysPressed.Add(key);
        else if (!IsCovered(FocusedField))
            FocusedField.Press(key, modifiers, runtime.Host.Device);
    });

    public void TypeText(string text) => runtime.Post(() =>
    {
        lastEdit = runtime.Time;
        if (FocusedField is null)
            TextTyped += text;
        else if (!IsCovered(FocusedField))
            FocusedField.Type(text);
    });

    /// <summary>
    /// The old field is cleared before the new one is set, so focusing the same field again leaves
    /// it focused.
    /// </summary>
    public void Focus(InputField? field)
    {
        FocusedField?.HasFocus = false;
        (FocusedField = field)?.HasFocus = true;
        lastEdit = runtime.Time;
    }

    /// <summary>Whether a popup or another screen lies over the node. Being scrolled out of view does not count.</summary>
    public bool IsCovered(Node node)
    {
        // A field inside a scroll view may itself be out of sight, so the view is probed in its
        // place. Only the point at its WorldPosition is tested, and a hit within the probe does
        // not cover it.
        var probe = node.Ancestry().OfType<ScrollView>().LastOrDefault() ?? node;
        return HitTest(probe.WorldPosition) is { } hit && !hit.Ancestry().Contains(probe) && IsDrawnAfter(hit, probe);
    }

    private bool IsDrawnAfter(Node node, Node other) =>
        runtime.Root.ActiveTree().LastOrDefault(each => each == node || each == other) == node;

    private void WatchFocus()
    {
        if (FocusedField is { ActiveInHierarchy: false } or { Interactable: false })
            Focus(null);
        // Counts blink periods since the last edit: 0.4 s is period 0 and lit, 0.6 s is period 1
        // and dark. Each edit restarts the count, so the caret stays lit during typing.
        FocusedField?.CaretLit = (int)((runtime.Time - lastEdit) / BlinkSeconds) % 2 == 0;
    }

    private void FocusNext(bool backwards)
    {
        var fields = runtime.Root.ActiveTree().OfType<InputField>()
            .Where(field => field.Interactable && field.WorldBounds.Width > 0 && !IsCovered(field)).ToList();
        if (fields.Count == 0)
            return;
        if (backwards)
            fields.Reverse();
        // Without a focused field IndexOf gives -1, so the first in the list is chosen, which is
        // the last on screen order when going backwards. After the final field the remainder wraps
        // to 0.
        var next = fields[(fields.IndexOf(FocusedField!) + 1) % fields.Count];
        Focus(next);
        next.SelectAll();
        next.Ancestry().OfType<ScrollView>().FirstOrDefault()?.Reveal(next);
    }
}

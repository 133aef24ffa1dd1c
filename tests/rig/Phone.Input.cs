using System.Numerics;
using Zentaro.Core;
using Zentaro.Platform.Controls;
using Zentaro.Platform.Input;
using Zentaro.Platform.Scene;

namespace Zentaro.Rig;

// Tapping and typing, through the same input queue as the window's.
public sealed partial class Phone
{
    private bool ButtonsAreLocked => Runtime.Services.Find<ScreenHost>()?.isButtonLock == true;

    /// <summary>
    /// Taps the control with this text, name, end of path or event name. Like a person, it first waits for the
    /// control to be there and for the screen to settle. It fails if anything else would take the tap.
    /// </summary>
    public Phone Tap(string target)
    {
        Control? control = null;
        WaitUntil(() => !ButtonsAreLocked && (control = ControlFor(target)) is not null, what: $"A control \"{target}\" to tap");
        return Tap(control!);
    }

    public Phone Tap(Node node)
    {
        var point = BringIntoView(node);
        if (node is Control && Runtime.Input.HitTest(point) is var hit && hit != node)
            throw new RigException($"A tap on \"{node.Path}\" would land on \"{hit?.Path}\". {Describe()}");
        return TapAt(point);
    }

    /// <summary>Taps at once, whatever is there.</summary>
    public Phone TapAt(Vector2 point)
    {
        Runtime.Input.PressPointer(point);
        World.Step();
        Runtime.Input.ReleasePointer(point);
        World.Step();
        return this;
    }

    public Phone DoubleTap(string target) => Tap(target).Wait(0.06).TapAt(Runtime.Input.PointerPosition);

    /// <summary>Taps a field and replaces its text.</summary>
    public Phone Fill(string field, string text) => Tap(field).Press(Key.A, KeyModifiers.Command).Press(Key.Backspace).Type(text);

    public Phone Type(string text)
    {
        Runtime.Input.TypeText(text);
        World.Step();
        return this;
    }

    public Phone Press(Key key, KeyModifiers modifiers = KeyModifiers.None)
    {
        Runtime.Input.PressKey(key, modifiers);
        World.Step();
        return this;
    }

    /// <summary>The back key, once the buttons are free.</summary>
    public Phone Back() => WaitUntil(() => !ButtonsAreLocked).Press(Key.Escape);

    public Phone TurnWheel(float notches)
    {
        Runtime.Input.TurnWheel(Platform.Runtime.DesignSize / 2, notches);
        World.Step();
        return this;
    }

    private Control? ControlFor(string target) =>
        Matches(target).Select(node => node.Ancestry().OfType<Control>().FirstOrDefault())
            .LastOrDefault(control => control is { Interactable: true });
}

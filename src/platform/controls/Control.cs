using Zentaro.Platform.Drawing;

namespace Zentaro.Platform.Controls;

/// <summary>An image that answers the pointer.</summary>
public abstract class Control : Image
{
    protected Control(Sprite? sprite) : base(sprite) => BlocksTaps = true;

    /// <summary>Raised when the control is hovered, pressed, released, switched or disabled, for the theme to restyle it.</summary>
    public event Action? StateChanged;

    public bool Interactable { get; set => SetState(ref field, value); } = true;

    public bool IsHovered { get; internal set => SetState(ref field, value); }

    public bool IsPressed { get; internal set => SetState(ref field, value); }

    /// <summary>Whether a drag that starts here belongs to this control rather than to a list around it.</summary>
    internal virtual bool KeepsDrag => false;

    internal virtual void OnPress(Vector2 point)
    {
    }

    internal virtual void OnDrag(Vector2 point)
    {
    }

    /// <summary>The pointer was pressed and released on the control.</summary>
    internal virtual void OnTap()
    {
    }

    protected void SetState(ref bool state, bool value)
    {
        if (state == value)
            return;
        state = value;
        Repaint();
        StateChanged?.Invoke();
    }
}

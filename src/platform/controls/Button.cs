using Zentaro.Platform.Drawing;

namespace Zentaro.Platform.Controls;

/// <summary>A script that receives the named events of the buttons under its node.</summary>
public interface IButtonEvents
{
    void OnClickOnButton(string eventName);
}

public class Button(Sprite? sprite = null) : Control(sprite)
{
    public event Action? Clicked;

    /// <summary>When set, a click is also sent to the nearest <see cref="IButtonEvents"/> script above the button.</summary>
    public string? EventName { get; set; }

    /// <summary>Does what a tap does.</summary>
    public virtual void Click()
    {
        Clicked?.Invoke();
        if (EventName is null)
            return;
        var script = Ancestry().Select(node => node.Get<IButtonEvents>()).FirstOrDefault(found => found is not null)
            ?? throw new InvalidOperationException($"Nothing handles \"{EventName}\" of \"{Path}\".");
        script.OnClickOnButton(EventName);
    }

    public void RemoveAllListeners() => (Clicked, EventName) = (null, null);

    internal override void OnTap() => Click();
}

public static class ButtonBuilding
{
    extension<T>(T button) where T : Button
    {
        public T Raises(string eventName)
        {
            button.EventName = eventName;
            return button;
        }

        public T OnClick(Action handler)
        {
            button.Clicked += handler;
            return button;
        }
    }
}

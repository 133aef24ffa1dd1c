using Zentaro.Platform.Drawing;

namespace Zentaro.Platform.Controls;

public class Toggle(Sprite? sprite = null) : Button(sprite)
{
    /// <summary>Raised whether a tap or code changed <see cref="IsOn"/>.</summary>
    public event Action<bool>? Changed;

    public bool IsOn
    {
        get;
        set
        {
            if (field == value)
                return;
            if (value && Group is not null)
            {
                foreach (var other in Group.Members.Where(member => member != this))
                    other.IsOn = false;
            }
            SetState(ref field, value);
            Changed?.Invoke(value);
        }
    }

    /// <summary>At most one toggle of a group is on, and a tap never switches that one off.</summary>
    public ToggleGroup? Group
    {
        get;
        set
        {
            field?.Members.Remove(this);
            (field = value)?.Members.Add(this);
        }
    }

    public override void Click()
    {
        IsOn = Group is not null || !IsOn;
        base.Click();
    }
}

public sealed class ToggleGroup
{
    internal List<Toggle> Members { get; } = [];
}

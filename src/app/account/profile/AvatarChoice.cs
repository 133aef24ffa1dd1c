namespace Zentaro.Account;

/// <summary>One of the pictures that the editor offers, ringed and ticked while it is the chosen one.</summary>
internal sealed class AvatarChoice : Toggle
{
    public const float Side = 76;

    public AvatarChoice(string name, Sprite? sprite, ToggleGroup group)
    {
        (Name, Group, Picture) = (name, group, Avatar(Side, Palette.Edge).Set(image => image.Sprite = sprite));
        var mark = Stack(new Image(Shapes.Ring(Palette.Gold, 4)), Tick().Aligned(Align.End, Align.End));
        this.Sized(Side).Holding(Picture, mark).Restyled(_ => (mark.Active, Scale) = (IsOn, new Vector2(IsHovered ? 1.05f : 1)));
    }

    public Image Picture { get; }

    public static IEnumerable<Sprite> Bundled => Art.All("user_icon").Where(sprite => sprite != Art.DefaultAvatar);

    /// <summary>Brings this choice into view with a photo, and makes it the chosen one.</summary>
    public void Offer(Sprite photo) => (Picture.Sprite, Active, IsOn) = (photo, true, true);
}

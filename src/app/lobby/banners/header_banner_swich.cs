namespace Zentaro.Lobby;

/// <summary>The strip of banner slots at the top of the home page.</summary>
public sealed class header_banner_swich : MenuBehaviour
{
    internal Node content = null!;

    /// <summary>The strip's x position when each slot is in front.</summary>
    internal float[] pos = [];

    private int post_index;

    public static header_banner_swich? instance => Runtime.Current.Services.Find<header_banner_swich>();

    /// <summary>Slots beyond the number of pictures keep their built-in card.</summary>
    public void updateimages()
    {
        foreach (var (index, (slot, picture)) in content.Children.Zip(Game.banner_imageList).Index())
        {
            var button = slot.Find<Button>("Picture");
            (button.Sprite, button.Active, slot.Find("BuiltIn").Active) = (picture, true, false);
            button.RemoveAllListeners();
            button.OnClick(() => OpenLink(index));
        }
    }

    /// <summary>Pages through the slots for as long as the strip is shown. The home page leaves the paging to the player.</summary>
    public void switch_benner() => Run(async () =>
    {
        for (; ; post_index = (post_index + 1) % pos.Length)
        {
            Log("xx = " + content.Position.X);
            Log("xx to move = " + pos[post_index]);
            _ = content.MoveTo(new Vector2(pos[post_index], 0), 1);
            await Wait(5);
        }
    });

    protected override void Awake() => Runtime.Services.Register(this);

    private void OpenLink(int index)
    {
        Log("click banner url =" + Game.banner_URLList[index]);
        foreach (string link in Game.banner_URLList)
            Log($"all banner images url {link} index value = {index}");
        Host.Device.Open(Game.banner_URLList[index]);
    }
}

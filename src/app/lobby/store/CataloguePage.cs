namespace Zentaro.Lobby;

/// <summary>What the store and the buddy page do alike: two tabs over one list of pictured rows, with no action behind them.</summary>
public abstract class CataloguePage : MenuBehaviour
{
    internal Node Container = null!;
    internal Func<Image> rowTemplate = null!;

    public void OnClickBackButton() => Menu.ShowScreen(MainMenuScreens.LudoMenu);

    protected void Fill(IEnumerable<(string Text, Sprite Picture, Sprite Button)> entries)
    {
        Container.DestroyChildren();
        foreach (var (index, entry) in entries.Index())
        {
            var row = Container.Add(rowTemplate());
            row.Color = index % 2 == 0 ? SKColors.Empty : SKColors.White;
            row.Find<Label>("Text").Text = entry.Text;
            row.Find<Image>("Image").Sprite = entry.Picture;
            row.Find<Image>("Button").Sprite = entry.Button;
        }
    }
}

/// <summary>Highlights one tab of a strip.</summary>
public class ButtonUIManager
{
    internal readonly List<Image> ButtonImages = [];

    /// <summary>Normal, then highlighted.</summary>
    private static readonly Sprite[] ButtonBg = [TabUnselected, TabSelected];

    public virtual void OnClickChangeButtonBg(int index)
    {
        foreach (var (tab, image) in ButtonImages.Index())
            image.Sprite = ButtonBg[tab == index ? 1 : 0];
    }
}

/// <summary>The store's tabs, which also set its title.</summary>
public sealed class ButtonManager : ButtonUIManager
{
    internal Label HeaderText = null!;

    public override void OnClickChangeButtonBg(int index)
    {
        base.OnClickChangeButtonBg(index);
        HeaderText.Text = index == 0 ? "GOLD STORE" : "GEM STORE";
    }
}

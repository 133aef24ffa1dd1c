/*
 * Fills the shared catalogue list with gold or gem packs, one set for each tab, and highlights the
 * tab that was clicked.
 */
namespace Zentaro.Lobby;

public sealed record StoreData(string amount, Sprite Asset, Sprite ButtonAsset);

/// <summary>The store page. It only shows its packs: nothing can be bought.</summary>
public sealed class VirtualStore : CataloguePage
{
    internal readonly ButtonManager ButtonManager = new();
    internal StoreData[] GoldStoreData = [];
    internal StoreData[] GemeStoreData = [];
    internal Button GoldStoreButton = null!;
    internal Button GemSToreButton = null!;

    protected override void Start()
    {
        GemSToreButton.OnClick(() => Show(GemeStoreData, tab: 1));
        // The simulated click opens the page on gold, so the row template, container and tab strip
        // must be in place before Start.
        GoldStoreButton.OnClick(() => Show(GoldStoreData, tab: 0)).Click();
    }

    private void Show(StoreData[] packs, int tab)
    {
        Fill(packs.Select(pack => (pack.amount, pack.Asset, pack.ButtonAsset)));
        ButtonManager.OnClickChangeButtonBg(tab);
    }
}

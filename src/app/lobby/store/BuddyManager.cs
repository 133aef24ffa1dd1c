namespace Zentaro.Lobby;

public sealed record BuddyData(string name, Sprite profile, Sprite AddButton);

/// <summary>The buddy page. Both tabs show the same list, and nobody can be added.</summary>
public sealed class BuddyManager : CataloguePage
{
    internal readonly ButtonUIManager ButtonManager = new();
    internal BuddyData[] BuddyList = [];
    internal Button FbButton = null!;
    internal Button BuddyButton = null!;

    protected override void Start()
    {
        FbButton.OnClick(() => Show(tab: 0));
        BuddyButton.OnClick(() => Show(tab: 1)).Click();
    }

    private void Show(int tab)
    {
        Fill(BuddyList.Select(buddy => (buddy.name, buddy.profile, buddy.AddButton)));
        ButtonManager.OnClickChangeButtonBg(tab);
    }
}

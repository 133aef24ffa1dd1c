namespace Zentaro.Lobby;

internal static class CatalogueTemplates
{
    private static Sprite Locked => Art.Get("icons/lock");

    public static Node Store()
    {
        Shade[] gems = [Shade.Blue, Shade.Green, Shade.Red, Shade.Violet, Shade.Orange, Shade.Gold];
        var script = new VirtualStore
        {
            GoldStoreData = [.. ((int[])[100, 250, 500, 1000, 2500, 5000]).Select((gold, pack) =>
                new StoreData($"{gold} gold", Art.Get(pack < 2 ? "coin" : "coin_pile"), Locked))],
            GemeStoreData = [.. ((int[])[10, 25, 50, 100, 250, 500]).Zip(gems, (count, shade) =>
                new StoreData($"{count} gems", Art.Get("gem", shade), Locked))],
        };
        return Catalogue(script, script.ButtonManager, Title().Into(out script.ButtonManager.HeaderText),
            "The store is not open. These packs are only on show.", () => new Image().Sized(64),
            Tab("Gold", "Gold").Into(out script.GoldStoreButton), Tab("Gems", "Gems").Into(out script.GemSToreButton));
    }

    public static Node Buddies()
    {
        var script = new BuddyManager
        {
            BuddyList = [.. Enumerable.Range(1, 6).Select(n =>
                new BuddyData($"Sample buddy {n}", Art.Get($"user_icon/avatar{n}"), Locked))],
        };
        return Catalogue(script, script.ButtonManager, Title("Buddies"),
            "These are examples, not players. To play with a friend, open a private room.", () => Avatar(64),
            Tab("Social", "Social").Into(out script.FbButton), Tab("Buddies", "Buddies").Into(out script.BuddyButton));
    }

    private static Image Catalogue(
        CataloguePage script, ButtonUIManager strip, Label title, string note, Func<Image> picture, params Button[] tabs)
    {
        strip.ButtonImages.AddRange(tabs);
        script.rowTemplate = () => new Image(Shapes.Box(Palette.Panel, 18)).Arranged(Layout.Row, 16).Pad(18, 16).Holding(
            picture().Named("Image"),
            Heading().Grow().Named("Text"),
            new Image { Color = Palette.Faint }.Sized(26).Named("Button"));
        return Page(
            Header(BackButton().OnClick(script.OnClickBackButton), title),
            Scroll(
                Tabs(tabs),
                Well(Icon("info", 22, Palette.Gold), Caption(note).FontSize(16).Wrapped().Grow()).Pad(14, 12),
                Lines().Into(out script.Container),
                EmptyState(script.Container, "store", "Nothing here", "Look again another day."))).With(script);
    }
}

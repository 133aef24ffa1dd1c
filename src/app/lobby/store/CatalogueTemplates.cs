/*
 * Builds the store and buddy pages, which differ only in data, hero, row and tabs. Each method
 * creates its script with sample data, then hands it to Catalogue, which sets the shared frame
 * around it and attaches it. Parts that the script needs later are stored in its fields by Into
 * while the page is being built.
 */
namespace Zentaro.Lobby;

internal static class CatalogueTemplates
{
    private static Sprite Locked => Art.Get("icons/lock");

    public static Node Store()
    {
        // Zip pairs counts and shades by position and stops at the shorter list, so a new gem pack
        // without a shade of its own would not appear.
        Shade[] gems = [Shade.Blue, Shade.Green, Shade.Red, Shade.Violet, Shade.Orange, Shade.Gold];
        // Two neighbouring gold packs share a picture: positions 0 to 5 give coins 1, 1, 2, 2, 3,
        // 3 by whole-number division, so 5000 gold at position 5 uses coins3.
        var script = new VirtualStore
        {
            GoldStoreData = [.. ((int[])[100, 250, 500, 1000, 2500, 5000]).Select((gold, pack) =>
                new StoreData($"{gold} gold", Art.Get($"wallet/coins{pack / 2 + 1}"), Locked))],
            GemeStoreData = [.. ((int[])[10, 25, 50, 100, 250, 500]).Zip(gems, (count, shade) =>
                new StoreData($"{count} gems", Art.Get("gem", shade), Locked))],
        };
        // The title is stored in HeaderText because the store's ButtonManager rewrites it on each
        // tab change.
        return Catalogue(script, script.ButtonManager, Title().Into(out script.ButtonManager.HeaderText),
            Hero(Shade.Violet, Artwork("pages/chest", 96), "Window shopping", "The store is not open. These packs are only on show."),
            () => Entry(new Image().Sized(72), Amount(), "Not for sale"),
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
            Hero(Shade.Green, PawnTrio(), "Better together",
                "These are examples, not players. To play with a friend, open a private room."),
            () => Entry(Avatar(66), Heading(), "Can't be added"),
            Tab("Social", "Social").Into(out script.FbButton), Tab("Buddies", "Buddies").Into(out script.BuddyButton));
    }

    /// <summary>The script hides the ground of every other row, so the outline is a picture of its own.</summary>
    private static Image Entry(Image picture, Label text, string note) => new Image(Shapes.Box(Palette.Panel, 18)).Tall(96).Holding(
        new Image(Shapes.Ring(Palette.Edge, 1.5f, 18)),
        Row(
            Stack(new Image(Shapes.Glow(Shade.Violet.Main.WithAlpha(170))), picture.Named("Image")).Sized(92),
            text.Grow().Named("Text"),
            Chip(new Image { Color = Palette.Quiet }.Sized(18).Named("Button"), Caption(note)).Pad(12, 7)).Gap(8).Pad(8, 0, 16, 0));

    /// <summary>
    /// The row is passed as a function because Fill needs a fresh node for each entry. It must
    /// contain parts named "Text", "Image" and "Button", which Fill looks up.
    /// </summary>
    private static Image Catalogue(
        CataloguePage script, ButtonUIManager strip, Label title, Node hero, Func<Image> row, params Button[] tabs)
    {
        // The order of the tabs gives their numbers: the first is tab 0 in the script's Show
        // calls.
        strip.ButtonImages.AddRange(tabs);
        script.rowTemplate = row;
        // Arguments are evaluated from left to right, so Container is already set when EmptyState
        // receives it.
        return Page(
            Header(BackButton().OnClick(script.OnClickBackButton), title),
            Scroll(
                hero,
                Tabs(tabs),
                Column().Gap(10).Into(out script.Container),
                EmptyState(script.Container, "store", "Nothing here", "Look again another day."))).With(script);
    }
}

/*
 * Builds the whole profile screen: the page, the avatar popup over it and the editor over both. It
 * creates the two scripts, ProfileManager and save_profile_name, and fills in their fields as the
 * nodes are made. The rows of figures are not made here: ProfileManager spawns them in Start
 * through the elementTemplate set in Build. The two scripts meet in the avatar popup, where a tap
 * concerns both the picture worn and the choice in the editor.
 */
using Vomarek;

namespace Zentaro.Account;

internal static class ProfileTemplate
{
    /// <summary>
    /// Shared by the rows and the Invite button, so that the button fills its cell exactly.
    /// </summary>
    private const float FactHeight = 70;

    /// <summary>A badge for each of the script's facts, in their order.</summary>
    private static readonly (string Icon, Shade Shade)[] FactBadges =
    [
        ("user", Shade.Violet), ("star", Shade.Violet), ("dice", Shade.Blue), ("trophy", Shade.Green), ("close", Shade.Red),
        ("deposit", Shade.Orange), ("wallet", Shade.Orange), ("chart", Shade.Orange),
        ("gift", Shade.Blue), ("ticket", Shade.Blue), ("users", Shade.Blue),
    ];

    public static Node Build()
    {
        var script = new ProfileManager { panel = new AnimatableObject(AnimationDirection.RIGHT) };
        // Runs once for each row spawned, not now, so the container may still be unset here. The
        // number of rows already present picks the badge: none gives index 0, "user", and ten give
        // index 10, "users", the last.
        script.elementTemplate = () => Fact(FactBadges[script.Container.Children.Count]);
        // Made ahead of the editor's own tree because the avatar popup needs it as well.
        var editor = new save_profile_name();
        var page = Page(
            Header(BackButton().Raises("back"), Title("Profile"), IconButton("Home", "home").OnClick(script.OnClickOnClose)),
            Scroll(
                PlayerCard(script),
                Stack(
                    Grid(2).Gap(10).Into(out script.Container),
                    // It takes the cell that the odd number of facts leaves free.
                    SlabButton("Invite", "Invite", Shade.Green).Raises("invite").Sized(245, FactHeight).Aligned(Align.End, Align.End)),
                Grid(2,
                    Shortcut("shield", "Verify ID").OnClick(script._openKYC_),
                    Shortcut("send", "Telegram").OnClick(script.click_telegram_support)).Gap(10)).With(script.panel),
            Stack(PrimaryButton("Play", "Let's play").OnClick(script.OnClickOnClose)).Pad(Margin, 0, Margin, Margin));
        // Only possible once the page is built, since PlayerCard sets Username. Through this label
        // the editor puts a saved name on the card.
        editor.p_name_txt = script.Username;
        return Stack(page, AvatarPopup(script, editor), ProfileEditorTemplate.Build(script, editor)).With(script);
    }

    /// <summary>
    /// The photo raises an event for the script to handle, while the pencil opens the editor
    /// directly.
    /// </summary>
    private static Image PlayerCard(ProfileManager script) => new Image(Shapes.Slab(Shade.Violet, 22))
        .Arranged(Layout.Column, Gap).Pad(16, 16, 16, 16 + Shapes.SlabDepth).Holding(
            Row(
                Tappable("ChangePhoto", null, Shapes.Round,
                    Avatar(88).Into(out script.ProfileImage),
                    Badge("camera", Shade.Green, 30).Aligned(Align.End, Align.End)).Raises("changePhoto").Sized(88),
                Lines(
                    Title().Wrapped(2).Shadowed().Into(out script.Username),
                    Row(Body().Shadowed().Into(out script.mobile_no), Body().Into(out script.accountno))).Grow(),
                IconButton("Edit", "edit").OnClick(() => script.Edit_pnl.Active = true)).Gap(16),
            Grid(2,
                Balance("Balance", Coin(34), out script.balance),
                Balance("Winnings", Artwork("trophy", 34), out script.Winningbalance)));

    /// <summary>
    /// The label is handed back through amount, for the caller to store in the script.
    /// </summary>
    private static Image Balance(string title, Image art, out Label amount) =>
        Well(art, Lines(Caption(title).FontSize(14), Amount().FontSize(21).Into(out amount)).Grow()).Gap(10).Pad(12, 6);

    /// <summary>
    /// SpawnAALLElement finds the labels by the names "ID" and "value", so these must not change
    /// alone.
    /// </summary>
    private static Node Fact((string Icon, Shade Shade) badge) => Panel(
        Badge(badge.Icon, badge.Shade),
        Lines(Caption().Named("ID"), Heading().Named("value")).Grow()).Arranged(Layout.Row, Gap).Pad(12, 0).Tall(FactHeight);

    private static Button Shortcut(string icon, string title) =>
        CardButton(title, Icon(icon, 22, Palette.Gold), Strong(title).FontSize(16)).Gap(8).Pad(8, 14).Justified(Align.Center);

    private static Image AvatarPopup(ProfileManager script, save_profile_name editor)
    {
        return Popup(
            Row(Lines(Heading("Pick an avatar"), Caption().Into(out script.Username2)).Grow(), CloseButton().Raises("closeAvatar").Into(out var close)),
            Grid(4, AvatarChoice.Bundled.Select(Face)),
            SecondaryButton("UsePhoto", "Use a photo instead").OnClick(UsePhoto)).Hidden().With(new Dismissible(close))
            .Into(out script.avatarsPopUP);

        // Each face keeps its own image, and OnClickOnAvatar takes the sprite from it.
        Button Face(Sprite sprite)
        {
            var image = Avatar(88).Set(avatar => avatar.Sprite = sprite);
            // An avatar tapped here is worn and uploaded at once. The editor's tick is cleared
            // first, or the next save would put that older choice back.
            return Tappable(sprite.Name, null, Shapes.Round, image).Sized(94)
                .OnClick(editor.ForgetAvatarChoice).OnClick(() => script.OnClickOnAvatar(image));
        }

        // A photo is uploaded only when the editor is saved.
        void UsePhoto()
        {
            // The picked photo appears as a choice in the editor, so the editor is opened for the
            // player to see and save it.
            script.Edit_pnl.Active = true;
            script.choose_pic();
        }
    }
}

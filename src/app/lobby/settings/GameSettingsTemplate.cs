/*
 * Builds the game settings in two forms, a full page and a drawer for use during a match, both run
 * by SettingsManager. The full page holds two screens, the settings and a list of name plates,
 * with the second hidden at first. Controls either raise named events or call the script directly.
 * The script's LookChanged event flows the other way and repaints the preview, so choices and
 * preview never refer to each other.
 */
using static Zentaro.Lobby.SettingsTemplate;

namespace Zentaro.Lobby;

internal static class GameSettingsTemplate
{
    /// <summary>
    /// Links given as method groups, such as Native.giveRatings, read this once while the page is
    /// built and keep that instance; the video link is a lambda and reads it at each tap.
    /// </summary>
    private static NativeFunctionalityIntegration Native => NativeFunctionalityIntegration.SharedInstance;

    public static Node Build(Node tabs)
    {
        var script = new SettingsManager();
        // Everything in this tree is built before the page is returned, so the script's screens,
        // lists and version text are filled by the time it is attached.
        script.settingScreen = Scroll(
            Switches(script),
            Panel(
                Preview(script),
                Labelled("Tokens", Grid(4, TokenSets.Names.Select((name, set) => TokenChoice(script, name, set))).Gap(8)),
                Labelled("Name plate", Grid(3,
                    BoardChoice(script, 0),
                    BoardChoice(script, 1),
                    SecondaryButton("Themes", "All themes").Small().Raises("themeSelect")).Gap(8))),
            Grid(2,
                Link("support", "Support").Raises("support"),
                Link("trophy", "Leaderboard").Raises("leaderboard"),
                Link("dice", "About Ludo").Raises("rules"),
                // Without a video to play, the link would lead only to the site's home page.
                Link("video", "Watch the video").OnClick(() => Native.PlayVideoFromURL(AppSettings.Current.VideoSite))
                    .Set(link => link.Active = AppSettings.Current.VideoId != ""),
                Link("share", "Share the game").OnClick(Native.ShareGameLink),
                Link("star", "Rate us").OnClick(Native.giveRatings),
                Link("document", "Terms").Raises("terms_conditions"),
                Link("shield", "Privacy policy").Raises("privacy_policy")).Gap(10),
            Caption().Middle().Into(out script.versionText));
        // Kept beside the settings screen on the same page, not opened as a page of its own;
        // "themeSelect" and "closeTheme" are the events raised for going there and back.
        script.themeScreen = Scroll([
            Heading("Choose a name plate"),
            .. BoardThemes.Names.Select((name, theme) => ThemeEntry(script, name, theme)),
            Spacer(),
            PrimaryButton("CloseTheme", "Done").Raises("closeTheme")]).Hidden();

        var screenshot = IconButton("Screenshot", "camera").OnClick(Native.TakeScreenShot);
        return Page(Header(BackButton().Raises("back"), Title("Settings"), screenshot), tabs, script.settingScreen, script.themeScreen)
            .With(script);
    }

    /// <summary>The same script during a match, without what would leave the table or change the look of a board in play.</summary>
    public static Node InMatch()
    {
        // Only the two switch images and the version text are handed to this script. The screens
        // and the lists of tokens, boards and themes are left as the script was created.
        var script = new SettingsManager();
        return Drawer(
            Row(Heading("Settings").Pad(4, 0), Caption().Grow().Into(out script.versionText), CloseButton("BackButton").Raises("back")),
            Switches(script).Gap(8),
            Grid(3,
                Link("dice", "Rules").Raises("rules"),
                Link("document", "Terms").Raises("terms_conditions"),
                Link("shield", "Privacy").Raises("privacy_policy")).Gap(8)).With(script);
    }

    /// <summary>
    /// Shared by the page and the drawer, so both raise the same two events and fill the same two
    /// images.
    /// </summary>
    private static Node Switches(SettingsManager script) => Grid(2,
        Switch("music", Shade.Violet, "Music", out script.musicImage).Raises("music"),
        Switch("sound", Shade.Blue, "Sound", out script.sfxImage).Raises("sfx"));

    private static Button Switch(string icon, Shade shade, string title, out Image state) =>
        CardButton(title, Badge(icon, shade), Strong(title).Grow(), SwitchImage().Into(out state));

    /// <summary>The player's seat as the next match will show it.</summary>
    private static Image Preview(SettingsManager script)
    {
        var game = GlobalGameManager.instance;
        // One image for each board colour, blank until LookChanged is first raised. The array is
        // made up front because the handler below needs to reach the images again.
        Image[] pawns = [.. Enum.GetValues<BoardColors>().Select(_ => new Image().Sized(42, 54))];
        var plate = new Image().Named("Preview").Arranged(Layout.Row, Gap).Pad(16).Holding(
            Avatar(56).Set(avatar => avatar.Sprite = game.userProfileSprite),
            Strong(game.playerPersonalDetails.userName).FontSize(20).Grow(),
            Row(pawns).Gap(2));
        // Takes the theme and token set as numbers. Zip stops at the shorter list, so a set with
        // fewer pawns than board colours would leave the last images as they were.
        script.LookChanged += (theme, tokens) =>
        {
            plate.Sprite = BoardThemes.NamePlate(theme);
            foreach (var (image, pawn) in pawns.Zip(TokenSets.Pawns(tokens)))
                image.Sprite = pawn;
        };
        return plate;
    }

    /// <summary>
    /// Buttons are added to the script's list as they are created, in the order of TokenSets.Names,
    /// so a button's position equals its set number.
    /// </summary>
    private static Button TokenChoice(SettingsManager script, string name, int set) =>
        Choice(name + "Tokens", Shapes.Well, 14,
            Lines(new Image(TokenSets.Pawn(set, Shade.Blue)).Sized(52), Caption(name).Middle()).Pad(0, 8))
            .OnClick(() => script.OnSelectedToken(set)).Set(script.selectedToken.Add);

    /// <summary>
    /// Only themes 0 and 1 get a button here, added in that order; the rest are reached through
    /// "All themes".
    /// </summary>
    private static Button BoardChoice(SettingsManager script, int theme) =>
        Choice(BoardThemes.Names[theme] + "Board", BoardThemes.NamePlate(theme), 18, Strong(BoardThemes.Names[theme]).FontSize(16).Middle())
            .OnClick(() => script.OnSelectedBoard(theme)).Tall(46).Set(script.boardObject.Add);

    /// <summary>
    /// The gold ring shows while the button is not interactable, so a choice is marked by switching
    /// its button off. Undimmed goes with this, as the marked choice should not look disabled.
    /// </summary>
    private static Button Choice(string name, Sprite ground, float radius, Node content) =>
        Tappable(name, ground, radius, content, new Image(Shapes.Ring(Palette.Gold, 3, radius)).Into(out var ring))
            .Undimmed().Restyled(button => ring.Active = !button.Interactable);

    /// <summary>
    /// Pictures count from 1 and themes from 0, so theme 0 shows avatar1; each name in BoardThemes
    /// needs such a picture. The tick and the "Use" button share one place of fixed width, which
    /// keeps the rows aligned whichever is visible.
    /// </summary>
    private static Image ThemeEntry(SettingsManager script, string name, int theme) =>
        new Image(BoardThemes.NamePlate(theme)).Named(name).Arranged(Layout.Row, Gap).Pad(18, 20).Holding(
            Avatar(60).Set(avatar => avatar.Sprite = Art.Get($"user_icon/avatar{theme + 1}")),
            Heading(name).Grow(),
            Stack(Tick(34), SlabButton("Button", "Use", Shade.Green).Small().OnClick(() => script.OnSelectTheme(theme))).Wide(96))
            .Set(script.themeObjectes.Add);
}

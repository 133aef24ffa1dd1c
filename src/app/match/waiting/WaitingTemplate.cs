/*
 * Builds the waiting screen as one tree of nodes and ties it to the script that drives it. Build
 * makes the script first, because the tree's buttons bind to its methods and each Into call writes
 * a finished node into one of its fields. Footer fills further fields of the same script, so it
 * has to be given that instance. The script is attached last, when those fields are set.
 */
using System.Globalization;

namespace Zentaro.Match;

internal static class WaitingTemplate
{
    /// <summary>
    /// Slot's height of 178 depends on this: 14 padding + 104 photo + 10 gap + 36 name plate + 14
    /// padding. Change them together.
    /// </summary>
    private const float PhotoSide = 104;

    /// <summary>Where the slots stand for two, three and four players, from the middle of the prize.</summary>
    private static readonly Vector2[][] Seatings =
    [
        [new(-160, 168), new(160, -168)],
        [new(-160, 168), new(160, 168), new(160, -168)],
        [new(-160, 168), new(160, 168), new(160, -168), new(-160, -168)],
    ];

    public static Node Build(MatchDetails match)
    {
        // The seat panels keep the order of Seatings, so index 0 is the table for two and index 2
        // the table for four. Searching is passed as a method, not a node: a strip is built only
        // when it is called, and anew each time.
        var script = new SearchingScreenManager
        {
            searchingPlayerTransform = [.. Seatings.Select(places => SeatPanel(places, match.userChoosenColor))],
            loading_seraching_profile_animation = Searching,
        };
        return Page(
            Header(
                BackButton().OnClick(script.OnClickOnBackButton),
                Title().FontSize(23).Into(out script.onlinePlayersText),
                LinkTemplate.Indicator().Into(out script.pingObject)),
            Chip(Coin(26), Strong().Into(out script.Entry_and_win_amount_txt)).Pad(8, 6, 16, 6),
            Stack([Prize(match.winnigAmount), .. script.searchingPlayerTransform]).Grow(),
            Footer(script).Pad(Margin, 0, Margin, Margin)).With(script.waitingSound).With(script);
    }

    /// <summary>
    /// The inner Into calls store labels and the outer ones the boxes around them: script.time is
    /// the whole clock chip that contains remainingTime.
    /// </summary>
    private static Node Footer(SearchingScreenManager script) => Column(
        Panel(Row(
            Spinner(34),
            Strong().Wrapped(2).Grow().Into(out script.messageField),
            Chip(Icon("clock", 22, Palette.Gold), Amount().Wide(72).Into(out script.remainingTime)).Into(out script.time))).Pad(16, 12),
        Well(
            Lines(Caption("Room code").Into(out script.text_room), Amount().Into(out script.roomcode)).Grow(),
            PrimaryButton("Share", "Share").Small().Wide(120).OnClick(script.shareroomcode)).Into(out script.image_),
        Row(
            CheckBox("Sound", Icon("sound", 22, Palette.Quiet), Body("Sound").Colored(Palette.Quiet))
                .OnClick(script.musicvalue_change).Into(out script.ToggleMusic),
            Spacer(),
            LinkButton("JoinRequest", "Join another room").OnClick(script.join_request_show).Into(out script.buttonjoinrequest)).Tall(36));

    private static Node Prize(string amount) => Stack(
        new Image(Shapes.Glow(Shade.Violet.Main.WithAlpha(150))).Sized(480),
        new Image(Shapes.Ring(Palette.Edge.WithAlpha(140), 2)).Sized(440),
        new Image(Shapes.Ring(Palette.Edge, 2)).Sized(320),
        new Image(Shapes.Ring(Shade.Violet.Light.WithAlpha(120), 3)).Sized(208).With(new Pulse(0.05f, 1.6f)),
        new Image(Shapes.Box(Palette.Well, Shapes.Round, Palette.Gold, 3)).Sized(172).Holding(
            Lines(Artwork("trophy", 62), Caption("Prize").Middle(), Amount("₹" + amount).Middle()).Wide(128).Centered()));

    // The slots take the colours that their players will have on the board.
    private static Node SeatPanel(Vector2[] places, BoardColors own) => Stack(places.Select((place, index) =>
    {
        // Slot 0 takes the player's own colour. Two players sit two colours apart, more players
        // follow in sequence, and the remainder wraps past the last colour: own 3 gives 3, 1 for
        // two players and 3, 0, 1, 2 for four.
        var color = (BoardColors)(((int)own + (places.Length == 2 ? index * 2 : index)) % 4);
        return Slot(place, Shade.Of(color)).Named(index.ToString(CultureInfo.InvariantCulture));
    }));

    /// <summary>
    /// Coins start from the middle of their slot, so the way to the prize is the slot's own place
    /// negated: from (-160, 168) they travel (160, -168).
    /// </summary>
    private static Image Slot(Vector2 place, Shade shade) =>
        new Image(Shapes.Box(Palette.Panel, 22, shade.Main, 2.5f)).Sized(164, 178).At(place.X, place.Y).Holding(
            Column(
                Stack(Avatar(PhotoSide - 4).Named("Photo")).Sized(PhotoSide).Clipped().Named("ProfileMask"),
                Well(Strong().FontSize(17).Middle().Grow().Named("Name")).Pad(8, 0).Tall(36).Named("NamePanel")).Gap(10).Pad(12, 14),
            Stack(Enumerable.Range(0, 5).Select(_ => Coin(34).Hidden())).Named("coin_animation").With(new StakeFlight(-place)));

    private static Node Searching()
    {
        var faces = Art.All("user_icon");
        // The remainder repeats the faces down 64 rows, so the folder must hold at least one
        // picture. With gaps the strip is 64 * 68 - 8 = 4344 tall.
        var strip = Enumerable.Range(0, 64)
            .Select(row => Avatar(60).Set(face => (face.Sprite, face.Opacity) = (faces[row % faces.Length], 0.3f)));
        return new Image(Shapes.Box(Palette.Well, 20)).Holding(
            Column(strip).Gap(8).Aligned(y: Align.Start).With(new profile_seraching_animation()),
            Icon("search", 46).With(new Pulse(0.12f, 1.2f)));
    }
}

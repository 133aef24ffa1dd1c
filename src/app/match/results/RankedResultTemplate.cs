/*
 * Builds the page that WinnerScreenManager fills, with both banners hidden until the script shows
 * the one that fits, and with RankedRow handed over as the template from which the script spawns
 * its rows.
 */
using Vomarek;

namespace Zentaro.Match;

internal static class RankedResultTemplate
{
    public static Node Build()
    {
        var script = new WinnerScreenManager { elementTemplate = RankedRow };
        var rows = Lines().Into(out script.Container);
        return ResultTemplate.Frame(
            ResultTemplate.Banner(won: true, Amount("Congratulations"), Title(ResultScreen.Verdict)).Hidden().Into(out script.win_image),
            ResultTemplate.Banner(won: false, Amount("Better Luck"), Title(ResultScreen.Verdict)).Hidden().Into(out script.loss_image),
            Panel(rows, EmptyState(rows, "trophy", "The round is over", "The tournament page shows how things stand.")).Gap(0).Pad(8))
            .With(script);
    }

    /// <summary>
    /// SpawnWinner finds these parts by name, and the photo by the path ProfilePanel/ImgProfilePic,
    /// so renaming or re-nesting a node here breaks its lookup.
    /// </summary>
    private static Image RankedRow() =>
        new Image(Shapes.Box(Palette.Well, 14, Palette.Gold, 2)).Arranged(Layout.Row, Gap).Pad(14, 0).Tall(76).Holding(
            Heading().Named("TxtRank").Wide(40),
            Stack(Avatar(52).Named("ImgProfilePic")).Named("ProfilePanel"),
            Strong().FontSize(20).Named("TxtName").Grow(),
            Heading().Right().Named("TxtWinAmount"));
}

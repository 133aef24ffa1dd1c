/*
 * Turns the entries of a reply into rows. DrawWinners and DrawReferrals fill one shared container,
 * while DrawMonths adds a card per month to another; all three end in AddRow, which sets the rank,
 * name and amount. They only append, so Load must empty both containers before one of them runs.
 */
namespace Zentaro.Competitions;

// Drawing the boards. An entry that is left out still uses up its position.
public sealed partial class LeaderBoard
{
    private static readonly Sprite firstrank = Art.Get("medals/gold"), secondrank = Art.Get("medals/silver"),
        thirdrank = Art.Get("medals/bronze");
    private static readonly SKColor first_rank_color = Palette.Gold, second_rank_color = 0xFFCFDBF2, third_rank_color = 0xFFF2995A;

    /// <summary>White, so that it takes a rank's colour, and faint, so that white text can be read on it.</summary>
    private static readonly Sprite rank_bgimg = Shapes.Box(SKColors.White.WithAlpha(44), 18, SKColors.White, 2);

    /// <summary>
    /// Indexed by zero-based position. Its length decides who gets a medal and how many winners a
    /// month card holds. Static fields are initialised in textual order, so this must stay below
    /// the sprites and colours that it copies.
    /// </summary>
    private static readonly (Sprite Medal, SKColor Color)[] Podium =
        [(firstrank, first_rank_color), (secondrank, second_rank_color), (thirdrank, third_rank_color)];

    internal Node leadreBoardContainer = null!;
    internal Node month_leadreBoardContainer = null!;

    private static void AddWinner(Node container, int position, LeaderBoardDetails winner)
    {
        var row = AddRow(container, position, winner.user_name ?? "", Money.Text(winner.winWallet ?? 0));
        if (position < Podium.Length)
            row.Color = Podium[position].Color;
        // The row is shown at once and the picture is set when its download calls back; with no
        // address, the avatar from the template stays.
        var photo = row.Find<Image>("status");
        if (!string.IsNullOrEmpty(winner.profile_img))
            WebServices.instance.DownloadImage(winner.profile_img, "profile", (picture, _) => photo.Sprite = picture);
    }

    private static Image AddRow(Node container, int position, string name, string amount)
    {
        var row = container.Add(LeaderBoardTemplate.RankRow());
        row.Find<Label>("no").Text = $"{position + 1}";
        row.Find<Label>("Header_").Text = name;
        row.Find<Label>("Amount").Text = amount;
        if (position < Podium.Length)
        {
            // On the podium the medal takes the place of the number: position 0 gets gold, while
            // position 3 keeps the text "4".
            var medal = row.Find<Image>("rank");
            (row.Sprite, medal.Sprite, medal.Active, row.Find("no").Active) = (rank_bgimg, Podium[position].Medal, true, false);
        }
        return row;
    }

    private void DrawWinners(List<LeaderBoardDetails?> entries)
    {
        foreach (var (position, entry) in entries.Index())
        {
            // A null entry, an empty name and a missing or zero amount all fail this pattern. If
            // the second of three entries fails, the others are drawn at positions 0 and 2, with
            // gold and bronze and no silver.
            if (entry is { user_name.Length: > 0, winWallet: > 0 })
                AddWinner(leadreBoardContainer, position, entry);
        }
    }

    private void DrawMonths(List<LeaderBoardDetails?> entries)
    {
        // Grouping keeps the order of the reply, both for the months and inside each one, so the
        // ranks rest on the server's sorting. Null entries are dropped first and use up no
        // position here.
        foreach (var month in entries.OfType<LeaderBoardDetails>().GroupBy(entry => entry.month))
        {
            var card = month_leadreBoardContainer.Add(LeaderBoardTemplate.MonthCard());
            card.Find<Label>("header/monthname").Text = "Winner of month " + month.Key;
            card.Find<Image>("month_image").Sprite = leaderbaord_images;
            foreach (var (position, entry) in month.Take(Podium.Length).Index())
                AddWinner(card.Find("Context"), position, entry);
        }
    }

    private void DrawReferrals(List<LeaderBoardDetails_income_level?> entries)
    {
        Log("data level incom count = " + entries.Count);
        foreach (var (position, entry) in entries.Index())
        {
            if (entry is { name.Length: > 0 })
                AddRow(leadreBoardContainer, position, entry.name, entry.amount ?? "");
            else
                LogError("data null name = ");
        }
    }
}

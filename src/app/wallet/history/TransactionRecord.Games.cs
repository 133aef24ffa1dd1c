/*
 * Builds the rows of the game list, which calls GameRow for a CoinDeductMatchHistory. Each row
 * shows both players through ShowPlayer, then the result from the player's own side. Profile
 * pictures arrive later than the row: ShowPlayer starts or joins a download through the shared
 * pictures dictionary and sets the sprite when it ends.
 */
namespace Zentaro.Wallet;

// The rows of the game tab.
public sealed partial class TransactionRecord
{
    /// <summary>By address: a row is built again each time it scrolls into view, and the same faces recur.</summary>
    private readonly Dictionary<string, Step<Picture?>> pictures = [];

    private static async Step<Picture?> Download(string address)
    {
        // A failed request is not decoded, and both a failed request and undecodable bytes end as
        // null with a log entry.
        var reply = await WebRequest.Get(address).Send();
        var picture = reply.Failed ? null : Picture.Decode(reply.Bytes);
        if (picture is null)
            LogError("Image download failed: " + reply.Error);
        return picture;
    }

    private Node GameRow(CoinDeductMatchHistory game)
    {
        var row = HistoryTemplate.GameRow();
        row.Find<Label>("Date").Text = Utility_my.DeviceTimeText(game.dateTime, "MM/dd/yyyy hh:mm tt");
        row.Find<Label>("Header_small").Text = game.gameType ?? "";
        row.Find<Label>("tableid").Text = "TBLSTR-" + game.tableId;
        ShowPlayer(row.Find("my"), game.me);
        ShowPlayer(row.Find("oppo"), game.opponent);

        // Only the exact text "Win" counts as a win and shows winAmount with a plus. Any other
        // value, or a missing player, shows the entry amount with a minus as a loss.
        var (amount, color, result) = game.me is { isWin: "Win" }
            ? ("+" + Money.Text(game.me.winAmount), Palette.Success, "WIN")
            : ("-" + Money.Text(game.me?.entryAmount), Palette.Failure, "LOSS");
        ShowText(row.Find<Label>("Amount"), amount, color);
        row.Find<Image>("win").Color = color;
        row.Find<Label>("win/win").Text = result;
        return row;
    }

    private void ShowPlayer(Node side, CoinDeductPlayer? player)
    {
        side.Find<Label>("name").Text = player?.userName ?? "";
        // A score that is missing, zero or below gives empty text, which also hides the label's
        // parent.
        ShowText(side.Find<Label>("score"), player?.score > 0 ? $"{player.score}" : "", Palette.Gold);
        if (player?.userProfile is not { Length: > 0 } address)
            return;
        var image = side.Find<Image>("b/pic");
        // The dictionary keeps the running Step, not the finished picture, and stores it before
        // the await. A second row with the same address therefore joins the download already under
        // way.
        Run(async () => image.Sprite = await (pictures.GetValueOrDefault(address) ?? (pictures[address] = Download(address))));
    }
}

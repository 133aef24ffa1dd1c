/*
 * Fills the detail view that opens when a money row is tapped. The row's click handler calls
 * onView with the same MoneyLine that drew the row, so no new request is needed. One set of nodes
 * serves whichever record is opened, so each call has to overwrite or clear what the previous one
 * left. ShowPayout handles the part that matters for withdrawals.
 */
namespace Zentaro.Wallet;

// The detail view of one money row.
public sealed partial class TransactionRecord
{
    private static readonly Sprite view_red_sprite = Shapes.Slab(Shade.Red, 20);
    private static readonly Sprite view_green_sprite = Shapes.Slab(Shade.Green, 20);

    internal Node viewTransactionScreen = null!;
    internal Node transaction_profile_context = null!;

    public void onView(MoneyLine line)
    {
        viewTransactionScreen.Active = true;
        var card = viewTransactionScreen.Find("RechargeHistoryElement");
        ShowHeadings(card, line);
        // Red is chosen by comparing the line's colour with Palette.Failure; any other colour gets
        // the green slab.
        card.Find<Image>("Image").Sprite = line.Color == Palette.Failure ? view_red_sprite : view_green_sprite;
        ShowText(card.Find<Label>("Image/Amount"), line.Amount, Palette.Text);

        var profile = viewTransactionScreen.Find("RechargeHistoryElement_profile");
        profile.Find<Image>("status/profile").Sprite = Game.userProfileSprite;
        profile.Find<Label>("Header_").Text = Player.userName;
        profile.Find<Label>("Header_small").Text = line.Source;

        ShowPayout(line);
        // Opponent rows are added, not reused, so those of the last viewed record must go first.
        transaction_profile_context.DestroyChildren();
        foreach (var opponent in line.Opponents)
        {
            var row = transaction_profile_context.Add(HistoryDetailTemplate.transaction_profile_win_loss());
            // The opponent's result is turned round to read from the player's side: an opponent
            // with "Win" gives "Lost From", anything else, null included, gives "Win From".
            row.Find<Label>("Header_").Text = (opponent.isWin == "Win" ? "Lost From " : "Win From ") + opponent.user_name;
            row.Find<Label>("Header_small").Text = opponent.isWin ?? "";
        }
    }

    private void ShowPayout(MoneyLine line)
    {
        // Empty text for other kinds of record makes ShowText hide the label's parent as well.
        ShowText(viewTransactionScreen.Find<Label>("status"), line.IsWithdrawal ? line.Note.Text : "", line.Note.Color);
        var details = viewTransactionScreen.Find("withdrawdetails");
        details.Active = line.IsWithdrawal;
        // The sign is dropped before the fee is worked out, and a missing amount counts as 0.
        // Other records pass through here too, but their details node is already off.
        decimal amount = Math.Abs(line.Record.amount ?? 0), fee = WithdrawalFee.Of(amount);
        details.Find<Label>("WithdrawFee").Text = "WithDrawal Fee  : " + Money.Text(fee);
        details.Find<Label>("Recived").Text = "You Receive : " + Money.Text(amount - fee);
    }
}

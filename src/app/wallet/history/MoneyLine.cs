/*
 * Turns a raw transaction into the texts, colour and picture the history shows. Of tries its cases
 * from top to bottom and the first match wins: games, then level income, bonuses, withdrawals and
 * online payments. A withdrawal is recognised before the status is tested, so a pending one still
 * shows its amount, while a pending payment becomes an unfinished line. A won game shows stake
 * plus winnings, so a bet of 50 with 40 coins gives 90 with a plus sign.
 */
using System.Globalization;

namespace Zentaro.Wallet;

/// <summary>What the history says about one money record, in its row and in its detail view.</summary>
public sealed record MoneyLine(transaction Record, string Amount, SKColor Color, string Header, string Source, string Picture)
{
    private const string Withdrawal = "Game Withdrawal";
    private const string Unfinished = "Not completed";

    /// <summary>
    /// Source doubles as the kind of the line, so Of and this test have to use the same constant;
    /// Note and Tds depend on it.
    /// </summary>
    public bool IsWithdrawal => Source == Withdrawal;

    /// <summary>
    /// Month first, on a 24-hour clock. The invariant culture keeps the slashes and colon the same
    /// on every device; an unfinished line or a missing date gives an empty text.
    /// </summary>
    public string Date => Source == Unfinished ? "" : Record.created_?.ToString("MM/dd/yyyy HH:mm", CultureInfo.InvariantCulture) ?? "";

    /// <summary>A match's score or a withdrawal's status; empty for everything else.</summary>
    public (string Text, SKColor Color) Note => Record switch
    {
        { isWin: not null, score_points: > 0 and var score } => ("Score : " + score, Palette.Quiet),
        { status: { Length: > 0 } status } when IsWithdrawal => ("Status : " + status, ColorOf(status)),
        _ => ("", Palette.Quiet),
    };

    /// <summary>The tax withheld from a withdrawal; empty when there was none.</summary>
    public string Tds => IsWithdrawal && Record.TDS_amount > 0 ? Money.Text(Record.TDS_amount) : "";

    /// <summary>
    /// Only game records have opponents. Null entries are dropped by OfType, and any other record
    /// gives an empty sequence, so callers can loop without a null test.
    /// </summary>
    public IEnumerable<subuser> Opponents => Record is { isWin: not null, subusers: { } others } ? others.OfType<subuser>() : [];

    /// <summary>Null for a record in which no money moved.</summary>
    public static MoneyLine? Of(transaction record) => record switch
    {
        { isWin: not null, betvalue: 0 } or { isWin: "Win", coins: 0 } => null,
        { isWin: "Loss" } => Debit(record, record.betvalue, "Game Lost"),
        { isWin: "Win" } => Credit(record, record.betvalue + record.coins, "Game Win"),
        { isWin: not null } or { category: "levelincome", status: "Pending" or "Failed" } => NotCompleted(record),
        { category: "levelincome" } => Credit(record, record.amount, "Referral Level Income"),
        { fromUserId: not null } => OfBonus(record),
        { paymentType: null } => Debit(record, record.amount, Withdrawal),
        { status: "Pending" or "Failed" } => NotCompleted(record),
        _ => Credit(record, record.amount, "Added by online payment"),
    };

    private static MoneyLine? OfBonus(transaction record)
    {
        switch (record.referalAmountBy)
        {
            // The zero test comes first and covers both spin values, so a spin that moved no money
            // gives no line instead of "+0" or "-0".
            case "SpinWheel" or "SpinWheel_bet" when record.referalAmount == 0:
                return null;
            case "SpinWheel":
                return Credit(record, record.referalAmount, "Spin Wheel");
            case "SpinWheel_bet":
                return Debit(record, record.referalAmount, "Spin Wheel");
            case "Signup":
                return Credit(record, record.referalAmount, "Welcome bonus");
            // Any other value, null included, is logged as an error and still shown as a referral
            // credit.
            default:
                LogError("data.referalAmount = " + Money.Text(record.referalAmount));
                return Credit(record, record.referalAmount, "Refer and earn");
        }
    }

    /// <summary>
    /// The sign is added here, so amounts are passed in without one, for debits too.
    /// </summary>
    private static MoneyLine Credit(transaction record, decimal? amount, string source) =>
        new(record, "+" + Money.Text(amount), Palette.Success, "Received from ", source, "win");

    private static MoneyLine Debit(transaction record, decimal? amount, string source) =>
        new(record, "-" + Money.Text(amount), Palette.Failure, "Lost from ", source, "lost");

    /// <summary>
    /// The Unfinished source also makes Date empty, so such a line shows neither amount nor date.
    /// </summary>
    private static MoneyLine NotCompleted(transaction record) => new(record, "", Palette.Quiet, "Transaction", Unfinished, "unfinished");

    /// <summary>
    /// Matches fragments in any letter case: "Pending" contains "pen", "APPROVED" contains "app",
    /// and a text with neither, such as "Rejected", gets the failure colour. "pen" is tested first
    /// and wins if both occur.
    /// </summary>
    private static SKColor ColorOf(string status) =>
        status.Contains("pen", StringComparison.OrdinalIgnoreCase) ? Palette.Pending
        : status.Contains("app", StringComparison.OrdinalIgnoreCase) ? Palette.Success
        : Palette.Failure;
}

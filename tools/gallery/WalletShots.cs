/*
 * Supplies the pictures of the wallet: its hub, adding money, withdrawing and the transaction
 * history. Most add and withdraw shots use StartWithWallet, while the history shots register one
 * prepared reply and open the screen from home. That reply, Records, is built once from
 * hand-written JSON, with Game filling in the entries for the games list. PayingByHand runs
 * against the sandbox server instead of single replies.
 */
using static Zentaro.Rig.ScriptedWallet;

namespace Zentaro.Tools;

internal sealed class WalletShots : IShots
{
    private const string LongName = "Venkatanarasimha Rajuvaripeta Subramania";

    /// <summary>
    /// The available balance is the sum of the two wallets, 9999999.99 twice, so change the three
    /// amounts together.
    /// </summary>
    private static readonly object Rich =
        new { kycStatus = "Verified", mainWallet = "9999999.99", winWallet = "9999999.99", availableBalance = "19999999.98" };

    /// <summary>
    /// Covers a bonus, deposits, withdrawals and matches with different outcomes, deliberately not
    /// in date order. Some shots find their row by its text: the withdrawal shot taps "-250", which
    /// relies on 250 being the amount of the pending row only. The fragments passed to Game start
    /// with a space because a raw string cannot open with a quote right after its delimiter.
    /// </summary>
    private static readonly string Records = History(
        [
            """{"fromUserId":0,"referalAmountBy":"Signup","referalAmount":100,"created":"2026-03-01T04:10:00Z"}""",
            """{"paymentType":"upi","status":"Success","amount":9999999.99,"created":"2026-03-09T08:00:00Z"}""",
            """{"paymentType":"upi","status":"Failed","amount":500,"created":"2026-03-10T08:00:00Z"}""",
            """{"status":"Approved","amount":2000,"TDS_amount":120,"created":"2026-03-11T09:30:00Z"}""",
            """{"status":"Rejected","amount":300,"created":"2026-03-08T09:30:00Z"}""",
            """{"status":"Pending","amount":250,"created":"2026-03-14T09:30:00Z"}""",
            """{"isWin":"Loss","betvalue":25,"created":"2026-03-12T15:05:00Z"}""",
            $$"""
            {"isWin":"Win","betvalue":50,"coins":130,"score_points":212,"created":"2026-03-13T14:20:00Z","subusers":[
              {"isWin":"Loss","user_name":"मीरा शर्मा"},{"isWin":"Loss","user_name":"{{LongName}}"},
              {"isWin":"Loss","user_name":"Computer 1"}]}
            """,
        ],
        games: string.Join(',',
            Game(4812, "Timer", """ "score":212,"isWin":"Win","winAmount":180""", """ "userName":"मीरा शर्मा","score":164"""),
            Game(4790, "Classic", """ "isWin":"Loss","entryAmount":25""", """ "userName":"Computer 1" """),
            Game(4655, "Moves36", """ "score":98,"isWin":"Win","winAmount":9999999.99""",
                $""" "userName":"{LongName}","score":91"""),
            Game(4601, "LudoEkGoti", """ "isWin":"Loss","entryAmount":10""", """ "userName":"Kabir" """)));

    /// <summary>
    /// The shot without coin packs starts from plain home with rich login fields, where the others
    /// on that screen use StartWithWallet. In the main withdrawal shot the bank details are saved
    /// before the UPI address is edited and the amount filled in.
    /// </summary>
    public IEnumerable<Shot> All() =>
    [
        new("wallet-hub", phone => phone.StartWithWallet().Tap("Wallet")),
        new("wallet-hub-rich", phone => phone.StartWithWallet(loginChanges: Rich).Tap("Wallet")),
        new("wallet-gate", phone => phone.StartAtHome().Tap("Wallet").Tap("withdrawMoney")),
        new("wallet-add", phone => phone.StartWithWallet().Tap("payout_add").See("Coin packs")),
        new("wallet-add-no-packs", phone => phone.StartAtHome(Rich).Tap("payout_add").See("Coin packs")),
        new("wallet-add-all-packs", phone => phone.StartWithWallet().Tap("payout_add").Tap("See all")),
        new("wallet-add-pending", phone => phone.StartWithWallet().Tap("payout_add").Tap("100")),
        new("wallet-add-payment-type", phone => phone.StartWithWallet().Tap("payout_add").Tap("100").Tap("AnotherWay")),
        new("wallet-add-manual", PayingByHand),
        new("wallet-add-manual-no-code", phone => phone.StartWithWallet(ManualGateway).Tap("payout_add").Tap("100")),
        new("wallet-withdraw-new", phone => phone.StartWithWallet(loginChanges: Rich).OpenWithdrawal()),
        new("wallet-withdraw", phone => phone.StartWithWallet().OpenWithdrawal().SaveBankDetails()
            .Tap("EditUpi").Type("asha.verma@lotus").Tap("Save").Fill("WithdrawAmount", "450")),
        new("wallet-withdraw-bank", phone => phone.StartWithWallet().OpenWithdrawal().SaveBankDetails().Tap("EditBank")),
        new("wallet-withdraw-upi", phone => phone.StartWithWallet().OpenWithdrawal().Tap("EditUpi")),
        new("wallet-withdraw-quick", phone => phone.StartWithWallet().OpenWithdrawal().Tap("QuickTransfer").Tap("QuickWallet")),
        new("wallet-history", phone => OpenHistory(phone, Records)),
        new("wallet-history-games", phone => OpenHistory(phone, Records).Tap("Games")),
        new("wallet-history-match", phone => OpenHistory(phone, Records).Tap("Game Win")),
        new("wallet-history-withdrawal", phone => OpenHistory(phone, Records).Tap("-250")),
        new("wallet-history-unfinished", phone => OpenHistory(phone, Records).Tap("Not completed")),
        new("wallet-history-empty", phone => OpenHistory(phone, History([""]))),
    ];

    /// <summary>
    /// The last two arguments are JSON members without braces. The first is placed after Asha's
    /// name and a comma, so it must not be empty or begin with a comma. The second is the whole
    /// opponent object, so it has to bring its own userName; a score is optional in both.
    /// </summary>
    private static string Game(int table, string type, string me, string opponent) => $$"""
        {"tableId":"{{table}}","dateTime":"2026-03-13 19:50:00","gameType":"{{type}}",
          "me":{"userName":"Asha",{{me}} },"opponent":{ {{opponent}} } }
        """;

    private static Phone PayingByHand(Phone phone)
    {
        // The manual deposit route is chosen in the sandbox before the phone signs in, so the
        // payment step later asks for a transaction id.
        phone.World.StartSandbox(Sandbox.DepositRoute.Manual);
        return phone.StartSignedIn().Tap("payout_add").Tap("100").Fill("TransactionId", "UTR4058112907");
    }

    /// <summary>
    /// Takes the reply as text, so the same steps serve the full history and the empty one. It is
    /// registered before the screen opens and requests it.
    /// </summary>
    private static Phone OpenHistory(Phone phone, string reply)
    {
        phone.Http.Answer("/transition", reply);
        return phone.StartAtHome().Open(MainMenuScreens.TransactionHistory);
    }
}

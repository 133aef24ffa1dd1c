/*
 * Answers the app's two history requests from stored records. ListTransactions finds the account,
 * then gathers its ledger rows, deposits and matches. Deposits and matches have tables that tell
 * more than the ledger (a pending deposit has no ledger row yet), so LedgerRecord drops their
 * kinds, which would otherwise be listed twice. PlayedMatch.Of gives matches oldest first, and
 * both lists of games turn that round.
 */
namespace Zentaro.Sandbox;

/// <summary>The transaction and game histories. The app tells the kinds of money record apart by the keys that they have.</summary>
internal sealed class HistoryApi(SandboxServer server, Deposits deposits)
{
    public void Map(Router routes)
    {
        routes.Post(Router.Main + "/transition", ListTransactions);
        routes.PostSignedIn(Router.Main + "/getGameHistory", (_, account) =>
            Reply.Result(Enumerable.Reverse(PlayedMatch.Of(account.Id, server.Database)).Select(GameRecord)));
    }

    /// <summary>The app also asks without a token, to add up its totals. That answer has the amounts, and names nobody.</summary>
    private Reply ListTransactions(Request request)
    {
        // Sending a token settles how the account is found. One that leads to no account is
        // answered with Unauthorized, and never falls back on the user id in the request.
        bool isSignedIn = request.Token is not null;
        if ((isSignedIn ? server.Sessions.AccountOf(request.Token) : server.Accounts.Find(request.Number("userId"))) is not { } account)
            return isSignedIn ? Reply.Unauthorized : Reply.Refused("Invalid User");

        var matches = PlayedMatch.Of(account.Id, server.Database);
        // The answer holds three lists side by side, not one flat list. OfType removes the nulls
        // that LedgerRecord returns.
        object[] data =
        [
            server.Ledger.Entries(account.Id).Select(entry => LedgerRecord(entry, account)).OfType<object>(),
            deposits.Of(account.Id).Select(DepositRecord),
            matches.Select(match => MatchRecord(match, isSignedIn ? match.Others : [])),
        ];
        // Game reads Others[0], so a match with no other seat has to be filtered out before it.
        var games = Enumerable.Reverse(matches).Where(match => isSignedIn && match.Others.Count > 0).Select(Game);
        return Reply.Json(new { status = true, success = 1, message = "Success", data, coinDeductMatchHistory = games });
    }

    private static object DepositRecord(Deposit deposit) => new
    {
        paymentType = deposit.Method,
        amount = deposit.Amount,
        status = deposit.IsCredited ? "Success" : "Pending",
        created = deposit.Created.UtcDateTime,
    };

    /// <summary>Null for the rows that the deposits and the matches account for.</summary>
    private object? LedgerRecord(LedgerEntry entry, Account account)
    {
        // A withdrawal is negative in the ledger, but the app gets a plain amount and tells the
        // direction from the other keys.
        var (amount, created) = (Math.Abs(entry.Change), entry.Created.UtcDateTime);
        // Deposit, Stake, Refund and Prize end in the null case. A stake still held for an
        // unfinished match is therefore not listed, as its match has no seats recorded until it
        // finishes.
        return entry.Kind switch
        {
            LedgerKind.Welcome => new { fromUserId = account.Id, referalAmountBy = "Signup", referalAmount = amount, created },
            LedgerKind.Coupon => new { paymentType = "Coupon", amount, status = "Success", created },
            LedgerKind.ReferralBonus =>
                new { fromUserId = entry.ReferredId, referalAmountBy = "Register", referalAmount = amount, amount, created },
            LedgerKind.ReferralIncome =>
                new { fromUserId = entry.ReferredId, category = "levelincome", amount, status = "Success", created },
            LedgerKind.Withdrawal =>
                new { category = "withdraw", amount, status = WithdrawalApi.StatusOf(entry, server.Clock.GetUtcNow()), created },
            _ => null,
        };
    }

    /// <summary>
    /// The coins are the net gain: an entry of 50 and a prize of 90 give 40. A loser gets 0, and
    /// the loss shows only as betvalue. The caller passes the other seats separately so that it can
    /// pass none when there is no token.
    /// </summary>
    private object MatchRecord(PlayedMatch match, List<PlayedSeat> others) => new
    {
        tableId = match.Id,
        isWin = match.Me.Outcome,
        betvalue = match.Entry,
        coins = match.Me.IsWinner ? (match.Me.Prize - match.Entry).Tidy() : 0,
        score_points = match.Me.Score,
        created = match.Finished.UtcDateTime,
        subusers = others.Select(seat => new
        {
            tableId = $"{match.Id}",
            userId = $"{seat.AccountId}",
            isWin = seat.Outcome,
            profile_img = server.Accounts.PictureAddress(seat.Picture),
            user_name = seat.Name,
        }),
    };

    /// <summary>A row shows one opponent: the one who did best.</summary>
    private object Game(PlayedMatch match) => new
    {
        tableId = $"{match.Id}",
        dateTime = match.Finished.UtcDateTime,
        gameType = match.GameType,
        entryAmount = match.Entry,
        me = Player(match.Me, match),
        opponent = Player(match.Others[0], match),
    };

    /// <summary>
    /// A computer player has no account, and is sent with the id 0.
    /// </summary>
    private object Player(PlayedSeat seat, PlayedMatch match) => new
    {
        userId = seat.AccountId ?? 0,
        userName = seat.Name,
        userProfile = server.Accounts.PictureAddress(seat.Picture),
        score = seat.Score,
        isWin = seat.Outcome,
        winAmount = seat.Prize,
        entryAmount = match.Entry,
    };

    /// <summary>
    /// Unlike the coins in MatchRecord, a winner's amount here is the whole prize, and a loser's is
    /// the entry. The commission is worked out on this one player's entry, not on all the stakes:
    /// 50 at 10 percent gives 5. The time is local, where the other records send UTC.
    /// </summary>
    private object GameRecord(PlayedMatch match) => new
    {
        userId = match.Me.AccountId,
        tableId = match.Id,
        gameType = match.GameType,
        betValue = match.Entry,
        winOrLossAmount = match.Me.IsWinner ? match.Me.Prize : match.Entry,
        isWin = match.Me.Outcome,
        adminCommition = match.CommissionPercent,
        adminAmount = (match.Entry * (decimal)match.CommissionPercent / 100).Tidy(),
        dateAndTime = server.Clock.Local(match.Finished),
    };
}

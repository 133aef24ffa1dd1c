namespace Zentaro.Sandbox;

/// <param name="Reference">The order's id, or the reference of a manual transfer.</param>
internal sealed record Deposit(string Reference, long AccountId, string Method, decimal Amount, DateTimeOffset Created, bool IsCredited);

/// <summary>Money paid in. A reference counts once, whoever sends it and however often.</summary>
internal sealed class Deposits(SandboxServer server)
{
    private static readonly TimeSpan ProofReviewTime = TimeSpan.FromSeconds(3);

    private readonly Database database = server.Database;

    public List<Deposit> Of(long accountId) =>
        database.Rows<Deposit>($"SELECT * FROM deposits WHERE account_id = {accountId} ORDER BY created");

    /// <summary>Whether the account has paid in by this reference.</summary>
    public bool Has(long accountId, string reference) => database.Value<bool>(
        $"SELECT EXISTS (SELECT 1 FROM deposits WHERE reference = {reference} AND account_id = {accountId})");

    /// <summary>False when another account has paid in by this reference.</summary>
    public bool Pay(string orderId, long accountId, string method, decimal amount)
    {
        if (Add(orderId, accountId, method, amount))
            Credit(orderId);
        return Has(accountId, orderId);
    }

    /// <summary>False when the reference has been used.</summary>
    public bool SubmitProof(string reference, long accountId, decimal amount)
    {
        bool isNew = Add(reference, accountId, "Manual", amount);
        // A review of a proof that was never stored would take up the one sent again.
        if (isNew)
            database.OnCommit(() => server.Schedule.After(ProofReviewTime, () => server.Schedule.Insist(() => Credit(reference))));
        return isNew;
    }

    /// <summary>Credits the proofs whose review a shutdown cut short.</summary>
    public void CreditInterrupted() =>
        database.Rows<Deposit>($"SELECT * FROM deposits WHERE NOT is_credited").ForEach(deposit => Credit(deposit.Reference));

    private bool Add(string reference, long accountId, string method, decimal amount) => database.Run(
        $"INSERT OR IGNORE INTO deposits VALUES ({reference}, {accountId}, {method}, {amount}, {server.Clock.GetUtcNow()}, 0)") == 1;

    private void Credit(string reference) => database.Atomically(() =>
    {
        var paid = database.Row<Deposit>(
            $"UPDATE deposits SET is_credited = 1 WHERE reference = {reference} AND NOT is_credited RETURNING *");
        if (paid is not null)
            server.Ledger.Credit(paid.AccountId, LedgerKind.Deposit, reference, main: paid.Amount);
    });
}

namespace Zentaro.Sandbox;

/// <summary>Whose token it is, which phone it was given to, and when the sign-in that it came from ends.</summary>
internal sealed record Session(Account Account, string DeviceId, DateTimeOffset Ends);

/// <summary>Access and refresh tokens. Only their hashes are stored. An account is signed in on one phone at most.</summary>
public sealed class Sessions(Database database, Accounts accounts, TimeProvider clock, TimeSpan refreshLifetime)
{
    /// <summary>Long, because sockets and form posts never refresh their token; never beyond the end of its sign-in.</summary>
    public static readonly TimeSpan AccessLifetime = TimeSpan.FromDays(1);

    private enum Kind
    {
        Access,
        Refresh,
    }

    /// <summary>
    /// Raised when every session of the account has ended, for whatever still acts on one of its tokens: once the end is stored, so
    /// that nothing is shut for an end that a full disk took back.
    /// </summary>
    internal event Action<Account>? Ended;

    /// <summary>Null for a token that is missing, unknown, expired, or from a session that has ended.</summary>
    public Account? AccountOf(string? accessToken) => Find(Kind.Access, accessToken)?.Account;

    internal Session? OfRefreshToken(string? token) => Find(Kind.Refresh, token);

    /// <summary>
    /// Starts a session on the account's phone, and ends every session that the account had before, on any phone:
    /// a phone that the account has left must not be able to take it back.
    /// </summary>
    internal (string Access, string Refresh) Open(Account account)
    {
        var session = new Session(account, account.DeviceId, clock.GetUtcNow() + refreshLifetime);
        database.Run($"DELETE FROM tokens WHERE account_id = {account.Id}");
        database.OnCommit(() => Ended?.Invoke(account));
        return (NewAccessToken(session), Issue(Kind.Refresh, session, session.Ends));
    }

    internal string NewAccessToken(Session session)
    {
        var now = clock.GetUtcNow();
        // A token stored with no end comes from a sandbox whose sign-ins never ended.
        database.Run($"DELETE FROM tokens WHERE expires IS NULL OR expires <= {now}");
        return Issue(Kind.Access, session, now + AccessLifetime < session.Ends ? now + AccessLifetime : session.Ends);
    }

    private string Issue(Kind kind, Session session, DateTimeOffset expires)
    {
        string token = Secrets.NewToken();
        database.Run(
            $"INSERT INTO tokens VALUES ({Secrets.HashToken(token)}, {kind}, {session.Account.Id}, {session.DeviceId}, {expires})");
        return token;
    }

    private Session? Find(Kind kind, string? token) => database.Row<Holder>($"""
        SELECT account_id, device_id, expires FROM tokens
        WHERE hash = {Secrets.HashToken(token ?? "")} AND kind = {kind} AND expires > {clock.GetUtcNow()}
        """) is { } holder ? new Session(accounts.Find(holder.AccountId)!, holder.DeviceId, holder.Expires) : null;

    private sealed record Holder(long AccountId, string DeviceId, DateTimeOffset Expires);
}

namespace Zentaro.Sandbox;

/// <summary>Whose token it is. A session that has moved to another phone is good only for moving it back.</summary>
internal sealed record Session(Account Account, string DeviceId)
{
    public bool HasMoved => DeviceId != Account.DeviceId;
}

/// <summary>Access and refresh tokens. Only their hashes are stored.</summary>
public sealed class Sessions(Database database, Accounts accounts, TimeProvider clock)
{
    /// <summary>Long, because sockets and form posts never refresh their token.</summary>
    public static readonly TimeSpan AccessLifetime = TimeSpan.FromDays(1);

    private enum Kind
    {
        Access,
        Refresh,
    }

    /// <summary>Null for a token that is missing, unknown, expired, or from a phone that the account has left.</summary>
    public Account? AccountOf(string? accessToken) => OfAccessToken(accessToken) is { HasMoved: false } session ? session.Account : null;

    internal Session? OfAccessToken(string? token) => Find(Kind.Access, token);

    internal Session? OfRefreshToken(string? token) => Find(Kind.Refresh, token);

    /// <summary>Starts a session on the account's phone, and ends the one that was there before.</summary>
    internal (string Access, string Refresh) Open(Account account)
    {
        var session = new Session(account, account.DeviceId);
        database.Run($"DELETE FROM tokens WHERE account_id = {account.Id} AND device_id = {account.DeviceId}");
        return (NewAccessToken(session), Issue(Kind.Refresh, session, expires: null));
    }

    internal void EndAll(Account account) => database.Run($"DELETE FROM tokens WHERE account_id = {account.Id}");

    internal string NewAccessToken(Session session)
    {
        database.Run($"DELETE FROM tokens WHERE expires <= {clock.GetUtcNow()}");
        return Issue(Kind.Access, session, clock.GetUtcNow() + AccessLifetime);
    }

    private string Issue(Kind kind, Session session, DateTimeOffset? expires)
    {
        string token = Secrets.NewToken();
        database.Run(
            $"INSERT INTO tokens VALUES ({Secrets.HashToken(token)}, {kind}, {session.Account.Id}, {session.DeviceId}, {expires})");
        return token;
    }

    private Session? Find(Kind kind, string? token) => database.Row<Holder>($"""
        SELECT account_id, device_id FROM tokens
        WHERE hash = {Secrets.HashToken(token ?? "")} AND kind = {kind} AND (expires IS NULL OR expires > {clock.GetUtcNow()})
        """) is { } holder ? new Session(accounts.Find(holder.AccountId)!, holder.DeviceId) : null;

    private sealed record Holder(long AccountId, string DeviceId);
}

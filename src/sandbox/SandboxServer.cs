using Zentaro.Sandbox.Sockets;

namespace Zentaro.Sandbox;

/// <summary>
/// Stands in for all of the game's servers, with play money. It knows no transport and runs no thread: a host hands it requests
/// and calls <see cref="Tick"/>. Its parts are not thread-safe, so everything enters through one lock.
/// </summary>
public sealed class SandboxServer : IDisposable
{
    private readonly Lock gate = new();

    public SandboxServer(SandboxOptions options, TimeProvider clock, Random random)
    {
        (Options, Clock, Random) = (options, clock, random);
        Database = new Database(options.DatabaseFile);
        Schedule = new Schedule(clock);
        Accounts = new Accounts(Database, clock, options.Address);
        Sessions = new Sessions(Database, Accounts, clock, options.RefreshLifetime);
        Routes = new Router(Sessions);
        Ledger = new Ledger(Database, clock);
        Referrals = new Referrals(Database, Ledger, clock);
        Matches = new Matches(Database, Ledger, Referrals, clock);
        Identities = new Identities(Database, clock);
        Games = new GameServer(this);

        Matches.RefundInterrupted();
        MapFeatures();
    }

    public SandboxOptions Options { get; }

    public TimeProvider Clock { get; }

    /// <summary>For dice and draws. Secrets never come from it.</summary>
    public Random Random { get; }

    public Database Database { get; }

    public Schedule Schedule { get; }

    public Router Routes { get; }

    public Accounts Accounts { get; }

    public Sessions Sessions { get; }

    public Ledger Ledger { get; }

    public Referrals Referrals { get; }

    public Matches Matches { get; }

    public Identities Identities { get; }

    public GameServer Games { get; }

    /// <summary>
    /// A request that throws leaves the database as it was. Its slow work holds up no other request, and nor does the decoding
    /// of its body.
    /// </summary>
    public Reply Handle(Request request)
    {
        request.Decode();
        var reply = Locked(() => Database.Atomically(() => Routes.Dispatch(request)));
        while (reply.Unlocked is { } slow)
        {
            var finish = slow();
            reply = Locked(() => Database.Atomically(finish));
        }
        return reply;
    }

    /// <summary>Runs the timed work that has come due.</summary>
    public void Tick() => Locked(Schedule.RunDue);

    /// <summary>The way in for whatever is neither a request nor timed work, such as a socket's event.</summary>
    public void Locked(Action work)
    {
        lock (gate)
            work();
    }

    public T Locked<T>(Func<T> work)
    {
        lock (gate)
            return work();
    }

    public void Dispose() => Locked(Database.Dispose);

    private void MapFeatures()
    {
        var deposits = new Deposits(this);
        deposits.CreditInterrupted();

        new StartupApi(this).Map(Routes);
        new SignInApi(this).Map(Routes);
        new ProfileApi(this).Map(Routes);
        new LobbyApi(this).Map(Routes);
        new DepositApi(this, deposits).Map(Routes);
        new PaymentPages(this, deposits).Map(Routes);
        new WithdrawalApi(this).Map(Routes);
        new IdentityApi(this).Map(Routes);
        new HistoryApi(this, deposits).Map(Routes);
        new LeaderboardApi(this).Map(Routes);
        new ReferralApi(this).Map(Routes);
        Site.Map(Routes);
        Games.Map(Routes);
    }
}

using Zentaro.Platform.Net;
using Zentaro.Platform.Serialization;
using Zentaro.Sandbox;

namespace Zentaro.Tests.Sandbox;

/// <summary>A sandbox with two accounts, each made when it is first used.</summary>
public abstract class SandboxTest : AppTest
{
    /// <summary>The start of a PNG file, in Base64.</summary>
    protected const string Photo = "iVBORw0KGgo=";

    protected SandboxLink Link => World.Sandbox;

    protected SandboxServer Server => Link.Server;

    protected SandboxPlayer Asha => field ??= Link.SignUp("Asha", "9000000001", "ashas-phone");

    protected SandboxPlayer Ravi => field ??= Link.SignUp("Ravi", "9000000002", "ravis-phone");

    protected JsonTree Login(SandboxPlayer player) =>
        Link.Post("login", new { email = player.Mobile, deviceId = player.DeviceId, refreshToken = player.RefreshToken });

    protected WebResponse Get(string url, string? token = null) =>
        Link.Send(token is null ? WebRequest.Get(url) : new WebRequest(url) { Headers = { ["Authorization"] = "Bearer " + token } });

    /// <summary>Also checks that the wallets add up to the ledger.</summary>
    protected void AssertWallets(SandboxPlayer player, decimal main, decimal winnings)
    {
        var account = Server.Accounts.Find(player.Id)!;
        Assert.Equal((main, winnings, main + winnings), (account.MainWallet, account.WinWallet, Server.Ledger.Balance(player.Id)));
    }

    /// <summary>A finished table of two, with a tenth taken as commission.</summary>
    protected MatchResult Play(SandboxPlayer winner, SandboxPlayer loser, decimal entry)
    {
        long id = Server.Matches.NewId();
        Assert.True(Server.Matches.TryStake(id, winner.Id, entry) && Server.Matches.TryStake(id, loser.Id, entry));
        var result = new MatchResult(id, "Timer", entry, CommissionPercent: 10,
            [new(loser.Id, loser.Name, 40, IsWinner: false, 0), new(winner.Id, winner.Name, 95, IsWinner: true, entry * 1.8m)]);
        Assert.True(Server.Matches.Finish(result));
        return result;
    }
}

namespace Zentaro.Tests.Sandbox;

public sealed class SessionTests : AppTest
{
    [Fact]
    public void A_restarted_app_is_still_signed_in_and_fetches_a_new_access_token()
    {
        string first = Phone.StartSignedIn().Player.accessToken;
        Assert.Equal(("1000", 1000), (Phone.Player.coins, Phone.LedgerBalance));

        Phone.Start().See("Play online").Wait(0.6);

        Assert.NotEqual(first, Phone.Player.accessToken);
        Assert.Equal("Asha", World.Sandbox.Server.Sessions.AccountOf(Phone.Player.accessToken)?.Name);
    }
}

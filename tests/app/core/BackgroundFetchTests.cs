/*
 * Checks what the app works out from replies it fetches by itself after a start: money totals, the
 * payment gateway and the location. Each test scripts its replies or device before the start and
 * then reads the results from the phone's Game object.
 */
using Zentaro.Platform.Device;

namespace Zentaro.Tests.Core;

public sealed class BackgroundFetchTests : AppTest
{
    private const string Gateway = """{"id":1,"status":"1","client_status":"1","unique_slug":"card","api_url":"https://pay/a"}""";
    private const string SwitchedOff = """{"id":2,"status":"1","client_status":"0","unique_slug":"card","api_url":"https://pay/b"}""";
    private const string Manual = """
        {"id":3,"status":"1","client_status":"1","unique_slug":"manual",
        "extra_data":"[{\"value\":\"zen@upi\"},{\"value\":\"https://m/qr.png\"}]"}
        """;

    /// <summary>
    /// A win adds stake and coins, 10 + 8.1, and a loss nothing; one win without coins makes the
    /// whole earnings total null, shown as blank. A Signup bonus counts nowhere, a SpinWheel one as
    /// earnings. Referral amounts count twice, so 0.1 + 0.2 is both the 0.3 and part of the 2.3,
    /// whose other 2 is the referalAmount of the entry with netamt.
    /// </summary>
    [Theory]
    [InlineData("""{"isWin":"Win","betvalue":10,"coins":8.1},{"isWin":"Loss","betvalue":10,"coins":5}""", "18.1|0|0|0")]
    [InlineData("""{"isWin":"Win","betvalue":10},{"isWin":"Win","betvalue":1,"coins":1}""", "|0|0|0")]
    [InlineData(
        """{"fromUserId":1,"referalAmountBy":"Signup","referalAmount":9},"""
            + """{"fromUserId":1,"referalAmountBy":"SpinWheel","referalAmount":5}""",
        "5|0|0|0")]
    [InlineData(
        """{"fromUserId":1,"amount":0.1},{"fromUserId":1,"amount":0.2},{"fromUserId":1,"netamt":0,"amount":7,"referalAmount":2}""",
        "2.3|0.3|0|0")]
    [InlineData("""{"paymentType":"upi","amount":100},{"category":"withdraw","amount":50},{"amount":9}""", "0|0|100|50")]
    public void The_totals_follow_the_transaction_list(string entries, string earningsReferralsDepositsWithdrawals)
    {
        Phone.Http.Answer("/transition", $$"""{"success":1,"data":[[{{entries}}],[]]}""");

        var game = Phone.StartAtHome().Game;

        decimal?[] totals = [game.total__earning, game.total_ref_earning, game.total__deposit, game.total__withdraw];
        Assert.Equal(earningsReferralsDepositsWithdrawals, string.Join('|', totals.Select(Money.Text)));
    }

    /// <summary>
    /// The address comes from the last enabled entry, and the manual one gives its slug instead.
    /// The UPI id is the first value in the manual entry's extra_data, which is JSON inside a
    /// string, and is kept even when another gateway is used.
    /// </summary>
    [Theory]
    [InlineData($"{Manual},{Gateway},{SwitchedOff}", "https://pay/a", "zen@upi")]
    [InlineData($"{Gateway},{Manual}", "manual", "zen@upi")]
    [InlineData(SwitchedOff, null, null)]
    public void The_last_enabled_gateway_is_used(string gateways, string? url, string? upi)
    {
        Phone.Http.Answer("/getpaymentGatewayes", $$"""{"status":true,"result":[{{gateways}}]}""");

        var game = Phone.Start().Wait(0.1).Game;

        Assert.Equal((url, upi), (game.paymentgateway_url, game.paymentgateway_menualupi));
    }

    [Fact]
    public void The_location_is_known_only_when_the_device_gives_one()
    {
        var located = World.NewPhone(new AppSettings { Location = new Coordinates(28.61f, 77.2f) }).StartAtHome();

        Phone.StartAtHome().Wait(1);

        Assert.Equal(("not_found", "28.61_77.2"), (Phone.Game.location_data, located.Game.location_data));
    }
}

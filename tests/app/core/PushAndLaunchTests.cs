/*
 * Checks how the app handles what reaches it from outside: the push token, a delivered message, a
 * payment link and launch extras. The tests start the test phone, feed it through Push or a
 * LaunchData, let phone time pass and then read the recorded requests, the log or the game's
 * fields.
 */
using Zentaro.Platform.Device;

namespace Zentaro.Tests;

public sealed class PushAndLaunchTests : AppTest
{
    private LocalPush Push => (LocalPush)Phone.Runtime.Host.Push;

    private string[] Uploads => [.. Phone.Http.SentTo("/node_2ksdhdshs/updateDeviceToken").Select(request => request.BodyText)];

    [Fact]
    public void The_profiles_token_is_uploaded_at_each_start_and_whenever_it_changes()
    {
        Phone.Start().Wait(0.2);
        string token = Phone.Http.SentTo("/updateDeviceToken")[0].Form[1].Value;
        // The token goes up twice per start, and with an empty user_id because nobody is signed in
        // yet.
        Assert.Equal([$"user_id=&device_token={token}", $"user_id=&device_token={token}"], Uploads);
        Assert.Equal(["pemrazu"], Push.Topics);

        Phone.StartAtHome();
        Push.Topics.Clear();
        Push.Issue("fresh-one");
        Phone.Wait(0.2);

        // Distinct leaves open how often a body was repeated, so this pins the order of the two
        // tokens and the user id, not the count.
        Assert.Equal([$"user_id=7&device_token={token}", "user_id=7&device_token=fresh-one"], Uploads.Distinct());
        Assert.Equal(["pemrazu"], Push.Topics);
        Assert.False(Phone.Log.Has(token) || Phone.Log.Has("fresh-one"));
    }

    [Fact]
    public void The_notifications_page_registers_the_device_again()
    {
        Phone.StartAtHome().Tap("SideMenu").Tap("Notifications").Wait(0.2);
        int uploads = Uploads.Length;

        Phone.Tap("Push").See("Registering this device for push messages").Wait(0.2);

        Assert.Equal(uploads + 1, Uploads.Length);
    }

    [Fact]
    public void A_message_is_only_logged()
    {
        Phone.Start();

        Push.Deliver("Your move");

        Assert.True(Phone.Wait(0.1).Log.Has("firebse message recived ==Your move"));
    }

    [Theory]
    [InlineData("zentaro://wallet?state=paymentsuccess", 1)]
    [InlineData("zentaro://PaymentSuccess", 0)]
    public void A_payment_link_refreshes_the_session_at_launch_and_later(string url, int refreshes)
    {
        var launch = new LaunchData(url);
        // One second is still within the splash, before the ordinary refresh, so a /login counted
        // here comes from the link alone.
        Phone.WithStoredSession().Start(launch).Wait(1);
        Assert.Equal(refreshes, Phone.Http.SentTo("/login").Count);
        // Once home shows, the ordinary refresh has been sent too; clearing the record keeps it
        // out of the second count.
        Phone.See("Play online").Http.Sent.Clear();

        launch.OpenLink(url);

        Assert.Equal(refreshes, Phone.Wait(0.1).Http.SentTo("/login").Count);
    }

    /// <summary>
    /// An empty sender discards the table as well: "41" is passed in both rows, but the second
    /// expects "".
    /// </summary>
    [Theory]
    [InlineData("Meera", true, "41")]
    [InlineData("", false, "")]
    public void Launch_extras_count_only_with_both_table_and_sender(string sender, bool counts, string table)
    {
        var extras = new Dictionary<string, string> { ["tbl_Id"] = "41", ["sendeUserName"] = sender };

        var game = Phone.Start(new LaunchData(extras: extras)).Game;

        Assert.Equal((counts, table, sender, ""), (game.from_FCM, game.FCM_table_id, game.FCM_username, game.FCM_sendersocketid));
    }
}

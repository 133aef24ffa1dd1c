/*
 * Serves the lobby's fixed content from memory and writes players' feedback to the database. The
 * GET routes need no sign-in and build their links from the server's own address. Only the support
 * route asks for a token, which names the account that the feedback is stored under.
 */
namespace Zentaro.Sandbox;

/// <summary>The banners, the notice, the social links and the support form.</summary>
internal sealed class LobbyApi(SandboxServer server)
{
    private static readonly (string Picture, string Title, string Page)[] Banners =
    [
        ("modes.png", "Four ways to play", "gamerules.html"),
        ("coupon.png", "A play-money coupon", "offers.html"),
        ("tournaments.png", "Knock-out tournaments", "howtoplay.html"),
    ];

    private readonly string address = server.Options.Address;

    public void Map(Router routes)
    {
        string community = address + "/community.html";
        // The id is the banner's place in the array, 1 to 3, so reordering the array renumbers the
        // banners.
        routes.Get(Router.Main + "/getbannerapi", _ => Reply.Result(Banners.Select((banner, index) => new
        {
            banner_id = index + 1,
            banner_image = $"{address}/banners/{banner.Picture}",
            banner_tt = banner.Title,
            banner_url = $"{address}/{banner.Page}",
        })));
        routes.Get(Router.Main + "/getnoticetext", _ => Reply.Result(new { ftbanner_text = "Everything here is play money." }));
        routes.Get(Router.Main + "/getsociallink", _ => Reply.Result(
            new { facebook_url = community, youtube_url = community, instagram_url = community, telegram_url = community }));
        routes.PostSignedIn(Router.Main + "/support", KeepFeedback);
    }

    private Reply KeepFeedback(Request request, Account account)
    {
        const int Received = 2;
        // The values go in by position, so their order must match the table's columns. A missing
        // title or message is stored as empty text.
        server.Database.Run(
            $"INSERT INTO feedback VALUES ({account.Id}, {request["title"]}, {request["message"]}, {server.Clock.GetUtcNow()})");
        return Reply.Json(new { status = true, success = Received, message = "Feedback received" });
    }
}

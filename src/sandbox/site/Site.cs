/*
 * Registers one GET route for each entry of two fixed tables, HTML pages and PNG pictures, and
 * reads the content from embedded resources on each request.
 */
namespace Zentaro.Sandbox;

/// <summary>The pages and pictures that the game links to.</summary>
internal static class Site
{
    private static readonly (string File, string Title)[] Pages =
    [
        ("howtoplay.html", "How to play"),
        ("gamerules.html", "Game rules"),
        ("offers.html", "Play-money offers"),
        ("community.html", "Community and support"),
        ("terms-condition.html", "Terms and conditions"),
        ("privacy-policy.html", "Privacy policy"),
    ];

    private static readonly string[] Pictures =
        ["/sb.png", "/banners/modes.png", "/banners/coupon.png", "/banners/tournaments.png", "/banners/leaderboard.png"];

    public static void Map(Router routes)
    {
        routes.Get("/", _ => Page.Of("Welcome to the sandbox", Embedded.Text("index.html")));
        foreach (var (file, title) in Pages)
            routes.Get("/" + file, _ => Page.Of(title, Embedded.Text(file)));
        // The route keeps its folder but the resource is found by file name alone:
        // /banners/modes.png reads modes.png, so two pictures in different folders can't share a
        // name.
        foreach (string path in Pictures)
            routes.Get(path, _ => Reply.Png(Embedded.Bytes(Path.GetFileName(path))));
    }
}

namespace Zentaro.Sandbox;

/// <summary>What the app asks for when it starts, before anyone has signed in.</summary>
internal sealed class StartupApi(SandboxServer server)
{
    private const int SpinCooldownMinutes = 24 * 60;

    public void Map(Router routes)
    {
        string version = typeof(SandboxServer).Assembly.GetName().Version!.ToString(3);
        routes.Post(Router.Main + "/getGameVersion", _ => OneRow(new { version }));
        routes.Post(Router.Main + "/getMaintainance", _ => OneRow(new { maintainance = "No", maintainanceMsg = "" }));
        routes.Post(Router.Main + "/getSettings", _ => OneRow(new
        {
            leaderbaordimage = server.Options.Address + "/banners/leaderboard.png",
            spinWheelTimer = SpinCooldownMinutes,
        }));

        // The sandbox pushes nothing, so it has no use for the token.
        routes.Post(Router.Main + "/updateDeviceToken", _ => Reply.Done("Device token received"));
    }

    private static Reply OneRow(object row) => Reply.Result(new[] { row });
}

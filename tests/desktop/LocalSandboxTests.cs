/*
 * Checks how several LocalSandbox instances get along on one machine, and how the process that
 * runs them is configured. A sandbox opened on the port of a running one joins it, and must carry
 * on at the same address once the first is disposed. One opened on another port with the same data
 * folder, or on a port held by something else, must report an option that helps. The sandboxes of
 * a test share its data folder and its terminal writer, where the one-time codes are printed.
 */
using System.Net;
using System.Net.Http.Json;
using System.Text.Json.Nodes;
using System.Text.RegularExpressions;
using Zentaro.Desktop;
using Zentaro.Sandbox;

namespace Zentaro.Tests.Desktop;

/// <summary>Over real HTTP, on a port that the system picks.</summary>
public sealed class LocalSandboxTests : IDisposable
{
    private const string Mobile = "9000000001";

    private readonly TempFolder data = new();
    private readonly StringWriter terminal = new();

    public void Dispose() => data.Dispose();

    [Fact]
    public async Task A_second_window_joins_gets_its_own_codes_and_takes_over_when_the_first_closes()
    {
        var first = Open(port: 0);
        using var second = Open(new Uri(first.Address).Port);
        var texts = new List<string>();
        // Lands in the same list, so a text delivered to the first window breaks the comparison
        // below.
        first.TextMessageArrived += _ => texts.Add("shown in the wrong window");
        second.TextMessageArrived += texts.Add;
        // The handler ties requests to the second window. The plain client has no such tie, so its
        // answer must not carry the text message header.
        using var window = new HttpClient(second.NewHttpHandler());
        using var stranger = new HttpClient();
        Task<HttpResponseMessage> Post(HttpClient client, string path) =>
            client.PostAsJsonAsync($"{second.Address}{Router.Main}/{path}", new { name = "Asha", mobile = Mobile });

        await Post(window, "signUp");
        await Post(window, "sendotp");
        string code = Regex.Match(terminal.ToString(), $@"code for {Mobile}: (\d{{6}})").Groups[1].Value;
        Assert.Equal([$"{code} is your Zentaro code."], texts);
        Assert.False((await Post(stranger, "sendotp")).Headers.Contains(InboxKey.MessageHeader));
        // Belonging to a window does not sign anyone in: without an access token the request is
        // still refused.
        Assert.Equal(HttpStatusCode.Unauthorized, (await Post(window, "getplayerProgress")).StatusCode);

        await Task.Run(first.Dispose);
        // Goes to the address that the first window had been serving, so a second text shows that
        // the second has taken over.
        await Post(window, "sendotp");
        Assert.Equal(2, texts.Count);
    }

    [Fact]
    public async Task A_port_or_a_database_that_is_in_use_is_reported_with_the_way_out()
    {
        using var first = Open(port: 0);
        using var client = new HttpClient();
        // An answer proves that the first sandbox is up and holds the data folder before the next
        // one tries it.
        await client.GetStringAsync(first.Address);
        using var sameData = Open(port: 0);
        // A database in use is reported later, through the Failure task, while a port in use makes
        // the constructor throw.
        Assert.Contains("--data", await sameData.Failure.WaitAsync(TimeSpan.FromSeconds(30)));

        using var squatter = SandboxHost.Listen(0);
        // Takes one connection and hangs up, as a program that is no sandbox might. It must be
        // waiting before Open is called, because Open blocks this thread.
        var hangUp = Task.Run(async () => (await squatter.AcceptAsync()).Dispose()).ContinueWith(_ => squatter.Dispose());
        int port = ((IPEndPoint)squatter.LocalEndPoint!).Port;
        Assert.Contains("--sandbox-port", Assert.Throws<LaunchException>(() => Open(port)).Message);
        await hangUp;
    }

    /// <summary>Bodies of megabytes through the sandbox would otherwise leave the game's process hundreds of megabytes larger.</summary>
    [Fact]
    public void The_game_runs_its_sandbox_with_a_collector_that_conserves_memory_and_stays_concurrent()
    {
        string path = Path.ChangeExtension(typeof(LocalSandbox).Assembly.Location, ".runtimeconfig.json");
        var settings = JsonNode.Parse(File.ReadAllText(path))!["runtimeOptions"]!["configProperties"]!;

        Assert.Equal(7, (int?)settings["System.GC.ConserveMemory"]);
        // With the key absent the runtime keeps its default, which is concurrent collection.
        Assert.Null(settings["System.GC.Concurrent"]);
    }

    private LocalSandbox Open(int port) => new(port, data.Path, DepositRoute.Gateway, terminal);
}

/*
 * Starts a sandbox on a loopback port for each test case and sends it requests whose Host and
 * Origin headers are set by hand. InitializeAsync has to finish before a test reads Port, since
 * the number is known from the running host's address. One test posts to an HTTP route and expects
 * an answer or a 403; the other opens a WebSocket and expects the same choice by Origin.
 */
using System.Net;
using System.Net.WebSockets;
using System.Text;
using Zentaro.Sandbox;

namespace Zentaro.Tests.Sandbox;

/// <summary>Over real HTTP: what reaches the port is answered only when it is meant for the sandbox.</summary>
public sealed class AddressedTests : IAsyncLifetime
{
    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory();
    private readonly StringWriter terminal = new();
    private readonly HttpClient client = new();
    private SandboxHost host = null!;

    private int Port => new Uri(host.Server.Options.Address).Port;

    /// <summary>
    /// Port 0 lets the system pick a free port, so the tests need no fixed one.
    /// </summary>
    public async Task InitializeAsync() =>
        host = await SandboxHost.Start(SandboxHost.Listen(0), new SandboxFolder(folder.FullName), default, terminal);

    public async Task DisposeAsync()
    {
        client.Dispose();
        // The host stops before its folder is deleted, as it may still hold files open there.
        await host.DisposeAsync();
        folder.Delete(recursive: true);
    }

    /// <summary>
    /// "{port}" is filled in once the host runs. The origin "null" is sent as that literal text,
    /// while a null sends no Origin header at all.
    /// </summary>
    [Theory]
    [InlineData("127.0.0.1:{port}", null, true)]
    [InlineData("localhost:{port}", null, true)]
    [InlineData("[::1]:{port}", null, true)]
    [InlineData("127.0.0.1:{port}", "http://127.0.0.1:{port}", true)]
    [InlineData("127.0.0.1:{port}", "http://localhost:{port}", true)]
    [InlineData("rebound.example:{port}", null, false)]
    [InlineData("127.0.0.1.rebound.example", null, false)]
    [InlineData("127.0.0.1:{port}", "https://page.example", false)]
    [InlineData("127.0.0.1:{port}", "http://127.0.0.1:8080", false)]
    [InlineData("127.0.0.1:{port}", "null", false)]
    public async Task A_request_is_answered_only_by_a_loopback_name_and_from_no_page_but_ours(string host, string? origin, bool isAnswered)
    {
        // A page can send this without asking first, and it hands a new password out to whoever holds the number.
        var request = new HttpRequestMessage(HttpMethod.Post, $"http://127.0.0.1:{Port}{Router.Main}/forgotPassword")
        {
            Content = new StringContent("""{"mobile":"9000000001"}""", Encoding.UTF8, "text/plain"),
        };
        request.Headers.Host = host.Replace("{port}", $"{Port}");
        if (origin is not null)
            request.Headers.Add("Origin", origin.Replace("{port}", $"{Port}"));

        using var reply = await client.SendAsync(request);

        Assert.Equal(isAnswered ? HttpStatusCode.OK : HttpStatusCode.Forbidden, reply.StatusCode);
        // The text about the missing account comes from the route itself, so it shows whether the
        // request got that far, beyond what the status says.
        Assert.Equal(isAnswered, (await reply.Content.ReadAsStringAsync()).Contains("No account has this mobile number."));
    }

    [Theory]
    [InlineData(null, true)]
    [InlineData("http://localhost:{port}", true)]
    [InlineData("https://page.example", false)]
    public async Task A_socket_opens_for_the_game_and_our_pages_only(string? origin, bool opens)
    {
        using var socket = new ClientWebSocket();
        if (origin is not null)
            socket.Options.SetRequestHeader("Origin", origin.Replace("{port}", $"{Port}"));
        var address = new Uri($"ws://127.0.0.1:{Port}{TableClient.Classic}/socket.io/?EIO=4&transport=websocket");

        var opening = socket.ConnectAsync(address, CancellationToken.None);

        // A refused upgrade surfaces as an exception from ConnectAsync, and the HTTP status can be
        // read from its message.
        if (opens)
            await opening;
        else
            Assert.Contains("403", (await Assert.ThrowsAsync<WebSocketException>(() => opening)).Message);
    }
}

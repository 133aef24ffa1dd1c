using Microsoft.Extensions.Time.Testing;
using System.Net.WebSockets;
using System.Text;
using Zentaro.Platform.Net;
using Zentaro.Sandbox;

namespace Zentaro.Tests.Sandbox;

/// <summary>The sandbox's end of the wire, over a real WebSocket.</summary>
public sealed class SocketIoSessionTests : IAsyncLifetime
{
    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory();

    // Turned only by the tests that wait; the rest never see a heartbeat.
    private readonly FakeTimeProvider clock = new(new DateTimeOffset(2026, 3, 14, 10, 30, 0, TimeSpan.Zero));
    private readonly StringWriter terminal = new();
    private readonly ClientWebSocket socket = new();
    private SandboxHost host = null!;

    public async Task InitializeAsync() =>
        host = await SandboxHost.Start(SandboxHost.Listen(0), new SandboxFolder(folder.FullName), default, terminal, clock: clock);

    public async Task DisposeAsync()
    {
        await host.DisposeAsync();
        socket.Dispose();
        folder.Delete(recursive: true);
        Assert.DoesNotContain("fault", terminal.ToString());
    }

    [Fact]
    public async Task Without_a_token_no_event_is_answered_and_the_socket_is_closed()
    {
        await Open(token: "");

        await Send("""42["ping"]""", "40");

        Assert.Equal("""44{"message":"AUTH_INVALID"}""", await Next());
        Assert.Null(await Next());
    }

    [Fact]
    public async Task Malformed_packets_are_skipped_and_an_oversized_one_ends_the_session()
    {
        await Connect(NewToken());

        await Send("", "9", "42", "42[", "42[]", "42{}", "42[null]", """42["joinRoom",{"roomId":"\ud800"}]""", """42["ping"]""");
        Assert.Equal("""42["ping"]""", await Next());

        await Send($"""42["ping","{new string('x', 20_000)}"]""");
        Assert.Null(await Next());
    }

    [Theory]
    [InlineData("40/admin,")]
    [InlineData("""40/admin,{"token":"x"}""")]
    [InlineData("40/admin")]
    public async Task Another_namespace_is_refused_and_the_main_one_still_connects(string connect)
    {
        await Open(NewToken());

        await Send(connect);
        Assert.Equal("""44/admin,{"message":"Invalid namespace"}""", await Next());

        await Send("""42/admin,["ping"]""", "40", """42["ping"]""");
        Assert.StartsWith("""40{"sid":""", await Next());
        Assert.Equal("""42["ping"]""", await Next());
    }

    [Fact]
    public async Task An_event_that_asks_for_an_acknowledgement_is_handled_and_then_acknowledged()
    {
        await Connect(NewToken());

        await Send("""4212["ping"]""", """42/,7["ping"]""", """42["ping"]""");

        Assert.Equal(["""42["ping"]""", "4312[]", """42["ping"]""", "437[]", """42["ping"]"""], await Next(5));
    }

    [Fact]
    public async Task A_session_that_answers_its_heartbeats_but_never_connects_is_closed()
    {
        await Open(NewToken());

        clock.Advance(TimeSpan.FromSeconds(5));

        Assert.Null(await Next());
    }

    [Fact]
    public async Task A_session_ended_by_a_code_on_another_phone_is_told_so_and_closed()
    {
        await Connect(NewToken());

        host.Server.Locked(() => new SandboxLink(host.Server).SignIn("Asha", "9876543210", "new-phone"));

        Assert.Equal("41", await Next());
        Assert.Null(await Next());
    }

    [Fact]
    public async Task The_apps_own_client_is_understood()
    {
        var listener = new Listener();
        var query = new Dictionary<string, string> { ["accessToken"] = NewToken() };
        string url = host.Server.Options.Address + TableClient.EkGoti + "/socket.io/";
        var link = new SocketIoTransport(new PlainTextWarning(new RecordedLog()), engineIoVersion: 4)
            .Open(new SocketHandshake(url, query, TimeSpan.FromSeconds(30)) { Events = ["getPrivateRoomDetails"] }, listener);

        link.Emit("createPrivateRoom", """[{"players":"3","betValue":"25.00"}]""");

        Assert.Contains("\"players\":3", await listener.First.Task.WaitAsync(TimeSpan.FromSeconds(30)));
        link.Close();
    }

    private string NewToken() => host.Server.Locked(() => new SandboxLink(host.Server).SignUp("Asha", "9876543210")).AccessToken;

    private async Task Open(string token)
    {
        string root = host.Server.Options.Address.Replace("http", "ws");
        var address = new Uri($"{root}/socket.io/?EIO=4&transport=websocket&accessToken={Uri.EscapeDataString(token)}");
        await socket.ConnectAsync(address, default);
        Assert.StartsWith("""0{"sid":""", await Next());
    }

    /// <summary>Opens the socket and joins the main namespace, as every client does first.</summary>
    private async Task Connect(string token)
    {
        await Open(token);
        await Send("40");
        Assert.StartsWith("""40{"sid":""", await Next());
    }

    private async Task Send(params string[] packets)
    {
        foreach (string packet in packets)
            await socket.SendAsync(Encoding.UTF8.GetBytes(packet), WebSocketMessageType.Text, endOfMessage: true, CancellationToken.None);
    }

    /// <summary>The next packet that is not a heartbeat, or null at the close. Heartbeats are answered, as a client does.</summary>
    private async Task<string?> Next()
    {
        byte[] buffer = new byte[1024];
        using var patience = new CancellationTokenSource(TimeSpan.FromSeconds(20));
        while (true)
        {
            var frame = await socket.ReceiveAsync(buffer, patience.Token);
            string? packet = frame.MessageType == WebSocketMessageType.Close ? null : Encoding.UTF8.GetString(buffer, 0, frame.Count);
            if (packet != "2")
                return packet;
            await Send("3");
        }
    }

    private async Task<List<string>> Next(int count)
    {
        List<string> packets = [];
        while (packets.Count < count)
            packets.Add(await Next() ?? "(closed)");
        return packets;
    }

    private sealed class Listener : ISocketListener
    {
        public TaskCompletionSource<string> First { get; } = new(TaskCreationOptions.RunContinuationsAsynchronously);

        public void OnConnected(string socketId)
        {
        }

        public void OnEvent(string name, string arguments) => First.TrySetResult(arguments);

        public void OnClosed(bool isByServer) => First.TrySetResult("closed");
    }
}

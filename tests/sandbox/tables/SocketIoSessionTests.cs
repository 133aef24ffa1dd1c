using System.Net.WebSockets;
using System.Text;
using Zentaro.Platform.Net;
using Zentaro.Sandbox;

namespace Zentaro.Tests.Sandbox;

/// <summary>The sandbox's end of the wire, over a real WebSocket.</summary>
public sealed class SocketIoSessionTests : IAsyncLifetime
{
    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory();
    private readonly StringWriter terminal = new();
    private readonly ClientWebSocket socket = new();
    private SandboxHost host = null!;

    public async Task InitializeAsync() =>
        host = await SandboxHost.Start(SandboxHost.Listen(0), new SandboxFolder(folder.FullName), default, terminal);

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
        await Open(NewToken());
        await Send("40");
        Assert.StartsWith("""40{"sid":""", await Next());

        await Send("", "9", "42", "42[", "42[]", "42{}", "42[null]", """42["joinRoom",{"roomId":"\ud800"}]""", """42["ping"]""");
        Assert.Equal("""42["ping"]""", await Next());

        await Send($"""42["ping","{new string('x', 20_000)}"]""");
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

    private async Task Send(params string[] packets)
    {
        foreach (string packet in packets)
            await socket.SendAsync(Encoding.UTF8.GetBytes(packet), WebSocketMessageType.Text, endOfMessage: true, CancellationToken.None);
    }

    /// <summary>The next packet that is not a heartbeat, or null at the close.</summary>
    private async Task<string?> Next()
    {
        byte[] buffer = new byte[1024];
        var frame = await socket.ReceiveAsync(buffer, default);
        string? packet = frame.MessageType == WebSocketMessageType.Close ? null : Encoding.UTF8.GetString(buffer, 0, frame.Count);
        return packet == "2" ? await Next() : packet;
    }

    private sealed class Listener : ISocketListener
    {
        public TaskCompletionSource<string> First { get; } = new(TaskCreationOptions.RunContinuationsAsynchronously);

        public void OnConnected(string socketId)
        {
        }

        public void OnEvent(string name, string arguments) => First.TrySetResult(arguments);

        public void OnClosed() => First.TrySetResult("closed");
    }
}

/*
 * Starts a real sandbox host for each test and sends it raw Socket.IO packets over a WebSocket, to
 * check which ones are answered, refused or punished with a close. Open makes the handshake,
 * Connect also joins the main namespace, and then Send and Next exchange packets. The server runs
 * on a fake clock, so its deadlines pass only when a test advances it, while the limits on waiting
 * for an answer run in real time. One test drives the app's own transport through Listener
 * instead.
 */
using Microsoft.Extensions.Time.Testing;
using System.Net;
using System.Net.Sockets;
using System.Net.WebSockets;
using System.Text;
using System.Threading.Channels;
using Zentaro.Platform.Net;
using Zentaro.Sandbox;

namespace Zentaro.Tests.Sandbox;

/// <summary>The sandbox's end of the wire, over a real WebSocket.</summary>
public sealed class SocketIoSessionTests : IAsyncLifetime
{
    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory();

    // Turned only by the tests that wait; the rest never see a heartbeat.
    private readonly FakeTimeProvider clock = new(new DateTimeOffset(2026, 3, 14, 10, 30, 0, TimeSpan.Zero));
    /// <summary>
    /// Collects what the host prints, for the check in DisposeAsync.
    /// </summary>
    private readonly StringWriter terminal = new();
    private readonly ClientWebSocket socket = new();
    /// <summary>
    /// Set by InitializeAsync, which the test framework awaits before the test body runs.
    /// </summary>
    private SandboxHost host = null!;

    public async Task InitializeAsync() =>
        host = await SandboxHost.Start(SandboxHost.Listen(0), new SandboxFolder(folder.FullName), default, terminal, clock: clock);

    /// <summary>
    /// The host goes first, so that it has let go of the folder before the delete and has printed
    /// its last line before the check. A fault that the server reported fails a test even if its
    /// body passed.
    /// </summary>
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
        // The handshake itself succeeds without a token. The refusal comes only as the answer to
        // the connect packet.
        await Open(token: "");

        // The first digit is the Engine.IO type and the second the Socket.IO type: 4 is a message,
        // and within it 0 is a connect, 1 a disconnect, 2 an event, 3 an acknowledgement and 4 a
        // connect error.
        await Send("40", """42["ping"]""");

        Assert.Equal("""44{"message":"AUTH_INVALID"}""", await Next());
        Assert.Null(await Next());
    }

    [Fact]
    public async Task An_oversized_packet_ends_the_session()
    {
        await Connect(NewToken());

        // A short "ping" would be echoed, so a close in place of the echo is down to the size.
        await Send($"""42["ping","{new string('x', 20_000)}"]""");
        Assert.Null(await Next());
    }

    // Each is followed by an event that a session still open would answer.
    [Theory]
    // Engine.IO: nothing, an unknown type, a heartbeat of the client's own, an upgrade, an empty message.
    [InlineData("")]
    [InlineData("9")]
    [InlineData("2")]
    [InlineData("5")]
    [InlineData("4")]
    // An unknown type, and events whose data is missing, cut short, empty, not a list, nameless or followed by more.
    [InlineData("47")]
    [InlineData("4a")]
    [InlineData("42")]
    [InlineData("42[")]
    [InlineData("""42["ping" """)]
    [InlineData("42[]")]
    [InlineData("42{}")]
    [InlineData("42abc")]
    [InlineData("""42"ping" """)]
    [InlineData("42[null]")]
    [InlineData("42[1]")]
    [InlineData("421[1,2]")]
    [InlineData("""42[["ping"]]""")]
    [InlineData("""42["ping"]x""")]
    // Garbage after an id, in place of one, or an id too long.
    [InlineData("""421abc["ping"]""")]
    [InlineData("""42abc["ping"]""")]
    [InlineData("""4299999999999999999999["ping"]""")]
    // Binary packets, what only a server sends, a second connect, and the wrong data for the type.
    [InlineData("""451-["ping",{"_placeholder":true,"num":0}]""")]
    [InlineData("""461-1[{"_placeholder":true,"num":0}]""")]
    [InlineData("""44{"message":"x"}""")]
    [InlineData("40")]
    [InlineData("40[]")]
    [InlineData("43[]")]
    [InlineData("431{}")]
    [InlineData("41abc")]
    // A namespace that is not connected.
    [InlineData("""42/admin,["ping"]""")]
    [InlineData("41/admin,")]
    public async Task A_packet_that_the_protocol_forbids_closes_the_link_at_once(string packet)
    {
        await Connect(NewToken());

        // The close has to be the first thing read, which shows that neither the packet nor the
        // "ping" after it was answered.
        await Send(packet, """42["ping"]""");

        Assert.Null(await Next());
        Assert.Equal(WebSocketCloseStatus.ProtocolError, socket.CloseStatus);
    }

    // At the start, or once it has left the main namespace.
    [Theory]
    [InlineData("""42["ping"]""", false)]
    [InlineData("""4212["ping"]""", false)]
    [InlineData("43[]", false)]
    [InlineData("431[]", false)]
    [InlineData("41", false)]
    [InlineData("""42/admin,["ping"]""", false)]
    [InlineData("""42["ping"]""", true)]
    [InlineData("431[]", true)]
    [InlineData("41", true)]
    public async Task A_client_that_sends_anything_but_a_connect_first_is_closed_at_once(string packet, bool hasLeft)
    {
        // Leaving with "41" must put the session back under the same rule as one that has never
        // joined.
        if (hasLeft)
        {
            await Connect(NewToken());
            await Send("41");
        }
        else
        {
            await Open(NewToken());
        }

        // A session still open would answer the "40" with a new sid, so a close read first proves
        // that it had ended before that.
        await Send(packet, "40");

        Assert.Null(await Next());
        Assert.Equal(WebSocketCloseStatus.ProtocolError, socket.CloseStatus);
    }

    [Theory]
    [InlineData("""42["nobody"]""")]
    [InlineData("""42["\ud800"]""")]
    [InlineData("""42["sendMessage",{"desc":"\ud800"}]""")]
    [InlineData("""42 [ "sendMessage" , 1 ] """)]
    [InlineData("431[1]")]
    public async Task Packets_that_the_protocol_allows_keep_the_link_though_nothing_answers_them(string packet)
    {
        await Connect(NewToken());

        // The echo shows that the link is alive, and its coming first shows that the packet before
        // it drew no answer.
        await Send(packet, """42["ping"]""");

        Assert.Equal("""42["ping"]""", await Next());
    }

    [Fact]
    public async Task A_client_that_leaves_the_main_namespace_may_only_join_it_again_and_soon()
    {
        await Connect(NewToken());

        await Send("41", "40", """42["ping"]""");
        Assert.StartsWith("""40{"sid":""", await Next());
        Assert.Equal("""42["ping"]""", await Next());

        // Five seconds do no harm here because the session has joined again. After the second "41"
        // only a refused namespace is tried, so the same five seconds end it, this time with a
        // normal close.
        clock.Advance(TimeSpan.FromSeconds(5));
        await Send("41", "40/admin,");
        // Reading this answer first makes sure that the server has handled the "41" before the
        // clock moves.
        Assert.StartsWith("44/admin,", await Next());
        clock.Advance(TimeSpan.FromSeconds(5));
        Assert.Null(await Next());
        Assert.Equal(WebSocketCloseStatus.NormalClosure, socket.CloseStatus);
    }

    // The protocol makes both query parameters mandatory, and a session id asks to upgrade a session that is not there.
    [Theory]
    [InlineData("EIO=4")]
    [InlineData("EIO=4&transport=polling")]
    [InlineData("EIO=4&transport=WebSocket")]
    [InlineData("EIO=4&transport=websocket&transport=polling")]
    [InlineData("EIO=4&transport=websocket&sid=abc")]
    [InlineData("transport=websocket")]
    [InlineData("EIO=3&transport=websocket")]
    [InlineData("EIO=abc&transport=websocket")]
    public async Task A_handshake_that_is_not_engine_io_4_over_websocket_is_refused(string query)
    {
        // Has to be set before connecting, or the status code of the refusal is not kept for the
        // assertion below.
        socket.Options.CollectHttpResponseDetails = true;
        string root = host.Server.Options.Address.Replace("http", "ws");

        // The token is a valid one, so only the other query parameters can be the cause of the
        // refusal.
        await Assert.ThrowsAsync<WebSocketException>(() =>
            socket.ConnectAsync(new Uri($"{root}/socket.io/?{query}&accessToken={NewToken()}"), default));
        Assert.Equal(HttpStatusCode.BadRequest, socket.HttpStatusCode);
    }

    [Theory]
    [InlineData("40/admin,")]
    [InlineData("""40/admin,{"token":"x"}""")]
    [InlineData("40/admin")]
    public async Task Another_namespace_is_refused_and_the_main_one_still_connects(string connect)
    {
        await Open(NewToken());

        await Send(connect);
        // The refusal names the namespace it is for and leaves the link open, which the connect
        // that follows depends on.
        Assert.Equal("""44/admin,{"message":"Invalid namespace"}""", await Next());

        await Send("40", """42["ping"]""");
        Assert.StartsWith("""40{"sid":""", await Next());
        Assert.Equal("""42["ping"]""", await Next());
    }

    [Fact]
    public async Task An_event_that_asks_for_an_acknowledgement_is_handled_and_then_acknowledged()
    {
        await Connect(NewToken());

        // The first carries the id 12, the second the id 7 with the main namespace written out,
        // and the last no id at all.
        await Send("""4212["ping"]""", """42/,7["ping"]""", """42["ping"]""");

        // An acknowledgement is 43, the id and a list, so id 12 gives "4312[]". It follows the
        // echo of its own event, and three events with two ids make five packets.
        Assert.Equal(["""42["ping"]""", "4312[]", """42["ping"]""", "437[]", """42["ping"]"""], await Next(5));
    }

    [Fact]
    public async Task A_session_that_answers_its_heartbeats_but_never_connects_is_closed()
    {
        await Open(NewToken());

        // Next answers heartbeats while it waits, so the close is owed to the missing connect and
        // not to silence.
        clock.Advance(TimeSpan.FromSeconds(5));

        Assert.Null(await Next());
    }

    [Fact]
    public async Task A_session_sent_away_is_let_go_though_its_client_goes_on_answering_heartbeats()
    {
        Stream? wire = null;
        // Keeps hold of the TCP stream beneath the WebSocket, since only there can the test see
        // whether the server has really hung up.
        using var dialer = new SocketsHttpHandler { ConnectCallback = async (to, cancel) => wire = await Dial(to, cancel) };
        await Open(NewToken(), new HttpMessageInvoker(dialer));
        clock.Advance(TimeSpan.FromSeconds(5));
        // The client has received the close but does not send one back, so the closing handshake
        // stays half done.
        Assert.Null(await Next());

        // A heartbeat answer must not buy the session more time: two seconds on, the server has to
        // drop the connection by itself.
        await Send("3");
        clock.Advance(TimeSpan.FromSeconds(2));

        Assert.True(await IsHungUp(wire!));
    }

    [Fact]
    public async Task A_session_ended_by_a_code_on_another_phone_is_told_so_and_closed()
    {
        await Connect(NewToken());

        // Signs the same mobile in on another device directly at the server, while the socket of
        // the first phone is open.
        host.Server.Locked(() => new SandboxLink(host.Server).SignIn("Asha", "9876543210", "new-phone"));

        Assert.Equal("41", await Next());
        Assert.Null(await Next());
    }

    // Each form of event that the app sends: no argument, a text, an object.
    [Fact]
    public async Task The_apps_own_client_is_understood()
    {
        var listener = new Listener();
        var query = new Dictionary<string, string> { ["accessToken"] = NewToken() };
        string url = host.Server.Options.Address + TableClient.EkGoti + "/socket.io/";
        // Uses the app's transport with the path of one service, so this also covers addresses
        // that have a prefix before "/socket.io/".
        var link = new SocketIoTransport(new PlainTextWarning(new RecordedLog()), engineIoVersion: 4)
            .Open(new SocketHandshake(url, query, TimeSpan.FromSeconds(30)) { Events = ["ping", "getPrivateRoomDetails"] }, listener);

        link.Emit("ping", "[]");
        link.Emit("leftFromTable", """[""]""");
        link.Emit("createPrivateRoom", """[{"players":"3","betValue":"25.00"}]""");

        Assert.Equal(("ping", "[]"), await listener.Next());
        // The event in between, "leftFromTable", brings no reply that the listener hears, so the
        // room's details come next. Its players went out as the text "3" and come back as a
        // number.
        var (name, arguments) = await listener.Next();
        Assert.Equal("getPrivateRoomDetails", name);
        Assert.Contains("\"players\":3", arguments);
        link.Close();
        Assert.Equal(Listener.Closed, (await listener.Next()).Name);
    }

    /// <summary>
    /// Goes straight to the server's sign-up, inside its lock, without an HTTP request.
    /// </summary>
    private string NewToken() => host.Server.Locked(() => new SandboxLink(host.Server).SignUp("Asha", "9876543210")).AccessToken;

    /// <summary>True once the other end has closed the connection or reset it; a time-out when it keeps it.</summary>
    private static async Task<bool> IsHungUp(Stream wire)
    {
        try
        {
            // A read of zero bytes is an orderly close and an IOException a reset. No WebSocket
            // read is pending when this runs, so nothing else takes bytes from the stream.
            return await wire.ReadAsync(new byte[1]).AsTask().WaitAsync(TimeSpan.FromSeconds(20)) == 0;
        }
        catch (IOException)
        {
            return true;
        }
    }

    private static async ValueTask<Stream> Dial(SocketsHttpConnectionContext to, CancellationToken cancel)
    {
        var wire = new Socket(SocketType.Stream, ProtocolType.Tcp);
        await wire.ConnectAsync(to.DnsEndPoint, cancel);
        // The stream owns the socket, so disposing of it closes the connection.
        return new NetworkStream(wire, ownsSocket: true);
    }

    /// <summary>
    /// Reads the server's opening packet as well, so that the next call of Next returns the first
    /// answer to the test's own packets. With no invoker the socket dials in the ordinary way.
    /// </summary>
    private async Task Open(string token, HttpMessageInvoker? invoker = null)
    {
        string root = host.Server.Options.Address.Replace("http", "ws");
        var address = new Uri($"{root}/socket.io/?EIO=4&transport=websocket&accessToken={Uri.EscapeDataString(token)}");
        await socket.ConnectAsync(address, invoker, default);
        Assert.StartsWith("""0{"sid":""", await Next());
    }

    /// <summary>Opens the socket and joins the main namespace, as every client does first.</summary>
    private async Task Connect(string token)
    {
        await Open(token);
        await Send("40");
        Assert.StartsWith("""40{"sid":""", await Next());
    }

    /// <summary>
    /// Sends each packet as one whole text message and waits for it before the next, which keeps
    /// the order and respects the limit of one send at a time.
    /// </summary>
    private async Task Send(params string[] packets)
    {
        foreach (string packet in packets)
            await socket.SendAsync(Encoding.UTF8.GetBytes(packet), WebSocketMessageType.Text, endOfMessage: true, CancellationToken.None);
    }

    /// <summary>The next packet that is not a heartbeat, or null at the close. Heartbeats are answered, as a client does.</summary>
    private async Task<string?> Next()
    {
        byte[] buffer = new byte[1024];
        // One limit of 20 real seconds covers the whole call, heartbeats included. When it runs
        // out the receive throws, so a missing answer fails the test instead of hanging it.
        using var patience = new CancellationTokenSource(TimeSpan.FromSeconds(20));
        while (true)
        {
            var frame = await socket.ReceiveAsync(buffer, patience.Token);
            string? packet = frame.MessageType == WebSocketMessageType.Close ? null : Encoding.UTF8.GetString(buffer, 0, frame.Count);
            // A "2" is the server's heartbeat. It is answered with "3" and never shown to the
            // test.
            if (packet != "2")
                return packet;
            await Send("3");
        }
    }

    /// <summary>
    /// Records a close as "(closed)", so that it shows up in the comparison.
    /// </summary>
    private async Task<List<string>> Next(int count)
    {
        List<string> packets = [];
        while (packets.Count < count)
            packets.Add(await Next() ?? "(closed)");
        return packets;
    }

    /// <summary>
    /// Turns the transport's callbacks into something a test can await, through a queue that keeps
    /// their order.
    /// </summary>
    private sealed class Listener : ISocketListener
    {
        public const string Closed = "(closed)";

        private readonly Channel<(string, string)> heard = Channel.CreateUnbounded<(string, string)>();

        public Task<(string Name, string Arguments)> Next() => heard.Reader.ReadAsync().AsTask().WaitAsync(TimeSpan.FromSeconds(30));

        public void OnConnected(string socketId)
        {
        }

        public void OnEvent(string name, string arguments) => heard.Writer.TryWrite((name, arguments));

        /// <summary>
        /// The close joins the same queue, so it is read only after the events that were heard
        /// before it.
        /// </summary>
        public void OnClosed(bool isByServer) => OnEvent(Closed, "");
    }
}

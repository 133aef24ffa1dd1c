/*
 * Runs SocketIoTransport against the reference server in Node, mostly in both protocol versions, 4
 * and 3. A Peer opens a link and queues whatever the transport reports, so a test emits a request
 * and then reads the answers in the order they came. Names in parentheses mark the link's own
 * opening and closing among the server's events. One server process serves the whole class, and
 * one test counts its connections, so tests close the links they leave open.
 */
using System.Threading.Channels;
using Zentaro.Platform.Net;
using Zentaro.Platform.Serialization;

namespace Zentaro.Tests.Interop;

public sealed class SocketIoTransportTests(ReferenceServer server) : IClassFixture<ReferenceServer>
{
    /// <summary>
    /// Holds characters that mean something in a query string, so a token that is not escaped would
    /// arrive changed or cut short.
    /// </summary>
    private const string Token = "a+b/c=d&e==";

    [InteropTheory]
    [InlineData(4), InlineData(3)]
    public async Task The_token_and_every_event_arrive_whole_and_in_order(int version)
    {
        var peer = await Connect(version);
        // 11 characters repeated 3000 times make 33,000, which is at least 75,000 bytes in UTF-8.
        // That is too long for a WebSocket frame's 16-bit length field.
        string desc = string.Concat(Enumerable.Repeat("नमस्ते \"₹\" ", 3000));
        string awkward = Json.Write(new object[] { new { desc }, 7, "" });

        // The three requests go out without waiting for answers, so the order of the answers is
        // tested too.
        peer.Link.Emit("ping", "[]");
        peer.Link.Emit("echo", awkward);
        peer.Link.Emit("flood", "[3000]");

        Assert.Equal(("ping", "[]"), await peer.Next());
        // Both sides pass through the same writer, so differences in escaping or spacing do not
        // count.
        Assert.Equal(awkward, Json.Write(Json.Read<object[]>((await peer.Next()).Arguments)));
        // Each event carries its number, so the first one lost, doubled or swapped fails at its
        // own index.
        for (int i = 0; i < 3000; i++)
            Assert.Equal(("number", $"[{i}]"), await peer.Next());
        peer.Link.Close();
    }

    [InteropTheory]
    [InlineData(4, "close", Peer.ByServer), InlineData(4, "abort", ""), InlineData(4, "hang", "")]
    [InlineData(3, "close", Peer.ByServer), InlineData(3, "abort", ""), InlineData(3, "hang", "")]
    public async Task However_the_server_goes_away_the_end_is_reported_with_whether_it_was_the_servers_own(
        int version, string ending, string byServer)
    {
        var peer = await Connect(version);

        // A close is announced by the protocol, an abort resets the connection, and a hang just
        // goes silent. Silence can be noticed by missing heartbeats alone: 500 ms interval plus
        // 1500 ms timeout is 2 seconds, well within the 10 that Next waits.
        peer.Link.Emit(ending, "[]");

        Assert.Equal((Peer.Closed, byServer), await peer.Next());
    }

    [InteropTheory]
    [InlineData(4), InlineData(3)]
    public async Task An_idle_link_outlives_its_heartbeats_and_a_close_follows_the_last_event(int version)
    {
        var (leaver, witness) = (await Connect(version), await Connect(version));
        // Longer than the 2 seconds after which the server drops a silent client, so a link that
        // neglected its heartbeats would be gone.
        await Task.Delay(TimeSpan.FromSeconds(3));

        leaver.Link.Emit("leftFromTable", """[""]""");
        // Closing right after the emit must not overtake the event, which the server still has to
        // hear.
        leaver.Link.Close();

        Assert.Equal(Peer.Closed, (await leaver.Next()).Name);
        // The server answers once the leaver has disconnected, with the names of the events it
        // heard from it. The outer brackets are the argument list, the inner ones that list of
        // names.
        witness.Link.Emit("goodbyeOf", Json.Write(new[] { leaver.Id }));
        Assert.Equal(("goodbye", """[["leftFromTable"]]"""), await witness.Next());
        witness.Link.Close();
    }

    /// <summary>
    /// Closed has to be the first thing heard, which rules out a connection that opens and is then
    /// dropped.
    /// </summary>
    [InteropTheory]
    [InlineData("/tables/socket.io/", "refused", 4, Peer.ByServer), InlineData("/tables/socket.io/", "refused", 3, Peer.ByServer)]
    [InlineData("/socket.io/", Token, 4, "")]
    public async Task A_refused_token_or_a_wrong_path_never_connects_and_only_a_refusal_is_the_servers_own(
        string path, string token, int version, string byServer) =>
        Assert.Equal((Peer.Closed, byServer), await new Peer(server.Address + path, token, version).Next());

    [InteropTheory]
    [InlineData(4)]
    public async Task Attempts_given_up_half_way_leave_no_connection_behind(int version)
    {
        for (int i = 0; i < 100; i++)
        {
            // Every fourth attempt goes to port 1 instead of the server. As 4 and 5 share no
            // factor, both targets meet each delay from 0 to 4 ms, so the attempts are given up at
            // different stages.
            var peer = new Peer((i % 4 == 0 ? "http://127.0.0.1:1" : server.Address) + "/tables/socket.io/", Token, version);
            await Task.Delay(i % 5);
            peer.Link.Close();
            // An attempt may have connected before it was closed, so whatever came earlier is read
            // and dropped.
            while ((await peer.Next()).Name != Peer.Closed)
                continue;
        }
        await Task.Delay(TimeSpan.FromSeconds(5));

        var witness = await Connect(version);
        witness.Link.Emit("count", "[]");
        // The count covers the server's open connections, so 1 means the witness alone.
        Assert.Equal(("number", "[1]"), await witness.Next());
        witness.Link.Close();
    }

    /// <summary>
    /// Returns a peer that has already read its connection and the welcome, so the next thing it
    /// hears answers the test's own request. The welcome also proves that the token arrived
    /// unchanged and that the wanted protocol version is in use.
    /// </summary>
    private async Task<Peer> Connect(int version)
    {
        var peer = new Peer(server.Address + "/tables/socket.io/", Token, version);
        Assert.Equal(Peer.Connected, (await peer.Next()).Name);
        var welcome = JsonTree.Parse((await peer.Next()).Arguments);
        Assert.Equal((peer.Id, Token, version), (welcome[0].Text, welcome[1].Text, welcome[2].Int));
        return peer;
    }

    private sealed class Peer : ISocketListener
    {
        public const string Connected = "(connected)";
        public const string Closed = "(closed)";
        public const string ByServer = "(by the server)";

        /// <summary>
        /// Unbounded, so the transport's callbacks can write without waiting, and events that come
        /// before a test asks for them are kept.
        /// </summary>
        private readonly Channel<(string, string)> heard = Channel.CreateUnbounded<(string, string)>();

        public Peer(string url, string token, int version)
        {
            var handshake = new SocketHandshake(url, new Dictionary<string, string> { ["accessToken"] = token }, TimeSpan.FromSeconds(4))
            {
                Events = ["welcome", "ping", "echo", "number", "goodbye"],
            };
            Link = new SocketIoTransport(new PlainTextWarning(new RecordedLog()), version).Open(handshake, this);
        }

        public ISocketLink Link { get; }

        public string Id { get; private set; } = "";

        /// <summary>
        /// An event that does not come within 10 seconds ends the test with a timeout.
        /// </summary>
        public Task<(string Name, string Arguments)> Next() => heard.Reader.ReadAsync().AsTask().WaitAsync(TimeSpan.FromSeconds(10));

        /// <summary>
        /// The id is stored before the event is queued, so whoever has read the event can use Id.
        /// </summary>
        public void OnConnected(string socketId) => OnEvent(Connected, Id = socketId);

        public void OnEvent(string name, string arguments) => heard.Writer.TryWrite((name, arguments));

        public void OnClosed(bool isByServer) => OnEvent(Closed, isByServer ? ByServer : "");
    }
}

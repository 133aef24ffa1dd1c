using Zentaro.Platform.Net;
using Zentaro.Platform.Serialization;

namespace Zentaro.Rig;

/// <summary>
/// A phone's real-time network. It records every connection and passes it on to the world's socket server; without one
/// it accepts the connection, and the test plays the server.
/// </summary>
public sealed class ScriptedSockets(World world, FakeDevice device) : ISocketTransport
{
    /// <summary>Every attempt to connect, oldest first.</summary>
    public List<ScriptedLink> Links { get; } = [];

    public ScriptedLink Latest => Links.LastOrDefault() ?? throw new RigException("The app has opened no socket.");

    /// <summary>What was sent on all connections, without the pings and introductions that go with everything.</summary>
    public List<Emitted> Requests =>
        [.. Links.SelectMany(link => link.Sent).Where(sent => sent.Name is not ("ping" or "connnectsenduserid"))];

    /// <summary>While false, every attempt to connect fails.</summary>
    public bool Accepts { get; set; } = true;

    /// <summary>While true, the server refuses every attempt to connect, as it refuses a token.</summary>
    public bool Refuses { get; set; }

    /// <summary>Whether pings are answered at once when the test plays the server.</summary>
    public bool AnswersPings { get; set; } = true;

    /// <summary>Sends the app an event whose one argument is this value, written as JSON.</summary>
    public void Push(string name, object argument) => Latest.PushText(name, $"[{Json.Write(argument)}]");

    public ISocketLink Open(SocketHandshake handshake, ISocketListener listener)
    {
        var link = new ScriptedLink(this, world, device, handshake, listener);
        Links.Add(link);
        if (!Accepts || !device.IsOnline)
            link.Cut();
        else if (Refuses)
            link.Cut(isByServer: true);
        else if (world.SocketServer is { } server)
            link.PassTo(server);
        else
            ((ISocketListener)link).OnConnected($"socket-{Links.Count}");
        return link;
    }

    /// <summary>The app's process is gone, and its connections with it.</summary>
    internal void CutAll() => Links.ForEach(link => link.Cut());
}

/// <summary>An event with its arguments as a JSON list.</summary>
public sealed record Emitted(string Name, string Arguments, DateTimeOffset Time)
{
    public JsonTree Payload => JsonTree.Parse(Arguments)[0];
}

/// <summary>One connection. Nothing crosses it, either way, while the phone is offline.</summary>
public sealed class ScriptedLink(ScriptedSockets network, World world, FakeDevice device, SocketHandshake handshake, ISocketListener app)
    : ISocketLink, ISocketListener
{
    private ISocketLink? server;

    public SocketHandshake Handshake => handshake;

    public DateTimeOffset OpenedAt { get; } = world.Clock.GetUtcNow();

    public List<Emitted> Sent { get; } = [];

    public List<Emitted> Received { get; } = [];

    public bool IsClosed { get; private set; }

    /// <summary>Sends the app an event. It does so even after a close, as a real client's threads might.</summary>
    public void PushText(string name, string arguments = "[]")
    {
        Received.Add(new Emitted(name, arguments, world.Clock.GetUtcNow()));
        app.OnEvent(name, arguments);
    }

    /// <summary>Breaks the connection, so that both ends notice.</summary>
    /// <param name="isByServer">The server ends it itself, or refuses the attempt, and says so.</param>
    public void Cut(bool isByServer = false)
    {
        Close();
        app.OnClosed(isByServer);
    }

    public void Emit(string name, string arguments)
    {
        Sent.Add(new Emitted(name, arguments, world.Clock.GetUtcNow()));
        if (IsClosed || !device.IsOnline)
            return;
        if (server is not null)
            server.Emit(name, arguments);
        else if (name == "ping" && network.AnswersPings)
            PushText(name);
    }

    public void Close()
    {
        if (IsClosed)
            return;
        IsClosed = true;
        server?.Close();
    }

    void ISocketListener.OnConnected(string socketId) => app.OnConnected(socketId);

    void ISocketListener.OnEvent(string name, string arguments)
    {
        if (!IsClosed && device.IsOnline)
            PushText(name, arguments);
    }

    void ISocketListener.OnClosed(bool isByServer) => Cut(isByServer && device.IsOnline);

    internal void PassTo(ISocketTransport transport) => server = transport.Open(handshake, this);
}

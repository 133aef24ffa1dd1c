namespace Zentaro.Platform.Net;

/// <summary>
/// One Socket.IO connection, whose callbacks come on the main thread. It never reconnects by itself, and once
/// closed it delivers nothing, not even what was already on its way.
/// </summary>
public sealed class SocketConnection(SocketHandshake handshake) : ISocketListener
{
    private readonly Runtime runtime = Runtime.Current;
    private readonly Dictionary<string, Action<string>> handlers = [];
    private ISocketLink? link;
    private bool hasEnded;

    public event Action? Connected;

    /// <summary>An open connection was lost or dropped. A failed attempt raises nothing.</summary>
    public event Action? Disconnected;

    /// <summary>The server refused the attempt or ended the connection itself. It is raised in place of <see cref="Disconnected"/>.</summary>
    public event Action? EndedByServer;

    public bool IsOpen { get; private set; }

    /// <summary>The server's name for this connection. Empty until it has connected.</summary>
    public string Id { get; private set; } = "";

    /// <summary>Sets an event's handler, which gets the arguments as a JSON list. Call it before <see cref="Open"/>.</summary>
    public void On(string name, Action<string> handler) => handlers[name] = handler;

    public void Open() => link ??= runtime.Host.Sockets.Open(handshake with { Events = [.. handlers.Keys] }, this);

    /// <summary>Sends an event whose arguments are a JSON list. It is lost unless the connection is open.</summary>
    public void Emit(string name, string arguments = "[]")
    {
        if (IsOpen)
            link!.Emit(name, arguments);
    }

    /// <summary>Ends the connection without a word to its subscribers.</summary>
    public void Close()
    {
        if (hasEnded)
            return;
        (hasEnded, IsOpen) = (true, false);
        link?.Close();
    }

    /// <summary>Ends the connection as a lost link would.</summary>
    public void Drop()
    {
        bool wasOpen = IsOpen;
        Close();
        if (wasOpen)
            Disconnected?.Invoke();
    }

    void ISocketListener.OnConnected(string socketId) => Deliver(() =>
    {
        (IsOpen, Id) = (true, socketId);
        Connected?.Invoke();
    });

    void ISocketListener.OnEvent(string name, string arguments) => Deliver(() => handlers.GetValueOrDefault(name)?.Invoke(arguments));

    void ISocketListener.OnClosed(bool isByServer) => Deliver(() =>
    {
        if (!isByServer)
        {
            Drop();
            return;
        }
        Close();
        EndedByServer?.Invoke();
    });

    private void Deliver(Action call) => runtime.Post(() =>
    {
        if (!hasEnded)
            call();
    });
}

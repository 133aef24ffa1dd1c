namespace Zentaro.Platform.Net;

/// <summary>
/// One Socket.IO connection, whose callbacks come on the main thread. It never reconnects by itself, and once
/// closed it delivers nothing, not even what was already on its way.
/// </summary>
public sealed class SocketConnection(SocketHandshake handshake) : ISocketListener
{
    private readonly Runtime runtime = Runtime.Current;
    private ISocketLink? link;
    private bool hasEnded;

    public event Action? Connected;

    /// <summary>An open connection was lost or dropped. A failed attempt raises nothing.</summary>
    public event Action? Disconnected;

    /// <summary>An event's name, and its arguments as a JSON list.</summary>
    public event Action<string, string>? Received;

    public bool IsOpen { get; private set; }

    /// <summary>The server's name for this connection. Empty until it has connected.</summary>
    public string Id { get; private set; } = "";

    public void Open() => link ??= runtime.Host.Sockets.Open(handshake, this);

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

    void ISocketListener.OnEvent(string name, string arguments) => Deliver(() => Received?.Invoke(name, arguments));

    void ISocketListener.OnClosed() => Deliver(Drop);

    private void Deliver(Action call) => runtime.Post(() =>
    {
        if (!hasEnded)
            call();
    });
}

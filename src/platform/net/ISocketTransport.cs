namespace Zentaro.Platform.Net;

/// <summary>Socket.IO, or something that stands in for it. Apps use it through <see cref="SocketConnection"/>.</summary>
public interface ISocketTransport
{
    /// <summary>Makes one attempt to connect. A connection that fails or ends is never opened again.</summary>
    ISocketLink Open(SocketHandshake handshake, ISocketListener listener);
}

/// <param name="Url">Scheme, host, port and the service's path, such as https://ludo.example/tables/socket.io/.</param>
/// <param name="Query">Sent with the handshake. The transport escapes the values.</param>
public sealed record SocketHandshake(string Url, IReadOnlyDictionary<string, string> Query, TimeSpan ConnectTimeout)
{
    /// <summary>The events that the client listens for. A transport may leave out all others.</summary>
    public IReadOnlyList<string> Events { get; init; } = [];
}

/// <summary>The way out of one connection. Arguments are a JSON list as text: <c>[]</c>, <c>[{"userId":"7"}]</c>.</summary>
public interface ISocketLink
{
    void Emit(string name, string arguments);

    /// <summary>Ends the connection after what has been emitted, or gives up the attempt.</summary>
    void Close();
}

/// <summary>The way in. It may be called from any thread, in the order in which things happened.</summary>
public interface ISocketListener
{
    void OnConnected(string socketId);

    void OnEvent(string name, string arguments);

    /// <summary>The attempt failed, or the connection has ended.</summary>
    /// <param name="isByServer">
    /// The server refused the attempt or ended the connection itself, with Socket.IO's CONNECT_ERROR or DISCONNECT, after
    /// which a client does not try again by itself. Otherwise the link was lost, or never made.
    /// </param>
    void OnClosed(bool isByServer);
}

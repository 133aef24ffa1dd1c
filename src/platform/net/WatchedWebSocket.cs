using System.Net;
using System.Text;
using SocketIOClient.Transport;
using SocketIOClient.Transport.WebSockets;
using Zentaro.Platform.Serialization;

namespace Zentaro.Platform.Net;

/// <summary>
/// The client library never notices a server that falls silent. This socket gives up when a heartbeat is overdue, and notes
/// whether the server itself ended the link before it closed.
/// </summary>
internal sealed class WatchedWebSocket(Action onLost) : IClientWebSocket
{
    private readonly DefaultClientWebSocket socket = new(null);
    private TimeSpan? longestSilence;
    private bool isStartOfMessage = true;

    // Set on the library's receiving thread and read on the link's own.
    private volatile bool isLost;
    private volatile bool isEndedByServer;

    public WebSocketState State => socket.State;

    public bool IsLost => isLost;

    /// <summary>The server refused the main namespace, or ended it. Set before the library hears of it.</summary>
    public bool IsEndedByServer => isEndedByServer;

    public async Task<WebSocketReceiveResult> ReceiveAsync(int bufferSize, CancellationToken cancellationToken)
    {
        using var patience = CancellationTokenSource.CreateLinkedTokenSource(cancellationToken);
        patience.CancelAfter(longestSilence ?? Timeout.InfiniteTimeSpan);
        try
        {
            var frame = await socket.ReceiveAsync(bufferSize, patience.Token);
            if (frame.MessageType == TransportMessageType.Close)
            {
                Lose();
                return frame;
            }
            longestSilence ??= HeartbeatOf(frame);
            if (isStartOfMessage && IsEnding(frame))
                isEndedByServer = true;
            isStartOfMessage = frame.EndOfMessage;
            return frame;
        }
        catch (Exception)
        {
            Lose();
            throw;
        }
    }

    public Task ConnectAsync(Uri uri, CancellationToken cancellationToken) => socket.ConnectAsync(uri, cancellationToken);

    public Task DisconnectAsync(CancellationToken cancellationToken) => socket.DisconnectAsync(cancellationToken);

    public Task SendAsync(byte[] bytes, TransportMessageType type, bool endOfMessage, CancellationToken cancellationToken) =>
        socket.SendAsync(bytes, type, endOfMessage, cancellationToken);

    public void AddHeader(string key, string val) => socket.AddHeader(key, val);

    public void SetProxy(IWebProxy proxy) => socket.SetProxy(proxy);

    public void Dispose() => socket.Dispose();

    // The server's first packet is the digit 0 and an object with its timings.
    private static TimeSpan HeartbeatOf(WebSocketReceiveResult opening)
    {
        var timings = JsonTree.Parse(Encoding.UTF8.GetString(opening.Buffer, 1, opening.Count - 1));
        return TimeSpan.FromMilliseconds(timings["pingInterval"].Int + timings["pingTimeout"].Int);
    }

    // An Engine.IO message (4) that carries Socket.IO's DISCONNECT (1) or CONNECT_ERROR (4) for the main namespace.
    private static bool IsEnding(WebSocketReceiveResult frame) =>
        frame.MessageType == TransportMessageType.Text
        && Encoding.UTF8.GetString(frame.Buffer, 0, Math.Min(frame.Count, 3)) is "41" or "44" or ['4', '4', not '/'];

    private void Lose()
    {
        isLost = true;
        onLost();
    }
}

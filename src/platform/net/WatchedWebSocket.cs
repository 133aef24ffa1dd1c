using System.Net;
using System.Text;
using SocketIOClient.Transport;
using SocketIOClient.Transport.WebSockets;
using Zentaro.Platform.Serialization;

namespace Zentaro.Platform.Net;

/// <summary>The client library never notices a server that falls silent. This socket gives up when a heartbeat is overdue.</summary>
internal sealed class WatchedWebSocket(Action onLost) : IClientWebSocket
{
    private readonly DefaultClientWebSocket socket = new(null);
    private TimeSpan? longestSilence;

    public WebSocketState State => socket.State;

    public bool IsLost { get; private set; }

    public async Task<WebSocketReceiveResult> ReceiveAsync(int bufferSize, CancellationToken cancellationToken)
    {
        using var patience = CancellationTokenSource.CreateLinkedTokenSource(cancellationToken);
        patience.CancelAfter(longestSilence ?? Timeout.InfiniteTimeSpan);
        try
        {
            var frame = await socket.ReceiveAsync(bufferSize, patience.Token);
            if (frame.MessageType == TransportMessageType.Close)
                Lose();
            else
                longestSilence ??= HeartbeatOf(frame);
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

    private void Lose()
    {
        IsLost = true;
        onLost();
    }
}

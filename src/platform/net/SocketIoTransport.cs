using System.Text.Json;
using System.Threading.Channels;
using SocketIO.Core;
using SocketIOClient;
using SocketIOClient.Transport;
using Client = SocketIOClient.SocketIO;

namespace Zentaro.Platform.Net;

/// <summary>Real Socket.IO over WebSocket. The client library is first loaded, off the main thread, when a connection is opened.</summary>
public sealed class SocketIoTransport(PlainTextWarning warning, int engineIoVersion) : ISocketTransport
{
    public ISocketLink Open(SocketHandshake handshake, ISocketListener listener)
    {
        warning.TokenSentTo(new Uri(handshake.Url));
        var link = new Link(handshake, engineIoVersion, listener);
        _ = Task.Run(link.Run);
        return link;
    }

    private sealed class Link(SocketHandshake handshake, int engineIoVersion, ISocketListener listener) : ISocketLink
    {
        private static readonly TimeSpan GoodbyeTime = TimeSpan.FromSeconds(2);

        private readonly Channel<(string Name, string Arguments)> outbox = Channel.CreateUnbounded<(string, string)>();
        private readonly TaskCompletionSource<bool> connected = new(TaskCreationOptions.RunContinuationsAsynchronously);

        public void Emit(string name, string arguments) => outbox.Writer.TryWrite((name, arguments));

        public void Close()
        {
            connected.TrySetResult(false);
            outbox.Writer.TryComplete();
        }

        public async Task Run()
        {
            using var socket = new WatchedWebSocket(onLost: Close);
            using var client = NewClient(socket);
            try
            {
                // No cancellation token: given one, the library throws on a timer thread when it fires after a failure.
                _ = client.ConnectAsync().ContinueWith(_ => Close(), TaskContinuationOptions.NotOnRanToCompletion);
                if (!await connected.Task.WaitAsync(handshake.ConnectTimeout))
                    return;
                await foreach (var (name, arguments) in outbox.Reader.ReadAllAsync())
                    await client.EmitAsync(name, [.. JsonElement.Parse(arguments).EnumerateArray().Cast<object>()]);
                if (!socket.IsLost)
                    await client.DisconnectAsync().WaitAsync(GoodbyeTime);
            }
            catch (Exception)
            {
                // However the link failed, all there is to tell is that it is gone.
            }
            finally
            {
                Close();
                lock (connected)
                    listener.OnClosed(socket.IsEndedByServer);
            }
        }

        private Client NewClient(WatchedWebSocket socket)
        {
            var address = new Uri(handshake.Url);
            var client = new Client(address.GetLeftPart(UriPartial.Authority), new SocketIOOptions
            {
                Path = address.AbsolutePath.TrimEnd('/'),
                // The library joins the query as it stands.
                Query = [.. handshake.Query.Select(pair => KeyValuePair.Create(pair.Key, Uri.EscapeDataString(pair.Value)))],
                EIO = engineIoVersion == 3 ? EngineIO.V3 : EngineIO.V4,
                Transport = TransportProtocol.WebSocket,
                Reconnection = false,
                ConnectionTimeout = handshake.ConnectTimeout,
            })
            {
                ClientWebSocketProvider = () => socket,
            };
            client.OnConnected += (_, _) => Announce(client.Id);
            client.OnError += (_, _) => connected.TrySetResult(false);
            client.OnDisconnected += (_, _) => Close();
            foreach (string name in handshake.Events)
            {
                // Only handlers that return a task are called in order. Even they can overtake the news of the connection.
                client.On(name, response =>
                {
                    Announce(client.Id);
                    listener.OnEvent(name, response.ToString());
                    return Task.CompletedTask;
                });
            }
            return client;
        }

        private void Announce(string socketId)
        {
            lock (connected)
            {
                if (connected.TrySetResult(true))
                    listener.OnConnected(socketId);
            }
        }
    }
}

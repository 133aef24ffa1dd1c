using System.Net.WebSockets;
using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;
using System.Threading.Channels;
using Microsoft.AspNetCore.Http;

namespace Zentaro.Sandbox.Sockets;

/// <summary>One client's Socket.IO session: Engine.IO 4 over WebSocket, the main namespace, text events without acknowledgements.</summary>
internal sealed class SocketIoSession(WebSocket socket, GameServer server, Service service, string token, TimeProvider clock)
{
    // A packet starts with its Engine.IO type. Type 4 is a message, and goes on with its Socket.IO type.
    private const string Open = "0", Close = "1", Ping = "2", Pong = "3";
    private const string Connect = "40", Disconnect = "41", Event = "42", ConnectError = "44";

    private const int MaxPayload = 16 * 1024;
    private const int MostPacketsUnsent = 1000;

    private static readonly TimeSpan PingInterval = TimeSpan.FromSeconds(5);
    private static readonly TimeSpan PingTimeout = TimeSpan.FromSeconds(10);
    private static readonly TimeSpan GoodbyeTime = TimeSpan.FromSeconds(2);

    private readonly Channel<string> outbox = Channel.CreateBounded<string>(MostPacketsUnsent);
    private Connection? connection;

    /// <summary>Answers a request to a service's socket path, and returns when its session is over.</summary>
    public static async Task Serve(HttpContext http, Service service, GameServer server, TimeProvider clock, CancellationToken stopping)
    {
        if (!http.WebSockets.IsWebSocketRequest || http.Request.Query["EIO"] != "4")
        {
            http.Response.StatusCode = StatusCodes.Status400BadRequest;
            await http.Response.WriteAsJsonAsync(new { code = 3, message = "Only Engine.IO 4 over WebSocket is served." }, stopping);
            return;
        }
        using var socket = await http.WebSockets.AcceptWebSocketAsync();
        await new SocketIoSession(socket, server, service, http.Request.Query["accessToken"].ToString(), clock).Run(stopping);
    }

    private static string NewId() => Guid.NewGuid().ToString("N");

    private async Task Run(CancellationToken stopping)
    {
        Send(Open + JsonSerializer.Serialize(new
        {
            sid = NewId(),
            upgrades = Array.Empty<string>(),
            pingInterval = PingInterval.TotalMilliseconds,
            pingTimeout = PingTimeout.TotalMilliseconds,
            maxPayload = MaxPayload,
        }));
        using var heartbeat = clock.CreateTimer(_ => Send(Ping), null, PingInterval, PingInterval);
        using var patience = new CancellationTokenSource(PingInterval + PingTimeout, clock);
        using var ending = CancellationTokenSource.CreateLinkedTokenSource(stopping, patience.Token);

        var writing = UntilLost(() => WritePackets(ending.Token));
        try
        {
            await UntilLost(() => ReadPackets(patience, ending.Token));
        }
        finally
        {
            if (connection is not null)
                server.Disconnect(connection);
            outbox.Writer.TryComplete();
            patience.CancelAfter(GoodbyeTime);
            await writing;
        }
    }

    private static async Task UntilLost(Func<Task> work)
    {
        try
        {
            await work();
        }
        catch (Exception lost) when (lost is WebSocketException or OperationCanceledException or IOException)
        {
            // The client has gone or fallen silent, or the sandbox is stopping.
        }
    }

    private async Task WritePackets(CancellationToken ending)
    {
        await foreach (string packet in outbox.Reader.ReadAllAsync(ending))
            await socket.SendAsync(Encoding.UTF8.GetBytes(packet), WebSocketMessageType.Text, endOfMessage: true, ending);
        await socket.CloseOutputAsync(WebSocketCloseStatus.NormalClosure, null, ending);
    }

    private async Task ReadPackets(CancellationTokenSource patience, CancellationToken ending)
    {
        byte[] buffer = new byte[MaxPayload];
        while (await ReadPacket(buffer, ending) is { } packet and not (Close or Disconnect))
        {
            if (packet == Pong)
                patience.CancelAfter(PingInterval + PingTimeout);
            else if (packet.StartsWith(Event, StringComparison.Ordinal))
                Receive(packet[Event.Length..]);
            else if (packet.StartsWith(Connect, StringComparison.Ordinal) && !TryConnect())
                return;
        }
    }

    /// <summary>Null when the client closes, or sends something that is not text or is too long.</summary>
    private async Task<string?> ReadPacket(byte[] buffer, CancellationToken ending)
    {
        for (int length = 0; length < buffer.Length;)
        {
            var part = await socket.ReceiveAsync(buffer.AsMemory(length), ending);
            if (part.MessageType != WebSocketMessageType.Text)
                return null;
            length += part.Count;
            if (part.EndOfMessage)
                return Encoding.UTF8.GetString(buffer, 0, length);
        }
        return null;
    }

    private bool TryConnect()
    {
        connection ??= server.Connect(service, token, Emit);
        Send(connection is null
            ? ConnectError + JsonSerializer.Serialize(new { message = "AUTH_INVALID" })
            : Connect + JsonSerializer.Serialize(new { sid = NewId() }));
        return connection is not null;
    }

    private void Receive(string list)
    {
        if (connection is not null && TryReadEvent(list) is var (name, arguments))
            server.Receive(connection, name, arguments);
    }

    // On the wire an event is one list: its name, then its arguments. A malformed one is lost, and the session goes on.
    private static (string Name, string Arguments)? TryReadEvent(string list)
    {
        try
        {
            var items = JsonElement.Parse(list).EnumerateArray();
            return (items.First().ToString(), JsonSerializer.Serialize(items.Skip(1)));
        }
        catch (Exception malformed) when (malformed is JsonException or InvalidOperationException)
        {
            return null;
        }
    }

    private void Emit(string name, string arguments)
    {
        var items = JsonNode.Parse(arguments)!.AsArray();
        items.Insert(0, name);
        Send(Event + items.ToJsonString());
    }

    // A client that has stopped reading is closed, rather than sent a game with gaps in it.
    private void Send(string packet)
    {
        if (!outbox.Writer.TryWrite(packet))
            outbox.Writer.TryComplete();
    }
}

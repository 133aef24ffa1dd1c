using System.Net.WebSockets;
using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;
using System.Threading.Channels;
using Microsoft.AspNetCore.Http;

namespace Zentaro.Sandbox.Sockets;

/// <summary>One client's Socket.IO session: Engine.IO 4 over WebSocket, the main namespace only, text events.</summary>
internal sealed class SocketIoSession(WebSocket socket, GameServer server, Service service, string token, TimeProvider clock)
{
    // A packet starts with its Engine.IO type. A message carries a Socket.IO packet.
    private const string Open = "0", Close = "1", Ping = "2", Pong = "3", Message = "4";

    private const int MaxPayload = 16 * 1024;
    private const int MostPacketsUnsent = 1000;

    private static readonly TimeSpan PingInterval = TimeSpan.FromSeconds(5);
    private static readonly TimeSpan PingTimeout = TimeSpan.FromSeconds(10);
    private static readonly TimeSpan GoodbyeTime = TimeSpan.FromSeconds(2);

    /// <summary>A client connects to the main namespace as soon as the session opens. One that does not is sent away.</summary>
    private static readonly TimeSpan ConnectTimeout = TimeSpan.FromSeconds(5);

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
        // The clock runs for the session from before the client hears of it.
        using var heartbeat = clock.CreateTimer(_ => Send(Ping), null, PingInterval, PingInterval);
        using var unconnected = clock.CreateTimer(_ => EndUnlessConnected(), null, ConnectTimeout, Timeout.InfiniteTimeSpan);
        Send(Open + JsonSerializer.Serialize(new
        {
            sid = NewId(),
            upgrades = Array.Empty<string>(),
            pingInterval = PingInterval.TotalMilliseconds,
            pingTimeout = PingTimeout.TotalMilliseconds,
            maxPayload = MaxPayload,
        }));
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
        while (await ReadPacket(buffer, ending) is { } packet and not Close)
        {
            if (packet == Pong)
                patience.CancelAfter(PingInterval + PingTimeout);
            else if (packet.StartsWith(Message, StringComparison.Ordinal)
                && SocketIoPacket.Read(packet[Message.Length..]) is { } message && !Handle(message))
                return;
        }
    }

    /// <summary>False when the session is over.</summary>
    private bool Handle(SocketIoPacket packet)
    {
        switch (packet.Type)
        {
            case SocketIoPacket.Connect when !packet.IsForMain:
                Send(packet with { Type = SocketIoPacket.ConnectError, AckId = null, Data = Reason("Invalid namespace") });
                return true;
            case SocketIoPacket.Connect:
                return TryConnect();
            case SocketIoPacket.Disconnect:
                return !packet.IsForMain;
            case SocketIoPacket.Event when packet.IsForMain:
                Receive(packet.Data, packet.AckId);
                return true;
            default:
                return true;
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

    private static string Reason(string message) => JsonSerializer.Serialize(new { message });

    private bool TryConnect()
    {
        Volatile.Write(ref connection, connection ?? server.Connect(service, token, Emit, HangUp));
        Send(connection is null
            ? ToMain(SocketIoPacket.ConnectError, Reason("AUTH_INVALID"))
            : ToMain(SocketIoPacket.Connect, JsonSerializer.Serialize(new { sid = NewId() })));
        return connection is not null;
    }

    // Closing the outbox closes the socket once what is in it has been sent.
    private void EndUnlessConnected()
    {
        if (Volatile.Read(ref connection) is null)
            outbox.Writer.TryComplete();
    }

    /// <summary>An event that asks for an acknowledgement gets an empty one once it has been handled.</summary>
    private void Receive(string list, long? ackId)
    {
        if (connection is null || TryReadEvent(list) is not var (name, arguments))
            return;
        server.Receive(connection, name, arguments);
        if (ackId is not null)
            Send(new SocketIoPacket(SocketIoPacket.Ack, SocketIoPacket.MainNamespace, ackId, "[]"));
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
        Send(ToMain(SocketIoPacket.Event, items.ToJsonString()));
    }

    // The client hears that its namespace is gone, and then the link closes.
    private void HangUp()
    {
        Send(ToMain(SocketIoPacket.Disconnect, ""));
        outbox.Writer.TryComplete();
    }

    private static SocketIoPacket ToMain(char type, string data) => new(type, SocketIoPacket.MainNamespace, AckId: null, data);

    private void Send(SocketIoPacket packet) => Send(Message + packet);

    // A client that has stopped reading is closed, rather than sent a game with gaps in it.
    private void Send(string packet)
    {
        if (!outbox.Writer.TryWrite(packet))
            outbox.Writer.TryComplete();
    }
}

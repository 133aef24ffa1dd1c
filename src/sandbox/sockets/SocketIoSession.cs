using System.Net.WebSockets;
using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;
using System.Threading.Channels;
using Microsoft.AspNetCore.Http;

namespace Zentaro.Sandbox.Sockets;

/// <summary>
/// One client's Socket.IO session: Engine.IO 4 over WebSocket, the main namespace only, text events. A client that breaks the
/// protocol is closed at once, whatever it has broken, so that it learns of its fault rather than wait for answers.
/// </summary>
internal sealed class SocketIoSession(WebSocket socket, GameServer server, Service service, string token, TimeProvider clock)
{
    // A packet starts with its Engine.IO type. A message carries a Socket.IO packet.
    private const string Open = "0", Close = "1", Ping = "2", Pong = "3", Message = "4";

    private const int MaxPayload = 16 * 1024;
    private const int MostPacketsUnsent = 1000;

    private static readonly TimeSpan PingInterval = TimeSpan.FromSeconds(5);
    private static readonly TimeSpan PingTimeout = TimeSpan.FromSeconds(10);
    private static readonly TimeSpan GoodbyeTime = TimeSpan.FromSeconds(2);

    /// <summary>
    /// A client connects to the main namespace as soon as the session opens, or again soon after it has left it. One that
    /// does not is sent away.
    /// </summary>
    private static readonly TimeSpan ConnectTimeout = TimeSpan.FromSeconds(5);

    private readonly Channel<string> outbox = Channel.CreateBounded<string>(MostPacketsUnsent);

    // Once the sandbox has said goodbye, the client has a moment to hear it and answer, however many heartbeats it sends.
    private readonly CancellationTokenSource goodbye = new(Timeout.InfiniteTimeSpan, clock);

    private Connection? connection;
    private ITimer? connectDeadline;
    private bool isEnding;
    private WebSocketCloseStatus farewell;

    /// <summary>Answers a request to a service's socket path, and returns when its session is over.</summary>
    public static async Task Serve(HttpContext http, Service service, GameServer server, TimeProvider clock, CancellationToken stopping)
    {
        // A session id asks to upgrade a session of another transport, which there never is.
        var query = http.Request.Query;
        if (!http.WebSockets.IsWebSocketRequest || query["EIO"] != "4" || query["transport"] != "websocket" || query.ContainsKey("sid"))
        {
            http.Response.StatusCode = StatusCodes.Status400BadRequest;
            await http.Response.WriteAsJsonAsync(new { code = 3, message = "Only Engine.IO 4 over WebSocket is served." }, stopping);
            return;
        }
        using var socket = await http.WebSockets.AcceptWebSocketAsync();
        await new SocketIoSession(socket, server, service, query["accessToken"].ToString(), clock).Run(stopping);
    }

    private static string NewId() => Guid.NewGuid().ToString("N");

    private async Task Run(CancellationToken stopping)
    {
        // The clock runs for the session from before the client hears of it.
        using var heartbeat = clock.CreateTimer(_ => Send(Ping), null, PingInterval, PingInterval);
        using var deadline = connectDeadline = clock.CreateTimer(_ => EndUnlessConnected(), null, ConnectTimeout, Timeout.InfiniteTimeSpan);
        Send(Open + JsonSerializer.Serialize(new
        {
            sid = NewId(),
            upgrades = Array.Empty<string>(),
            pingInterval = PingInterval.TotalMilliseconds,
            pingTimeout = PingTimeout.TotalMilliseconds,
            maxPayload = MaxPayload,
        }));
        using var patience = new CancellationTokenSource(PingInterval + PingTimeout, clock);
        using var ending = CancellationTokenSource.CreateLinkedTokenSource(stopping, patience.Token, goodbye.Token);

        var writing = UntilLost(() => WritePackets(ending.Token));
        try
        {
            await UntilLost(() => ReadPackets(patience, ending.Token));
        }
        finally
        {
            Leave();
            End();
            await writing;
            // No goodbye comes after this one.
            goodbye.Dispose();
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
        await socket.CloseOutputAsync(farewell, null, ending);
    }

    // A client only answers heartbeats, sends messages and closes. Anything else, a heartbeat of its own included, is a fault.
    // After the goodbye, only the client's close is awaited.
    private async Task ReadPackets(CancellationTokenSource patience, CancellationToken ending)
    {
        byte[] buffer = new byte[MaxPayload];
        while (await ReadPacket(buffer, ending) is { } packet and not Close)
        {
            if (Volatile.Read(ref isEnding))
                continue;
            if (packet == Pong)
                patience.CancelAfter(PingInterval + PingTimeout);
            else if (!packet.StartsWith(Message, StringComparison.Ordinal) || !Handle(SocketIoPacket.Read(packet[Message.Length..])))
                End(WebSocketCloseStatus.ProtocolError);
        }
    }

    /// <summary>False when the client has broken the protocol.</summary>
    private bool Handle(SocketIoPacket? packet)
    {
        bool isConnected = connection is not null;
        switch (packet)
        {
            case { Type: SocketIoPacket.Connect, IsForMain: false }:
                Send(packet with { Type = SocketIoPacket.ConnectError, Data = Reason("Invalid namespace") });
                return true;
            case { Type: SocketIoPacket.Connect } when !isConnected:
                TryConnect();
                return true;
            // Only what has been asked for is acknowledged, and the sandbox asks for nothing.
            case { Type: SocketIoPacket.Ack, IsForMain: true } when isConnected:
                return true;
            case { Type: SocketIoPacket.Event, IsForMain: true } when isConnected:
                Receive(packet);
                return true;
            // The link outlives the namespace, as long as the client is quick to connect again.
            case { Type: SocketIoPacket.Disconnect, IsForMain: true } when isConnected:
                Leave();
                connectDeadline?.Change(ConnectTimeout, Timeout.InfiniteTimeSpan);
                return true;
            // Malformed, or out of turn: before a connect, for a namespace that is not connected, or a second connect.
            default:
                return false;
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

    private void TryConnect()
    {
        Volatile.Write(ref connection, server.Connect(service, token, Emit, HangUp));
        if (connection is null)
        {
            Send(ToMain(SocketIoPacket.ConnectError, Reason("AUTH_INVALID")));
            End();
        }
        else
        {
            Send(ToMain(SocketIoPacket.Connect, JsonSerializer.Serialize(new { sid = NewId() })));
        }
    }

    private void EndUnlessConnected()
    {
        if (Volatile.Read(ref connection) is null)
            End();
    }

    /// <summary>Says goodbye: the socket closes once what is in the outbox has been sent. The client is not heard from then on.</summary>
    private void End(WebSocketCloseStatus status = WebSocketCloseStatus.NormalClosure)
    {
        lock (outbox)
        {
            if (isEnding)
                return;
            (isEnding, farewell) = (true, status);
            goodbye.CancelAfter(GoodbyeTime);
        }
        outbox.Writer.TryComplete();
    }

    /// <summary>An event that asks for an acknowledgement gets an empty one once it has been handled.</summary>
    private void Receive(SocketIoPacket packet)
    {
        server.Receive(connection!, packet.EventName, packet.EventArguments);
        if (packet.AckId is not null)
            Send(packet with { Type = SocketIoPacket.Ack, Data = "[]" });
    }

    // The game hears of it as of a lost link.
    private void Leave()
    {
        if (Interlocked.Exchange(ref connection, null) is { } left)
            server.Disconnect(left);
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
        End();
    }

    private static SocketIoPacket ToMain(char type, string data) => new(type, SocketIoPacket.MainNamespace, AckId: null, data);

    private void Send(SocketIoPacket packet) => Send(Message + packet);

    // A client that has stopped reading is closed, rather than sent a game with gaps in it.
    private void Send(string packet)
    {
        if (!outbox.Writer.TryWrite(packet))
            End();
    }
}

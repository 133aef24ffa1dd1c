using System.Text.Json;
using Zentaro.Sandbox.Tables;

namespace Zentaro.Sandbox.Sockets;

/// <summary>Carries an event to a client. Its arguments are a JSON list as text. It must not block.</summary>
public delegate void Deliver(string name, string arguments);

/// <summary>Ends a client's link from the server's side. It must not block.</summary>
public delegate void HangUp();

/// <summary>A signed-in client of one service, whatever carries its events.</summary>
public sealed class Connection
{
    private readonly Deliver deliver;
    private readonly HangUp hangUp;

    internal Connection(Player player, string? token, Service service, Deliver deliver, HangUp hangUp) =>
        (Player, Token, Service, this.deliver, this.hangUp) = (player, token, service, deliver, hangUp);

    /// <summary>Whose token opened it. The user ids inside events are never believed.</summary>
    public Player Player { get; }

    public Service Service { get; }

    public bool IsOpen => ClosedAt is null;

    internal string? Token { get; }

    internal DateTimeOffset? ClosedAt { get; set; }

    /// <summary>Ends it as a lost link would end it, and tells the client.</summary>
    internal void Close(DateTimeOffset now)
    {
        if (!IsOpen)
            return;
        ClosedAt = now;
        hangUp();
    }

    internal void Send(string name, params object[] arguments)
    {
        if (IsOpen)
            deliver(name, JsonSerializer.Serialize(arguments));
    }
}

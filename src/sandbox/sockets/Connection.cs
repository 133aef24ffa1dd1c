using System.Text.Json;
using Zentaro.Sandbox.Tables;

namespace Zentaro.Sandbox.Sockets;

/// <summary>Carries an event to a client. Its arguments are a JSON list as text. It must not block.</summary>
public delegate void Deliver(string name, string arguments);

/// <summary>A signed-in client of one service, whatever carries its events.</summary>
public sealed class Connection
{
    private readonly Deliver deliver;

    internal Connection(Player player, string? token, Service service, Deliver deliver) =>
        (Player, Token, Service, this.deliver) = (player, token, service, deliver);

    /// <summary>Whose token opened it. The user ids inside events are never believed.</summary>
    public Player Player { get; }

    public Service Service { get; }

    public bool IsOpen => ClosedAt is null;

    internal string? Token { get; }

    internal DateTimeOffset? ClosedAt { get; set; }

    internal void Send(string name, params object[] arguments)
    {
        if (IsOpen)
            deliver(name, JsonSerializer.Serialize(arguments));
    }
}

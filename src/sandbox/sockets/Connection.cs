using System.Text.Json;
using Zentaro.Sandbox.Tables;

namespace Zentaro.Sandbox.Sockets;

/// <summary>Carries an event to a client. Its arguments are a JSON list as text. It must not block.</summary>
public delegate void Deliver(string name, string arguments);

/// <summary>A signed-in client of one service, whatever carries its events.</summary>
public sealed class Connection
{
    private readonly Deliver deliver;

    internal Connection(Player player, Service service, Deliver deliver) => (Player, Service, this.deliver) = (player, service, deliver);

    /// <summary>Whose token opened it. The user ids inside events are never believed.</summary>
    public Player Player { get; }

    public Service Service { get; }

    public bool IsOpen { get; internal set; } = true;

    internal void Send(string name, params object[] arguments)
    {
        if (IsOpen)
            deliver(name, JsonSerializer.Serialize(arguments));
    }
}

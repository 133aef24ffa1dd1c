using Zentaro.Sandbox.Sockets;

namespace Zentaro.Sandbox.Tables;

/// <summary>A player's place at a table or in the wait for one.</summary>
public sealed class Seat(Player player, Connection? connection = null)
{
    public Player Player => player;

    /// <summary>The connection that speaks for this seat. A computer has none, nor has a player who left.</summary>
    public Connection? Connection { get; set; } = connection;

    public bool IsConnected => Connection is { IsOpen: true };

    public void Send(string name, object argument) => Connection?.Send(name, [argument]);
}

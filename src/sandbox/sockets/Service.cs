/*
 * Ties each socket path to the game types played over it, so that a connection's service limits
 * which rooms it can find.
 */
using Zentaro.Sandbox.Tables;

namespace Zentaro.Sandbox.Sockets;

/// <summary>One of the four real-time services, known by the start of its paths.</summary>
public sealed record Service(string Root, IReadOnlyList<GameType> Types)
{
    public static Service Tournaments { get; } = new("", []);

    public static IReadOnlyList<Service> Games { get; } =
    [
        new("/node_skt2731dsf", [GameType.Classic, GameType.Timer]),
        new("/node_sktmv36ds2731dsf", [GameType.Moves36]),
        new("/node_sktekgtshgdj", [GameType.LudoEkGoti]),
    ];

    public string SocketPath => Root + "/socket.io/";

    /// <summary>
    /// Trailing slashes are trimmed and one is put back, so the path matches with or without it;
    /// null when no service has it.
    /// </summary>
    public static Service? AtSocketPath(string path) =>
        Games.Append(Tournaments).FirstOrDefault(service => service.SocketPath == path.TrimEnd('/') + "/");
}

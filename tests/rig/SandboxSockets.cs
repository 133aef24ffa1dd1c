using Zentaro.Platform.Net;
using Zentaro.Sandbox;
using Zentaro.Sandbox.Sockets;
using Zentaro.Sandbox.Tables;

namespace Zentaro.Rig;

/// <summary>Real-time connections to a sandbox in memory. Events cross at once, as the JSON that would have gone over the wire.</summary>
public sealed class SandboxSockets(SandboxServer server) : ISocketTransport
{
    private readonly List<Link> links = [];

    public ISocketLink Open(SocketHandshake handshake, ISocketListener listener)
    {
        var service = Service.AtSocketPath(new Uri(handshake.Url).AbsolutePath);
        var connection = service is null
            ? null
            : server.Games.Connect(service, handshake.Query.GetValueOrDefault("accessToken"), listener.OnEvent, HangUp);
        var link = new Link(server.Games, connection, listener);
        links.Add(link);
        if (connection is null)
            // A path that serves nothing is not found; a token that opens no session is refused.
            listener.OnClosed(isByServer: service is not null);
        else
            listener.OnConnected($"sandbox-{links.Count}");
        return link;

        void HangUp() => listener.OnClosed(isByServer: true);
    }

    /// <summary>Breaks every connection, as a shutdown does.</summary>
    public void CutAll()
    {
        foreach (var link in links.FindAll(link => link.Connection is { IsOpen: true }))
        {
            link.Close();
            link.Listener.OnClosed(isByServer: false);
        }
    }

    private sealed record Link(GameServer Games, Connection? Connection, ISocketListener Listener) : ISocketLink
    {
        public void Emit(string name, string arguments)
        {
            if (Connection is not null)
                Games.Receive(Connection, name, arguments);
        }

        public void Close()
        {
            if (Connection is not null)
                Games.Disconnect(Connection);
        }
    }
}

/// <summary>What the sandbox holds to be true of a table.</summary>
public static class SandboxTables
{
    extension(SandboxLink sandbox)
    {
        /// <summary>The latest table at which that player has sat. Null until one has started.</summary>
        public Table? TableOf(string userId) => sandbox.Server.Games.Tables.LastOrDefault(table => table.SideOf(userId) is not null);
    }

    extension(Table table)
    {
        /// <summary>Where that player's four tokens stand.</summary>
        public int[] PositionsOf(string userId) => [.. table.SideOf(userId)!.Tokens.Select(token => token.Position)];

        /// <summary>Puts a player's first tokens somewhere. The phones hear of it with the next turn.</summary>
        public void Place(string userId, params int[] positions)
        {
            foreach (var (token, position) in table.SideOf(userId)!.Tokens.Zip(positions))
                token.Position = position;
        }
    }
}

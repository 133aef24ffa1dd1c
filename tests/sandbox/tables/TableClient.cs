/*
 * Acts for one signed-up player on one service, turning method calls into socket events and HTTP
 * posts and storing each event that comes back with the world's time. Connect has to come before
 * Disconnect, Send or SendText, which use its link. Received is not emptied on a reconnect, so All
 * and Last search the events of earlier links too.
 */
using Zentaro.Platform.Net;
using Zentaro.Platform.Serialization;

namespace Zentaro.Tests.Sandbox;

/// <summary>A player with no app: it speaks the real-time protocol straight to the world's sandbox.</summary>
public sealed class TableClient(World world, SandboxPlayer player, string service) : ISocketListener
{
    /// <summary>
    /// Path prefixes that select a service, put before both the socket path and the paths of posts.
    /// </summary>
    public const string Classic = "/node_skt2731dsf", Moves36 = "/node_sktmv36ds2731dsf", EkGoti = "/node_sktekgtshgdj", Tournaments = "";

    private ISocketLink? link;

    public SandboxPlayer Player => player;

    public string Id => $"{player.Id}";

    public decimal Balance => world.Sandbox.Balance(player.Mobile);

    public bool IsConnected { get; private set; }

    public List<Emitted> Received { get; } = [];

    /// <summary>Its own entry in the latest "playerObject".</summary>
    public JsonTree Entry => Last("playerObject").Items.Single(entry => entry["userId"].Text == Id);

    /// <summary>
    /// Without a token it uses the player's own. A second call replaces the link and does not close
    /// the one before.
    /// </summary>
    public TableClient Connect(string? token = null)
    {
        var query = new Dictionary<string, string> { ["accessToken"] = token ?? player.AccessToken };
        link = world.Sandbox.Sockets.Open(new SocketHandshake($"{World.Address}{service}/socket.io/", query, TimeSpan.Zero), this);
        return this;
    }

    public void Disconnect() => link!.Close();

    /// <summary>
    /// Wraps the payload as the only argument, so tokenIndex 0 is sent as [{"tokenIndex":0}].
    /// SendText sends its text as it stands, even when it is not valid JSON.
    /// </summary>
    public void Send(string name, object payload) => SendText(name, $"[{Json.Write(payload)}]");

    public void SendText(string name, string arguments = "[]") => link!.Emit(name, arguments);

    public JsonTree Post(string path, object body) => world.Sandbox.Post(service + path, body, player.AccessToken);

    public List<Emitted> All(string name) => Received.FindAll(received => received.Name == name);

    /// <summary>
    /// Throws if no event of that name has arrived.
    /// </summary>
    public JsonTree Last(string name) => All(name)[^1].Payload;

    /// <summary>Joins the listed room that has these terms.</summary>
    public TableClient Join(int type = 0, int players = 2, decimal fee = 10, bool quick = false)
    {
        // Fails when no listed room matches. The mode is not part of the search and goes only into
        // the request.
        string roomId = Post("/getRoomDetails", new { timer = type })["result"].Items
            .First(room => room["players"].Int == players && room["entryFee"].Decimal == fee)["roomId"].Text;
        Send("joinRoom", new { roomId, players, value = fee, gameMode = quick ? "Quick" : "Classic" });
        return this;
    }

    /// <summary>Asks for all that a turn could allow. The sandbox picks out what is legal.</summary>
    public void TryEverything()
    {
        Send("diceRoll", new { diceNumber = 6 });
        for (int tokenIndex = 0; tokenIndex < 4; tokenIndex++)
            Send("moveToken", new { tokenIndex });
    }

    void ISocketListener.OnConnected(string socketId) => IsConnected = true;

    void ISocketListener.OnEvent(string name, string arguments) => Received.Add(new Emitted(name, arguments, world.Clock.GetUtcNow()));

    void ISocketListener.OnClosed(bool isByServer) => IsConnected = false;
}

namespace Zentaro.Match;

/// <summary>The match's real-time client: one connection, and two lists that are each worked off one event per tick.</summary>
public sealed partial class SocketController : MatchBehaviour
{
    private const float RESPONSE_READ_DELAY = 0.2f;
    private const float REQUEST_SEND_DELAY = 0.2f;

    private static readonly TimeSpan ConnectTimeout = TimeSpan.FromSeconds(4);

    public SocketState socketState = SocketState.NULL;

    private readonly Queue<SocketResponse> socketResponse = new();
    private readonly List<SocketRequest> socketRequest = [];
    private SocketConnection? socketManager;
    private Routine[] pumps = [];

    /// <summary>Null in a match that is played on this phone alone.</summary>
    public static SocketController? instance => Runtime.Current.Services.Find<SocketController>();

    public event Action<string>? OnTableIDFOundEvent;

    public string TABLE_ID { get; private set; } = "";

    public string socket_id { get; private set; } = "";

    private static string ServiceUrl => (Match.gameMode == GameMode.TOURNAMENT
        ? GameConstant.TOURNAMENT_BASE_URL
        : GameConstant.GameService(Game._gametype_play)) + "/socket.io/";

    public SocketState GetSocketState() => socketState;

    public void SetSocketState(SocketState state) => socketState = state;

    public void SetTableId(string tableId)
    {
        TABLE_ID = Match.tableId = tableId;
        if (tableId != "")
            OnTableIDFOundEvent?.Invoke(tableId);
    }

    public void Connect()
    {
        socketState = SocketState.Connecting;
        if (pumps is [])
            pumps = [Every(REQUEST_SEND_DELAY, SendSocketRequest), Every(RESPONSE_READ_DELAY, HandleSocketResponse)];
        ReConnect();
    }

    /// <summary>Replaces the connection, and forgets what the old one has said. Without an access token there is no new one.</summary>
    public void ReConnect()
    {
        socketManager?.Close();
        socketManager = null;
        socketResponse.Clear();
        string token = logndats.GetAccessToken() is { Length: > 0 } held ? held : Player.accessToken;
        if (string.IsNullOrEmpty(token))
            return;

        var query = new Dictionary<string, string> { ["accessToken"] = token };
        socketManager = new SocketConnection(new SocketHandshake(ServiceUrl, query, ConnectTimeout));
        Listen(socketManager);
        socketManager.Open();
    }

    public void ResetConnection() => Reset(SocketState.NULL);

    public void ResetConnection_pending() => Reset(SocketState.ReConnecting);

    protected override void Awake()
    {
        if (Match.gameMode.IsLocal())
            Node.Destroy();
        else
            Runtime.Services.Register(this);
    }

    protected override void Start()
    {
        if (Game.isPreviousMatchTableFound)
            SetTableId(Match.tableId);
        Connect();
        WaitAndCheckInternetConnection();
    }

    protected override void OnDestroy()
    {
        socketManager?.Close();
        // Left set, the next match would ask for this table again instead of joining its own.
        Game.isPreviousMatchTableFound = false;
    }

    private void Reset(SocketState state)
    {
        socketManager?.Close();
        socketRequest.Clear();
        held.Clear();
        socketResponse.Clear();
        reconnectProcedure?.Stop();
        sessionCheck?.Stop();
        foreach (var pump in pumps)
            pump.Stop();
        (pumps, socketState) = ([], state);
    }
}

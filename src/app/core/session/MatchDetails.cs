using System.Text.Json.Serialization;

namespace Zentaro.Core;

/// <summary>The table being joined or played. A stored <see cref="tableId"/> is what lets a match be resumed.</summary>
public sealed class MatchDetails
{
    public string roomId = "";
    public string tableId = "";

    /// <summary>Never read back, and so never stored: it holds other players' numbers and pictures.</summary>
    [JsonIgnore]
    public PlayerDetails[] playerDetails = [];

    public BoardColors userChoosenColor;
    public int numberOfPlayers = 2;
    public string entryAmount = "0";
    public string winnigAmount = "0";

    /// <summary>User ids in finishing order.</summary>
    public List<string> winnersList = [];

    public bool isQuickMode;
    public bool isRoomCreator;
    public GameMode gameMode;
    public string remainingTime = "";
    public int currentTournamentRound;
    public string RoomTime = "";
    public string RoomType = "";

    /// <summary>A percent.</summary>
    public decimal commision;
}

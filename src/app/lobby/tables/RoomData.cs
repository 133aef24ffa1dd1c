namespace Zentaro.Lobby;

/// <summary>A table's stake and prize.</summary>
public record RoomData2
{
    public string roomId;
    public string roomName;
    public decimal entryAmount;
    public decimal winningAmount;

    /// <summary>A percent.</summary>
    public decimal commission;

    /// <summary>Seconds on the clock of a Timer table.</summary>
    public string RoomTime;
    public string RoomType;

    /// <summary>Reads one row of a room list, with the prize for this many players.</summary>
    public RoomData2(JsonTree row, int players)
    {
        (roomId, roomName) = (row["roomId"].Text, row["roomTitle"].Text);
        (entryAmount, commission) = (row["entryFee"].Decimal, row["commision"].Decimal);
        (RoomTime, RoomType) = (row.Optional("RoomTime")?.Text ?? "", row.Optional("RoomType")?.Text ?? "");
        winningAmount = Money.Prize(entryAmount, players, commission);
    }

    public static bool IsPublic(JsonTree row) => row["isPrivate"].Text.Contains("No");

    /// <summary>The row whose room id and commission every private room takes. With several, the last counts.</summary>
    public static JsonTree? PrivateRow(JsonTree rows) =>
        rows.Items.Where(row => row["isPrivate"].Text.Contains("Yes")).Cast<JsonTree?>().LastOrDefault();
}

/// <summary>A table as the card list shows it, with who is waiting there.</summary>
public sealed record RoomData : RoomData2
{
    public int playercount;
    public string status;

    public RoomData(JsonTree row, int players) : base(row, players) => (playercount, status) = (row["playerCount"].Int, row["status"].Text);
}

namespace Zentaro.Sandbox.Tables;

/// <summary>A line of the room lists: the terms on which tables are opened.</summary>
public sealed record Room(string Id, GameType Type, int Players, decimal Fee)
{
    public const int CommissionPercent = 10;

    private static readonly decimal[] Fees = [0, 10, 25, 50, 100, 250, 500];

    public static IReadOnlyList<Room> Public { get; } =
    [
        .. from type in Enum.GetValues<GameType>()
           from players in Enumerable.Range(2, 3)
           from fee in Fees
           select new Room($"{(int)type + 1}{players}{Array.IndexOf(Fees, fee)}", type, players, fee),
    ];

    /// <summary>Stands for all private rooms. Each takes its size and fee from the public room that its creator picked.</summary>
    public static Room Private { get; } = new("100", GameType.Classic, 2, 0);

    /// <summary>The room clock of a Timer table. Dearer tables play longer.</summary>
    public int Seconds => Type == GameType.Timer ? Players * (Fee < 100 ? 90 : 150) : 0;

    public decimal Prize => PrizeOf(Fee, Players);

    public static decimal PrizeOf(decimal fee, int players) => (fee * players * (100 - CommissionPercent) / 100).Tidy();
}

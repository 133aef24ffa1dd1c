using Zentaro.Sandbox.Tables;

namespace Zentaro.Sandbox.Tournaments;

/// <summary>
/// A kind of knock-out. One player of each table goes on, so every round is full. A table lasts no longer than its minutes, so that
/// whoever is through early can be told when the next round starts.
/// </summary>
internal sealed record Format(string Title, string Description, decimal Fee, int TableSize, int Places, bool IsQuick, int Minutes)
{
    /// <summary>The schedule takes these in turn.</summary>
    public static IReadOnlyList<Format> All { get; } =
    [
        new("Quick Cup", "Two quick head-to-head rounds, each table 10 minutes at most. Computer players fill the empty places.",
            10, 2, 4, IsQuick: true, Minutes: 10),
        new("Classic Open", "Three classic head-to-head rounds, each table 15 minutes at most. Computer players fill the empty places.",
            25, 2, 8, IsQuick: false, Minutes: 15),
        new("Grand Four", "Two quick rounds at tables of four, each 10 minutes at most. Computer players fill the empty places.",
            50, 4, 16, IsQuick: true, Minutes: 10),
    ];

    /// <summary>The longest that a table plays. Then whoever is nearest to winning goes through.</summary>
    public TimeSpan TableTime => TimeSpan.FromMinutes(Minutes);

    public decimal Prize => Room.PrizeOf(Fee, Places);
}

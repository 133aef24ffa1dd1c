using Zentaro.Sandbox.Tables;

namespace Zentaro.Sandbox.Tournaments;

/// <summary>A kind of knock-out. One player of each table goes on, so every round is full.</summary>
internal sealed record Format(string Title, string Description, decimal Fee, int TableSize, int Places, bool IsQuick)
{
    /// <summary>The schedule takes these in turn.</summary>
    public static IReadOnlyList<Format> All { get; } =
    [
        new("Quick Cup", "Two quick head-to-head rounds. Computer players fill the empty places.", 10, 2, 4, IsQuick: true),
        new("Classic Open", "Three classic head-to-head rounds. Computer players fill the empty places.", 25, 2, 8, IsQuick: false),
        new("Grand Four", "Two quick rounds at tables of four. Computer players fill the empty places.", 50, 4, 16, IsQuick: true),
    ];

    public decimal Prize => Room.PrizeOf(Fee, Places);
}

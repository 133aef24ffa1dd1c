namespace Zentaro.Sandbox.Tables;

/// <summary>How fast a table may go. The app takes one event each 0.2 s, and animates what it is told.</summary>
internal static class Pace
{
    /// <summary>At this reading of the countdown the app hides the dice, and ends a roll under way on a value of its own.</summary>
    public const int DiceCloseAt = 2;

    public static readonly TimeSpan Turn = TimeSpan.FromSeconds(16);

    /// <summary>The least that is left of a turn when a player comes back in it. A restarted app has a board to set up.</summary>
    public static readonly TimeSpan TurnAfterReturn = TimeSpan.FromSeconds(10);

    /// <summary>The app applies the positions of a "playerObject" 0.9 s late, which would undo a quicker move.</summary>
    public static readonly TimeSpan PositionsApplied = TimeSpan.FromSeconds(1.2);

    /// <summary>The other phones replay a roll before they can replay its move.</summary>
    public static readonly TimeSpan RollReplayed = TimeSpan.FromSeconds(0.7);

    /// <summary>Long enough to read a roll that allows no move.</summary>
    public static readonly TimeSpan RollRead = TimeSpan.FromSeconds(1.2);

    public static readonly TimeSpan BetweenMessages = TimeSpan.FromSeconds(0.5);

    /// <summary>The event's wait in the app's queue, the walk, and the walk back of whatever it captured.</summary>
    public static TimeSpan MoveReplayed(Move move) => TimeSpan.FromSeconds(0.4 + move.Steps * 0.22 + move.WalkBack * 0.04);
}

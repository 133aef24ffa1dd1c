namespace Zentaro.Rules;

/// <summary>
/// Where tokens stand. A position counts along a seat's own path: 0 is the yard, 1 to 51 the ring, 52 to 56 the home column
/// and 57 home. A ring square (1 to 52) names the same square for every seat.
/// </summary>
public static class Track
{
    public const int Yard = 0;
    public const int Start = 1;
    public const int LastOnRing = 51;
    public const int Home = 57;

    public const int RingLength = 52;
    public const int QuarterLength = 13;
    public const int Seats = 4;
    public const int TokensPerSeat = 4;

    /// <summary>The ring square of a token that is not on the ring, and the distance to or from it.</summary>
    public const int OffRing = -1;

    private const int StarAfterStart = 8;

    /// <summary>Seats count against the direction of play: seats 0, 1, 2, 3 play the quarters 0, 3, 2, 1.</summary>
    public static int Quarter(int seat) => (Seats - seat) % Seats;

    public static int StartOffset(int seat) => Quarter(seat) * QuarterLength;

    public static bool IsOnRing(int position) => position is >= Start and <= LastOnRing;

    public static int RingSquare(int position, int startOffset) =>
        IsOnRing(position) ? (position + startOffset - 1) % RingLength + 1 : OffRing;

    /// <summary>Each seat's start square and the square eight further on.</summary>
    public static bool IsSafe(int position) => IsOnRing(position) && (position - Start) % QuarterLength is 0 or StarAfterStart;

    /// <summary>Out of reach of a capture: a safe square, or beyond the ring.</summary>
    public static bool IsStopPoint(int position) => IsSafe(position) || position > LastOnRing;

    /// <summary>The steps from one ring square to another in the direction of play.</summary>
    public static int Distance(int fromSquare, int toSquare) =>
        fromSquare == OffRing || toSquare == OffRing ? OffRing : (toSquare - fromSquare + RingLength) % RingLength;
}

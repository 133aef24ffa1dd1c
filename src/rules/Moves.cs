namespace Zentaro.Rules;

/// <summary>
/// How far a roll takes a token. In the quick variation a token is <c>circling</c> until its seat has captured: it passes its
/// home column by way of position 52, the last square of the ring, and goes round again.
/// </summary>
public static class Moves
{
    public const int Six = 6;

    /// <summary>Only a six leaves the yard, and home needs the exact count.</summary>
    public static bool CanMove(int position, int face, bool circling = false) => face == Six
        ? position <= (circling ? Track.RingLength : Track.LastOnRing)
        : position != Track.Yard && position + face <= Track.Home;

    /// <summary>A token that has passed its home column goes round again, even when its seat has captured since.</summary>
    public static bool Circles(int position, bool wasCircling, bool quick, bool seatHasCaptured) =>
        quick && (!seatHasCaptured || wasCircling && position == Track.RingLength);

    /// <summary>Every position that the token steps on, the last being where it lands. Leaving the yard is a single step.</summary>
    public static IEnumerable<int> Steps(int position, int face, bool circling = false)
    {
        for (int left = position == Track.Yard ? 1 : face; left > 0 && position < Track.Home; left--)
        {
            position = circling && position == Track.RingLength ? Track.Start : position + 1;
            yield return position;
        }
    }

    public static int Destination(int position, int face, bool circling = false) =>
        Steps(position, face, circling).LastOrDefault(position);

    /// <summary>
    /// Which of the other seats' tokens on a square, in seat order, a token captures by landing there. A pair protects itself,
    /// whatever its seats, so of three only the first goes.
    /// </summary>
    public static IReadOnlyList<T> Captured<T>(int landedOn, IReadOnlyList<T> rivals) => rivals.Count switch
    {
        _ when !Track.IsOnRing(landedOn) || Track.IsSafe(landedOn) => [],
        2 => [],
        3 => [rivals[0]],
        _ => rivals,
    };
}

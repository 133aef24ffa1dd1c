namespace Zentaro.Match;

/// <summary>One square of a seat's path.</summary>
/// <param name="layer">The drawing order of a token that stands on it.</param>
/// <param name="colorindex">The quarter of the path's seat.</param>
public sealed record WayPoint(Vector2 pos, int layer, Image? splash_dot = null, int colorindex = 0);

/*
 * Holds the player's picture name, social id and match counters, the counters in one flat array
 * that the indexer addresses by mode and counter.
 */
using System.Text.Json.Serialization;

namespace Zentaro.Core;

public sealed class PlayerProgressData
{
    public const string DefaultPicture = "user";

    private static readonly int Rows = Enum.GetValues<GameMode>().Length;
    private static readonly int Columns = Enum.GetValues<MatchCounters>().Length;

    public string profilePicture = DefaultPicture;
    public string socialId = "";

    /// <summary>A row per <see cref="GameMode"/> and a column per <see cref="MatchCounters"/>, row after row.</summary>
    public int[] winMatches = new int[Rows * Columns];

    [JsonIgnore]
    public int this[GameMode mode, MatchCounters counter]
    {
        // ONLINE with ClassicLose is 1 * 4 + 2, so entry 6 of 20.
        get => winMatches[(int)mode * Columns + (int)counter];
        set => winMatches[(int)mode * Columns + (int)counter] = value;
    }
}

using Zentaro.Sandbox.Sockets;
using Zentaro.Sandbox.Tables;

namespace Zentaro.Sandbox.Tournaments;

internal sealed class Entrant(Player player, int firstRound = 1)
{
    public Player Player => player;

    /// <summary>The round that the entrant was first drawn into. A computer that fills a later place starts there.</summary>
    public int FirstRound { get; } = firstRound;

    /// <summary>The round reached. The champion's is one past the final.</summary>
    public int Round { get; set; } = firstRound;

    /// <summary>Whether the entrant was drawn into that round, whether it was played out or decided by lots.</summary>
    public bool Played(int round) => FirstRound <= round && round <= Round;

    public bool IsOut { get; set; }

    /// <summary>Set while the player is on the waiting screen for the round that they have reached.</summary>
    public Connection? Waiting { get; set; }

    public bool IsPresent => player.IsComputer || Waiting is { IsOpen: true };
}

/// <summary>The entrants who share a table in one round.</summary>
internal sealed class Fixture(IReadOnlyList<Entrant> entrants)
{
    public IReadOnlyList<Entrant> Entrants => entrants;

    /// <summary>Set once its entrants are called to it. Its table may be opened later, when the disk was full.</summary>
    public bool HasBegun { get; set; }

    /// <summary>Where it is played, once that is open. Null for one decided without a game.</summary>
    public Table? Table { get; set; }

    public bool IsDecided { get; private set; }

    public void Decide(Player? winner)
    {
        IsDecided = true;
        foreach (var entrant in entrants)
        {
            entrant.Waiting = null;
            if (entrant.Player == winner)
                entrant.Round++;
            else
                entrant.IsOut = true;
        }
    }
}

using Zentaro.Sandbox.Sockets;

namespace Zentaro.Sandbox.Tables;

/// <summary>A game in play: who sits at it, and what they are told.</summary>
public sealed partial class Table
{
    private const int MostMessagesWaiting = 20;

    private readonly TimeProvider clock;
    private readonly Action<Table> onWon;
    private readonly Countdown? roomClock;
    private readonly Queue<object> messages = [];
    private DateTimeOffset nextMessageAt;

    /// <param name="onWon">Called once, before the players hear of it, so that a balance they then ask for holds the prize.</param>
    internal Table(long id, Room room, Game game, IReadOnlyList<Seat> seats, TimeProvider clock, Action<Table> onWon)
    {
        (Id, Room, Game, Seats, this.clock, this.onWon) = (id, room, game, seats, clock, onWon);
        if (room.Seconds > 0)
            roomClock = new Countdown(Now.AddSeconds(room.Seconds));
    }

    public long Id { get; }

    /// <summary>The code of the private room that it was opened from, or empty.</summary>
    public required string Code { get; init; }

    public Room Room { get; }

    public Game Game { get; }

    /// <summary>In the order of the game's sides.</summary>
    public IReadOnlyList<Seat> Seats { get; }

    /// <summary>When a game still going is decided on how the players stand, even in the middle of a turn. Null for never.</summary>
    public DateTimeOffset? EndsBy { get; init; }

    /// <summary>When the winner was announced.</summary>
    public DateTimeOffset? EndedAt { get; private set; }

    public Player? Winner => EndedAt is null ? null : Seats[Game.Winner!.Index].Player;

    private DateTimeOffset Now => clock.GetUtcNow();

    public Side? SideOf(string playerId) => Game.Sides.FirstOrDefault(side => Seats[side.Index].Player.Id == playerId);

    public bool IsPlayedBy(string playerId) => EndedAt is null && SideOf(playerId) is { IsOut: false };

    internal Seat? SeatOf(Connection connection) => Seats.FirstOrDefault(seat => seat.Connection == connection);

    /// <summary>Gives a player's seat to their new connection, and tells it how the game stands, or how it ended.</summary>
    internal void Readmit(Connection connection)
    {
        var side = SideOf(connection.Player.Id)!;
        Seats[side.Index].Connection = connection;
        SendState(Seats[side.Index]);
        AllowForReturn(side);
    }

    /// <summary>The others learn of it with the next turn, since any "playerObject" would restart the present one.</summary>
    internal void Leave(string playerId)
    {
        var side = SideOf(playerId)!;
        Seats[side.Index].Connection = null;
        bool wasOnTurn = side == Game.Current;
        Game.Retire(side);
        if (turn is not null && (wasOnTurn || Game.Winner is not null))
            EndTurn(TimeSpan.Zero);
    }

    /// <summary>Chat lines and gifts take their turn, so that they cannot hold up the moves in the app's queue.</summary>
    internal void Relay(Connection sender, string to, string title, string text)
    {
        if (messages.Count < MostMessagesWaiting)
            messages.Enqueue(new { from = sender.Player.Id, to, title, desc = text });
    }

    internal void Tick()
    {
        if (EndedAt is not null)
            return;
        if (Now >= EndsBy)
        {
            turn = null;
            Game.EndOnScore();
            End();
            return;
        }
        if (roomClock?.Next(Now) is { } seconds)
            Broadcast("roomRoundWaiting", seconds);
        RunTurn();
        if (Now >= nextMessageAt && messages.TryDequeue(out object? message))
        {
            nextMessageAt = Now + Pace.BetweenMessages;
            Broadcast("sendMessage", message);
        }
    }

    private void SendState(Seat seat) =>
        seat.Send(PlayerObjects.Event, PlayerObjects.Playing(this, seat, onTurn: turn is null ? null : Game.Current));

    private void BroadcastState()
    {
        foreach (var seat in Seats)
            SendState(seat);
    }

    private void Broadcast(string name, object argument)
    {
        foreach (var seat in Seats)
            seat.Send(name, argument);
    }
}

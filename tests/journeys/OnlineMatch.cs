using System.Numerics;
using Zentaro.Match;
using Zentaro.Sandbox.Tables;

namespace Zentaro.Tests.Journeys;

/// <summary>Phones at one sandbox table, with a referee who compares their boards with the server's at every turn.</summary>
internal sealed class OnlineMatch
{
    public const decimal Stake = 25;

    /// <summary>So many seconds into a turn a phone has applied its positions, and the server has allowed no move yet.</summary>
    private const double Settled = 1.15;

    private static readonly string[] Names = ["Asha", "Meera", "Ravi", "Imran"];

    private readonly World world;
    private readonly Dictionary<Phone, Emitted> checkedTurns = [];

    /// <param name="people">The other seats go to the sandbox's computer players.</param>
    public OnlineMatch(World world, string card, int people, bool quick = false)
    {
        this.world = world;
        Phones = [.. Names.Take(people).Select((name, index) => world.NewPhone().StartSignedIn(name, $"987650000{index}"))];
        foreach (var phone in Phones)
            (quick ? phone.Tap(card).Tap("Quick") : phone.Tap(card)).See("Entry: " + Stake);
        foreach (var phone in Phones)
            phone.Tap("Entry: " + Stake);
        Phones[0].WaitUntil(() => world.Sandbox.TableOf(Phones[0].Player.userId) is not null, seconds: 15, "The table's start");
        Table = world.Sandbox.TableOf(Phones[0].Player.userId)!;
    }

    public Phone[] Phones { get; }

    public Table Table { get; }

    public int TurnsChecked { get; private set; }

    /// <summary>Also holds each phone's own replay of a move against the server, before the server's positions can correct it.</summary>
    public bool ChecksReplays { get; init; }

    public void PlayUntil(Func<bool> condition, double seconds = 3 * 3600, Phone[]? players = null) => world.PlayUntil(() =>
    {
        Array.ForEach(players ?? Phones, Referee);
        return condition();
    }, players ?? Phones, seconds);

    /// <summary>Plays to the result screens, and follows the money from there to each player's home page.</summary>
    public void Finish()
    {
        PlayUntil(() => Phones.All(phone => phone.ShowsResult));
        string winner = Table.Seats[Table.Game.Winner!.Index].Player.Id;
        decimal prize = Stake * Table.Seats.Count * 0.9m;
        foreach (var phone in Phones)
        {
            bool won = phone.Player.userId == winner;
            decimal balance = 1000 - Stake + (won ? prize : 0);
            phone.See(won ? "You win" : "You Lose");
            Assert.Equal(won ? prize : -Stake, Money.Parse(phone.Find<Platform.Controls.Label>("Profile/Coins").Text));
            Assert.Equal(balance, phone.LedgerBalance);
            phone.Tap("Back to games").See("Play online").See(Money.Text(balance));
        }
    }

    private void Referee(Phone phone)
    {
        var link = phone.Sockets.Latest;
        if (link.IsClosed || !phone.Device.IsOnline || link.Received.FindLast(heard => heard.Name == "playerObject") is not { } turn)
            return;

        double age = (world.Clock.GetUtcNow() - turn.Time).TotalSeconds;
        if (age < 0.05 && ChecksReplays && checkedTurns.ContainsKey(phone))
        {
            Compare(phone, turn, isReplay: true);
        }
        else if (age is >= Settled and < Settled + 0.05 && checkedTurns.GetValueOrDefault(phone) != turn && HasStarted(turn))
        {
            Compare(phone, checkedTurns[phone] = turn, isReplay: false);
            TurnsChecked++;
        }
    }

    private void Compare(Phone phone, Emitted turn, bool isReplay)
    {
        // A move held while the link was down goes once the match is back, after the positions that answer the return.
        var link = phone.Sockets.Latest;
        bool isOwnMoveOnItsWay = link.Sent.Exists(sent => sent.Name == "moveToken" && sent.Time >= turn.Time);
        foreach (var player in turn.Payload.Items.Where(player => player["status"].Text == "Active"))
        {
            string userId = player["userId"].Text;
            if (isOwnMoveOnItsWay && userId == phone.Player.userId && !isReplay)
                continue;
            int[] expected = [.. player["fourToken"].Items.Select(token => token["position"].Int)];

            // A token captured in a scored game waits on its start square as 0 until the server says 1.
            int least = isReplay ? Table.Game.Variant.StartPosition : 0;
            int[] shown = [.. phone.PositionsOf(userId).Select(position => Math.Max(position, least))];
            Assert.True(expected.SequenceEqual(shown),
                $"At {turn.Time:T} {phone.Player.userName} {(isReplay ? "replayed" : "shows")} player {userId} "
                + $"on {string.Join(',', shown)}, not {string.Join(',', expected)}.");
            if (!isReplay)
                Assert.All(phone.Board.GetPlayerObject(userId)!.GetAllTokens().Where(token => token.currentPos > 0), AssertOnItsSquare);
        }
    }

    private static bool HasStarted(Emitted turn) => turn.Payload[0]["isStart"].IsTrue;

    private static void AssertOnItsSquare(TokenScript token) => Assert.InRange(
        Vector2.Distance(token.Node.Position, token.CurrentPath[token.currentPos - 1].pos), 0, BoardGeometry.CellSize * 0.75f);
}

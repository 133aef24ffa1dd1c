using Zentaro.Core;
using Zentaro.Match;

namespace Zentaro.Rig;

/// <summary>One entry of "playerObject", as a started table sends it.</summary>
public sealed record ScriptedPlayer(string userId, string userName)
{
    public string mobile1 = "9123456780";
    public string image = "";
    public string tableId = ScriptedMatch.Id;
    public object isStart = true;
    public object isturn = false;
    public object isWin = false;
    public string status = "Active";
    public int totalLifes = 4;
    public string Score = "0";
    public int isOneKill = 0;
    public int isfirstmover = 0;
    public int randomBooster = 0;
    public int choiseBooster = 0;
    public string dv = "";
    public int tdv = 0;
    public object[] fourToken = Tokens([0, 0, 0, 0]);

    public ScriptedPlayer OnTurn() => this with { isturn = true };

    public ScriptedPlayer Waiting() => this with { isStart = false };

    public ScriptedPlayer At(params int[] positions) => this with { fourToken = Tokens(positions) };

    /// <summary>Gives the player these coming Moves36 values, scrambled with their id.</summary>
    public ScriptedPlayer Holding(params int[] faces) => this with
    {
        dv = Convert.ToBase64String([.. string.Join(',', faces).Select((letter, index) => (byte)(letter ^ userId[index % userId.Length]))]),
        tdv = faces.Length,
    };

    private static object[] Tokens(int[] positions) => [.. positions.Select((position, tokenIndex) => new { tokenIndex, position })];
}

/// <summary>A match whose real-time server is played by the test.</summary>
public static class ScriptedMatch
{
    public const string Id = "48151623";

    public static ScriptedPlayer Asha => new(ScriptedSession.UserId, "Asha");

    public static ScriptedPlayer Meera => new("21", "Meera");

    public static ScriptedPlayer Ravi => new("22", "Ravi Kumar");

    public static ScriptedPlayer Imran => new("23", "इमरान");

    /// <summary>Worked out by hand: 25 a seat, less a commission of 10%.</summary>
    private static string PrizeOf(int seats) => seats switch
    {
        2 => "45",
        3 => "67.5",
        4 => "90",
        _ => throw new ArgumentOutOfRangeException(nameof(seats)),
    };

    extension(Phone phone)
    {
        public SocketController Socket => phone.Script<SocketController>();

        /// <summary>Goes from the menu to a table with a stake of 25, and waits until the app has asked to join it.</summary>
        public Phone JoinTable(Gametype type = Gametype.Classic, int seats = 2, GameMode mode = GameMode.ONLINE)
        {
            phone.Inside(() =>
            {
                phone.Game._gametype_play = type;
                phone.Game.SetMatchDetails(new MatchDetails
                {
                    gameMode = mode,
                    roomId = "12",
                    numberOfPlayers = seats,
                    entryAmount = "25",
                    winnigAmount = PrizeOf(seats),
                });
                phone.Menu.LoadInGameScene();
            });
            return phone.Wait(1.2);
        }

        /// <summary>Sends an event, and waits until the app has taken it from its receive list.</summary>
        public Phone Hear(string name, object argument)
        {
            phone.Sockets.Push(name, argument);
            return phone.Wait(0.26);
        }

        /// <summary>Sends "playerObject", and waits until its positions have been applied.</summary>
        public Phone HearTable(params ScriptedPlayer[] players) => phone.Hear("playerObject", players).Wait(1);

        public int[] PositionsOf(string userId) =>
            [.. phone.Script<InGameManager>().GetPlayerObject(userId)!.GetAllTokens().Select(token => token.GetCurrentPos())];
    }
}

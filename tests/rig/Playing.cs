using System.Numerics;
using Zentaro.Core;
using Zentaro.Match;

namespace Zentaro.Rig;

/// <summary>Playing a match the way a person does: by tapping whatever the board is waiting for.</summary>
public static class Playing
{
    private const double LongestMatch = 3 * 3600;

    extension(Phone phone)
    {
        public InGameManager Board => phone.Runtime.Services.Get<InGameManager>();

        public InGameUiManager MatchScreens => phone.Runtime.Services.Get<InGameUiManager>();

        public bool ShowsResult => phone.Runtime.Services.Find<InGameUiManager>()?.IsScreenActive(InGameScreens.WinnerScreen) == true;

        /// <summary>The seat with this number, 0 being the local player's.</summary>
        public PlayerScript Seat(int seat) => phone.Board.GetAllPlayers()[seat] ?? throw new RigException($"Seat {seat} is not in use.");

        /// <summary>From the menu, starts a match on this phone without the taps that set it up, and waits for the board.</summary>
        public Phone StartLocalMatch(GameMode mode, int players, BoardColors color = BoardColors.BLUE)
        {
            var match = phone.Game.matchDetails;
            (match.gameMode, match.numberOfPlayers, match.userChoosenColor) = (mode, players, color);
            if (phone.Game.playersName is [])
                phone.Game.playersName = ["Asha", "Meera", "Ravi", "Kabir"];
            phone.Inside(phone.Menu.LoadInGameScene);
            return phone.Wait(1.2);
        }

        /// <summary>Puts a seat's tokens on these positions, in token order.</summary>
        public Phone PlaceTokens(int seat, params int[] positions)
        {
            phone.Inside(() =>
            {
                foreach (var (token, position) in phone.Seat(seat).GetAllTokens().Zip(positions))
                    token.ValidatePos(position);
                phone.Board.ValidateTokensOnSamePos();
            });
            return phone.Wait(0.3);
        }

        /// <summary>Where this phone should tap now: its dice, or the movable token furthest on. Null when nothing waits.</summary>
        public Vector2? NextTap()
        {
            if (phone.Runtime.Services.Find<InGameManager>()?.currentPlayer is not { } seat)
                return null;
            return phone.Inside(() => !seat.IsMe() ? null
                : seat.GetDice().IsDiceRollAvailable() ? seat.GetDice().Node
                : seat.GetAllTokens().Where(token => token.IsSelectableForLayout()).MaxBy(token => token.currentPos)?.tokenSprite)
                ?.WorldPosition;
        }

        /// <summary>Makes the one tap that the board is waiting for from this phone. False when it waits for none.</summary>
        public bool TryPlay()
        {
            if (phone.NextTap() is not { } point)
                return false;
            phone.TapAt(point);
            return true;
        }

        public Phone PlayToResult()
        {
            phone.World.PlayUntil(() => phone.ShowsResult, [phone]);
            return phone;
        }
    }

    /// <summary>Lets every one of the phones take its turns until the condition holds.</summary>
    public static void PlayUntil(this World world, Func<bool> condition, IReadOnlyList<Phone> phones, double seconds = LongestMatch)
    {
        for (var end = world.Clock.GetUtcNow().AddSeconds(seconds); !condition();)
        {
            if (world.Clock.GetUtcNow() > end)
                throw new RigException($"The match did not get there in {seconds} s. On screen: {string.Join(" | ", phones[0].Texts)}");
            if (!phones.Any(phone => phone.TryPlay()))
                world.Step();
        }
    }
}

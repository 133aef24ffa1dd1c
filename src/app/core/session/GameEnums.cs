namespace Zentaro.Core;

// These values are stored and sent, so members keep their order.

public enum GameMode { OFFLINE, ONLINE, PlAY_WITH_FRIENDS, LOCAL_PLAYER, TOURNAMENT }

public enum Gametype { Classic, Timer, Moves36, LudoEkGoti }

public enum BoardColors { BLUE, YELLOW, GREEN, RED }

/// <summary>One less than the face that it shows.</summary>
public enum DiceNumber { ONE, TWO, THREE, FOUR, FIVE, SIX }

public enum MatchCounters { ClassicWin, QuickWin, ClassicLose, QuickLose }

public enum LoginType { phone, facebook, google }

public enum KYCScreens { Details, MobileChangeOrVerify, EnterMobile, MobileOtpVerification, Adhar, Pan, BankDetails }

public static class GameModes
{
    /// <summary>Whether the whole match is played on this phone, with no server.</summary>
    public static bool IsLocal(this GameMode mode) => mode is GameMode.OFFLINE or GameMode.LOCAL_PLAYER;
}

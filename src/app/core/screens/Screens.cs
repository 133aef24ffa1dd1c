/*
 * Names the screens of the menu, the match and the registration, which ScreenScript uses to tag
 * nodes.
 */
namespace Zentaro.Core;

/// <summary>
/// A new member also needs an arm in MenuTemplates.Build.
/// </summary>
public enum MainMenuScreens
{
    Splash, MainMenu, ColorSelection, Message, LoadingScreen, Profile, Registration, FetchingData, Support,
    PlayerProfileMenu, Wallet, Tournament, Settings, PayoutManagement, KYC, HowToPlay, TransactionHistory, LeaderBoard,
    OfflineColorSelection, SpinWheel, RefferRecord, LudoMenu, Notifications, History, Privacy, AssetStore, BuddyScreen,
    LocalPlayerSelection,
}

public enum InGameScreens
{
    SocketMessage, SearchingScreen, LoadingScreen, WinnerScreen, JoinRequest_msg, Message, Gift, Chat, pending,
    PlayWithFriends, Settings,
}

public enum RegistrationScreens { Registration, Login, OTP_Verification, ChangeMobile, ForgotPassword, EnterMobileScreen, webterms }

/// <summary>
/// Tells names shared between the enums apart: ScreenScript.Is finds MainMenuScreens.Message and
/// InGameScreens.Message unequal, because their types differ.
/// </summary>
public enum ScreenCategory { MainMenu, InGame, Registraion }

/// <summary>From the bottom up.</summary>
public enum ScreenLayers { Layer1, Layer2, Layer3, Layer4 }

/*
 * Names the app's analytics events and gives callers one method to report them through. LogEvent
 * has an empty body, so a call does nothing beyond evaluating its arguments, and callers need not
 * check whether analytics is present.
 */
namespace Zentaro.Core;

public sealed partial class FireBaseAnalyticsIntegration
{
    public const string gameLaunch = "gameLaunch";
    public const string Login = "Login";
    public const string Register = "Register";
    public const string Main_Menu = "Main_Menu";
    /// <summary>
    /// The text can differ from the constant's name, as here, so callers should pass the constant
    /// and not retype its name. Changing a text changes the event's name without any compiler error
    /// at the callers.
    /// </summary>
    public const string Comp_play_start = "PlayPracticeMode";
    public const string Comp_play_End = "PracticeModeEnd";
    public const string Online_Multiplayer_Start = "OnlineMultiplayer_Start";
    public const string Online_Multiplayer_End = "OnlineMultiplayer_End";
    public const string Share = "Share";
    public const string With_Friends_Start = "PlayWithFriends_Start";
    public const string With_Friends_End = "PlayWithFriends_End";
    public const string Privacy_Policy = "Privacy_Policy";
    public const string TC = "Terms&Conditions";
    public const string FB_Login = "FB_Login";
    public const string Settings = "Settings";
    public const string Leaderboard = "Leaderboard";
    public const string Store = "Store";
    public const string Play_With_Friends = "Play_With_Friends";
    public const string Online_Multiplayer = "Online_Multiplayer";
    public const string PracticeMode = "PracticeMode";
    public const string Profile = "PlayerProfile";

    /// <summary>Marks where an analytics service would be told of an event. Nothing is sent, and no caller fills the last five texts.</summary>
    public static void LogEvent(
        string eventName, string parameter, string text3 = "", string text4 = "", string text5 = "", string text6 = "", string text7 = "")
    {
    }
}

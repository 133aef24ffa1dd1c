/*
 * Keeps the game's records as JSON text in the host's preferences. Each record getter reads the
 * text and passes it to Load with a record of defaults, and a callback copies the fields over one
 * by one through Take and TakeMember. A field that the callback does not list keeps its default,
 * even if it was stored. The JSON keys are the field names, so renaming a field breaks the reading
 * of text that is already stored.
 */
using Zentaro.Platform.Storage;

namespace Zentaro.Core;

/// <summary>A record is stored under its member's name.</summary>
public enum PrefsKey { AI_Data, PlayerPersonalDetails, PlayerProgressData, MatchDetails, SettingsData }

/// <summary>Stores and loads the records. A loader throws when a key is absent, and keeps the default for a null.</summary>
public static class PlayerPrefsData
{
    public const string FirstRunKey = "firsttime4";
    public const string TokenSetKey = "tokennumber";
    public const string ThemeKey = "themeNumber";

    /// <summary>The bank and UPI details of the last withdrawal.</summary>
    public static IReadOnlyList<string> PayoutKeys { get; } = ["acoountno", "name", "bank_name", "ifsc", "upiid"];

    /// <summary>
    /// Looked up at each use, so it follows the current runtime.
    /// </summary>
    private static Preferences Store => Runtime.Current.Host.Preferences;

    /// <summary>
    /// Takes text that the caller has already serialised. Renaming a PrefsKey member would leave
    /// its stored record out of reach.
    /// </summary>
    public static void SaveData(PrefsKey key, string data)
    {
        Log("pref savedata = " + data);
        Store.SetString(key.ToString(), data);
    }

    public static string GetString(PrefsKey key, string defaultValue = "") => Store.GetString(key.ToString(), defaultValue);

    public static bool HasKey(PrefsKey key) => Store.HasKey(key.ToString());

    /// <summary>
    /// Deletes everything but the first-run mark, without which the next start would wipe whatever is stored from now on.
    /// </summary>
    public static void DeleteAll()
    {
        Store.DeleteAll();
        // Has to come after the deletion, which would take the mark with it.
        Store.SetInt(FirstRunKey, 1);
    }

    /// <summary>
    /// With nothing stored this is a guest, named "Guest" and with balances of "000". The tokens,
    /// the picture address and the win and loss totals are not copied, so they start empty or zero
    /// after a load.
    /// </summary>
    public static PlayerPersonalDetails GetPlayerPersonalDetails()
    {
        string text = GetString(PrefsKey.PlayerPersonalDetails);
        Log("pref data = " + text);
        return Load(text, PlayerPersonalDetails.Guest(), (stored, player) =>
        {
            stored.Take(nameof(player.userId), ref player.userId);
            stored.Take(nameof(player.userName), ref player.userName);
            stored.Take(nameof(player.emailId), ref player.emailId);
            stored.Take(nameof(player.mobileNo), ref player.mobileNo);
            stored.Take(nameof(player.password), ref player.password);
            stored.Take(nameof(player.referralCode), ref player.referralCode);
            stored.Take(nameof(player.socialId), ref player.socialId);
            stored.Take(nameof(player.coins), ref player.coins);
            stored.Take(nameof(player.bonus), ref player.bonus);
            stored.Take(nameof(player.winWallet), ref player.winWallet);
            stored.Take(nameof(player.mainWallet), ref player.mainWallet);
            stored.Take(nameof(player.isKycApproved), ref player.isKycApproved);
            stored.Take(nameof(player.isMobileVerified), ref player.isMobileVerified);
            stored.TakeMember(nameof(player.loginType), ref player.loginType);
        });
    }

    /// <summary>Reads the given text, or the stored one when that is empty.</summary>
    public static PlayerProgressData GetPlayerProgressData(string json = "") =>
        Load(json == "" ? GetString(PrefsKey.PlayerProgressData) : json, new PlayerProgressData(), (stored, progress) =>
        {
            stored.Take(nameof(progress.profilePicture), ref progress.profilePicture);
            stored.Take(nameof(progress.socialId), ref progress.socialId);
            var counts = stored[nameof(progress.winMatches)];
            // The record's own length, 5 modes by 4 counters or 20, bounds the loop, so further
            // stored entries are ignored. A null list leaves the counts at zero.
            for (int i = 0; i < progress.winMatches.Length && !counts.IsNull; i++)
                progress.winMatches[i] = counts[i].Int;
        });

    /// <summary>
    /// A key missing from the stored text throws out of the loader, so the caller gets no
    /// half-filled record.
    /// </summary>
    public static SettingsData GetSettingsData() => Load(GetString(PrefsKey.SettingsData), new SettingsData(), (stored, settings) =>
    {
        stored.Take(nameof(settings.isMusicOn), ref settings.isMusicOn);
        stored.Take(nameof(settings.isSfxOn), ref settings.isSfxOn);
        stored.Take(nameof(settings.notification), ref settings.notification);
        stored.Take(nameof(settings.vibration), ref settings.vibration);
        stored.Take(nameof(settings.gameChat), ref settings.gameChat);
        stored.Take(nameof(settings.FriendsNotification), ref settings.FriendsNotification);
        stored.Take(nameof(settings.BuddyRequest), ref settings.BuddyRequest);
        stored.Take(nameof(settings.OnlineStatus), ref settings.OnlineStatus);
    });

    /// <summary>
    /// Restores what identifies and describes the table. The winners, the round, the commission and
    /// the room's time and type are not copied and keep their defaults.
    /// </summary>
    public static MatchDetails GetMatchDetails() => Load(GetString(PrefsKey.MatchDetails), new MatchDetails(), (stored, match) =>
    {
        stored.Take(nameof(match.roomId), ref match.roomId);
        stored.Take(nameof(match.entryAmount), ref match.entryAmount);
        stored.Take(nameof(match.winnigAmount), ref match.winnigAmount);
        stored.Take(nameof(match.tableId), ref match.tableId);
        stored.Take(nameof(match.numberOfPlayers), ref match.numberOfPlayers);
        stored.Take(nameof(match.isQuickMode), ref match.isQuickMode);
        stored.Take(nameof(match.isRoomCreator), ref match.isRoomCreator);
        stored.TakeMember(nameof(match.gameMode), ref match.gameMode);
        stored.TakeMember(nameof(match.userChoosenColor), ref match.userChoosenColor);
    });

    /// <summary>
    /// Fills the given record in place and returns that same object. Empty text, which is what
    /// GetString gives for a key never saved, skips the parsing and leaves the defaults.
    /// </summary>
    private static T Load<T>(string text, T record, Action<JsonTree, T> fill)
    {
        if (text != "")
            fill(JsonTree.Parse(text), record);
        return record;
    }

    /// <summary>
    /// The field is passed by reference because its present value is the fallback: a stored null
    /// for coins leaves the guest's "000".
    /// </summary>
    private static void Take(this JsonTree stored, string key, ref string field) => field = stored[key].IsNull ? field : stored[key].Text;

    private static void Take(this JsonTree stored, string key, ref bool field) => field = stored[key].IsNull ? field : stored[key].IsTrue;

    private static void Take(this JsonTree stored, string key, ref int field) => field = stored[key].IsNull ? field : stored[key].Int;

    /// <summary>
    /// Enums are read as their numbers, so a stored 3 becomes GameMode.LOCAL_PLAYER. Inserting a
    /// member before it would change what old records mean.
    /// </summary>
    private static void TakeMember<T>(this JsonTree stored, string key, ref T field) where T : struct, Enum =>
        field = stored[key].Present is null ? field : (T)Enum.ToObject(typeof(T), stored[key].Int);
}

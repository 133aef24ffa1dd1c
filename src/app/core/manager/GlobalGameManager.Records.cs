/*
 * Keeps the player's details, progress, settings and match details in memory and mirrors them as
 * JSON in the device's preferences. LoadRecords fills them in Awake, before Start builds the menu,
 * and each setter replaces the record and then stores it. The two tokens take another path:
 * logndats holds them, the stored details carry blanks, and loading joins the two again. LogOut
 * undoes both halves and also resets the totals, the picture and the payout keys.
 */
using System.Text.Json;
using Zentaro.Lobby;

namespace Zentaro.Core;

// The four stored records. Callers change one in place and then hand it to its setter, which stores it.
public sealed partial class GlobalGameManager
{
    public PlayerPersonalDetails playerPersonalDetails { get; private set; } = new();

    public PlayerProgressData playerProgressData { get; private set; } = new();

    public SettingsData settingsData { get; private set; } = new();

    public MatchDetails matchDetails { get; private set; } = new();

    /// <summary>
    /// Works on a copy made by the with expression, so the record in memory keeps its tokens. Any
    /// new secret field must be blanked here too, or it will be written to the preferences.
    /// </summary>
    public static PlayerPersonalDetails BuildPersistableDetails(PlayerPersonalDetails details) =>
        details with { password = "", refreshToken = "", accessToken = "" };

    public PlayerPersonalDetails GetPlayerPersonalDetails() => playerPersonalDetails;

    public SettingsData GetSettingsData() => settingsData;

    public MatchDetails GetMatchDetails() => matchDetails;

    /// <summary>Also brings the referral count and the transaction totals up to date, in the background.</summary>
    public PlayerProgressData GetPlayerProgressData()
    {
        FetchTotals();
        return playerProgressData;
    }

    /// <summary>The one place where the tokens move: the access token to memory, the refresh token to the secure store.</summary>
    public void SetPlayerPersonalDetails(PlayerPersonalDetails? details)
    {
        // Null means a fresh, empty record, unlike SetPlayerProgressData, where null keeps the
        // present one.
        playerPersonalDetails = details ?? new PlayerPersonalDetails();
        logndats.SetAccessToken(playerPersonalDetails.accessToken);
        logndats.SaveRefreshToken(playerPersonalDetails.refreshToken);
        StorePersonalDetails();
        MainMenuController.instance?.DownloadUserProfilePicture();
    }

    /// <summary>
    /// Null data still stores the present record, and sends it if asked, which suits a caller that
    /// has changed it in place.
    /// </summary>
    public void SetPlayerProgressData(PlayerProgressData? data, bool isReflectToServer)
    {
        FetchTotals();
        playerProgressData = data ?? playerProgressData;
        if (isReflectToServer)
        {
            // The progress travels as JSON text inside the body. No callback is given, so the
            // record is stored below whatever the server answers.
            var body = new ProgressData { userId = playerPersonalDetails.userId, playerProgress = Json.Write(playerProgressData) };
            WebServices.instance.SendRequest(RequestType.UpdatePlayerProgressData, body, callback: null);
        }
        Store(PrefsKey.PlayerProgressData, playerProgressData);
    }

    public void SetSettingsData(SettingsData data) => Store(PrefsKey.SettingsData, settingsData = data);

    public void SetMatchDetails(MatchDetails data) => Store(PrefsKey.MatchDetails, matchDetails = data);

    /// <summary>
    /// Changes memory only. The id reaches the preferences with the next StorePersonalDetails.
    /// </summary>
    public void SetUserId(string id) => playerPersonalDetails.userId = id;

    /// <summary>Ends the session, leaving nothing of the account for the next one to inherit.</summary>
    public void LogOut()
    {
        // Storing the details does not touch the tokens, so they have to be cleared separately.
        logndats.ClearTokens();
        playerPersonalDetails.BecomeGuest();
        StorePersonalDetails();
        Store(PrefsKey.PlayerProgressData, playerProgressData = new PlayerProgressData());
        (canmanagedice, total_referal_count) = (false, 0);
        ClearTotals();
        foreach (string key in PlayerPrefsData.PayoutKeys)
            Host.Preferences.DeleteKey(key);

        // Set before the menu is told to update its picture. No menu may exist at this point,
        // hence the null check.
        userProfileSprite = Art.DefaultAvatar;
        MenuHandller.instance?.UpdateProfilePic();
    }

    private static void Store(PrefsKey key, object record) => PlayerPrefsData.SaveData(key, Json.Write(record));

    /// <summary>
    /// The load is passed as a function so that it runs inside the try. Stored text that is not
    /// valid JSON is overwritten with defaults, so the next start does not meet it again.
    /// Exceptions other than JsonException pass through to the caller.
    /// </summary>
    private static T LoadOrReset<T>(PrefsKey key, Func<T> load) where T : class, new()
    {
        try
        {
            return load();
        }
        catch (JsonException)
        {
            var defaults = new T();
            Store(key, defaults);
            return defaults;
        }
    }

    /// <summary>
    /// Details should be stored through here and not by Store directly, which would write the
    /// password and tokens as they are.
    /// </summary>
    private void StorePersonalDetails() => Store(PrefsKey.PlayerPersonalDetails, BuildPersistableDetails(playerPersonalDetails));

    private void LoadRecords()
    {
        // The stored copy has blank tokens, so they are put back from logndats. If the stored text
        // does not read, the replacement is a plain new record without this step.
        playerPersonalDetails = LoadOrReset(PrefsKey.PlayerPersonalDetails, () => PlayerPrefsData.GetPlayerPersonalDetails() with
        {
            accessToken = logndats.GetAccessToken(),
            refreshToken = logndats.GetRefreshToken(),
        });
        playerProgressData = LoadOrReset(PrefsKey.PlayerProgressData, () => PlayerPrefsData.GetPlayerProgressData());
        settingsData = LoadOrReset(PrefsKey.SettingsData, PlayerPrefsData.GetSettingsData);
        matchDetails = LoadOrReset(PrefsKey.MatchDetails, PlayerPrefsData.GetMatchDetails);
    }
}

/*
 * Keeps the access token in a Memory object fetched from the current runtime's services, and the
 * refresh token in SecureStorage under one key. Both setters turn null into empty text, so
 * GetAccessToken never returns null.
 */
namespace Zentaro.Core;

/// <summary>Holds the session's tokens: the access token in memory only, the refresh token encrypted.</summary>
public static class logndats
{
    public const string RefreshTokenKey = "refresh_token_secure";

    private static Memory Held => Runtime.Current.Services.State<Memory>();

    public static void SetAccessToken(string? token) => Held._accessToken = token ?? "";

    public static string GetAccessToken() => Held._accessToken;

    public static void SaveRefreshToken(string? token) => SetStoredToken(token ?? "");

    public static string GetRefreshToken() => GetStoredToken();

    /// <summary>
    /// Empties the access token, but deletes the refresh token's key instead of storing empty text
    /// under it.
    /// </summary>
    public static void ClearTokens()
    {
        SetAccessToken("");
        DeleteStoredToken();
    }

    private static void SetStoredToken(string token) => SecureStorage.SetString(RefreshTokenKey, token);

    private static string GetStoredToken() => SecureStorage.GetString(RefreshTokenKey);

    private static void DeleteStoredToken() => SecureStorage.DeleteKey(RefreshTokenKey);

    private sealed class Memory
    {
        public string _accessToken = "";
    }
}

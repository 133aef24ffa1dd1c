using System.Text;
using Zentaro.Platform.Storage;

namespace Zentaro.Core;

/// <summary>Encrypted texts, each under a key-store key of its own. Failures are logged and never reach the caller.</summary>
public static class SecureStorage
{
    public const string PrefName = "secure_store_v1";
    public const string AliasPrefix = "ludo.sec.";

    private static KeyStore Keys => Runtime.Current.Host.KeyStore;

    public static void SetString(string name, string? value) => Attempt(nameof(SetString), () => AndroidSetString(name, value ?? ""));

    public static string GetString(string name, string defaultValue = "")
    {
        string value = defaultValue;
        Attempt(nameof(GetString), () => value = AndroidGetString(name, defaultValue));
        return value;
    }

    public static void DeleteKey(string name) => Attempt(nameof(DeleteKey), () => AndroidDeleteKey(name));

    private static void AndroidSetString(string name, string value)
    {
        var (iv, sealedBytes) = Keys.Encrypt(EnsureKey(name), Encoding.UTF8.GetBytes(value));
        GetPrefs().SetString(name, $"{Convert.ToBase64String(iv)}.{Convert.ToBase64String(sealedBytes)}");
    }

    private static string AndroidGetString(string name, string defaultValue) =>
        GetPrefs().GetString(name).Split('.') is [var iv, var sealedText]
            ? Encoding.UTF8.GetString(Keys.Decrypt(EnsureKey(name), Convert.FromBase64String(iv), Convert.FromBase64String(sealedText)))
            : defaultValue;

    private static void AndroidDeleteKey(string name) => GetPrefs().DeleteKey(name);

    /// <summary>Returns the entry's alias.</summary>
    private static string EnsureKey(string name)
    {
        Keys.EnsureKey(AliasPrefix + name);
        return AliasPrefix + name;
    }

    // Strict, so that a write that fails is reported here, as the store's own failure.
    private static Preferences GetPrefs() => new(Runtime.Current.Host.Files, PrefName, Runtime.Current.Host.Log) { IsStrict = true };

    private static void Attempt(string operation, Action action)
    {
        try
        {
            action();
        }
        catch (Exception failure)
        {
            // Whatever the key store, the cipher or the file raises: a session that can't be kept must not stop the game.
            LogError($"SecureStorage {operation} failed: {failure.Message}");
            FullDisk.Report(failure);
        }
    }
}

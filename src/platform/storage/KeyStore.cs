/*
 * Seals and opens byte arrays with AES-GCM, under keys kept as Base64 text in the file store.
 * Encrypt and Decrypt both read the key from its file on each call, through Cipher, and throw when
 * there is no usable one, so EnsureKey has to come first.
 */
using System.Security.Cryptography;

namespace Zentaro.Platform.Storage;

/// <summary>One random 256-bit AES-GCM key per alias. A key never leaves the store: callers hand it what to seal.</summary>
public sealed class KeyStore(IFileStore files)
{
    private const int KeyBytes = 32;
    private const int IvBytes = 12;
    private const int TagBytes = 16;

    /// <summary>Creates the alias's key unless a usable one exists.</summary>
    public void EnsureKey(string alias)
    {
        // A key file that ReadKey cannot use counts as absent and is replaced, after which nothing
        // sealed under the old key can be opened.
        if (ReadKey(alias) is null)
            files.Write(FileOf(alias), Convert.ToBase64String(Protect(RandomNumberGenerator.GetBytes(KeyBytes))));
    }

    /// <summary>Returns a fresh IV, and the ciphertext followed by its tag.</summary>
    public (byte[] Iv, byte[] Sealed) Encrypt(string alias, byte[] plain)
    {
        // The IV must be new for each call, because GCM loses its protection when one repeats
        // under the same key.
        byte[] iv = RandomNumberGenerator.GetBytes(IvBytes), output = new byte[plain.Length + TagBytes];
        using var cipher = Cipher(alias);
        // Five plain bytes give 21: the ciphertext in the first 5, the tag in the last 16.
        cipher.Encrypt(iv, plain, output.AsSpan(..^TagBytes), output.AsSpan(^TagBytes..));
        return (iv, output);
    }

    public byte[] Decrypt(string alias, byte[] iv, byte[] sealedBytes)
    {
        // Checked first, so that the plain length cannot be negative. Exactly 16 bytes is valid
        // and opens to an empty array.
        if (sealedBytes.Length < TagBytes || iv.Length != IvBytes)
            throw new CryptographicException("The entry is truncated.");
        byte[] plain = new byte[sealedBytes.Length - TagBytes];
        using var cipher = Cipher(alias);
        // Throws a CryptographicException when the tag does not match the key, IV and ciphertext.
        cipher.Decrypt(iv, sealedBytes.AsSpan(..^TagBytes), sealedBytes.AsSpan(^TagBytes..), plain);
        return plain;
    }

    private static string FileOf(string alias) => alias + ".key";

    private static byte[] Protect(byte[] key) =>
        OperatingSystem.IsWindows() ? ProtectedData.Protect(key, null, DataProtectionScope.CurrentUser) : key;

    private static byte[] Unprotect(byte[] key) =>
        OperatingSystem.IsWindows() ? ProtectedData.Unprotect(key, null, DataProtectionScope.CurrentUser) : key;

    private AesGcm Cipher(string alias) => new(ReadKey(alias) ?? throw new CryptographicException("The key is missing."), TagBytes);

    /// <summary>
    /// Null when the file is absent, is not Base64, cannot be unprotected or does not hold 32
    /// bytes. Failures to read the file itself pass to the caller.
    /// </summary>
    private byte[]? ReadKey(string alias)
    {
        try
        {
            return files.Read(FileOf(alias)) is { } text && Unprotect(Convert.FromBase64String(text)) is { Length: KeyBytes } key
                ? key
                : null;
        }
        catch (Exception failure) when (failure is FormatException or CryptographicException)
        {
            return null;
        }
    }
}

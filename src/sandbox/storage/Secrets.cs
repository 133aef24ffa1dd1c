using System.Security.Cryptography;
using System.Text;

namespace Zentaro.Sandbox;

/// <summary>Makes what must not be guessed, and the hashes that are stored in its place.</summary>
internal static class Secrets
{
    private const int PasswordRounds = 210_000;

    /// <summary>No letters or digits that look alike.</summary>
    private const string Readable = "ABCDEFGHJKLMNPQRSTUVWXYZ23456789";

    public static string NewToken() => RandomNumberGenerator.GetHexString(48, lowercase: true);

    public static string NewCode() => RandomNumberGenerator.GetString("0123456789", 6);

    public static string NewWord(int length) => RandomNumberGenerator.GetString(Readable, length);

    /// <summary>A token is random enough to need neither salt nor stretching.</summary>
    public static string HashToken(string token) => Convert.ToHexString(SHA256.HashData(Encoding.UTF8.GetBytes(token)));

    public static string HashPassword(string password) => HashPassword(password, salt: NewToken());

    public static bool IsPassword(string password, string hash) => AreEqual(HashPassword(password, hash.Split(':')[0]), hash);

    public static bool AreEqual(string a, string b) =>
        CryptographicOperations.FixedTimeEquals(Encoding.UTF8.GetBytes(a), Encoding.UTF8.GetBytes(b));

    private static string HashPassword(string password, string salt)
    {
        byte[] hash = Rfc2898DeriveBytes.Pbkdf2(password, Encoding.UTF8.GetBytes(salt), PasswordRounds, HashAlgorithmName.SHA512, 32);
        return $"{salt}:{Convert.ToHexString(hash)}";
    }
}

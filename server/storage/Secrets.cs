using System.Security.Cryptography;
using System.Text;

namespace Velmoran.Server.Storage;

/// <summary>Makes and guards what must not be guessed. Unlike the game's randomness, none of it can be seeded.</summary>
internal static class Secrets
{
    private const int IdLength = 32;
    private const int KeyBytes = 32;
    private const int IvBytes = 16;

    // A code is typed by hand, so it avoids look-alikes; it signs in without a login, so it is long.
    private const string CodeAlphabet = "ABCDEFGHJKLMNPQRSTUVWXYZ23456789";
    private const int CodeLength = 10;

    public static string NewId() => RandomNumberGenerator.GetHexString(IdLength, lowercase: true);

    public static string NewCode() => RandomNumberGenerator.GetString(CodeAlphabet, CodeLength);

    public static string Hash(string secret) => Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(secret)));

    public static byte[] Seal(string text, string secret)
    {
        using var cipher = CipherOf(secret);
        return [.. cipher.IV, .. cipher.EncryptCbc(Encoding.UTF8.GetBytes(text), cipher.IV)];
    }

    public static string Unseal(byte[] sealedText, string secret)
    {
        using var cipher = CipherOf(secret);
        return Encoding.UTF8.GetString(cipher.DecryptCbc(sealedText.AsSpan(IvBytes), sealedText.AsSpan(0, IvBytes)));
    }

    private static Aes CipherOf(string secret)
    {
        var cipher = Aes.Create();
        cipher.Key = HKDF.DeriveKey(HashAlgorithmName.SHA256, Encoding.UTF8.GetBytes(secret), KeyBytes);
        return cipher;
    }
}

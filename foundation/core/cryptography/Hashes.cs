using System.Diagnostics.CodeAnalysis;
using System.Security.Cryptography;
using System.Text;

namespace Nuvrek.Core.Cryptography;

/// <summary>The MD5 digest of a text's UTF-8 bytes, in upper-case hexadecimal.</summary>
public static class Hash
{
    [SuppressMessage("Security", "CA5351", Justification = "The identifier formats are defined in terms of MD5.")]
    public static string CreateMd5Hash(string input) => Convert.ToHexString(MD5.HashData(Encoding.UTF8.GetBytes(input)));
}

/// <summary>The same digest in lower-case hexadecimal.</summary>
public static class MD5Hash
{
    public static string Create(string input) => Hash.CreateMd5Hash(input).ToLowerInvariant();
}

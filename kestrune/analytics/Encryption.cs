using System.Security.Cryptography;
using System.Text;

namespace Quorvel.Kestrune.Analytics;

/// <summary>AES-256-CBC between text and Base64. The key and IV texts are cut, or padded with spaces, to length.</summary>
public sealed class Encryption(string key, string iv)
{
    private const int KeyBytes = 32;
    private const int BlockBytes = 16;

    private readonly byte[] keyBytes = Fit(key, KeyBytes);
    private readonly byte[] ivBytes = Fit(iv, BlockBytes);

    public string Encrypt(string? text)
    {
        if (string.IsNullOrEmpty(text)) return "";
        using var cipher = CreateCipher();
        return Convert.ToBase64String(cipher.EncryptCbc(Encoding.UTF8.GetBytes(text), ivBytes));
    }

    /// <exception cref="FormatException">The text is not Base64.</exception>
    /// <exception cref="CryptographicException">The text is damaged or was written under another key.</exception>
    public string Decrypt(string? text)
    {
        if (string.IsNullOrEmpty(text)) return "";
        using var cipher = CreateCipher();
        ReadOnlySpan<byte> plain = cipher.DecryptCbc(Convert.FromBase64String(text), ivBytes);
        var byteOrderMark = Encoding.UTF8.Preamble;
        return Encoding.UTF8.GetString(plain.StartsWith(byteOrderMark) ? plain[byteOrderMark.Length..] : plain);
    }

    private Aes CreateCipher()
    {
        var cipher = Aes.Create();
        cipher.Key = keyBytes;
        return cipher;
    }

    private static byte[] Fit(string text, int length) => Encoding.ASCII.GetBytes(text.PadRight(length)[..length]);
}

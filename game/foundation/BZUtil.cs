/*
 * Gathers stateless helpers that mostly wrap the platform, localization and encoding libraries.
 * Text becomes bytes as UTF-8 throughout, so masking and digests depend on StringToByte.
 * EncryptInt and DecryptInt are a pair and must agree on the layout of three parts separated by
 * spaces.
 */
using System.Diagnostics.CodeAnalysis;
using System.Text;

namespace Brazzle.Game;

/// <summary>Small helpers used across the game: masked counters, texts, encodings and platform facts.</summary>
public static class BZUtil
{
    private const string IdAlphabet = "0123456789abcdefghijklmnopqrstuvwxABCDEFGHIJKLMNOPQRSTUVWXYZ";

    /// <summary>Masks a counter between two random numbers, so that its stored text changes at every write.</summary>
    public static string EncryptInt(int raw) => Convert.ToBase64String(StringToByte($"{Padding()} {raw} {Padding()}"));

    /// <summary>
    /// Undoes EncryptInt: "12345 70 54321" splits into three parts, and the middle one gives 70.
    /// Null or empty text, another number of parts or a middle part that is no integer gives the
    /// default.
    /// </summary>
    public static int DecryptInt(string? encrypted, int defaultValue)
    {
        if (string.IsNullOrEmpty(encrypted)) return defaultValue;
        try
        {
            return Base64Decode(encrypted).Split(' ') is [_, var value, _] ? StrToInteger(value, defaultValue) : defaultValue;
        }
        catch (FormatException exception)
        {
            // Malformed Base64 lands here, so a damaged counter is logged and read as the default
            // instead of stopping the caller.
            Log.Write(exception.Message);
            return defaultValue;
        }
    }

    public static string Translate(string key, string? argument = null) => Localization.Current.Text(key, argument);

    public static string GetLocale() => Localization.Current.Locale;

    public static void SetLocale(string languageIdentifier) => Localization.Current.Select(languageIdentifier);

    /// <summary>
    /// Gives 32 lowercase hex digits. The library type is written with its full namespace because
    /// this method's own name hides it.
    /// </summary>
    [SuppressMessage("Security", "CA5351", Justification = "The level service's check value is an MD5 digest.")]
    public static string MD5(string strToEncrypt) =>
        Convert.ToHexStringLower(System.Security.Cryptography.MD5.HashData(StringToByte(strToEncrypt)));

    /// <summary>
    /// A zero or negative length gives an empty string.
    /// </summary>
    public static string GenerateUniqueId(int lenght) =>
        string.Concat(Enumerable.Range(0, Math.Max(0, lenght)).Select(_ => IdAlphabet[Rng.Looks.Range(0, IdAlphabet.Length)]));

    public static string ByteToString(byte[] bytes) => Encoding.UTF8.GetString(bytes);

    public static byte[] StringToByte(string text) => Encoding.UTF8.GetBytes(text);

    public static string Base64Decode(string encoded) => ByteToString(Convert.FromBase64String(encoded));

    /// <summary>
    /// Null, malformed and overflowing input all give the default.
    /// </summary>
    public static int StrToInteger(string? input, int defaultValue) => int.TryParse(input, out var value) ? value : defaultValue;

    public static string GetVendorId() => "";

    public static string GetPlatformTitle() => App.Current.Platform switch
    {
        AppPlatform.IPhone => "iOS",
        AppPlatform.Windows => "WP8",
        _ => "Android",
    };

    /// <summary>The major version of iOS; -1 elsewhere.</summary>
    public static float GetiOSVersion() =>
        App.Current.Platform == AppPlatform.IPhone
            ? StrToInteger(App.Current.OperatingSystemName.Replace("iPhone OS ", "").Split('.')[0], 0)
            : -1;

    /// <summary>
    /// The upper bound is exclusive, so the result has five digits and no space, which keeps the
    /// masked text at three parts.
    /// </summary>
    private static int Padding() => Rng.Looks.Range(10_000, 90_000);
}

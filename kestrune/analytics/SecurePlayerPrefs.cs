using System.Security.Cryptography;
using Quorvel.Kestrune.Setting;

namespace Quorvel.Kestrune.Analytics;

/// <summary>Preferences whose values are encrypted. What cannot be decrypted reads as the caller's default.</summary>
public static class SecurePlayerPrefs
{
    private static Encryption Encryptor => new(KestruneSettings.Instance.PreferenceKey, KestruneSettings.Instance.PreferenceIv);

    public static string GetString(string key, string defaultValue)
    {
        string stored = World.Prefs.GetString(key);
        try
        {
            return stored.Length == 0 ? defaultValue : Encryptor.Decrypt(stored);
        }
        catch (Exception error) when (error is FormatException or CryptographicException)
        {
            return defaultValue;
        }
    }

    public static void SetString(string key, string value) => World.Prefs.SetString(key, Encryptor.Encrypt(value));

    public static int GetInt(string key, int defaultValue) => int.TryParse(GetString(key, ""), out int value) ? value : defaultValue;

    public static void SetInt(string key, int value) => SetString(key, value.ToString());

    public static void DeleteKey(string key) => World.Prefs.DeleteKey(key);

    public static void Save() => World.Prefs.Save();
}

/*
 * Compares Encryption with texts made by another tool, in both directions, and then checks that
 * SecurePlayerPrefs stores such text and turns whatever it cannot read into the caller's default.
 */
using Quorvel.Kestrune.Analytics;

namespace Brazzle.Tests;

public class EncryptionTests : ServicesTest
{
    // The cipher texts come from `openssl enc -aes-256-cbc`.
    private const string Greeting = "+ACOwM/r0oRcVNFOqNVpkyaza6+aqCWNW79nZaBiqi4=";

    [Theory]
    [InlineData("507731wqbnvx62plmzrt0hcy#91oeuyta", "r8845016pwzxqnvcLTHea", "Ahoy, señor! ☠", Greeting)]
    [InlineData("short", "iv", "gold", "OSryD63vu/x5PnJcTm/0Pg==")]
    [InlineData("short", "iv", "", "")]
    public void Agrees_with_an_independent_cipher(string key, string iv, string plain, string cipher)
    {
        Assert.Equal(cipher, new Encryption(key, iv).Encrypt(plain));
        Assert.Equal(plain, new Encryption(key, iv).Decrypt(cipher));
    }

    [Fact]
    public void Secure_preferences_use_the_settings_key_and_read_damage_as_the_default()
    {
        SecurePlayerPrefs.SetString("text", "Ahoy, señor! ☠");
        SecurePlayerPrefs.SetInt("number", 12);
        World.Prefs.SetString("plain", "not encrypted");
        // This is sound cipher text, but made with the key "short", so it must read as damaged
        // here. The entry "text" does decrypt, yet GetInt still gives its default, because the
        // result is no number.
        World.Prefs.SetString("foreign", "OSryD63vu/x5PnJcTm/0Pg==");

        Assert.Equal(Greeting, World.Prefs.GetString("text"));
        Assert.Equal((12, -1), (SecurePlayerPrefs.GetInt("number", -1), SecurePlayerPrefs.GetInt("text", -1)));
        Assert.All(["plain", "foreign", "absent"], key => Assert.Equal("default", SecurePlayerPrefs.GetString(key, "default")));
    }
}

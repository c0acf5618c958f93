namespace Brazzle.Game;

/// <summary>Counters that are stored in masked form. One that is missing or unreadable is 0.</summary>
public static class MaskedPrefs
{
    public static int Get(string key) => BZUtil.DecryptInt(World.Prefs.GetString(key), 0);

    public static void Set(string key, int value) => World.Prefs.SetString(key, BZUtil.EncryptInt(value));
}

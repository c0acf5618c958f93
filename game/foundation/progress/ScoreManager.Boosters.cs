namespace Brazzle.Game;

// The boosters owned, held masked in memory too. A number that names no slot is ignored.
public sealed partial class ScoreManager
{
    private const int BoosterSlots = 10;
    private const int MaxBoosterCount = 10_000;

    private readonly string[] boosterRefs = new string[BoosterSlots];

    public int GetBoosterCount(int boosterNumber) => IsSlot(boosterNumber) ? Math.Clamp(Owned(boosterNumber), 0, MaxBoosterCount) : 0;

    /// <summary>Changes the count in memory only; it is stored with the next booster that is added or used.</summary>
    public void SetBoosterCount(int boosterNumber, int count)
    {
        if (IsSlot(boosterNumber)) boosterRefs[boosterNumber] = BZUtil.EncryptInt(count);
    }

    public void AddBooster(int boosterNumber, int addition)
    {
        if (IsSlot(boosterNumber)) StoreBoosterCount(boosterNumber, Owned(boosterNumber) + addition);
    }

    public void OnBoosterUse(int boosterNumber)
    {
        if (!IsSlot(boosterNumber)) return;
        StoreBoosterCount(boosterNumber, Math.Max(Owned(boosterNumber) - 1, 0));
        SessionManager.current.OnBoosterUse(boosterNumber);
    }

    /// <summary>Writes the counts to the preferences without saving them.</summary>
    public void SaveBoosters()
    {
        for (int booster = 0; booster < BoosterSlots; booster++) MaskedPrefs.Set(BoosterKey(booster), Owned(booster));
    }

    private static bool IsSlot(int boosterNumber) => boosterNumber is >= 0 and < BoosterSlots;

    private static string BoosterKey(int boosterNumber) => $"booster{boosterNumber}";

    private int Owned(int boosterNumber) => BZUtil.DecryptInt(boosterRefs[boosterNumber], 0);

    private void LoadBoosters()
    {
        for (int booster = 0; booster < BoosterSlots; booster++) SetBoosterCount(booster, MaskedPrefs.Get(BoosterKey(booster)));
    }

    private void StoreBoosterCount(int boosterNumber, int count)
    {
        SetBoosterCount(boosterNumber, count);
        SaveBoosters();
        World.Prefs.Save();
    }
}

using Quorvel.Kestrune.Analytics;
using Quorvel.Kestrune.Device;

namespace Brazzle.Game;

// The daily free spin runs on the server's clock, so that turning the device's clock forward gains nothing.
public sealed partial class SessionManager
{
    private const int FreeSpinWait = 86_399;
    private const string OwedSpinKey = "spin-owed";

    /// <summary>Unix seconds; 0 until the remote configuration is ready.</summary>
    public int GetCurrentServerTime() => RemoteConfig.Instance.ServerTime;

    public bool IsFreeSpinInit() => GetCurrentServerTime() != 0;

    public bool IsFreeSpinReady() => GetTimeToNextSpin() == 0 && IsFreeSpinInit();

    public int GetTimeToNextSpin() =>
        IsFreeSpinInit() ? (int)Math.Clamp((long)LastFreeSpin + FreeSpinWait - GetCurrentServerTime(), 0, FreeSpinWait) : FreeSpinWait;

    /// <summary>A spin was begun, free or paid for, and the game ended before it paid its prize.</summary>
    public bool IsSpinOwed => MaskedPrefs.Get(OwedSpinKey) != 0;

    /// <summary>The spin is owed from the save that spends the free spin or the coins, so that ending the game now cannot lose it.</summary>
    public void OnSpin(bool free)
    {
        MaskedPrefs.Set(OwedSpinKey, 1);
        if (!free)
        {
            LifeTimePaidSpins++;
            return;
        }

        LifeTimeFreeSpins++;
        ResetSpinTimer();
        ScheduleNotification(GetTimeToNextSpin());
    }

    /// <summary>Goes to disk with the prize.</summary>
    public void OnSpinPaid() => MaskedPrefs.Set(OwedSpinKey, 0);

    public void ResetSpinTimer()
    {
        LastFreeSpin = GetCurrentServerTime();
        SaveData();
    }

    public void ScheduleNotification(int seconds)
    {
        if (IsFreeSpinInit()) DeviceManager.Device.ScheduleNotification("Brazzle", "Your Free Spin is Ready!", 0, 0, seconds);
    }
}

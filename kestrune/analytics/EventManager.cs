using Quorvel.Kestrune.Device;

namespace Quorvel.Kestrune.Analytics;

/// <summary>Analytics reports: sent once when the configuration is loaded, never retried, and nobody waits for them.</summary>
public sealed class EventManager : Component
{
    private const float MicrosPerUnit = 1_000_000;

    public enum Events { LevelUp, ConversionValue }

    public static EventManager Instance => Lasting.Get<EventManager>("Event Manager");

    private static bool UsesFirebase => RemoteConfig.Instance.GetBool("enable_firebase_sdk");

    public void LogEvent(Events eventName, string parameter, long value)
    {
        if (UsesFirebase) FirebaseManager.Instance.LogEvent(eventName, parameter, value);
        if (eventName == Events.ConversionValue) DeviceManager.Device.UpdatePostbackConversionValue((int)value);
        World.Run(() => GameServer.Report("/log-event", GameServer.Form(("event", eventName), ("value", value))));
    }

    public void LogAdRevenue(string adPlatform, string? network, string? adUnit, string adFormat, string? currency, double revenue)
    {
        float amount = (float)revenue;
        if (!float.IsFinite(amount) || amount <= 0) return;

        currency ??= "USD";
        if (UsesFirebase && RemoteConfig.Instance.GetString("firebase_paid_event", "").Length > 0)
        {
            FirebaseManager.Instance.OnAdPaidEvent(adPlatform, network ?? "", adUnit ?? "", adFormat, currency, amount);
        }
        World.Run(Report);

        async Task Report()
        {
            float micro = amount * MicrosPerUnit;
            var form = GameServer.Form(("micro_revenue", micro), ("currency", currency), ("placement", adUnit), ("network", network));
            await GameServer.Report("/ad-revenue", form);
            Log.Write($"LogAdRevenue: {adPlatform} {network} {adUnit} {adFormat} {revenue} {amount} {currency} = {micro}");
        }
    }

    public void LogPurchase(string productId, decimal price, string currency, string transactionId, string receipt)
    {
        var form = GameServer.Form(
            ("transaction", transactionId), ("product", productId), ("receipt", receipt), ("price", price), ("currency", currency));
        World.Run(() => GameServer.Report("/purchase", form));
    }
}

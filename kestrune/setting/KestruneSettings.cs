/*
 * Holds the typed settings and derives from them the values that depend on the store or the host.
 * Instance asks World for a Loaded object, whose construction runs Load, which turns the JSON
 * asset into this class or falls back to defaults. AppId and ApiKey are not stored: they are
 * picked through Identity at each read.
 */
using System.Text.Json;
using System.Text.Json.Serialization;
using Quorvel.Kestrune.Device;

namespace Quorvel.Kestrune.Setting;

/// <summary>The deployment's ids, keys and switches, read once from the content folder.</summary>
public sealed class KestruneSettings
{
    private const string AssetPath = "settings/Kestrune.json";

    /// <summary>
    /// The web defaults match names without regard to case and accept numbers written as strings. A
    /// null for a non-nullable property raises a JsonException instead of slipping in, and enums
    /// can be given by name, such as "Top".
    /// </summary>
    private static readonly JsonSerializerOptions Format = new(JsonSerializerDefaults.Web)
    {
        RespectNullableAnnotations = true,
        Converters = { new JsonStringEnumConverter() },
    };

    public enum BannerPositions { Top, Bottom }

    public static KestruneSettings Instance => World.State<Loaded>().Settings;

    public int BuildVersion { get; set; }
    public AndroidStores AndroidStore { get; set; }
    public bool TestMode { get; set; }

    /// <summary>
    /// The attribute is the key in the asset. Unknown keys are skipped silently, so changing one
    /// here without the asset leaves the property at its default.
    /// </summary>
    [JsonPropertyName("googleAppId")] public int GooglePlayAppId { get; set; }
    [JsonPropertyName("googleApiKey")] public string GooglePlayApiKey { get; set; } = "";
    [JsonPropertyName("appleAppId")] public int AppStoreAppId { get; set; }
    [JsonPropertyName("appleApiKey")] public string AppStoreApiKey { get; set; } = "";
    public int AmazonAppId { get; set; }
    public string AmazonApiKey { get; set; } = "";
    public int HuaweiAppId { get; set; }
    public string HuaweiApiKey { get; set; } = "";

    public IReadOnlyList<string> TestDevices { get; set; } = [];
    /// <summary>
    /// Set explicitly, because the enum's zero value is Top.
    /// </summary>
    public BannerPositions BannerPosition { get; set; } = BannerPositions.Bottom;
    [JsonPropertyName("appLovinSdkKeg")] public string AppLovinSdkKey { get; set; } = "";
    [JsonPropertyName("googleConsentManager")] public bool UseGoogleConsentManager { get; set; }

    // Read by the iOS build, never at run time.
    public string IosTrackingDescription { get; set; } = "";
    public IReadOnlyList<string> SdkAdNetworks { get; set; } = [];
    public IReadOnlyList<string> IosFrameworks { get; set; } = [];

    public string PreferenceKey { get; set; } = "";
    public string PreferenceIv { get; set; } = "";
    public string LeaderboardsApiKey { get; set; } = "";
    public string LevelOverrideSecret { get; set; } = "";
    public string PrivacyPolicyUrl { get; set; } = "";

    /// <summary>The base address of the game-services API. The host is chosen when the program starts, never by the asset.</summary>
    public string ApiEndPoint
    {
        get => World.Service<WebSession>().Host + "/api/";
        // Loading the asset writes to StoredApiEndPoint, so reading ApiEndPoint afterwards does
        // not return the value that was set.
        set => StoredApiEndPoint = value;
    }

    /// <summary>The address that the asset names. No request goes to it.</summary>
    public string StoredApiEndPoint { get; private set; } = "";

    public int AppId => Identity.AppId;
    public string ApiKey => Identity.ApiKey;

    internal BannerEdge BannerEdge => BannerPosition == BannerPositions.Top ? BannerEdge.Top : BannerEdge.Bottom;

    /// <summary>
    /// Id and key are chosen as a pair, so they cannot come from different stores. Amazon gives the
    /// two Amazon values; anything but Huawei or Amazon gives the Google Play pair.
    /// </summary>
    private (int AppId, string ApiKey) Identity => AndroidStore switch
    {
        AndroidStores.Huawei => (HuaweiAppId, HuaweiApiKey),
        AndroidStores.Amazon => (AmazonAppId, AmazonApiKey),
        _ => (GooglePlayAppId, GooglePlayApiKey),
    };

    private static KestruneSettings Load()
    {
        try
        {
            // An asset holding just the JSON word null deserializes to null, hence the fallback to
            // defaults.
            return JsonSerializer.Deserialize<KestruneSettings>(Content.Text(AssetPath), Format) ?? new();
        }
        catch (Exception error) when (error is IOException or JsonException)
        {
            Log.Write(error.Message);
            return new();
        }
    }

    /// <summary>
    /// World.State is given only a type, so this wrapper is what makes creating the state run Load
    /// instead of yielding bare defaults.
    /// </summary>
    private sealed class Loaded
    {
        public readonly KestruneSettings Settings = Load();
    }
}

namespace Quorvel.Kestrune.Analytics;

/// <summary>One of the maker's other games, as the configuration describes it.</summary>
public sealed class PromotedGame(JsonTree entry)
{
    public int Id { get; } = entry["id"].Integer ?? 0;
    public string Title { get; } = entry["title"].Text;
    public string IconUrl { get; } = entry["icon"].Text;
    public string PromoImageUrl { get; } = entry["image"].Text;
    public string Url { get; } = entry["url"].Text;
    public string Bundle { get; } = entry["bundle"].Text;
    public string StoreId { get; } = entry["store_id"].Text;
    public bool Installed { get; } = entry["installed"].Text == "yes";

    public Photo? IconTexture { get; private set; }
    public Photo? PromoImageTexture { get; private set; }
    public Photo? Icon => IconTexture;
    public Photo? PromoImage => PromoImageTexture;

    /// <summary>Both pictures have arrived.</summary>
    public bool IsLoaded => IconTexture is not null && PromoImageTexture is not null;

    public async Task LoadImages()
    {
        if (IconUrl.Length > 0) IconTexture = await GameServer.DownloadPicture(IconUrl);
        if (PromoImageUrl.Length > 0) PromoImageTexture = await GameServer.DownloadPicture(PromoImageUrl);
    }
}

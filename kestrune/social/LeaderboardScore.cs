using Quorvel.Kestrune.Analytics;

namespace Quorvel.Kestrune.Social;

/// <summary>One row of a leaderboard, which fetches its own picture in the background.</summary>
public sealed class LeaderboardScore
{
    /// <summary>The picture has arrived, has failed or does not exist.</summary>
    public bool IsReady { get; set; }

    public bool IsMe { get; set; }

    /// <summary>Left at 0 by the load; the list that shows the row numbers it.</summary>
    public int Rank { get; set; }

    public string Name { get; set; } = "";
    public float Score { get; set; }
    public string PictureUrl { get; set; } = "";
    public Photo? Texture { get; set; }
    public Photo? Sprite => Texture;
    public int IntScore => (int)MathF.Floor(Score);

    public void LoadPicture() => World.Run(Download);

    public override string ToString() => $"{Name} [{Score}] => {PictureUrl}";

    private async Task Download()
    {
        if (PictureUrl.Length > 0) Texture = await GameServer.DownloadPicture(PictureUrl);

        // Views wait for as long as a row has an address and no picture.
        if (Texture is null) PictureUrl = "";
        IsReady = true;
    }
}

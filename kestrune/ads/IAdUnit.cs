namespace Quorvel.Kestrune.Ads;

/// <summary>One placement of one ad network in one format.</summary>
public interface IAdUnit
{
    bool IsLoaded { get; }
    bool RewardUser { get; }
    bool IsShowing { get; set; }

    void LoadAd();

    void ShowAd();

    void HideAd();
}

namespace Quorvel.Kestrune.Ads;

public enum AdNetwork { GoogleAds, AppLovinMax, IronSource, Undefined }

public enum AdFormat { Banner, Interstitial, RewardedInterstitial, Rewarded, Undefined }

public enum NetworkStatus { Initializing, Ready, Failed }

/// <summary>The last thing that happened to an ad unit.</summary>
public enum AdStatus { Idle, Loading, Loaded, Failed, Impression, Closed, Click, FailedToShow, Rewarded }

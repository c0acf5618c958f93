namespace Brazzle.Platform.Services;

/// <summary>Why an ad network could not load or show an ad.</summary>
public sealed record AdError(int Code, string Message, string ResponseInfo = "");

public enum BannerEdge { Top, Bottom }

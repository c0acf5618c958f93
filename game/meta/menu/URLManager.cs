/*
 * Holds the web and app addresses of the game's social pages as constants, and picks store
 * addresses by the platform it runs on. The rating address builds on the update address, and both
 * turn on the iOS version check.
 */
namespace Brazzle.Game;

/// <summary>The game's addresses in the stores and on the web.</summary>
public static class URLManager
{
    public const string FacebookPageURL = "https://www.facebook.com/" + Handle;
    public const string FacebookPageNativeURL = "fb://page/" + FacebookPageId;
    public const string InstagramURL = "https://www.instagram.com/" + Handle;
    public const string InstagramNativeURL = "instagram://user?username=" + Handle;
    public const string TwitterURL = "https://twitter.com/" + Handle;
    public const string TwitterNativeURL = "twitter://user?screen_name=" + Handle;
    public const string YouTubeURL = "https://www.youtube.com/@" + Handle;

    // Placeholders until the game is listed.
    private const string Handle = "quorvel_brazzle", FacebookPageId = "0", AppleId = "0", WindowsStoreId = "0";

    /// <summary>
    /// Has no scheme, so that callers can put https or itms-apps in front of it.
    /// </summary>
    private const string AppStorePage = "apps.apple.com/app/id" + AppleId;
    private const float FirstIosWithStoreLinks = 7;

    /// <summary>
    /// The platform is tested first, so the iOS version is asked for only on an iPhone.
    /// </summary>
    private static bool IsOldIos => App.Current.Platform == AppPlatform.IPhone && BZUtil.GetiOSVersion() < FirstIosWithStoreLinks;

    /// <summary>Empty on a system that has no store.</summary>
    public static string GetUpdateURL() => App.Current.Platform switch
    {
        AppPlatform.IPhone => (IsOldIos ? "https://" : "itms-apps://") + AppStorePage,
        AppPlatform.Android => $"market://details?id={App.Current.Facts.Identifier}",
        AppPlatform.Windows => $"https://apps.microsoft.com/detail/{WindowsStoreId}",
        _ => "",
    };

    /// <summary>
    /// Only an old iPhone gets the web page with its reviews; elsewhere this is the update address,
    /// which may be empty.
    /// </summary>
    public static string GetRateURL() => IsOldIos ? $"https://{AppStorePage}?see-all=reviews" : GetUpdateURL();

    /// <summary>
    /// Every platform but Android gets the profile form, not just the iPhone.
    /// </summary>
    public static string GetFacebookPageNativeURL() =>
        App.Current.Platform == AppPlatform.Android ? FacebookPageNativeURL : $"fb://profile/{FacebookPageId}";
}

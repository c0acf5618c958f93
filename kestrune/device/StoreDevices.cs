namespace Quorvel.Kestrune.Device;

/// <summary>The Google Play build, which asks for a review without leaving the game.</summary>
public sealed class GooglePlayDevice() : AndroidDevice(AndroidStores.GooglePlay)
{
    public override Platforms Platform => Platforms.GooglePlay;

    public override void OpenAppReview() => DevicePlugin.Call("openAppReview");
}

/// <summary>The Amazon build, which sends the player to the game's page for a review.</summary>
public sealed class AmazonDevice() : AndroidDevice(AndroidStores.Amazon)
{
    public override Platforms Platform => Platforms.Amazon;

    public override void OpenAppReview() => App.OpenUrl($"amzn://apps/android?p={Bundle}");
}

/// <summary>The Huawei build, which sends the player to the game's page for a review.</summary>
public sealed class HuaweiDevice() : AndroidDevice(AndroidStores.Huawei)
{
    public override Platforms Platform => Platforms.Huawei;

    public override void OpenAppReview() => App.OpenUrl($"appmarket://details?id={Bundle}");
}

namespace Quorvel.Kestrune.Social;

/// <summary>The way to the login providers.</summary>
public static class Authentication
{
    public static ISocialProvider Facebook => FacebookProvider.Instance;
    public static ISocialProvider GameServices => GameServicesProvider.Instance;

    /// <summary>Always the Facebook provider; asking also starts the platform's own login.</summary>
    public static ISocialProvider Active
    {
        get
        {
            _ = GameServices;
            return Facebook;
        }
    }
}

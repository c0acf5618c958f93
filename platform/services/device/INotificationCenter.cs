namespace Brazzle.Platform.Services;

/// <summary>Local notifications on Android.</summary>
public interface INotificationCenter
{
    void RegisterChannel(NotificationChannel channel);

    void Send(Notification notification, string channelId);

    /// <summary>Withdraws every notification of the app, scheduled or shown.</summary>
    void CancelAll();
}

public enum NotificationImportance { None = 0, Low = 2, Default = 3, High = 4 }

public enum LockScreenVisibility { Secret, Private, Public }

/// <summary>A kind of notification that the user can tune in the system's settings.</summary>
public sealed record NotificationChannel(string Id, string Name, string Description)
{
    public NotificationImportance Importance { get; init; }
    public LockScreenVisibility LockScreenVisibility { get; init; }
    public bool CanBypassDoNotDisturb { get; init; }
    public bool ShowsBadge { get; init; }
    public bool HasLights { get; init; }
    public bool Vibrates { get; init; }
}

/// <summary>A message to be shown at a set time, whether or not the game is running.</summary>
public sealed record Notification(string Title, string Text, DateTimeOffset FireTime, string SmallIcon, string LargeIcon);

namespace Quillix.Services;

/// <summary>The desktop's own way of showing a notification.</summary>
public interface IDesktopNotifier
{
    /// <summary>Shows a notification, or gives false when it cannot. The click may come on any thread.</summary>
    Task<bool> TryShowAsync(LocalNotification notification, Action onClick);
}

namespace Quillix.Services;

/// <summary>The local-notification service. Its schedule outlasts the run.</summary>
public interface INotifications
{
    event Action<LocalNotification>? Clicked;

    IReadOnlyList<LocalNotification> Pending { get; }

    /// <summary>Begins to show what falls due, and reports the click that opened the app, if one did.</summary>
    void Start();

    void Schedule(LocalNotification notification);

    void Cancel(int id);

    void CancelAll();
}

namespace Quillix.Services;

/// <summary>
/// Notifications that need no background process: what falls due while the game runs, minimised or not, goes to the
/// desktop, or else to a banner in the window.
/// </summary>
/// <param name="openedByClick">Starts as if the pending one-shot notification had been clicked.</param>
public sealed class LocalNotifications(string dataFolder, IDesktopNotifier? desktop = null, bool openedByClick = false)
    : INotifications
{
    private readonly NotificationSchedule schedule = new(Path.Combine(dataFolder, "notifications.json"));
    private bool isStarted;

    public event Action<LocalNotification>? Clicked;

    public IReadOnlyList<LocalNotification> Pending => schedule.Entries;

    public void Start()
    {
        if (isStarted)
        {
            return;
        }

        isStarted = true;
        if (openedByClick && Pending.LastOrDefault(entry => !entry.RepeatsDaily) is { } clicked)
        {
            Cancel(clicked.Id);
            Click(clicked);
        }

        // What fell due while the game was closed has missed its moment.
        schedule.TakeDue(Clock.Now);
        new Node("Notifications", Stage.Root).Add<Ticker>().Tick = ShowDue;
        Stage.Idled += ShowDue;
    }

    public void Schedule(LocalNotification notification) => schedule.Put(notification);

    public void Cancel(int id) => schedule.Remove(entry => entry.Id == id);

    public void CancelAll() => schedule.Remove(_ => true);

    private void ShowDue()
    {
        foreach (var notification in schedule.TakeDue(Clock.Now))
        {
            _ = ShowAsync(notification);
        }
    }

    private async Task ShowAsync(LocalNotification notification)
    {
        if (desktop is null || !await desktop.TryShowAsync(notification, OnClick).ConfigureAwait(false))
        {
            // A posted action waits for the next step, so a minimised game shows the banner on its return.
            Stage.Post(() => NotificationBanner.Show(notification, OnClick));
        }

        void OnClick() => Click(notification);
    }

    private void Click(LocalNotification notification) => Stage.Post(() => Clicked?.Invoke(notification));

    private sealed class Ticker : Component
    {
        public Action? Tick { get; set; }

        protected override void Update() => Tick?.Invoke();
    }
}

namespace Quillix.Services;

/// <summary>A notification that slides in at the top of the window, waits to be clicked, and slides out.</summary>
public sealed class NotificationBanner : Component
{
    private const float SlideSeconds = 0.35f;
    private const float StaySeconds = 8;

    private static readonly Queue<(LocalNotification Notification, Action OnClick)> Waiting = [];

    private float hiddenY;
    private bool isLeaving;

    public required Text Title { get; set; }

    public required Text Message { get; set; }

    /// <summary>Where the banner rests. Its layout places it out of sight.</summary>
    public required float ShownY { get; set; }

    /// <summary>Shows a banner, after those that came before it.</summary>
    public static void Show(LocalNotification notification, Action onClick)
    {
        Waiting.Enqueue((notification, onClick));
        if (Waiting.Count == 1)
        {
            ShowNext();
        }
    }

    public void Open()
    {
        if (!isLeaving)
        {
            Waiting.Peek().OnClick();
            Dismiss();
        }
    }

    public void Dismiss()
    {
        if (!isLeaving)
        {
            isLeaving = true;
            Node.MoveYTo(hiddenY, SlideSeconds).Ease(Ease.InBack).Then(Node.Destroy);
        }
    }

    protected override void OnCreate()
    {
        var notification = Waiting.Peek().Notification;
        (Title.Value, Message.Value) = (notification.Title, notification.Text.Trim());
        hiddenY = Node.AnchoredPosition.Y;
        Node.MoveYTo(ShownY, SlideSeconds).Ease(Ease.OutBack);
        Run(DismissLater());
    }

    protected override void OnDestroy()
    {
        Waiting.Dequeue();
        if (Waiting.Count > 0)
        {
            ShowNext();
        }
    }

    private static void ShowNext() => ServiceLayout.Instantiate("NotificationBanner");

    private IEnumerable<Wait> DismissLater()
    {
        yield return Wait.Seconds(StaySeconds);
        Dismiss();
    }
}

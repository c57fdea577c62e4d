/*
 * Messages wait in a queue and show one at a time: ShowMessage adds to it, and the end of each
 * toast starts the next through CompleteHiding. While isShowing is set, a new message only queues.
 */
namespace Framework.Components;

/// <summary>Shows short messages one after another, each on a background that fits it.</summary>
public sealed class Toast : Component
{
    private const float FadeSeconds = 0.3f;
    private const float BackgroundMargin = 30;

    public static Toast instance = null!;

    public required Node backgroundTransform;
    public required Node messageTransform;

    private readonly Queue<AToast> queue = new();
    private bool isShowing;

    /// <summary>Queues a message that stays fully visible for <paramref name="time"/> seconds.</summary>
    public void ShowMessage(string msg, float time)
    {
        queue.Enqueue(new(msg, time));
        ShowOldestToast();
    }

    protected override void OnCreate()
    {
        instance = this;
        Node.Alpha = 0;
        Node.Active = false;
    }

    private void ShowOldestToast()
    {
        if (!isShowing && queue.TryDequeue(out var oldest))
        {
            Show(oldest);
        }
    }

    private void Show(AToast aToast)
    {
        SetMessage(aToast.msg);
        Node.Active = isShowing = true;
        // With a time of 2, the fade in takes 0.3 seconds, the wait 2 and the fade out 0.3, so the
        // next message starts after about 2.6.
        Node.FadeTo(1, FadeSeconds).Then(() => Node.FadeTo(0, FadeSeconds).Delay(aToast.time).Then(CompleteHiding));
    }

    private void SetMessage(string msg)
    {
        var text = messageTransform.Get<Text>();
        text.Value = msg;
        // Measured after the text is set, so that the width is that of the new message.
        backgroundTransform.Width = text.PreferredWidth + BackgroundMargin;
    }

    private void CompleteHiding()
    {
        // The flag must drop first, or ShowOldestToast would return at once and leave the queue
        // waiting.
        Node.Active = isShowing = false;
        ShowOldestToast();
    }

    private readonly record struct AToast(string msg, float time);
}

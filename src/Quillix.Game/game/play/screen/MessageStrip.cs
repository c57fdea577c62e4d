/// <summary>The strip under the board that shows one short message at a time.</summary>
public sealed class MessageStrip : Component
{
    private const float ReadingSeconds = 2;
    private const float FadeSeconds = 1;

    /// <summary>Shows a message, unless another one is still in view.</summary>
    public void Show(string message)
    {
        if (Node.Active)
        {
            return;
        }

        Node.Children[0].Get<Text>().Value = message;
        (Node.Active, Node.Alpha, Node.Scale) = (true, 1, new(0.8f));
        Node.ScaleTo(1, 0.2f).Ease(Ease.OutBack);
        Node.FadeTo(0, FadeSeconds).Delay(ReadingSeconds).Then(Hide);
    }

    public void Hide()
    {
        Node.KillTweens();
        Node.Active = false;
    }
}

/// <summary>The box above the wheel that shows the letters chosen so far, in the colour of their verdict.</summary>
public sealed class WordPreview : Component
{
    private const float Padding = 120;
    private const float FadeSeconds = 0.4f;

    public required Node content;
    public required Image background;
    public required Text text;
    public Color answerColor;
    public Color validColor;
    public Color wrongColor;
    public Color existColor;
    public Color defaultColor;

    /// <summary>The wheel's letters in the order of its slots, in upper case.</summary>
    public string word = "";

    private Tween? fade;
    private bool isActive;

    public static WordPreview instance { get; private set; } = null!;

    /// <summary>Shows the letters of the chosen slots.</summary>
    public void SetIndexes(List<int> indexes)
    {
        if (word.Length == 0)
        {
            return;
        }

        SetText(string.Concat(indexes.Where(slot => slot < word.Length).Select(slot => word[slot])));
        background.Node.Width = text.PreferredWidth + Padding;
        content.SetScale(1.12f);
        content.ScaleTo(1, 0.15f);
    }

    public void SetText(string value)
    {
        text.Value = value;
        Show();
    }

    public string GetText() => text.Value;

    public void ClearText() => SetText("");

    /// <summary>Shows or hides the box. An empty one never shows, so emptying the text hides it too.</summary>
    public void SetActive(bool isActive)
    {
        this.isActive = isActive;
        Show();
    }

    public void FadeIn()
    {
        fade?.Kill();
        SetDefaultColor();
        content.Alpha = 1;
    }

    /// <summary>Fades the box away from its alpha, which <see cref="FadeIn"/> sets to 1.</summary>
    public void FadeOut()
    {
        // A window or a tutorial step that opens while a word fades asks again: that fade goes on from where it is.
        if (fade is { IsRunning: true })
        {
            return;
        }

        fade = Tween.Value(content, content.Alpha, 0, FadeSeconds, OnUpdate).Ease(Ease.InCubic);
    }

    public void SetAnswerColor() => background.Color = answerColor;

    public void SetValidColor() => background.Color = validColor;

    public void SetExistColor() => background.Color = existColor;

    public void SetDefaultColor() => background.Color = defaultColor;

    public void SetWrongColor()
    {
        background.Color = wrongColor;
        content.AnchoredPosition = Vector2.Zero;
        content.ShakePosition(new(14, 0), 0.3f).Then(() => content.AnchoredPosition = Vector2.Zero);
    }

    protected override void OnCreate() => instance = this;

    private void OnUpdate(float value) => content.Alpha = value;

    private void Show() => content.Active = isActive && text.Value.Length > 0;
}

/// <summary>The curtain of two hedges that closes over every change of screen.</summary>
public sealed class ScreenLoading : View
{
    private const float Seconds = 0.5f;

    // The panels cross the middle by this much, start this far outside the canvas, and leave twice as far.
    private const float Overlap = 125;
    private const float Margin = 250;

    // Above everything else on the tip layer, where tutorials lift nodes ever higher.
    private const int SortingOrder = 100_000;

    private Node tiplayer = null!;
    private Tween? opening;

    private ScreenLoading()
        : base(nameof(ScreenLoading), "Home/ScreenLoading")
    {
    }

    public static ScreenLoading Instance { get; } = new();

    /// <summary>True while no part of the curtain is on the screen.</summary>
    public bool IsOpen => ViewRoot is not { IsActiveInScene: true };

    private Node fadeleft => ViewRoot!.Find(nameof(fadeleft));

    private Node faderight => ViewRoot!.Find(nameof(faderight));

    public void Init()
    {
        tiplayer = Stage.Root.Find("Canvas/TipLayer");
        Load(view => view.ViewRoot?.Active = false);
    }

    /// <summary>Closes the curtain.</summary>
    public void Show(Action? onComplete = null)
    {
        opening?.Kill();
        Show(tiplayer, _ =>
        {
            var start = (Stage.Size.X / 2) + Margin;
            ViewCanvas!.Order = SortingOrder;
            (fadeleft.AnchoredPosition, faderight.AnchoredPosition) = (new(-start, 0), new(start, 0));
            Slide(Overlap, Ease.OutCirc).Then(onComplete);
        });
    }

    /// <summary>Opens the curtain.</summary>
    public new void Hide(Action? onComplete = null)
    {
        IsShowing = false;
        if (ViewRoot is not null)
        {
            opening?.Kill();
            opening = Slide(-((Stage.Size.X / 2) + (2 * Margin)), Ease.InCirc)
                .Then(() => ViewRoot.Active = false)
                .Then(onComplete);
        }
    }

    private Tween Slide(float leftX, Ease ease)
    {
        faderight.MoveXTo(-leftX, Seconds).Ease(ease);
        return fadeleft.MoveXTo(leftX, Seconds).Ease(ease);
    }
}

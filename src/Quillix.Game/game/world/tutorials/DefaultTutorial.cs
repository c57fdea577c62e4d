/// <summary>
/// A tutorial step's view: a bubble of advice over a dark background, with the elements that it is about.
/// </summary>
public sealed class DefaultTutorial : Window
{
    private const float SlideSeconds = 0.4f;
    private const float ButtonSeconds = 0.3f;
    private const float PlainExitSeconds = 0.1f;

    // How far the got-it button hangs below the bubble's middle.
    private static readonly Vector2 ButtonOffset = new(0, -136);

    private readonly List<TutoiralItem> highLights = [];
    private Node guidanceDialog = null!;
    private Node gotitbtn = null!;
    private howtoData tutorialData = null!;

    public override void OnData(object? data)
    {
        tutorialData = (howtoData)data!;
        Node.Get<SortingGroup>().Order = 0;
        var coordinates = Array.ConvertAll(tutorialData.position.Split(','), int.Parse);
        var place = new Vector2(coordinates[0], coordinates[1]);
        guidanceDialog.AnchoredPosition = place with { X = place.X - Stage.Size.X };
        guidanceDialog.Children[0].Get<Text>().Value = tutorialData.guidanceText;
        gotitbtn.Active = tutorialData.closeBtn == "1";
        (gotitbtn.AnchoredPosition, gotitbtn.Scale) = (place + ButtonOffset, Vector2.Zero);
        showHightlight();
        guidanceDialog.MoveXTo(place.X, SlideSeconds).Ease(Ease.OutBack)
            .Then(() => gotitbtn.ScaleTo(1, ButtonSeconds).Ease(Ease.OutBack));
    }

    public override void PrepareHide(Action? onPrepare) => Run(Leave(onPrepare));

    /// <summary>What the got-it button does, and a highlight that closes the step.</summary>
    public void OnClick() => TutoiralManager.Hide();

    protected override void OnCreate()
    {
        guidanceDialog = Find("GuidanceDialog");
        gotitbtn = Find("GotItBtn");
        gotitbtn.Get<Button>().OnClick += OnClick;
    }

    protected override void OnDeactivate()
    {
        StopMoving();
        Clear();
    }

    private void showHightlight()
    {
        foreach (var id in tutorialData.highLight.Split(',', StringSplitOptions.RemoveEmptyEntries))
        {
            if (TutoiralManager.GetTutorialItem(id.TrimStart('_')) is { } item)
            {
                item.Show(id.StartsWith('_') ? OnClick : null);
                highLights.Add(item);
            }
        }
    }

    private void Clear()
    {
        highLights.ForEach(item => item.Hide());
        highLights.Clear();
    }

    private void StopMoving()
    {
        guidanceDialog.KillTweens();
        gotitbtn.KillTweens();
    }

    private IEnumerable<Wait> Leave(Action? onPrepare)
    {
        if (tutorialData.hideTween == "1")
        {
            StopMoving();
            yield return Wait.For(gotitbtn.ScaleTo(0, ButtonSeconds).Ease(Ease.InBack));
            var offScreen = guidanceDialog.AnchoredPosition.X - Stage.Size.X;
            yield return Wait.For(guidanceDialog.MoveXTo(offScreen, SlideSeconds).Ease(Ease.InBack));
        }
        else
        {
            yield return Wait.Seconds(PlainExitSeconds);
        }

        Clear();
        base.PrepareHide(onPrepare);
    }
}

/// <summary>The gift ladder, with its first day at the bottom.</summary>
public sealed class DailyGiftDialog : DialogBase
{
    private const string GiftStep = "11";

    public required ScrollView scrollbar;
    public required Node rowTemplate;
    public required Node _maskImage;
    public required EarnShow _earnShow;
    public required UIParticle _uiParticle;

    /// <summary>
    /// The rows in the order of their creation, which is the reverse of the steps: the first step
    /// has the last row.
    /// </summary>
    private readonly List<DailyGiftItem> dailyGiftItems = [];
    private readonly SecondView _earnLightSecondView = new("Main/LightHintExplainDialog");
    private readonly SecondView _howPlaySecondView = new("DailyGift/DailyGiftHowToPlayDialog");
    /// <summary>
    /// The date of the last Refresh. Update compares it with today's to notice midnight while the
    /// window is open.
    /// </summary>
    private DateTime shownDate;

    private static List<DailyReward> dailyGiftInfos => DailyRewardData.DailyItemList;

    public override void OnData(object? data)
    {
        _maskImage.Active = false;
        Refresh();
        Run(ContentValue());
    }

    public override void OnShow() => _uiParticle.Play();

    public void OnMaskButton()
    {
        _maskImage.Active = false;
        ShowLightWindow();
    }

    public void ShowLightWindow() => _earnLightSecondView.ShowView(Node);

    public void ShowDailyGiftHowPlayWindow() => _howPlaySecondView.ShowView(Node);

    /// <summary>
    /// Points at the first day's button, for a player who has not been told of it and has yet to press it.
    /// </summary>
    public void ShowTutorial()
    {
        var claim = dailyGiftItems[^1]._claim.Node;
        var isCovered = _earnLightSecondView.IsShowing || _howPlaySecondView.IsShowing;
        if (claim.Active && !isCovered && ViewManager.isWindowShowing && !TutoiralManager.IsComplete(GiftStep))
        {
            claim.GetOrAdd<TutoiralItem>().InitID("GiftItem");
            // Zero is the bottom of the ladder, so this brings the first step's button into view
            // before the tutorial points at it.
            scrollbar.Position = 0;
            TutoiralManager.ShowTutorial(GiftStep);
        }
    }

    protected override void OnCreate()
    {
        dailyGiftItems.AddRange(dailyGiftInfos.Select(_ => rowTemplate.CopyTo(scrollbar.Content).Get<DailyGiftItem>()));
        rowTemplate.Destroy();
        DateManager.OnChange += OnDailyGiftDayChange;
    }

    protected override void Update()
    {
        if (Clock.Today != shownDate)
        {
            Refresh();
        }
    }

    private void Refresh()
    {
        // The game may have been open since before midnight.
        DateManager.UpdateActiveDate();
        shownDate = Clock.Today;
        foreach (var (index, step) in dailyGiftInfos.Index())
        {
            // Fills the rows from the last one up: with three steps, index 0 goes to row 2 and
            // index 2 to row 0.
            dailyGiftItems[^(index + 1)].SetData(step);
        }
    }

    private void OnDailyGiftDayChange(string property)
    {
        if (property != GiftLadder.Name)
        {
            return;
        }

        Refresh();
        // The new claim has to be counted by now: after the second step StepsClaimed is 2, and
        // entry 1 holds its items. That also needs the steps to be listed by day from 1 without
        // gaps. The light hint's step raises the mask instead, and pressing that opens the light
        // hint window.
        if (GiftLadder.StepsClaimed == GiftLadder.LightHintDay)
        {
            _maskImage.Active = true;
        }
        else
        {
            _earnShow.Show(dailyGiftInfos[GiftLadder.StepsClaimed - 1].items);
        }
    }

    private IEnumerable<Wait> ContentValue()
    {
        const float middle = 0.5f;
        // Ends a glide left from an earlier opening, which would otherwise pull the position
        // against this one.
        scrollbar.Node.KillTweens();
        yield return Wait.NextFrame;
        scrollbar.Position = middle;
        yield return Wait.Seconds(0.4f);

        // Position 0 is the first step and 1 the last. With 28 steps and 3 claimed, 3 / 27 is
        // about 0.11, the place of the fourth; with all claimed, 28 / 27 is capped at 1.
        var nextStep = Math.Min(1, (float)GiftLadder.StepsClaimed / (dailyGiftInfos.Count - 1));
        yield return Wait.For(Tween.Value(scrollbar.Node, middle, nextStep, 1.7f, value => scrollbar.Position = value));
        yield return Wait.Until(() => !TutoiralManager.IsRunning);
        ShowTutorial();
    }
}

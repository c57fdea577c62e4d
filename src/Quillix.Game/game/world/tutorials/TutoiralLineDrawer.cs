/// <summary>The hand that shows how to draw the next answer over the wheel.</summary>
public sealed class TutoiralLineDrawer : Component
{
    private const string ClockId = "TutorialClock";
    private const float RepeatSeconds = 3;
    private const int Endless = 0;

    private LineRenderer lineRenderer = null!;
    private Node hand = null!;
    private TimerClock? clock;
    private GameLevel? levelData;

    /// <summary>The one drawer; null until the level screen has been shown.</summary>
    public static TutoiralLineDrawer? Instance { get; private set; }

    /// <summary>
    /// The open answer that the hand would draw. The first level teaches its short bottom word first.
    /// </summary>
    public string? NextAnswer
    {
        get
        {
            var open = WordCellBoard.instance.lines.Where(line => !line.isShown);
            return (levelData?.id == "1" ? open.LastOrDefault() : open.FirstOrDefault())?.answer;
        }
    }

    public void Init(GameLevel level) => levelData = level;

    /// <summary>Draws the next answer now, and again whenever the player has been idle for a while.</summary>
    public void StartTutorial()
    {
        StopTutorial();
        clock = TimerManager.Add(ClockId, RepeatSeconds, repeatCount: Endless, delay: TimerClock.MillisecondsPerSecond);
        clock.OnCompleteOnce += AutoTip;
        AutoTip();
    }

    public void StopTutorial()
    {
        TimerManager.Remove(ClockId);
        clock = null;
        HideTip(useTween: false);
    }

    /// <summary>Gets out of the way of a player who acts.</summary>
    public void ResetTutorial()
    {
        clock?.Start(RepeatSeconds, repeatCount: Endless);
        HideTip(useTween: false);
    }

    public void AutoTip()
    {
        if (IsLive && NextAnswer is { } answer)
        {
            AutoAnswer(answer);
        }
    }

    public void AutoAnswer(string answer)
    {
        var slots = WordConnector.instance.letterPositions;
        Vector2[] points =
        [
            .. answer.Select(letter => WordPreview.instance.word.IndexOf(letter))
                .Where(slot => slot >= 0 && slot < slots.Count)
                .Select(slot => slots[slot]),
        ];
        HideTip(useTween: false);
        if (points.Length >= WordCellBoard.ShortestWord)
        {
            Run(Draw([points[0], .. PathSmoothing.GetSmoothPoints(points, WordLineDrawer.Smoothness)]));
        }
    }

    public void HideTip(bool useTween)
    {
        if (!hand.Active)
        {
            return;
        }

        StopTasks();
        Node.KillTweens();
        if (useTween)
        {
            Node.FadeTo(0, 0.5f).Then(Erase);
        }
        else
        {
            Erase();
        }
    }

    protected override void OnCreate()
    {
        Instance = this;
        lineRenderer = Node.Get<LineRenderer>();
        hand = Find("TutoiraSign");
        hand.Get<TutoiralItem>().InitID("Hand");
    }

    private IEnumerable<Wait> Draw(Vector2[] positions)
    {
        (Node.Alpha, hand.Active) = (1, true);
        foreach (var position in positions)
        {
            lineRenderer.Points.Add(position);
            hand.Position = position;
            yield return Wait.EndOfFrame;
        }

        yield return Wait.Seconds(1);
        HideTip(useTween: true);
    }

    private void Erase()
    {
        hand.Active = false;
        lineRenderer.Points.Clear();
    }
}

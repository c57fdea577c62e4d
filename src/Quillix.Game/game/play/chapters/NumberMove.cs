/// <summary>
/// One reel of the chapter reward. Two panels chase each other through its window until it stops on a digit.
/// </summary>
public sealed class NumberMove : Component
{
    private const float StepSeconds = 0.03f;
    private const float LandingSeconds = 0.25f;

    /// <summary>The seconds from the start to the stop.</summary>
    public float StopTimer;

    /// <summary>The row of the reward table that this reel draws from.</summary>
    public int Size;

    private Node First = null!;
    private Node Second = null!;
    private Vector2 firstpos;
    private Vector2 secondpos;
    private bool isRoate;
    private Action? onComplete;

    /// <summary>The digit that the reel last stopped on.</summary>
    public int Result { get; private set; }

    /// <summary>Draws a digit from a row of the reward table.</summary>
    public static string Extracting(int ordernumber)
    {
        var row = StaticInfo.chaptercoin.ChapterAward.ElementAtOrDefault(ordernumber)?.content ?? [];
        var draw = Dice.Value;
        var index = WeightedDraw.IndexOf([.. row.Select(WeightOf)], draw);
        var number = row.ElementAtOrDefault(index)?.number ?? "0";
        Log.Info($"random{index} number:{number},total:{row.Sum(WeightOf)},draw:{draw}");
        return number;
    }

    public void StartMove(Action onComplete)
    {
        this.onComplete = onComplete;
        isRoate = Second.Active = true;
        Run(Roll(First, firstpos, digit: 0));
        Run(Roll(Second, secondpos, digit: 1));
        Timer.Schedule(this, StopTimer, Stop);
    }

    /// <summary>Draws the digit and lets it drop into the window, unless the reel stands already.</summary>
    public void Stop()
    {
        if (!isRoate)
        {
            return;
        }

        StopTasks();
        SoundManager.Play(SoundType.TigerStop);
        isRoate = Second.Active = false;
        Result = int.Parse(Extracting(Size));
        First.KillTweens();
        Place(First, Vector2.Lerp(firstpos, secondpos, 0.5f), Result);
        First.MoveLocalTo(firstpos, LandingSeconds).Ease(Ease.OutBack);
        onComplete?.Invoke();
    }

    protected override void OnCreate()
    {
        (First, Second) = (Find("First"), Find("Second"));
        (firstpos, secondpos) = (First.LocalPosition, Second.LocalPosition);
    }

    protected override void OnDeactivate()
    {
        isRoate = false;
        Place(First, firstpos, digit: 0);
    }

    private static float WeightOf(content entry) => float.Parse(entry.weight);

    private static void Place(Node panel, Vector2 position, int digit)
    {
        panel.LocalPosition = position;
        panel.Find<Text>("Text").Value = $"{digit}";
    }

    /// <summary>Moves a panel down by half its height at a time. Below the window it starts again from above.</summary>
    private IEnumerable<Wait> Roll(Node panel, Vector2 start, int digit)
    {
        var step = new Vector2(0, -panel.Height / 2);
        var lastpos = firstpos + (2 * step);
        while (true)
        {
            Place(panel, start, digit);
            for (var next = start + step; next.Y >= lastpos.Y; next += step)
            {
                yield return Wait.For(panel.MoveLocalTo(next, StepSeconds).Ease(Ease.Linear));
            }

            // One panel shows the even digits and the other the odd ones.
            (start, digit) = (secondpos, (digit + 2) % 10);
        }
    }
}

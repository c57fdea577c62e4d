/// <summary>The tooth mode: the player steers pliers over the tooth with the right spelling, and pulls.</summary>
public sealed class ToothModeScreen() : MiniGameScreen(MiniGamesMode.ToothMode)
{
    /// <summary>World units a second, for an acceleration of one g.</summary>
    private const float HangerSpeed = 80;

    private const float HangerReach = 255;
    private const float AimSeconds = 0.5f;
    private const float PliersSeconds = 0.3f;
    private const float GripSeconds = 0.05f;
    private const float PliersUpY = 230;
    private const float PliersDownY = 40;

    private static readonly Vector2 HangerStart = new(0, 110);

    public required Node hangerObj;

    /// <summary>The pliers.</summary>
    public required Node gouziObj;

    private ToothModeItem[] toothModeItems = [];

    /// <summary>
    /// The tooth of the last tap, which also takes the blame when the time runs out. Only a tap sets it, so a revived
    /// run that times out before its first tap blames the tooth pulled last.
    /// </summary>
    private int index;

    /// <summary>True while the hanger follows the tilt.</summary>
    private bool isSuspend = true;

    public static ToothModeScreen instance { get; private set; } = null!;

    /// <summary>Each tooth owns a quarter of the canvas's width.</summary>
    public static int ToothAt(float x, float width) => Math.Clamp((int)MathF.Floor(x / (width / 4)) + 2, 0, 3);

    public override IEnumerable<Wait> Init(bool isClearScore)
    {
        Renovate();
        hangerObj.KillTweens();
        hangerObj.LocalPosition = HangerStart;
        gouziObj.KillTweens();
        MovePliers(isDown: false);
        return base.Init(isClearScore);
    }

    public override void SetData()
    {
        Renovate();
        foreach (var (tooth, word) in toothModeItems.Zip(OpenStage().word))
        {
            tooth.toothWordList.AssignmentData(word);
        }

        isSuspend = true;
    }

    /// <summary>Puts every tooth back.</summary>
    public void Renovate() => Array.ForEach(toothModeItems, tooth => tooth.Init());

    public void TouchAreaEvent()
    {
        // A longer press was steering, and letting go of it pulls nothing.
        if (TakesAnswers && Input.SecondsSincePress <= Input.TapSeconds)
        {
            isSuspend = false;
            CloseStage();
            Run(Pull());
        }
    }

    public IEnumerable<Wait> CheckAnswer(string word)
    {
        CloseStage();
        var result = MiniGamesManager.CheckAnswer(word);
        toothModeItems[index].SetState(result.isTureAnswer);
        SoundManager.Play(result.isTureAnswer ? SoundType.tooth_HitRight : SoundType.tooth_HitWrong);
        title.Show(result);
        yield return Wait.Seconds(VerdictSeconds);
        title.ResetTime();
        yield return Wait.NextFrame;
        GoOn(result);
    }

    protected override IEnumerable<Wait> TimeOut() => CheckAnswer("");

    protected override void OnCreate()
    {
        instance = this;
        toothModeItems = [.. Find("ToothList").GetAll<ToothModeItem>()];
    }

    protected override void Update()
    {
        base.Update();
        if (isSuspend)
        {
            var step = Input.Tilt * Clock.DeltaTime * HangerSpeed * Stage.UnitsPerWorldUnit;
            hangerObj.SetLocalX(Math.Clamp(hangerObj.LocalPosition.X + step, -HangerReach, HangerReach));
        }
    }

    private IEnumerable<Wait> Pull()
    {
        index = ToothAt(hangerObj.LocalPosition.X, Stage.Size.X);
        var curToothPosX = toothModeItems[index].Node.Position.X;
        Log.Info($"width:{Stage.Size.X} hanger:{hangerObj.LocalPosition.X} tooth:{curToothPosX}");
        yield return Wait.For(hangerObj.FlyTo(hangerObj.Position with { X = curToothPosX }, AimSeconds));
        yield return Wait.For(MovePliers(isDown: true));
        Run(CheckAnswer(MiniGamesManager.miniGamesInfo.word[index]));
        yield return Wait.Seconds(GripSeconds);
        MovePliers(isDown: false);
    }

    private Tween MovePliers(bool isDown)
    {
        foreach (var jaw in gouziObj.GetAll<Animator>())
        {
            jaw.SetFlag("IsShow", isDown);
        }

        return gouziObj.MoveYTo(isDown ? PliersDownY : PliersUpY, PliersSeconds).Ease(Ease.OutBack);
    }
}

/// <summary>
/// The bonus jar of the level screen: records the words that are no answers, and flies each one into it.
/// </summary>
public sealed class ExtraWordMain : Component
{
    private const string JarStep = "4";
    private const float StepDelay = 1;
    private const float LabelPadding = 55;
    private const float FlightBend = 0.7f;
    private const float FlightSeconds = 0.5f;

    public required Node existMessage;
    public required Node beginPoint;
    public required Node endPoint;
    public required Animator extraWordImage;
    public required Node extraText;
    public required UIParticle extraParticle;
    public required UIParticle lightEffect;

    private List<string> extraWords = [];
    private LevelPosition position;
    private bool isMessageShowing;

    // From a word's appearance beside the wheel to its landing in the jar.
    private int flightsUnderWay;

    /// <summary>The one jar; null until the level screen has been shown.</summary>
    public static ExtraWordMain instance { get; private set; } = null!;

    public static bool IsFull => UserLevel.extraProgress >= UserLevel.extraTarget;

    /// <summary>
    /// Stores the target and the coins of the next claim's tier. Beyond the tiers both stay as they are.
    /// </summary>
    public static void GetData()
    {
        var claim = UserLevel.extraClaimTime + 1;
        if (StaticInfo.collectextradata.collectExtra.Find(AppliesToClaim) is { } tier)
        {
            (UserLevel.extraTarget, UserLevel.extraClaimMoney) = (int.Parse(tier.count), int.Parse(tier.reward));
        }

        bool AppliesToClaim(ExtraData tier) =>
            tier.degree.Split('-') is [var first, var last] && int.Parse(first) <= claim && claim <= int.Parse(last);
    }

    /// <summary>Loads the words found on the current level, and clears away what the last level left on show.</summary>
    public void StartLevel()
    {
        position = UserLevel.Current;
        extraWords = [.. UserLevel.GetExtraWords(position.World, position.SubWorld, position.Level)];
        StopTasks();
        Array.ForEach([existMessage, extraText, extraParticle.Node], node => node.KillTweens());
        (existMessage.Active, isMessageShowing, extraText.Scale, flightsUnderWay) = (false, false, Vector2.Zero, 0);
        extraParticle.Stop();
        UpdataUI();
    }

    /// <summary>Makes a full jar shake, and has the video that doubles it ready.</summary>
    public void UpdataUI()
    {
        GetData();
        extraWordImage.SetFlag("IsShake", IsFull);
        if (IsFull)
        {
            SdkManager.RequestWordVideo();
        }
    }

    /// <summary>Takes one of the level's bonus words, new or repeated.</summary>
    public void ProcessWorld(string word)
    {
        if (!TutoiralManager.IsComplete(JarStep))
        {
            Run(IntroduceJar());
        }

        var board = WordCellBoard.instance;
        if (!extraWords.Contains(word))
        {
            AddNewExtraWord(word);
            WordPreview.instance.SetValidColor();
            board.Run(board.compliment.ShowRandom(board.doubleHit, addCoin: true));
            board.doubleHit++;
            Run(ShowExtraAni(word));
            AchieveManager.UpdateAchieve(AchieveType.collectExtraWord);
            return;
        }

        WordPreview.instance.SetExistColor();
        if (!isMessageShowing)
        {
            ShowMessage();
            board.doubleHit = WordCellBoard.BrokenCombo;
        }
    }

    protected override void OnCreate() => instance = this;

    // No word is taken from the first bonus word until the step about the jar has ended. Leaving the screen ends
    // this task, and the next level's start hands the finger line back.
    private static IEnumerable<Wait> IntroduceJar()
    {
        var screen = MainScreen.instance;
        if (!screen.IsPlayable)
        {
            yield break;
        }

        screen.lineDrawer.Enabled = false;
        screen.SetWordAvailable(false);
        yield return Wait.Seconds(StepDelay);
        if (!screen.IsCurrent)
        {
            yield break;
        }

        if (ViewManager.currentWindow is null && !TutoiralManager.IsRunning)
        {
            TutoiralManager.ShowTutorial(JarStep);
        }

        while (TutoiralManager.IsRunning)
        {
            yield return Wait.NextFrame;
        }

        screen.lineDrawer.Enabled = true;
        screen.SetWordAvailable(true);

        // A hint may have filled the last row meanwhile, which the board could not take as the end.
        WordCellBoard.instance.CheckGameComplete();
    }

    private void AddNewExtraWord(string word)
    {
        extraWords.Add(word);
        UserLevel.SetExtraWords(position.World, position.SubWorld, position.Level, [.. extraWords]);
        UserLevel.extraProgress++;
        UserLevel.totalExtraAdded++;
    }

    private void ShowMessage()
    {
        (existMessage.Active, existMessage.Alpha, isMessageShowing) = (true, 0, true);
        existMessage.FadeTo(1, 0.3f)
            .Then(() => existMessage.FadeTo(0, 0.3f).Delay(0.5f).Then(() => isMessageShowing = false));
    }

    // A word that comes while another is on its way leaves that one's tweens be, so that both reach the jar.
    private IEnumerable<Wait> ShowExtraAni(string word)
    {
        if (flightsUnderWay > 0)
        {
            yield return Wait.NextFrame;
        }

        flightsUnderWay++;
        var label = extraText.Children[0].Get<Text>();
        label.Value = word;
        extraText.Width = label.PreferredWidth + LabelPadding;
        extraText.ScaleTo(1, 0.4f).Ease(Ease.OutBack)
            .Then(() => extraText.ScaleTo(0, 0.4f).Ease(Ease.InBack).Delay(0.7f).Then(FlyIntoJar));
    }

    private void FlyIntoJar()
    {
        var (trail, begin, end) = (extraParticle.Node, beginPoint.Position, endPoint.Position);
        (trail.Position, trail.Rotation) = (begin, 45);
        extraParticle.Play();
        trail.RotateTo(0, FlightSeconds);
        trail.FlyAlong([begin, WordUtil.GetWordMiddlePoint(begin, end, FlightBend), end], FlightSeconds).Then(Land);
    }

    private void Land()
    {
        UpdataUI();
        lightEffect.Play(1);

        // One trail carries every word, and stays lit until the last of them has landed.
        if (--flightsUnderWay == 0)
        {
            extraParticle.Stop();
        }
    }
}

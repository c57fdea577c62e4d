/// <summary>A nail under a plate with a word. A right hit drives it in, and a wrong one bends it.</summary>
public sealed class HitNailItem : Component
{
    private const string NeutralPlate = "dizipai";
    private const float HammerRestDegrees = -25;
    private const float SwingSeconds = 0.1f;
    private const float ImpactSeconds = 0.5f;

    private static readonly Blow RightBlow = new(Degrees: 45, Plate: "dinpailv", Ink: "#FFFFFFFF");
    private static readonly Blow WrongBlow = new(Degrees: 10, Plate: "dinpaihong", Ink: "#F6FF00FF");

    /// <summary>The standing nail.</summary>
    public required Button DingZi;

    /// <summary>The nail driven in.</summary>
    public required Node dingZiMao;

    /// <summary>The nail bent.</summary>
    public required Node dingZiWan;

    /// <summary>The right mark.</summary>
    public required Node ZhengQue;

    /// <summary>The wrong mark.</summary>
    public required Node Cuo;

    /// <summary>The hammer.</summary>
    public required Node chuiZi;

    /// <summary>The burst.</summary>
    public required Node baoZha;

    /// <summary>The plate.</summary>
    public required Image banImage;

    public required Text wordText;

    public delegate void HitNailHandler(MiniGamesResult miniGamesResult);

    public static event HitNailHandler? OnHitNail;

    public string Word { get; set; } = "";

    /// <summary>Shows <see cref="Word"/> over a fresh nail.</summary>
    public void SetData()
    {
        StopTasks();
        PutHammerAway();
        wordText.Value = Word;
        ShowPlate(NeutralPlate);
        dingZiMao.Active = dingZiWan.Active = false;
        DingZi.Node.Active = DingZi.Enabled = true;
    }

    public void OnCloseButton() => DingZi.Enabled = false;

    public void OnHit()
    {
        if (HitNailScreen.instance.TakesAnswers)
        {
            var result = MiniGamesManager.CheckAnswer(Word);
            Run(Strike(result.isTureAnswer));
            OnHitNail?.Invoke(result);
        }
    }

    protected override void OnCreate() => DingZi.OnClick += OnHit;

    private IEnumerable<Wait> Strike(bool isRight)
    {
        var blow = isRight ? RightBlow : WrongBlow;

        // The hammer reaches across the next nail.
        Node.BringToFront();
        chuiZi.Active = true;
        yield return Wait.For(chuiZi.RotateTo(blow.Degrees, SwingSeconds));

        ZhengQue.Active = dingZiMao.Active = isRight;
        Cuo.Active = dingZiWan.Active = !isRight;
        (DingZi.Node.Active, baoZha.Active) = (false, true);
        ShowPlate(blow.Plate);
        wordText.Value = $"<color={blow.Ink}>{Word}</color>";
        yield return Wait.Seconds(ImpactSeconds);
        PutHammerAway();
    }

    private void PutHammerAway()
    {
        chuiZi.KillTweens();
        chuiZi.Rotation = HammerRestDegrees;
        chuiZi.Active = baoZha.Active = ZhengQue.Active = Cuo.Active = false;
    }

    private void ShowPlate(string plate) => AssetsManager.Load<Sprite>(
        $"Assets/_Sprites/MiniGames/{plate}.png", sprite => banImage.Sprite = sprite, isAsync: true);

    /// <summary>How far the hammer turns, and how the plate looks afterwards.</summary>
    private sealed record Blow(float Degrees, string Plate, string Ink);
}

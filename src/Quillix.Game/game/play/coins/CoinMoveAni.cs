/// <summary>
/// The coin flight: a handful of coins fly from where they were won to a coin icon, the balance counts up, and the
/// amount rises beside it.
/// </summary>
public sealed class CoinMoveAni : IPoolObject
{
    private const int CoinsPerImage = 5;
    private const int FewestImages = 2;
    private const int MostImages = 15;
    private const float FlightSeconds = 0.6f;
    private const float SecondsBetweenImages = 0.1f;
    private const float LabelEndY = 30;

    /// <summary>How far a coin may swing out from the straight line, as a share of that line's length.</summary>
    private const float WidestSwing = 0.16f;

    private static readonly Vector2 LabelStart = new(65, -10);

    private readonly List<Node> coins = [];
    private Node coinsObj = null!;
    private Node coin = null!;
    private Text coinText = null!;

    /// <summary>
    /// Credits coins by a flight from a place in the world, and calls back when they have been counted.
    /// </summary>
    public static void AddCoinAndMove(
        string fromView, Node target, Vector2 startVec, int coinCount, Action? onComplte = null) =>
        // The coins are owed from now on, so that a pause or a quit in mid-flight still pays them.
        Carry(CoinCredit.Open(coinCount, fromView), target, startVec, onComplte);

    /// <summary>Flies coins that were owed before their flight began, and calls back when they have been counted.</summary>
    public static void Carry(CoinCredit credit, Node target, Vector2 startVec, Action? onComplete = null) =>
        PoolManager<CoinMoveAni>.Get().StartMove(credit, target, startVec, onComplete);

    public void Init()
    {
        coinsObj = AssetsManager.Load<Layout>("Home/CoinEffect")!.Instantiate(Stage.Root.Find("Canvas/TipLayer"));
        coinText = coinsObj.Find<Text>("Text");
        coin = coinsObj.Find("Coin");
        coins.Add(coin);
    }

    public void Reset()
    {
        coinsObj.Active = false;
        coinsObj.Position = Vector2.Zero;
        foreach (var image in coins)
        {
            image.LocalPosition = Vector2.Zero;
            image.SetScale(1);
        }
    }

    public void Dispose() => coinsObj.Destroy();

    private void StartMove(CoinCredit credit, Node target, Vector2 startVec, Action? onComplte)
    {
        var coinCount = credit.CoinCount;
        coinsObj.Active = true;
        coinsObj.Position = startVec;
        coinText.Node.Alpha = 0;
        var lastFlight = Launch(Math.Clamp(coinCount / CoinsPerImage, FewestImages, MostImages), target.Position);
        lastFlight.Then(() => coinText.Run(Arrive(target, credit.CountUp(onComplte), coinCount)));
        coinText.Node.BringToFront();
        SoundManager.Play(SoundType.Coin);
    }

    /// <summary>Sends images off one after another, and returns the flight of the last.</summary>
    private Tween Launch(int count, Vector2 goal)
    {
        while (coins.Count < count)
        {
            coins.Add(coin.CopyTo(coinsObj));
        }

        foreach (var (index, image) in coins.Index())
        {
            image.Active = index < count;
        }

        return Enumerable.Range(0, count).Select(index => Fly(index, goal)).ToList()[^1];
    }

    private Tween Fly(int index, Vector2 goal)
    {
        var start = coinsObj.Position;
        var across = new Vector2(start.Y - goal.Y, goal.X - start.X);

        // The cosine of a whole number scatters the coins to both sides without drawing on the game's dice.
        var bend = Vector2.Lerp(start, goal, 0.5f) + (across * WidestSwing * MathF.Cos(2 * index));
        return coins[index].FlyAlong([start, bend, goal], FlightSeconds)
            .Ease(Ease.InOutSine)
            .Delay(index * SecondsBetweenImages);
    }

    private IEnumerable<Wait> Arrive(Node target, IEnumerable<Wait> countUp, int coinCount)
    {
        coins.ForEach(image => image.Active = false);
        target.TryFind("../eff_Gold_glow")?.TryGet<UIParticle>()?.Play(1);
        coinsObj.Position = target.Position;
        yield return Wait.For(countUp);

        var label = coinText.Node;
        coinText.Value = $"+{coinCount}";
        (label.AnchoredPosition, label.Alpha) = (LabelStart, 1);
        label.FadeTo(0, 0.4f).Delay(0.6f);
        label.MoveYTo(LabelEndY, 1).Then(() => PoolManager<CoinMoveAni>.Put(this));
    }
}

/// <summary>One cell of the board: an empty slot, perhaps with a star, until its letter's tile lands in it.</summary>
public sealed class WordCell : Component
{
    /// <summary>The colour of the daily challenge's letter.</summary>
    public static readonly Color TipColor = new(1, 0, 0, 1);

    // The side of the cell that the layout is drawn for.
    private const float DesignSize = 117;
    private const float FlightSeconds = 0.2f;
    private const float FlightBend = -0.3f;
    private const float FlightGrowth = 0.2f;
    private const float PopGrowth = 1.3f;
    private const float PopSeconds = 0.15f;

    /// <summary>The tile that carries the letter.</summary>
    public required Image tile;
    public required Text letterText;
    public required Node starImage;
    public required Node specialBackGround;
    public required UIParticle starParticle;
    public required UIParticle letterDisappear;

    private float originLetterScale;
    private bool isHinted;

    /// <summary>The coin of the star that a hint is flying to, owed from the hint's tap until it lands.</summary>
    private CoinCredit? hintedStarCoin;

    public string letter { get; private set; } = "";

    public bool isShowed { get; set; }

    public bool isStarCell { get; private set; }

    /// <summary>Whether the letter is hidden and no hint is on its way here.</summary>
    public bool CanTakeHint => !isShowed && !isHinted;

    /// <summary>The source of the coins that stars pay.</summary>
    public const string StarSource = "WordCellStar";

    /// <summary>Flies a coin for each star to the balance.</summary>
    public static void PayStars(int stars, Vector2 from) =>
        CoinMoveAni.AddCoinAndMove(StarSource, MainScreen.instance.coinTarget, from, stars);

    /// <summary>Sizes the cell, which stays unseen until it enters.</summary>
    public void Build(char letter, bool hasStar, float size)
    {
        (this.letter, isStarCell, originLetterScale) = ($"{letter}", hasStar, size / DesignSize);
        (Node.Name, Node.Size, Node.Alpha) = ($"Cell{letter}", new(MathF.Truncate(size)), 0);
        tile.Node.Scale = specialBackGround.Scale = starImage.Scale = new(originLetterScale);
        starParticle.ScaleFactor = letterDisappear.ScaleFactor = originLetterScale;
    }

    public void Enter(float delay)
    {
        Node.SetScale(0.6f);
        Node.ScaleTo(1, 0.4f).Ease(Ease.OutBack).Delay(delay);
        Node.FadeTo(1, 0.4f).Delay(delay);
    }

    public void GlowIfStarred()
    {
        if (starImage.Active)
        {
            starParticle.Play();
        }
    }

    /// <summary>Reveals or hides the letter. Revealing collects the star, if one is still there.</summary>
    public void ChangeCell(bool showState, bool isAddCoin = false)
    {
        if (showState && starImage.Active)
        {
            CollectStar(isAddCoin);
        }

        isShowed = tile.Node.Active = showState;
        letterText.Value = showState ? letter : "";
        starImage.Active = isStarCell && !showState;
    }

    /// <summary>Reveals the letter as the daily challenge's own.</summary>
    public void ShowTip()
    {
        (letterText.Color, specialBackGround.Active) = (TipColor, true);
        Node.Get<Image>().Enabled = tile.Enabled = false;
        ChangeCell(true);
    }

    /// <summary>What a tap on the star does.</summary>
    public void StarIntroduce() => WordCellBoard.instance.ShowWrongHint("Spell out words with stars to get rewards !");

    /// <summary>Flies the letter from the word preview into the cell.</summary>
    public void Animate()
    {
        ChangeCell(true);
        var (flyer, preview) = (tile.Node, WordPreview.instance);
        var (from, to) = (preview.Node.Position, Node.Position);
        flyer.KillTweens();
        flyer.SetParent(MainScreen.instance.textFlyTransform);
        (flyer.Position, flyer.Scale) = (from, new(preview.text.FontSize / letterText.FontSize));
        flyer.ScaleTo(originLetterScale + FlightGrowth, FlightSeconds);
        flyer.FlyAlong([from, WordUtil.GetWordMiddlePoint(from, to, FlightBend), to], FlightSeconds)
            .Then(OnMoveToComplete);
        Timer.Schedule(this, 0.16f, () => letterDisappear.Play(1));
    }

    /// <summary>Reveals the letter when a hint from a place in the world has flown here.</summary>
    public void ShowHint(Vector2 startVec, float particleSize, Action? onComplete)
    {
        isHinted = true;

        // The letter is stored and paid for before it lands, and so is the coin of its star.
        hintedStarCoin = starImage.Active ? CoinCredit.Open(1, StarSource) : null;
        HintParticleAni.AddHintParticle(Node.Position, startVec, particleSize, () =>
        {
            // Meanwhile the word may have been found, or the board cleared.
            if (!isShowed && !Node.IsDestroyed)
            {
                ChangeCell(true, isAddCoin: true);
                OnMoveToComplete();
            }

            CoinCredit.Take(ref hintedStarCoin)?.Settle();
            onComplete?.Invoke();
        });
    }

    /// <summary>A small jump that draws the eye to the cell.</summary>
    public void Hop(float delay)
    {
        var rest = MathF.Truncate(Node.Height / 2);
        Tween.Value(Node, 0, 1, 0.3f, t => Node.SetLocalY(rest + (float.SinPi(t) * rest / 2)))
            .Ease(Ease.Linear).Delay(delay);
    }

    private void CollectStar(bool isAddCoin)
    {
        starParticle.Stop();
        AchieveManager.UpdateAchieve(AchieveType.collectStars);
        if (CoinCredit.Take(ref hintedStarCoin) is { } owed)
        {
            CoinMoveAni.Carry(owed, MainScreen.instance.coinTarget, Node.Position);
        }
        else if (isAddCoin)
        {
            PayStars(1, Node.Position);
        }
    }

    /// <summary>Leaving the board ends the hint's flight, but not the debt of its star.</summary>
    protected override void OnDeactivate() => CoinCredit.Take(ref hintedStarCoin)?.Settle();

    private void OnMoveToComplete()
    {
        tile.Node.SetParent(Node);
        tile.Node.LocalPosition = Vector2.Zero;
        tile.Node.ScaleTo(tile.Node.Scale * PopGrowth, PopSeconds).Then(OnScaleUpComplete);
    }

    private void OnScaleUpComplete() => tile.Node.ScaleTo(originLetterScale, PopSeconds);
}

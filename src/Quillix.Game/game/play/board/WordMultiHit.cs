/// <summary>The praise for new words in a row, which grows with the combo and may pay a coin.</summary>
public sealed class WordMultiHit : Component
{
    private static readonly (string Word, SoundType Voice, SoundType Figure)[] Praises =
    [
        ("Good!", SoundType.good, SoundType.eliminateTwo),
        ("Great!", SoundType.great, SoundType.eliminateThree),
        ("Excellent!", SoundType.excellent, SoundType.eliminateFour),
        ("Unbelievable!", SoundType.unbelievable, SoundType.eliminateFive),
    ];

    public required Image sRenderer;
    public required Text caption;
    public required UIParticle complimentParticle;

    /// <summary>The banners behind the words, from the faintest praise to the highest.</summary>
    public Sprite[] sprites = [];

    // The coins of praises that have yet to be shown. A praise is the board's task, which leaving ends.
    private readonly List<CoinCredit> owed = [];

    // The frame in which the last praise was shown: every praise that waited for it to end is shown in the same one.
    private long shownFrame = -1;

    public static WordMultiHit instance { get; private set; } = null!;

    private Animator anim => Node.Get<Animator>();

    /// <summary>Praises a new word. Start it before the board's combo is raised.</summary>
    /// <param name="hitCount">The combo before this word.</param>
    /// <param name="addCoin">Whether the praise pays a coin.</param>
    public IEnumerable<Wait> ShowRandom(int hitCount, bool addCoin)
    {
        if (WordCellBoard.instance.doubleHit < 0)
        {
            SoundManager.Play(SoundType.eliminateOne);
            yield break;
        }

        // The word has earned its coin already, whether or not its praise is ever shown.
        var coin = addCoin && hitCount >= 0 ? Owe() : null;
        while (!IsAvailable2Show() && shownFrame != Clock.Frame)
        {
            yield return Wait.NextFrame;
        }

        shownFrame = Clock.Frame;
        sRenderer.Sprite = WordUtil.GetWordRandom(hitCount, sprites) ?? sRenderer.Sprite;
        caption.Value = WordUtil.GetWordRandom(hitCount, Praises).Word;
        anim.SetTrigger("show");
        complimentParticle.Play();
        PlayEncourageSound(hitCount);
        if (hitCount >= Praises.Length - 1 && !MainScreen.instance.gameLevel.IsChallenge)
        {
            AchieveManager.UpdateAchieve(AchieveType.getUnbelievable);
        }

        if (coin is not null)
        {
            owed.Remove(coin);
            CoinMoveAni.Carry(coin, MainScreen.instance.coinTarget, Vector2.Zero);
        }
    }

    public bool IsAvailable2Show() => anim.State == "Idle";

    /// <summary>Pays at once the coins of the praises that are waiting, which will not be shown now.</summary>
    public void SettleOwed()
    {
        owed.ForEach(credit => credit.Settle());
        owed.Clear();
    }

    protected override void OnCreate() => instance = this;

    protected override void OnDeactivate() => SettleOwed();

    private static void PlayEncourageSound(int count)
    {
        if (count >= 0)
        {
            var (_, voice, figure) = WordUtil.GetWordRandom(count, Praises);
            SoundManager.Play(voice);
            SoundManager.Play(figure);
        }
    }

    private CoinCredit Owe()
    {
        var credit = CoinCredit.Open(1, nameof(WordMultiHit));
        owed.Add(credit);
        return credit;
    }
}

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

        while (!IsAvailable2Show())
        {
            yield return Wait.NextFrame;
        }

        sRenderer.Sprite = WordUtil.GetWordRandom(hitCount, sprites) ?? sRenderer.Sprite;
        caption.Value = WordUtil.GetWordRandom(hitCount, Praises).Word;
        anim.SetTrigger("show");
        complimentParticle.Play();
        PlayEncourageSound(hitCount);
        if (hitCount >= Praises.Length - 1 && !MainScreen.instance.gameLevel.IsChallenge)
        {
            AchieveManager.UpdateAchieve(AchieveType.getUnbelievable);
        }

        if (addCoin)
        {
            AddCoin(hitCount);
        }
    }

    public bool IsAvailable2Show() => anim.State == "Idle";

    protected override void OnCreate() => instance = this;

    private static void PlayEncourageSound(int count)
    {
        if (count >= 0)
        {
            var (_, voice, figure) = WordUtil.GetWordRandom(count, Praises);
            SoundManager.Play(voice);
            SoundManager.Play(figure);
        }
    }

    private static void AddCoin(int count)
    {
        if (count >= 0)
        {
            CoinMoveAni.AddCoinAndMove(nameof(WordMultiHit), MainScreen.instance.coinTarget, Vector2.Zero, 1);
        }
    }
}

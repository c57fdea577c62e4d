/// <summary>The picture mode: four pictures whose words each lack a letter, and tiles to fill the gaps with.</summary>
public sealed class PicModeScreen() : MiniGameScreen(MiniGamesMode.PicMode)
{
    /// <summary>
    /// Tiles beyond this many go to the second line. Stage 3 has four missing letters and two
    /// distractors, so its last two tiles stand there.
    /// </summary>
    private const int OneLineLetterNum = 4;

    private readonly List<PicModeLetterItem> tiles = [];
    private PicModeWordItem[] picModeWordItems = [];
    private Node letterLineOne = null!;
    private Node letterLineTwo = null!;

    public static PicModeScreen instance { get; private set; } = null!;

    public override void SetData()
    {
        // Deactivating comes before destroying, so that a tile's OnDeactivate can kill a glow
        // still in flight and stop its effects.
        tiles.ForEach(tile => tile.Node.Active = false);
        tiles.Clear();
        letterLineOne.DestroyChildren();
        letterLineTwo.DestroyChildren();

        var stage = OpenStage();
        // Word and image at one position come from the same row, and the card there is the one
        // that trurAnswerIndex later points to.
        foreach (var (item, word, image) in picModeWordItems.Zip(stage.word, stage.image))
        {
            item.SetData(word, image);
        }

        foreach (var letter in stage.letter)
        {
            var line = tiles.Count < OneLineLetterNum ? letterLineOne : letterLineTwo;
            var tile = AssetUtil.instance.picLetterItem.Instantiate(line).Get<PicModeLetterItem>();
            tile.SetData(letter);
            tiles.Add(tile);
        }
    }

    /// <summary>Judges a tile, or without one the end of the time.</summary>
    public IEnumerable<Wait> CheckAnswer(string word, PicModeLetterItem? item)
    {
        if (!TakesAnswers)
        {
            yield break;
        }

        var result = MiniGamesManager.CheckAnswer(word);
        // A wrong tile with lives left, or a right one with letters still missing, keeps the stage
        // going. Running out of time ends it even if lives remain.
        var endsStage = result.isGameOver || result.isNextLevel || item is null;
        if (endsStage)
        {
            CloseStage();
        }

        // This must come before SetShowState, because SetBtnState skips a tile that has a mark.
        // The tried tile is therefore switched off here while unmarked, and the call that switches
        // the tiles on again passes it over.
        tiles.ForEach(tile => tile.SetBtnState(false));
        if (result.isTureAnswer)
        {
            // The result is refilled by the next answer, which may come before this letter has landed.
            var (picture, text) = (picModeWordItems[result.trurAnswerIndex], result.answerText);
            item?.PlayParticleAni(picture.wordText.Node.Position, () => picture.ShowAnswer(text));
        }

        item?.SetShowState(result.isTureAnswer);
        title.Show(result);
        SoundManager.Play(result.isTureAnswer ? SoundType.correct : SoundType.WrongAnswer);
        yield return Wait.NextFrame;

        if (!endsStage)
        {
            tiles.ForEach(tile => tile.SetBtnState(true));
            yield break;
        }

        // When the lives have run out, GoOn follows without the reset of the time and the pause.
        if (!result.isGameOver)
        {
            title.ResetTime();
            yield return Wait.Seconds(VerdictSeconds);
        }

        GoOn(result);
    }

    protected override IEnumerable<Wait> TimeOut() => CheckAnswer("", null);

    protected override void OnCreate()
    {
        instance = this;
        picModeWordItems = [.. Find("BackGround/Content/Word").GetAll<PicModeWordItem>()];
        letterLineOne = Find("BackGround/Content/Letter/LetterLine0");
        letterLineTwo = Find("BackGround/Content/Letter/LetterLine1");
    }
}

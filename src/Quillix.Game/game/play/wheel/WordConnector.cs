/// <summary>The wheel: lays a level's letters on a circle, keeps their order, and shuffles it on request.</summary>
public sealed class WordConnector : Component
{
    private const float OpeningPause = 0.5f;
    private const float PopInterval = 0.1f;

    public required Node centerPoint;
    public required WordPreview textPreview;

    private GameLevel gameLevel = null!;
    private WheelGeometry geometry;

    // The order: for each slot, the place of its letter in the level's word.
    private int[] indexes = [];

    public static WordConnector instance { get; private set; } = null!;

    /// <summary>True while a shuffle is being shown.</summary>
    public static bool isPlaying { get; private set; }

    /// <summary>The place of each slot in the world.</summary>
    public List<Vector2> letterPositions { get; } = [];

    /// <summary>The tiles, in the order of the level's word.</summary>
    public List<WheelLetter> letterTexts { get; } = [];

    /// <summary>The letters in the order of the slots.</summary>
    public string panWord { get; private set; } = "";

    public float scaleValue => geometry.LetterScale;

    private string Letters => gameLevel.word.Trim();

    private Node Backing => Node.Children[0];

    public IEnumerable<Wait> LoadLevel(GameLevel gameLevel)
    {
        yield return Wait.EndOfFrame;
        ClearOldLevelData();
        this.gameLevel = gameLevel;
        geometry = new(Letters.Length);
        int[] slots = [.. Enumerable.Range(0, geometry.Letters)];
        letterPositions.AddRange(slots.Select(slot => centerPoint.ToWorld(geometry.Slot(slot))));

        yield return Wait.EndOfFrame;
        indexes = UserLevel.GetPanWordIndexes(gameLevel.id);
        if (!indexes.Order().SequenceEqual(slots))
        {
            ReportMissingLetters(indexes, slots);
            indexes = slots;
            indexes.Shuffle();
            UserLevel.SetPanWordIndexes(gameLevel.id, indexes);
        }

        yield return Wait.Seconds(OpeningPause);
        foreach (var letter in Letters)
        {
            AddLetter(letter);
            SetTipWord(gameLevel.challengeLetter);
            yield return Wait.EndOfFrame;
        }

        GetPanWord();
    }

    public void ClearOldLevelData()
    {
        StopTasks();
        Backing.KillTweens();
        (isPlaying, Backing.Rotation, indexes) = (false, 0, []);
        letterPositions.Clear();
        letterTexts.Clear();
    }

    /// <summary>What the shuffle button does: the tiles whirl into the middle and come out in a new order.</summary>
    public void Shuffle()
    {
        isPlaying = true;
        GetShuffeWord();
        UserLevel.SetPanWordIndexes(gameLevel.id, indexes);
        Backing.RotateTo(-180, 0.3f);
        foreach (var letter in letterTexts)
        {
            letter.Node.MoveLocalTo(Vector2.Zero, 0.3f);
            letter.Node.RotateTo(-720, 0.8f);
        }

        SoundManager.Play(SoundType.Button);
        Run(ReturnPos());
    }

    /// <summary>Pops the tiles one after another at the end of a level.</summary>
    public IEnumerable<Wait> PopLetters(Action onComplete)
    {
        foreach (var letter in letterTexts)
        {
            letter.Pop().Then(letter == letterTexts[^1] ? onComplete : null);
            SoundManager.Play(SoundType.correct);
            yield return Wait.Seconds(PopInterval);
        }
    }

    protected override void OnCreate() => instance = this;

    private void AddLetter(char letter)
    {
        var tile = AssetUtil.instance.letterimage.Instantiate(centerPoint).Get<WheelLetter>();
        tile.Node.LocalPosition = PlaceOf(letterTexts.Count);
        tile.Appear(letter, scaleValue);
        letterTexts.Add(tile);
    }

    private Vector2 PlaceOf(int letter) => geometry.Slot(Array.IndexOf(indexes, letter));

    // An order of another length is merely one of an older version of the level; one of this length was damaged.
    private void ReportMissingLetters(int[] saved, int[] slots)
    {
        if (saved.Length == slots.Length)
        {
            foreach (var _ in slots.Except(saved))
            {
                Log.Error($"Error:{Node.Name}LoadLevel----num  is out of range");
            }
        }
    }

    private void SetTipWord(string? tip) =>
        letterTexts.Find(letter => letter.text.Value == tip)?.SetInk(WordCell.TipColor);

    private void GetShuffeWord()
    {
        int[] before = [.. indexes];
        while (indexes.Length > 1 && indexes.SequenceEqual(before))
        {
            indexes.Shuffle();
        }

        GetPanWord();
    }

    private void GetPanWord()
    {
        panWord = string.Concat(indexes.Select(index => Letters[index]));
        textPreview.word = panWord.ToUpperInvariant();
    }

    private IEnumerable<Wait> ReturnPos()
    {
        yield return Wait.Seconds(0.48f);
        Backing.Rotation = 0;
        foreach (var (index, letter) in letterTexts.Index())
        {
            letter.Node.MoveLocalTo(PlaceOf(index), 0.2f).Ease(Ease.OutBack);
        }

        // The spin is still running, so the tilt is reached two turns round and then written without them.
        yield return Wait.Seconds(0.18f);
        foreach (var node in letterTexts.Select(letter => letter.Node))
        {
            var tilt = WheelLetter.RandomTilt;
            node.RotateTo(tilt - 720, 0.2f).Then(() => node.Rotation = tilt);
        }

        yield return Wait.Seconds(0.2f);
        isPlaying = false;
    }
}

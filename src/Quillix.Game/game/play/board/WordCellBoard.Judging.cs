// The verdict on a word that the player has formed.
public sealed partial class WordCellBoard
{
    /// <summary>Anything shorter is a tap on a letter rather than a try at a word.</summary>
    public const int ShortestWord = 2;

    /// <summary>What <see cref="doubleHit"/> reads after a miss.</summary>
    public const int BrokenCombo = -1;

    /// <summary>The combo: how many new words have been found in a row.</summary>
    public int doubleHit { get; set; }

    /// <summary>Judges a word. It is right when it is a new answer or any bonus word.</summary>
    public bool CheckAnswer(string checkWord)
    {
        textPreview.FadeOut();
        if (IsGuiding)
        {
            return GuidanceFirstLevelLine(checkWord);
        }

        if (checkWord.Length < ShortestWord)
        {
            return false;
        }

        GiveAdvice(checkWord);
        if (IsExtraWord(checkWord))
        {
            ExtraWordMain.instance.ProcessWorld(checkWord);
            return true;
        }

        switch (lines.Find(line => line.answer == checkWord))
        {
            case { isShown: false } line:
                Accept(line);
                Run(compliment.ShowRandom(doubleHit, gameLevel.isLastLevel));
                doubleHit++;
                return true;
            case { } line:
                textPreview.SetExistColor();
                ShowWrongHint("You've found this word already!");
                line.Wave();
                break;
            default:
                textPreview.SetWrongColor();
                SoundManager.Play(SoundType.WrongAnswer);
                break;
        }

        doubleHit = BrokenCombo;
        return false;
    }

    public bool IsExtraWord(string checkWord) => validWords.Contains(checkWord);

    private void GiveAdvice(string checkWord)
    {
        if (!wordList.Exists(answer => answer.Length == checkWord.Length))
        {
            ShowWrongHint("Please spell out the correct length of words!");
        }

        if (gameLevel.challengeLetter is { } letter && !checkWord.Contains(letter))
        {
            ShowWrongHint($"Please spell out the words with {letter} !");
        }
    }

    private void Accept(WordLine line, Action? onRevealed = null)
    {
        textPreview.SetAnswerColor();
        line.ShowAnswer(onRevealed);
        SaveLevelProgress();
    }
}

/// <summary>
/// One difficulty of a date's challenge: its letter, which scrolls in when it is drawn, and its play button.
/// </summary>
public sealed class DifficultlyLine : Component
{
    /// <summary>
    /// Letters that one scroll gets through before it stops. None repeats within a scroll, so the
    /// count has to stay well below the 26 of the alphabet.
    /// </summary>
    private const int LettersPerScroll = 15;
    private const float ScrollSpeed = 5 * Stage.UnitsPerWorldUnit;
    private const float PauseBeforeLevel = 0.5f;

    private static readonly Vector2 RestPosition = new(0, -5);

    public required Node defaultShow;
    public required Node letterTextOne;
    public required Node letterTextTwo;
    public required Node reward;
    public required Node coinImage;
    public required Node HasComplete;
    public required Button playBtn;

    private List<char> allletterstemp = [];
    private string letter = ChallengeDialog.Blank;
    /// <summary>
    /// The waiting place of the second plate, read from the layout in OnCreate before any scroll
    /// moves it. Both plates go back to it when they wrap.
    /// </summary>
    private Vector2 startPos;

    private static ChallengeDialog Dialog => ChallengeDialog.instance;

    /// <param name="storedLetter">The line's letter, or <see cref="ChallengeDialog.Blank"/>.</param>
    /// <param name="isWon">A won line cannot be played again.</param>
    public void Build(string storedLetter, bool isWon)
    {
        ShowLetter(storedLetter);
        (HasComplete.Active, playBtn.Node.Active, playBtn.Enabled) = (isWon, !isWon, true);
    }

    public void ShakeLetter()
    {
        Dialog.IsSevenChallengeDate();
        if (TutoiralManager.IsRunning)
        {
            TutoiralManager.Hide();
        }

        // Comes before the pause or the scroll, so that no second press can start another level
        // meanwhile. The dialog's OnData enables the buttons again.
        Dialog.CloseAllBtn();
        if (Dialog.LoadChallengeProgress(Node.SiblingIndex, letter))
        {
            Timer.Schedule(this, PauseBeforeLevel, Dialog.EnterLevel);
        }
        else
        {
            // Needed before the scroll, which ends by showing the letter of the dialog's
            // gamelevel. The random letters that roll by have no say in it.
            Dialog.SaveCurrentLineData(Node.SiblingIndex);
            Run(Scrolling());
        }
    }

    protected override void OnCreate() => startPos = letterTextTwo.LocalPosition;

    /// <summary>
    /// Puts the line at rest. The first plate alone gets the letter, and both positions are set
    /// afresh, which undoes whatever offset a scroll left.
    /// </summary>
    private void ShowLetter(string shown)
    {
        letter = shown;
        var isDrawn = letter != ChallengeDialog.Blank;
        defaultShow.Active = !isDrawn;
        letterTextOne.Active = letterTextTwo.Active = reward.Active = coinImage.Active = isDrawn;
        (letterTextOne.LocalPosition, letterTextTwo.LocalPosition) = (RestPosition, startPos);
        letterTextOne.Children[0].Get<Text>().Value = letter;
    }

    private IEnumerable<Wait> Scrolling()
    {
        Node[] plates = [letterTextOne, letterTextTwo];
        // Refilled for each scroll, since GetRandomLetter removes what it picks.
        allletterstemp = [.. "ABCDEFGHIJKLMNOPQRSTUVWXYZ"];
        defaultShow.Active = false;
        Array.ForEach(plates, GetRandomLetter);
        // The two plates already hold a letter each, so 13 more wraps end the scroll. If both wrap
        // in the frame that starts at 14, 16 letters are used, still within the 26.
        for (var shown = plates.Length; shown < LettersPerScroll;)
        {
            yield return Wait.EndOfFrame;
            foreach (var plate in plates)
            {
                plate.MoveLocalY(ScrollSpeed * Clock.DeltaTime);
                if (plate.LocalPosition.Y >= letterTextOne.Width)
                {
                    plate.LocalPosition = startPos;
                    GetRandomLetter(plate);
                    shown++;
                }
            }
        }

        SoundManager.Play(SoundType.rollingEnd);
        ShowLetter(Dialog.gamelevel.challengeLetter!);
        Timer.Schedule(this, PauseBeforeLevel, Dialog.EnterLevel);
    }

    private void GetRandomLetter(Node letterTextObj)
    {
        var next = Dice.Pick(allletterstemp);
        allletterstemp.Remove(next);
        letterTextObj.Active = true;
        letterTextObj.Children[0].Get<Text>().Value = $"{next}";
        SoundManager.Play(SoundType.rolling);
    }
}

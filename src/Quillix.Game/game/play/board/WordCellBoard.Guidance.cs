// The words that the tutorial walks a new player through. While it does, no other word counts.
public sealed partial class WordCellBoard
{
    private const string LongWordStep = "5";

    private static readonly (string Level, string Step, string Word, int Row)[] GuidedWords =
    [
        ("1", "0", "TO", 1),
        ("1", "1", "TWO", 0),
        ("12", LongWordStep, "SAND", 0),
    ];

    /// <summary>How many guided words lie behind the player.</summary>
    private static int stepCount
    {
        get => PrefsManager.GetInt("wordStep");
        set => PrefsManager.SetInt("wordStep", value);
    }

    private bool IsGuiding =>
        TutoiralManager.IsRunning && (gameLevel.IsChallenge || GuidedWords.Any(guided => guided.Level == gameLevel.id));

    private bool GuidanceFirstLevelLine(string checkword)
    {
        // After the table there is one more step, which takes whatever the first row holds.
        var step = stepCount;
        var (_, _, word, row) = step == GuidedWords.Length
            ? ("", "", lines[0].answer, 0)
            : GuidedWords.ElementAtOrDefault(step);
        if (checkword != word || lines[row].isShown)
        {
            return false;
        }

        stepCount++;
        if (step == 0)
        {
            Accept(lines[row], () => TutoiralManager.Hide(ShowGuidance));
        }
        else
        {
            TutoiralManager.Hide();
            Accept(lines[row]);
        }

        SoundManager.Play(SoundType.eliminateOne);
        TutoiralLineDrawer.Instance?.ResetTutorial();
        return true;
    }

    /// <summary>
    /// Shows the step for this level's next guided word. Only that word ends it, so it must still be open.
    /// </summary>
    private void ShowGuidance()
    {
        if (!isBuilt || !MainScreen.instance.IsCurrent || ViewManager.isWindowShowing)
        {
            return;
        }

        foreach (var (index, guided) in GuidedWords.Index().Skip(stepCount))
        {
            if (guided.Level == gameLevel.id && !lines[guided.Row].isShown)
            {
                stepCount = index;
                TutoiralManager.ShowTutorial(guided.Step);
                return;
            }
        }
    }
}

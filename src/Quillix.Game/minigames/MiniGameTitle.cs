/// <summary>The board across the top of every mini game: the scores, the lives and the time bar.</summary>
public sealed class MiniGameTitle : Component
{
    /// <summary>The share of the time that is left when the clock starts to ring.</summary>
    private const float HurryShare = 0.3f;

    public string scorePrefix = "";
    public string bestPrefix = "";
    public required Text curScoresText;
    public required Text bestScoresText;
    public required Image timeProgress;
    public required Animator clock;
    public required Node[] energyImages;

    /// <summary>The heart that breaks where a life was.</summary>
    public required Animator heartAni;

    private Action? onTimeOut;
    private int totalSteps;
    private int stepsLeft;

    public void ShowScore(string score) => curScoresText.Value = scorePrefix + score;

    public void ShowBest(MiniGamesMode mode) =>
        bestScoresText.Value = bestPrefix + MiniGamesManager.GetBestScores(mode);

    public void ShowLives(int lives)
    {
        foreach (var (index, heart) in energyImages.Index())
        {
            heart.Active = index < lives;
        }
    }

    /// <summary>Shows what an answer has won or cost.</summary>
    public void Show(MiniGamesResult result)
    {
        ShowScore(result.score);
        ShowLives(result.energy);
        if (result.isTureAnswer)
        {
            curScoresText.Node.Get<Animator>().SetTrigger("Show");
        }
        else
        {
            heartAni.Node.Parent!.Position = energyImages[result.energy].Position;
            heartAni.SetTrigger("Show");
        }
    }

    /// <summary>Runs the bar from full to empty.</summary>
    public void RunTime(int seconds, Action onTimeOut)
    {
        stepsLeft = totalSteps = Clock.StepsIn(seconds);
        this.onTimeOut = onTimeOut;
    }

    public void StopTime()
    {
        stepsLeft = 0;
        clock.SetFlag("IsShake", false);
    }

    /// <summary>Stops the bar and sets it, to full unless told otherwise.</summary>
    public void ResetTime(float share = 1)
    {
        StopTime();
        timeProgress.FillAmount = share;
    }

    protected override void Update()
    {
        // The ad that greets a player who comes back must not use up the stage beneath it.
        if (stepsLeft == 0 || AdsManager.IsShowing)
        {
            return;
        }

        timeProgress.FillAmount = (float)--stepsLeft / totalSteps;
        clock.SetFlag("IsShake", timeProgress.FillAmount < HurryShare);
        if (stepsLeft == 0)
        {
            onTimeOut?.Invoke();
        }
    }
}

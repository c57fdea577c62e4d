/// <summary>
/// Nudges an idle player: shakes the light hint and, on the first levels, traces an answer on the wheel.
/// </summary>
public sealed class LightHintAnimation : Component
{
    // The idle seconds before each nudge.
    private const float tar_time = 7;
    private const int FirstLevelWithPath = 2;
    private const int LastLevelWithPath = 7;

    /// <summary>The seconds since the wheel was last touched.</summary>
    public static float curTime { get; set; }

    private static bool ShouldTrace =>
        MainScreen.instance is { IsPlayable: true, gameLevel.IsChallenge: false }
        && UserLevel.currentLevelId is >= FirstLevelWithPath and <= LastLevelWithPath
        && (!TutoiralManager.IsRunning || GameNotifictioner.Instance.TipAnswer);

    protected override void Update()
    {
        curTime += Clock.DeltaTime;
        if (curTime < tar_time)
        {
            return;
        }

        curTime = 0;
        Node.Get<Animator>().SetTrigger("Shake");
        if (ShouldTrace)
        {
            TutoiralLineDrawer.Instance?.AutoTip();
        }
    }
}

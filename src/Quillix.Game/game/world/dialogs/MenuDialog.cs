/// <summary>What the menus of the level screen and of the map have in common.</summary>
public abstract class MenuDialog : DialogBase
{
    public void OnContinueClick() => Close();

    public void OnShareClick() => Close();

    public void OnHomeClick() => LeaveFor(Screens.Home);

    public void OnSettingClick() => ViewManager.ShowWindow(DialogType.Settings);

    public void OnChallengeClick()
    {
        if (WorldScreen.IsChallengeUnlocked)
        {
            LeaveFor(Screens.DailyChallenge);
        }
    }

    // Before the show transition, so that an open entry is never seen with its lock.
    protected override void OnActivate() =>
        Find("Content/BG/DailyChallengeBG/Lock/Unlock").Active = WorldScreen.IsChallengeUnlocked;

    protected void LeaveFor(string screen)
    {
        ViewManager.ShowScreen(screen);
        Close();
    }
}

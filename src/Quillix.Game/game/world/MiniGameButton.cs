/// <summary>What the mini-game buttons of the home screen and the map do.</summary>
public static class MiniGameButton
{
    public static void Open(string source)
    {
        ViewManager.ShowWindow(DialogType.MiniGamePortal);
        EventBuilder.Create("MiniGame_Button").Add("source", source).Add("toplv", UserLevel.unlockedLevelId).Send();
    }
}

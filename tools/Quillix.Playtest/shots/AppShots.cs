namespace Quillix.Playtest;

/// <summary>Pictures of the start-up and of what lies between and over the screens.</summary>
internal static class AppShots
{
    public static readonly Shot Preload = new(null, player =>
    {
        GameEntry.Launch();
        player.WaitUntil(() => player.Find("Preload/progressBar").Get<Image>().FillAmount > 0.4f);
    });

    public static readonly Shot Curtain = new(Saves.NewPlayer, player =>
    {
        ScreenLoading.Instance.Show();
        player.Wait(0.12f);
    });

    public static readonly Shot ToastMessage = new(Saves.NewPlayer, player =>
    {
        Toast.instance.ShowMessage("Come back tomorrow!", 2);
        player.Wait(1);
    });

    /// <summary>
    /// A disk that refuses the save, as a folder that holds something, in the way of its scratch file, makes it.
    /// </summary>
    public static readonly Shot SaveRefused = new(Saves.AtLevel(12), player =>
    {
        var obstacle = Directory.CreateDirectory(PrefsManager.GetSaveFilePath() + ".tmp");
        File.WriteAllText(Path.Combine(obstacle.FullName, "someone's"), "");
        GameUser.AddUserCoin(1);
        player.Wait(1);
    });

    public static readonly Shot MailRefused = new(Saves.AtLevel(29), player =>
    {
        player.Tap("setting");
        RefusedLink.Tell(new("mailto:support@example.com?subject=Quillix"), "No program is set up for this link.");
        player.Wait(1);
    });

    public static readonly Shot NetErrorTip = new(Saves.NewPlayer, player => player.Open(DialogType.NetErrorTip));
}

/// <summary>The names that the screens are registered under.</summary>
public static class Screens
{
    /// <summary>
    /// These strings are the keys of ViewManager's viewMap, and ShowScreen silently ignores a name
    /// that is not registered there.
    /// </summary>
    public const string Home = GameConst.SCENE_HOME;
    public const string Main = GameConst.SCENE_MAIN;
    public const string World = nameof(World);
    public const string SelectLevel = nameof(SelectLevel);
    public const string DailyChallenge = GameConst.SCENE_CHALLENGE;
    public const string Achieve = nameof(Achieve);
    public const string WorldScreen = GameConst.SCENE_SELECTWORLDSCREEN;
    public const string MoleModeScreen = GameConst.SCENE_MOLEMODE;
    public const string HitNailScreen = GameConst.SCENE_HitNail;
    public const string ExtractTooth = GameConst.SCENE_EXTRACTTOOTH;
    public const string PicModeScreen = GameConst.SCENE_PICMODE;

    /// <summary>
    /// Null and any unlisted name give false. The back key relies on this to avoid returning from a
    /// win to one of these screens.
    /// </summary>
    public static bool IsMiniGame(string? name) =>
        name is MoleModeScreen or HitNailScreen or ExtractTooth or PicModeScreen;
}

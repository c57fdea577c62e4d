/// <summary>The names that the screens are registered under.</summary>
public static class Screens
{
    public const string Home = nameof(Home);
    public const string Main = nameof(Main);
    public const string World = nameof(World);
    public const string SelectLevel = nameof(SelectLevel);
    public const string DailyChallenge = nameof(DailyChallenge);
    public const string Achieve = nameof(Achieve);
    public const string WorldScreen = nameof(WorldScreen);
    public const string MoleModeScreen = nameof(MoleModeScreen);
    public const string HitNailScreen = nameof(HitNailScreen);
    public const string ExtractTooth = nameof(ExtractTooth);
    public const string PicModeScreen = nameof(PicModeScreen);

    public static bool IsMiniGame(string? name) => name is MoleModeScreen or HitNailScreen or ExtractTooth or PicModeScreen;
}

/// <summary>The game's fixed prices, proportions and names.</summary>
public static class GameConst
{
    /// <summary>The gap between the board's cells, in cell sizes.</summary>
    public const float CELL_GAP_COEF = 0.08f;

    /// <summary>The gap between the board's columns, in cell sizes.</summary>
    public const float COL_GAP_COEF = 0.4f;

    public const int HINT_COST = 50;
    public const int LIGHTHINT_COST = 280;
    public const int INIT_COIN = 100;

    // The names under which screens are registered.
    public const string SCENE_HOME = "Home";
    public const string SCENE_MAIN = "Main";
    public const string SCENE_SELECTWORLDSCREEN = "WorldScreen";
    public const string SCENE_HitNail = "HitNailScreen";
    public const string SCENE_EXTRACTTOOTH = "ExtractTooth";
    public const string SCENE_MOLEMODE = "MoleModeScreen";
    public const string SCENE_PICMODE = "PicModeScreen";
    public const string SCENE_CHALLENGE = "DailyChallenge";

    // The start-up texts, as remote configuration names them.
    public const string FIREBASE_ADSKEYS = "V1AdsKeyCfg";
    public const string FIREBASE_ADGROUP = "V1AdsGroupCfg";
    public const string FIREBASE_GAMECFG = "GameConstCfg";

    // The start-up texts, as the package and the data folder name them.
    public const string LOCALADSKEYSCFG = "AdKey";
    public const string LOCALADSGROUPCFG = "AdGroup";
    public const string LOCALGAMECFG = "GameConstCfg";
}

namespace Framework.Asset;

/// <summary>The templates that are copied many times, each loaded when it is first needed.</summary>
public sealed class AssetUtil
{
    public static AssetUtil instance { get; } = new();

    public Layout letterimage => field ??= Load("Main/LetterText");

    public Layout letter => field ??= Load("World/NewLetterText");

    public Layout cell => field ??= Load("Main/Cell");

    public Layout lineWord => field ??= Load("Main/LineWord");

    public Layout levelButton => field ??= Load("World/NewLevelButton");

    public Layout rubyFly => field ??= Load("Main/RubyFly");

    public Layout bonusWord => field ??= Load("ExtraWord/BonusWordText");

    public Layout reward => field ??= Load("Home/Reward");

    public Layout achieveLine => field ??= Load("Quest/AchieveItem");

    public Layout rewardItem => field ??= Load("Activity/RewardItem");

    public Layout picLetterItem => field ??= Load("MiniGames/PicLetterItem");

    // Templates ship with the game, so callers do not check. A failed load is logged, and the next read tries again.
    private static Layout Load(string path) => AssetsManager.Load<Layout>(path)!;
}

/// <summary>
/// Where the player is in the level tree: the current level, which is being played, and the unlocked one, which is
/// the newest reached. Every property reads and writes the save store.
/// </summary>
public static partial class UserLevel
{
    private const int LastLevelWithoutVideos = 7;

    public static int currentWorld
    {
        get => PrefsManager.GetInt("current_world");
        set => PrefsManager.SetInt("current_world", value);
    }

    public static int currentSubWorld
    {
        get => PrefsManager.GetInt("current_sub_world");
        set => PrefsManager.SetInt("current_sub_world", value);
    }

    public static int currentLevel
    {
        get => PrefsManager.GetInt("current_level");
        set => PrefsManager.SetInt("current_level", value);
    }

    /// <summary>The id of the normal level that was loaded last.</summary>
    public static int currentLevelId
    {
        get => PrefsManager.GetInt("current_levelId");
        set => PrefsManager.SetInt("current_levelId", value);
    }

    public static int unlockedWorld
    {
        get => PrefsManager.GetInt("unlocked_world");
        set => PrefsManager.SetInt("unlocked_world", value);
    }

    public static int unlockedSubWorld
    {
        get => PrefsManager.GetInt("unlocked_sub_world");
        set => PrefsManager.SetInt("unlocked_sub_world", value);
    }

    public static int unlockedLevel
    {
        get => PrefsManager.GetInt("unlocked_level");
        set => PrefsManager.SetInt("unlocked_level", value);
    }

    /// <summary>The id of the unlocked level, or one more than the last id once that level is won.</summary>
    public static int unlockedLevelId
    {
        get => PrefsManager.GetInt("unlocekedLevelId", 1);
        set => PrefsManager.SetInt("unlocekedLevelId", value);
    }

    public static LevelPosition Current
    {
        get => new(currentWorld, currentSubWorld, currentLevel);
        set => (currentWorld, currentSubWorld, currentLevel) = value;
    }

    public static LevelPosition Unlocked
    {
        get => new(unlockedWorld, unlockedSubWorld, unlockedLevel);
        set => (unlockedWorld, unlockedSubWorld, unlockedLevel) = value;
    }

    /// <summary>The id of the game's last level.</summary>
    public static int totalLevels => int.Parse(StaticInfo.gamedata.chapter[^1].section[^1].subsection[^1].id);

    /// <summary>Whether the game's last level is won. The unlocked position then stays on it.</summary>
    public static bool HasPassedAll => unlockedLevelId > totalLevels;

    /// <summary>Whether the current level is the player's newest, and so has never been won.</summary>
    public static bool IsLastLevel() => Current == Unlocked && !HasPassedAll;

    /// <summary>Whether the current section is the last of its chapter.</summary>
    public static bool IsHasSectionReward() =>
        currentSubWorld + 1 == StaticInfo.gamedata.chapter[currentWorld].section.Count;

    /// <summary>Coin videos are offered once the first levels are done, to a player who is short of coins.</summary>
    public static bool IsShowMainVideo() =>
        unlockedLevelId > LastLevelWithoutVideos && GameUser.UserCoin < GameConst.LIGHTHINT_COST;

    /// <inheritdoc cref="IsShowMainVideo"/>
    public static bool IsShowTurntableVideo() => IsShowMainVideo();

    /// <summary>Moves on from a level that was won, and unlocks the next one if that level was the newest.</summary>
    public static void Advance(GameLevel won)
    {
        // Only now: until the win is recorded, the full board is all that proves it.
        PrefsManager.DeleteKey(won.ProgressKey);
        Current = StaticInfo.gamedata.After(Current) ?? Current;
        if (won.isLastLevel)
        {
            Unlocked = Current;
            unlockedLevelId = won.Number + 1;
        }
    }

    /// <summary>Brings stored positions that lie outside the tree back into it, going by the unlocked id.</summary>
    public static void KeepInsideTree()
    {
        var tree = StaticInfo.gamedata;
        if (!tree.Contains(Unlocked))
        {
            unlockedLevelId = Math.Clamp(unlockedLevelId, 1, totalLevels + 1);
            Current = Unlocked = tree.PositionOf(unlockedLevelId);
        }
        else if (!tree.Contains(Current))
        {
            Current = Unlocked;
        }
    }
}

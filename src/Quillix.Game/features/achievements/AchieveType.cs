/// <summary>The counters of play. Their names make the save keys and the types in "quest-config".</summary>
public enum AchieveType
{
    continuousLanding,
    correctSpellWords,
    getUnbelievable,
    unlockLevels,
    collectExtraWord,
    collectStars,
}

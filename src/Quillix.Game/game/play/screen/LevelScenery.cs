/// <summary>The landscape behind a level. It changes with each section, and a challenge has the last one.</summary>
public sealed class LevelScenery : Component
{
    public required Sprite[] sceneries;

    public void ShowFor(GameLevel level) => Node.Get<Image>().Sprite = level.IsChallenge
        ? sceneries[^1]
        : sceneries[(UserLevel.currentWorld + UserLevel.currentSubWorld) % sceneries.Length];
}

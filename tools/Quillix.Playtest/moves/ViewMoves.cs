namespace Quillix.Playtest;

/// <summary>What a player does with screens and windows.</summary>
public static class ViewMoves
{
    extension(Player player)
    {
        public void WaitForStartUp() => player.WaitUntil(() => Stage.Search("Preload") is null);
    }
}

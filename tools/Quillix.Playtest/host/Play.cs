namespace Quillix.Playtest;

/// <summary>One run on a device of its own.</summary>
public static class Play
{
    /// <summary>Plays the game from a save.</summary>
    public static void As(Save save, Action<Player> script)
    {
        using var device = new Device(save);
        device.Run(script);
    }

    /// <summary>
    /// Plays on a scene that has the game's layers but no launcher, so that no manager has been started.
    /// </summary>
    public static void Bare(Action<Player> script)
    {
        using var device = new Device();
        device.RunUnlaunched(player =>
        {
            Resources.Require<Layout>(Layout.AddressOf("Boot/Canvas")).Instantiate(Stage.Root);
            _ = new Node("Engine", Stage.Root);
            script(player);
        });
    }
}

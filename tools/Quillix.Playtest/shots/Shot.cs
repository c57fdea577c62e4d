namespace Quillix.Playtest;

/// <summary>
/// How to bring the game into a state that is worth a picture. Each static field of this type in the playtest tool is
/// a shot under the field's name; every screen and window has one under its registered name.
/// </summary>
/// <param name="Save">Whom to play as; without one the script starts on an empty stage.</param>
public sealed record Shot(Save? Save, Action<Player> Script)
{
    public static IReadOnlyDictionary<string, Shot> All => field ??= Catalogue.Of<Shot>();

    public void Take(string path)
    {
        using var device = new Device(Save);
        Action<Action<Player>> run = Save is null ? device.RunUnlaunched : device.Run;
        var script = Script;
        run(player =>
        {
            script(player);
            player.Screenshot(path);
        });
    }
}

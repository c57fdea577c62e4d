namespace Quillix.Playtest;

/// <summary>
/// A simulated machine: a data folder and a wall clock that last from one run of the game to the next. Each run has
/// fresh static state, so a second run is a restart.
/// </summary>
public sealed class Device : IDisposable
{
    private readonly bool ownsFolder;

    /// <summary>A device with a temporary data folder, which holds the given save if any.</summary>
    public Device(Save? save = null)
        : this(Directory.CreateTempSubdirectory("quillix-").FullName)
    {
        ownsFolder = true;
        save?.WriteTo(DataFolder);
    }

    public Device(string dataFolder) => DataFolder = Directory.CreateDirectory(dataFolder).FullName;

    /// <summary>The wall time at which every new device starts: a Wednesday morning in the middle of a month.</summary>
    public static DateTime FirstStart { get; } = new(2027, 3, 17, 9, 0, 0);

    public string DataFolder { get; }

    /// <summary>The content that the installed game came with. Another folder stands for another build.</summary>
    public string PackagedFolder { get; set; } = SimulatedHost.ContentFolder;

    /// <summary>The wall time. A run moves it on, and it may be set between runs.</summary>
    public DateTime Now { get; set; } = FirstStart;

    public int Seed { get; set; } = 1;

    public Settings Settings { get; set; } = new();

    /// <summary>Whether the system opens no program for a link, as where no mail program is set up.</summary>
    public bool RefusesLinks { get; set; }

    /// <summary>Starts each run as if the pending one-shot notification had been clicked.</summary>
    public bool FromNotification { get; set; }

    /// <summary>Starts the game, waits for its first screen, plays the script and quits.</summary>
    public void Run(Action<Player> script) => Isolation.Run(() => RunHere(script));

    /// <summary>Like <see cref="Run"/>, but on this process's own statics, so it can be done only once.</summary>
    public void RunHere(Action<Player> script) => Host(player =>
    {
        GameEntry.Launch();
        player.WaitForStartUp();
        script(player);
    });

    /// <summary>Plays a script on an open stage with an empty scene. The script may launch the game itself.</summary>
    public void RunUnlaunched(Action<Player> script) => Isolation.Run(() => Host(script));

    public void Dispose()
    {
        if (ownsFolder)
        {
            Directory.Delete(DataFolder, recursive: true);
        }
    }

    private void Host(Action<Player> script)
    {
        var host = new SimulatedHost(DataFolder, PackagedFolder, Now, Seed) { RefusesLinks = RefusesLinks };
        GameEntry.Prepare(host, Settings);
        Outside.Notifications = new LocalNotifications(DataFolder, openedByClick: FromNotification);
        using var player = new Player(host);
        try
        {
            script(player);
            player.Quit();
        }
        finally
        {
            Now = host.Now;
            LetGo();
        }
    }

    // A run's statics stay until its code is collected, some time after it ends, so they must not keep its files open,
    // nor its large tables until then.
    private static void LetGo()
    {
        AssetBundle.CloseAll();
        Array.ForEach(typeof(StaticInfo).GetFields(), table => table.SetValue(null, null));
    }
}

namespace Quillix.Engine;

/// <summary>What the engine needs of the world outside: a real window for players, a simulated one for tests.</summary>
public interface IHost
{
    /// <summary>The writable folder that holds the save file.</summary>
    string DataFolder { get; }

    /// <summary>The read-only folder that the content build wrote.</summary>
    string PackagedFolder { get; }

    DeviceInfo Device { get; }

    /// <summary>The local wall time.</summary>
    DateTime Now { get; }

    /// <summary>Seeds every random number of the run.</summary>
    int Seed { get; }

    /// <summary>Writes one line of the log. May be called from any thread.</summary>
    void Write(LogType type, string message);

    /// <summary>Hands a link to the system's mail program or browser.</summary>
    void OpenUrl(Uri url);

    /// <summary>Asks for the run to end after the current step.</summary>
    void Quit();
}

using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using System.Text;
using Request = (string Name, System.Collections.Generic.Dictionary<string, string> Headers);

namespace Quillix.Tests;

/// <summary>
/// Serves a folder over HTTP, with conditional and ranged requests, and misbehaves on demand. It listens and answers on
/// threads of its own, since the tests around it keep the thread pool's threads busy, and a request that waits for one
/// of those may wait longer than the client's time-out.
/// </summary>
internal sealed class LoopbackServer : IDisposable
{
    /// <summary>The bytes of a body that are sent before it is cut or stalls.</summary>
    public const int BytesBeforeFault = 5000;

    /// <summary>A trickled body comes a byte at a time, with this pause before each.</summary>
    public static readonly TimeSpan TricklePause = TimeSpan.FromMilliseconds(500);

    // An endless body comes in blocks of at least this many bytes, with a pause after each: a few megabytes a second,
    // so that a transfer with no bound takes a while to fill a disk.
    private const int FloodBlockSize = 16 * 1024;
    private static readonly TimeSpan FloodPause = TimeSpan.FromMilliseconds(5);
    private static readonly TimeSpan StallGlance = TimeSpan.FromMilliseconds(5);

    private readonly TcpListener listener = new(IPAddress.Loopback, 0);
    private readonly FixtureThreads threads = new("loopback server");
    private readonly string folder;

    /// <param name="holdBack">Keeps the server from accepting until it is set, so that a test can close it first.</param>
    public LoopbackServer(string folder, WaitHandle? holdBack = null)
    {
        this.folder = folder;
        listener.Start();
        threads.Start("listener", () => Listen(holdBack));
    }

    public string Url => $"http://{listener.LocalEndpoint}/";

    /// <summary>By the last step of the path, which is empty for a folder.</summary>
    public ConcurrentDictionary<string, string> Faults { get; } = new();

    public ConcurrentQueue<Request> Requests { get; } = new();

    public IEnumerable<string> BundlesAskedFor =>
        Requests.Select(request => request.Name).Where(name => name.Contains(".ab")).Order();

    public void Dispose() => threads.Close(listener.Dispose);

    /// <summary>Waits for the threads of a closed server to end, and tells whether they did in time.</summary>
    public bool WaitForThreads(TimeSpan patience) => threads.Join(patience);

    private void Listen(WaitHandle? holdBack)
    {
        holdBack?.WaitOne();
        while (true)
        {
            var client = listener.AcceptTcpClient();
            threads.Start("connection", () => Serve(client));
        }
    }

    private void Serve(TcpClient client)
    {
        try
        {
            using (client)
            {
                Respond(client.GetStream());
            }
        }
        catch (IOException)
        {
            // The client has hung up.
        }
    }

    private void Respond(NetworkStream stream)
    {
        using var reader = new StreamReader(stream);
        if (reader.ReadLine()?.Split(' ') is not [_, var path, ..])
        {
            return;
        }

        Request request = (Path.GetFileName(path), []);
        while (reader.ReadLine()?.Split(": ", 2) is [var key, var value])
        {
            request.Headers[key] = value;
        }

        var fault = Faults.GetValueOrDefault(request.Name);
        var (head, body) = Answer(request, folder + Uri.UnescapeDataString(path), fault);
        Requests.Enqueue(request);
        var length = fault is Fault.NoLength or Fault.Endless ? "" : $"Content-Length: {body.Length}\r\n";
        stream.Write(Encoding.ASCII.GetBytes($"HTTP/1.1 {head}\r\nConnection: close\r\n{length}\r\n"));
        if (fault == Fault.Corrupt)
        {
            body[body.Length / 2] ^= 0xFF;
        }

        // A trickle lasts until its body is through and a flood for ever, unless the client hangs up first.
        for (var index = 0; fault == Fault.Trickle && index < body.Length; index++)
        {
            Pause(TricklePause);
            stream.Write(body.AsSpan(index, 1));
        }

        if (fault == Fault.Endless)
        {
            byte[] block = [.. Enumerable.Repeat(body, (FloodBlockSize / body.Length) + 1).SelectMany(bytes => bytes)];
            while (true)
            {
                stream.Write(block);
                Pause(FloodPause);
            }
        }

        var sent = fault switch
        {
            Fault.Trickle => 0,
            Fault.Cut or Fault.Stall => Math.Min(BytesBeforeFault, body.Length - 1),
            _ => body.Length,
        };
        stream.Write(body.AsSpan(0, sent));
        while (fault == Fault.Stall && Faults.GetValueOrDefault(request.Name) == Fault.Stall)
        {
            Pause(StallGlance);
        }

        stream.Write(fault == Fault.Stall ? body.AsSpan(sent) : default);
    }

    /// <exception cref="OperationCanceledException">The server has closed.</exception>
    private void Pause(TimeSpan pause)
    {
        if (threads.Closing.WaitHandle.WaitOne(pause))
        {
            throw new OperationCanceledException(threads.Closing);
        }
    }

    private static (string Head, byte[] Body) Answer(Request request, string file, string? fault)
    {
        if (!File.Exists(file))
        {
            return fault switch
            {
                Fault.Redirect => ("302 Found\r\nLocation: /elsewhere", []),
                Fault.AskForLogin => ("401 Unauthorized\r\nWWW-Authenticate: NTLM", []),
                Fault.Garbled => ("\u001b]0;Owned\u0007\u001b[2J", []),
                _ => (Directory.Exists(file) ? "200 OK" : "404 Not Found", []),
            };
        }

        var (bytes, modified) = (File.ReadAllBytes(file), File.GetLastWriteTimeUtc(file).ToString("R"));
        if (request.Headers.TryGetValue("Range", out var range))
        {
            var start = int.Parse(range["bytes=".Length..^1]);
            var rest = $"Content-Range: bytes {start}-{bytes.Length - 1}/{bytes.Length}";
            return ($"206 Partial Content\r\nLast-Modified: {modified}\r\n{rest}", bytes[start..]);
        }

        return request.Headers.GetValueOrDefault("If-Modified-Since") == modified
            ? ("304 Not Modified", [])
            : ($"200 OK\r\nLast-Modified: {modified}", bytes);
    }

    /// <summary>Texts, because only collections of standard types are shared with an isolated run.</summary>
    public static class Fault
    {
        public const string None = nameof(None);
        public const string Cut = nameof(Cut);
        public const string Stall = nameof(Stall);
        public const string Corrupt = nameof(Corrupt);
        public const string NoLength = nameof(NoLength);

        /// <summary>A body of the file's bytes over and over, with no length and no end.</summary>
        public const string Endless = nameof(Endless);

        /// <summary>A body whose every byte comes after a pause that is shorter than the time-out.</summary>
        public const string Trickle = nameof(Trickle);
        public const string Redirect = nameof(Redirect);
        public const string AskForLogin = nameof(AskForLogin);

        /// <summary>A status line with terminal escape codes in it, for a file that the server does not have.</summary>
        public const string Garbled = nameof(Garbled);
    }
}

/*
 * Tests DBusNotifier over a real dbus-daemon, which is started for each test case and stopped by
 * Dispose. Where a notification service is wanted, the nested Desktop plays it on a second
 * connection: it answers the notifier's calls, records what was shown and sends clicks back as
 * signals. Without it the bus has no owner for the service name.
 */
using Tmds.DBus.Protocol;

namespace Quillix.Tests;

public sealed class DBusNotifierTests : IDisposable
{
    private const string Service = "org.freedesktop.Notifications";

    private static readonly LocalNotification Relax = new(2, "Relaxing Time", "Spin & Win!", Device.FirstStart);

    private readonly ChildProcess daemon;
    private readonly string address;

    public DBusNotifierTests()
    {
        var configuration = Repository.PathOf("tests/Quillix.Tests/services/notifications/bus.conf");
        daemon = new("dbus-daemon", [$"--config-file={configuration}", "--print-address"]);
        // The daemon prints its address as a line, so waiting for it also keeps a test from
        // connecting too early.
        address = daemon.WaitForLine();
    }

    public void Dispose() => daemon.Dispose();

    /// <summary>
    /// A desktop with "body-markup" parses the body, so the ampersand must arrive escaped; one with
    /// plain "body" would show the escape literally.
    /// </summary>
    [Theory]
    [InlineData("body", "Spin & Win!")]
    [InlineData("body-markup", "Spin &amp; Win!")]
    public async Task The_desktop_shows_a_notification_and_its_click_comes_back(string ability, string body)
    {
        using var bus = new DBusConnection(address);
        await bus.ConnectAsync();
        var desktop = new Desktop(bus, ability);
        // Added before the name is requested, so that no call can reach the service while nothing
        // handles it.
        bus.AddMethodHandler(desktop);
        await bus.RequestNameAsync(Service);
        var (activated, clicked) = (new TaskCompletionSource(), new List<string>());
        using var notifier = new DBusNotifier(address, activated.SetResult);

        Assert.True(await notifier.TryShowAsync(Relax with { Title = "Ignored" }, () => clicked.Add("first")));
        Assert.True(await notifier.TryShowAsync(Relax, () => clicked.Add("second")));
        // No notification has the id 99, so this click must be ignored. It is sent before the real
        // one, so a wrong reaction to it would show in the list of clicks.
        desktop.Click(id: 99);
        desktop.Click(id: 2);
        // The signal arrives on the connection's own time; the limit turns a lost click into a
        // failure instead of a hang.
        await activated.Task.WaitAsync(TimeSpan.FromSeconds(30), TestContext.Current.CancellationToken);

        Assert.Equal(("Quillix", "Relaxing Time", body, "default"), desktop.Shown[1]);
        Assert.Equal(["second"], clicked);
    }

    /// <summary>
    /// Null stands for the running daemon, where nobody owns the service name. The others are an
    /// address with no socket behind it and a text that is no address.
    /// </summary>
    [Theory]
    [InlineData(null)]
    [InlineData("unix:path=/nowhere")]
    [InlineData("nonsense")]
    public async Task Without_a_service_or_a_bus_nothing_is_shown(string? badAddress)
    {
        using var notifier = new DBusNotifier(badAddress ?? address, () => { });

        Assert.False(await notifier.TryShowAsync(Relax, () => { }));
        // Asked twice, because a failed first attempt must not make the next one throw.
        Assert.False(await notifier.TryShowAsync(Relax, () => { }));
    }

    /// <summary>The desktop's end of the protocol. It numbers its notifications from 1.</summary>
    private sealed class Desktop(DBusConnection bus, string ability) : IPathMethodHandler
    {
        public string Path => "/org/freedesktop/Notifications";

        public bool HandlesChildPaths => false;

        public List<(string App, string Title, string Body, string Action)> Shown { get; } = [];

        public ValueTask HandleMethodAsync(MethodContext context)
        {
            // Whatever is not a Notify call is answered as the question for the desktop's
            // abilities, whose reply is an array of strings.
            var isNotify = context.Request is { MemberAsString: "Notify", SignatureAsString: "susssasa{sv}i" };
            using var reply = context.CreateReplyWriter(isNotify ? "u" : "as");
            if (isNotify)
            {
                var body = context.Request.GetBodyReader();
                // The reader only moves forward, so the values must be read in the order of the
                // signature: application, replaced id, icon, title, body, actions. The hints and
                // the timeout after them are left unread.
                var (app, _, _) = (body.ReadString(), body.ReadUInt32(), body.ReadString());
                Shown.Add((app, body.ReadString(), body.ReadString(), body.ReadArrayOfString()[0]));
                // Counted after adding, so the first notification gets 1 and Shown[1] is the one
                // with id 2.
                reply.WriteUInt32((uint)Shown.Count);
            }
            else
            {
                reply.WriteArray(new[] { "actions", ability });
            }

            context.Reply(reply.CreateMessage());
            return default;
        }

        public void Click(uint id)
        {
            using var signal = bus.GetMessageWriter();
            signal.WriteSignalHeader(null, Path, Service, "ActionInvoked", "us");
            signal.WriteUInt32(id);
            signal.WriteString("default");
            bus.TrySendMessage(signal.CreateMessage());
        }
    }
}

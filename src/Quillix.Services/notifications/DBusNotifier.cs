/*
 * Sends notifications over a D-Bus session connection that is opened at the first TryShowAsync and
 * shared by later ones. Each one shown leaves its click action in a table under the id the service
 * returned. The ActionInvoked signal, watched since connecting, looks that id up and runs the
 * action. Failures of the bus become a false result, which lets the caller show the message some
 * other way.
 */
using System.Collections.Concurrent;
using Tmds.DBus.Protocol;

namespace Quillix.Services;

/// <summary>Shows notifications through the freedesktop.org service on a session bus.</summary>
/// <param name="onActivated">Called on any thread when one of them is clicked, to bring the window back.</param>
public sealed class DBusNotifier(string busAddress, Action onActivated) : IDesktopNotifier, IDisposable
{
    private const string Service = "org.freedesktop.Notifications";
    private const string ObjectPath = "/org/freedesktop/Notifications";
    /// <summary>
    /// In the notification protocol, -1 leaves it to the service how long the message stays.
    /// </summary>
    private const int DefaultLifetime = -1;

    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(5);

    /// <summary>
    /// Filled while replies are read and emptied by the signal handler, which may run on different
    /// threads, hence the concurrent dictionary.
    /// </summary>
    private readonly ConcurrentDictionary<uint, Action> clicks = [];
    private DBusConnection? bus;
    /// <summary>
    /// The task is kept, not just a flag, so a notification that arrives during connecting awaits
    /// the same attempt, and later ones share its outcome.
    /// </summary>
    private Task? connecting;

    /// <summary>The notifier of the user's session, or null on a system that has no session bus.</summary>
    public static DBusNotifier? ForSession(Action onActivated) =>
        OperatingSystem.IsLinux()
        && Environment.GetEnvironmentVariable("DBUS_SESSION_BUS_ADDRESS") is { Length: > 0 } address
            ? new(address, onActivated)
            : null;

    public async Task<bool> TryShowAsync(LocalNotification notification, Action onClick)
    {
        try
        {
            // The five seconds cover the whole exchange: connecting, asking for capabilities and
            // the notify call.
            await ShowAsync(notification, onClick).WaitAsync(Patience);
            return true;
        }
        catch (Exception exception)
            when (exception is DBusExceptionBase or TimeoutException or FormatException or ObjectDisposedException)
        {
            Journal.Write(LogType.Warning, $"The desktop shows no notifications: {exception.Message}");
            return false;
        }
    }

    public void Dispose() => bus?.Dispose();

    private async Task ShowAsync(LocalNotification notification, Action onClick)
    {
        bus ??= new(busAddress);
        await (connecting ??= ConnectAsync(bus));

        var abilities = await bus.CallMethodAsync(
            GetCapabilities(bus), static (reply, _) => reply.GetBodyReader().ReadArrayOfString());
        // Only a service that reads markup gets escaped text. Any other would show "&amp;" to the
        // player literally.
        var body = abilities.Contains("body-markup") ? EscapeMarkup(notification.Text) : notification.Text;

        // The id is noted as the reply is read, before any later message of the bus can report its click.
        await bus.CallMethodAsync(
            Notify(bus, notification.Title, body), (reply, _) => clicks[reply.GetBodyReader().ReadUInt32()] = onClick);
    }

    private async Task ConnectAsync(DBusConnection connection)
    {
        // The signal is watched before ShowAsync goes on to its first Notify, so no click on our
        // own messages can come before the handler is in place.
        await connection.ConnectAsync();
        await connection.WatchSignalAsync(
            Service,
            ObjectPath,
            Service,
            "ActionInvoked",
            static (signal, _) => signal.GetBodyReader().ReadUInt32(),
            OnActionInvoked,
            ObserverFlags.None,
            emitOnCapturedContext: false);
    }

    private void OnActionInvoked(Notification<uint> signal)
    {
        // The service tells everyone of every click, also of those on other programs' notifications.
        if (signal.HasValue && clicks.TryRemove(signal.Value, out var onClick))
        {
            // TryRemove has already taken the entry out, so a repeated signal for the same id does
            // nothing.
            onClick();
            onActivated();
        }
    }

    /// <summary>
    /// The ampersand goes first. In the other order "&lt;" would become "&amp;lt;" and then
    /// "&amp;amp;lt;".
    /// </summary>
    private static string EscapeMarkup(string text) => text.Replace("&", "&amp;").Replace("<", "&lt;");

    private static MessageBuffer GetCapabilities(DBusConnection connection)
    {
        using var writer = connection.GetMessageWriter();
        writer.WriteMethodCallHeader(Service, ObjectPath, Service, nameof(GetCapabilities));
        return writer.CreateMessage();
    }

    private static MessageBuffer Notify(DBusConnection connection, string title, string body)
    {
        const uint replacesNothing = 0;
        const string noIcon = "";
        // Actions are listed as pairs of key and label. The key "default" is the one a click on
        // the notification itself invokes.
        string[] actions = ["default", "Play"];
        Dictionary<string, VariantValue> noHints = [];

        using var writer = connection.GetMessageWriter();
        // The signature must agree with the writes below in type and order: text, unsigned id,
        // three texts, array of texts, dictionary, signed lifetime.
        writer.WriteMethodCallHeader(Service, ObjectPath, Service, nameof(Notify), "susssasa{sv}i");
        writer.WriteString("Quillix");
        writer.WriteUInt32(replacesNothing);
        writer.WriteString(noIcon);
        writer.WriteString(title);
        writer.WriteString(body);
        writer.WriteArray(actions);
        writer.WriteDictionary(noHints);
        writer.WriteInt32(DefaultLifetime);
        return writer.CreateMessage();
    }
}

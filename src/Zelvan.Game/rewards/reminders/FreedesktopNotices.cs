/*
 * Sends each notice as a D-Bus method call and keeps the id that the service answers with, so that
 * CloseAll can later close the notices by id. Both go through Send, which runs the call on the
 * thread pool and awaits a connection shared by the calls. Those tasks may overlap, so gate guards
 * both shown and connecting. Callers get no result, and a failed call ends as a warning in the
 * log.
 */
using Tmds.DBus.Protocol;

namespace Zelvan.Game;

/// <summary>Notices through the freedesktop notification service on the session bus. A bus that fails is let be.</summary>
public sealed class FreedesktopNotices : IDesktopNotices, IDisposable
{
    const string Destination = "org.freedesktop.Notifications";
    const string ObjectPath = "/org/freedesktop/Notifications";
    const byte NormalUrgency = 1;
    const byte CriticalUrgency = 2;

    readonly DBusConnection connection;
    readonly List<uint> shown = [];
    readonly Lock gate = new();
    Task? connecting;

    FreedesktopNotices(string address) => connection = new DBusConnection(address);

    /// <summary>None where there is no session bus to speak to.</summary>
    public static FreedesktopNotices? ForSession() =>
        OperatingSystem.IsLinux()
        && Environment.GetEnvironmentVariable("DBUS_SESSION_BUS_ADDRESS") is { Length: > 0 } bus
            ? new FreedesktopNotices(bus)
            : null;

    public void Show(int tag, string title, string text, ReminderChannel channel) =>
        Send(async () =>
        {
            uint id = await connection.CallMethodAsync(
                Notify(title, text, channel.IsUrgent ? CriticalUrgency : NormalUrgency),
                static (Message message, object? _) => message.GetBodyReader().ReadUInt32(),
                null
            );
            // The reply arrives on a pool thread, while CloseAll may be emptying the list on
            // another.
            lock (gate)
                shown.Add(id);
        });

    MessageBuffer Notify(string title, string text, byte urgency)
    {
        using var writer = connection.GetMessageWriter();
        // The signature fixes the order of the writes below: a string, a uint, three strings, a
        // string array, a dictionary and an int.
        writer.WriteMethodCallHeader(
            Destination,
            ObjectPath,
            Destination,
            "Notify",
            "susssasa{sv}i",
            MessageFlags.None
        );
        writer.WriteString("Zelvan");
        // Zero replaces no earlier notice, so the service gives this one a new id.
        writer.WriteUInt32(0);
        writer.WriteString("");
        writer.WriteString(title);
        writer.WriteString(text);
        writer.WriteArray(Array.Empty<string>());
        var hints = writer.WriteDictionaryStart();
        writer.WriteDictionaryEntryStart();
        writer.WriteString("urgency");
        writer.WriteVariantByte(urgency);
        writer.WriteDictionaryEnd(hints);
        // With -1 the notification server decides how long the notice stays.
        writer.WriteInt32(-1);
        return writer.CreateMessage();
    }

    public void CloseAll()
    {
        // Copying and clearing in one lock means an id is closed once, and one added later waits
        // for the next CloseAll.
        uint[] ids;
        lock (gate)
        {
            ids = [.. shown];
            shown.Clear();
        }
        foreach (var id in ids)
            Send(() =>
            {
                using var writer = connection.GetMessageWriter();
                writer.WriteMethodCallHeader(
                    Destination,
                    ObjectPath,
                    Destination,
                    "CloseNotification",
                    "u",
                    MessageFlags.None
                );
                writer.WriteUInt32(id);
                return connection.CallMethodAsync(writer.CreateMessage());
            });
    }

    public void Dispose() => connection.Dispose();

    // Off the frame loop: the bus may be slow, or not answer at all.
    void Send(Func<Task> call) =>
        Task.Run(async () =>
        {
            try
            {
                Task ready;
                // The first call starts the connection and later ones get the same task. The await
                // stays outside because C# allows none within a lock.
                lock (gate)
                    ready = connecting ??= connection.ConnectAsync().AsTask();
                await ready;
                await call();
            }
            catch (Exception error)
            {
                Log.Warning($"The desktop would not show a notice: {error.Message}");
            }
        });
}

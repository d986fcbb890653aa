namespace Zelvan.Game;

/// <summary>
/// The reminders waiting for their moment. They are kept only while the game runs: one that falls due after the
/// game has ended is dropped with it.
/// </summary>
public sealed class ReminderBoard
{
    public sealed record Reminder(ReminderChannel Channel, string Title, string Text, DateTime FireAt);

    readonly Dictionary<string, ReminderChannel> channels = [];
    readonly List<Reminder> scheduled = [];
    int shown;

    public IReadOnlyList<Reminder> Scheduled => scheduled;

    public void RegisterChannel(ReminderChannel channel) => channels[channel.Id] = channel;

    /// <summary>Due that many seconds from now, on the desktop's clock.</summary>
    public void Send(string channelId, string title, string text, double seconds)
    {
        var channel =
            channels.GetValueOrDefault(channelId) ?? throw new InvalidOperationException($"No channel {channelId}.");
        scheduled.Add(new(channel, title, text, App.UtcNow.AddSeconds(seconds)));
    }

    /// <summary>Forgets what is waiting and takes away what is shown.</summary>
    public void CancelAll()
    {
        scheduled.Clear();
        if (shown > 0)
            DesktopNotices.Service?.CloseAll();
        shown = 0;
    }

    /// <summary>Shows what has fallen due, in the order it was sent.</summary>
    public void Tick()
    {
        var now = App.UtcNow;
        foreach (var due in scheduled.Where(reminder => reminder.FireAt <= now).ToList())
        {
            scheduled.Remove(due);
            if (DesktopNotices.Service is not { } service)
                continue;
            service.Show(++shown, due.Title, due.Text, due.Channel);
        }
    }
}

namespace Zelvan.Game;

/// <summary>Where the desktop shows a notice. The window's host sets it; without one nothing is shown.</summary>
public interface IDesktopNotices
{
    /// <summary>Shows a notice at once, with a tag by which it is taken away again.</summary>
    void Show(int tag, string title, string text, ReminderChannel channel);

    /// <summary>Takes away every notice this game has shown.</summary>
    void CloseAll();
}

public static class DesktopNotices
{
    public static IDesktopNotices? Service { get; set; }
}

/// <summary>A kind of reminder, and how insistently the desktop should show it.</summary>
public sealed record ReminderChannel(string Id, string Name, string Description, bool IsUrgent);

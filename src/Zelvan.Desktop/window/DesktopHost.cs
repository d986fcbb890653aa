/*
 * Gives the host its desktop services: Raylib's clipboard, the system's link opener, and a speaker
 * that it owns and disposes of after closing.
 */
using System.ComponentModel;
using System.Diagnostics;
using Raylib_cs;

namespace Zelvan.Desktop;

sealed class DesktopHost(string dataFolder, TimeProvider clock) : Host(dataFolder), IDisposable
{
    readonly Speaker speaker = new();

    public override TimeProvider Clock => clock;

    public override string Clipboard
    {
        get => Raylib.GetClipboardText_() ?? "";
        set => Raylib.SetClipboardText(value);
    }

    /// <summary>The link is handed to the system's opener as one argument; no command line is built from it.</summary>
    public override bool OpenLink(Uri link)
    {
        // On Windows a link is no program, so only the shell can find what opens it; elsewhere the
        // opener is itself the program.
        var start = OperatingSystem.IsWindows()
            ? new ProcessStartInfo(link.AbsoluteUri) { UseShellExecute = true }
            : new ProcessStartInfo(OperatingSystem.IsMacOS() ? "open" : "xdg-open", [link.AbsoluteUri]);
        try
        {
            // Start may return null when no new process was needed. Disposing frees only our
            // handle; the opened program runs on.
            Process.Start(start)?.Dispose();
            return true;
        }
        catch (Win32Exception error)
        {
            Log.Warning($"The link could not be opened: {error.Message}");
            return false;
        }
    }

    public override void Play(Voice voice) => speaker.Play(voice);

    public void Dispose()
    {
        Close();
        speaker.Dispose();
    }
}

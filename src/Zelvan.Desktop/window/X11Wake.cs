using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Zelvan.Desktop;

/// <summary>
/// A wait between frames that the window's next event cuts short, so that a tap on a resting screen is answered at
/// once rather than at the rest's next frame. On X11 the events come down one socket; elsewhere the wait is a sleep.
/// </summary>
static unsafe class X11Wake
{
    const int QueuedAfterReading = 1;
    const short PollIn = 1;
    const int Interrupted = 4;

    /// <summary>Whether an event came before the time was up.</summary>
    public static bool Wait(TimeSpan longest)
    {
        if (longest <= TimeSpan.Zero)
            return false;
        if (X11Display.Current is not (var display and not 0))
        {
            Thread.Sleep(longest);
            return false;
        }
        // Events that have been read already, by a reply's round trip for example, would not wake the socket.
        if (XEventsQueued(display, QueuedAfterReading) > 0)
            return true;
        var socket = new PollFd { Descriptor = XConnectionNumber(display), Events = PollIn };
        long end = Stopwatch.GetTimestamp() + (long)(longest.TotalSeconds * Stopwatch.Frequency);
        while (true)
        {
            var left = Stopwatch.GetElapsedTime(Stopwatch.GetTimestamp(), end);
            int ready = poll(&socket, 1, Math.Max(0, (int)Math.Ceiling(left.TotalMilliseconds)));
            if (ready >= 0)
                return ready > 0;
            // The runtime's own signals break into a wait; anything else leaves a plain sleep.
            if (Marshal.GetLastPInvokeError() == Interrupted)
                continue;
            if (Stopwatch.GetElapsedTime(Stopwatch.GetTimestamp(), end) is var rest && rest > TimeSpan.Zero)
                Thread.Sleep(rest);
            return false;
        }
    }

    [StructLayout(LayoutKind.Sequential)]
    struct PollFd
    {
        public int Descriptor;
        public short Events;
        public short Returned;
    }

    [DllImport("libX11.so.6")]
    static extern int XEventsQueued(nint display, int mode);

    [DllImport("libX11.so.6")]
    static extern int XConnectionNumber(nint display);

    [DllImport("libc", SetLastError = true)]
    static extern int poll(PollFd* descriptors, nuint count, int milliseconds);
}

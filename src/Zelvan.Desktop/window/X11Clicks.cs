using System.Runtime.InteropServices;

namespace Zelvan.Desktop;

/// <summary>
/// Raylib reports only how the button stands after each poll, so a touchpad's tap, or any click within a slow frame,
/// would be lost. On X11 the events can be read from the queue just before Raylib takes them. Only a press and its
/// release that both came in the moment between this look and Raylib's own could still pass unseen, and no hand
/// clicks that fast (`./dev bench input` counts what quick taps and drags the game takes).
/// </summary>
static unsafe class X11Clicks
{
    const int ButtonPress = 4;
    const int ButtonRelease = 5;
    const int LeftButton = 1;

    static readonly List<(Vector2 Pixel, bool IsDown, ulong Milliseconds)> Seen = [];

    /// <summary>
    /// The presses and releases of the left button that the next poll will take, each with the X server's time of it;
    /// none on other systems.
    /// </summary>
    public static List<(Vector2 Pixel, bool IsDown, ulong Milliseconds)> Peek()
    {
        Seen.Clear();
        if (X11Display.Current is var display and not 0)
        {
            ButtonEvent unused;
            XCheckIfEvent(display, &unused, &Note, 0);
        }
        return Seen;
    }

    // Declining every event leaves the queue as it is.
    [UnmanagedCallersOnly]
    static int Note(nint display, ButtonEvent* e, nint argument)
    {
        if (e->Type is ButtonPress or ButtonRelease && e->Button == LeftButton)
            Seen.Add((new(e->X, e->Y), e->Type == ButtonPress, e->Time));
        return 0;
    }

    [DllImport("libX11.so.6")]
    static extern int XCheckIfEvent(
        nint display,
        ButtonEvent* found,
        delegate* unmanaged<nint, ButtonEvent*, nint, int> predicate,
        nint argument
    );

    [StructLayout(LayoutKind.Explicit, Size = 192)]
    struct ButtonEvent
    {
        [FieldOffset(0)]
        public int Type;

        [FieldOffset(56)]
        public ulong Time;

        [FieldOffset(64)]
        public int X;

        [FieldOffset(68)]
        public int Y;

        [FieldOffset(84)]
        public int Button;
    }
}

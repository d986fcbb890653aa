/*
 * Turns Raylib's polled state and queues into events on the feed, once for each call of Poll.
 * Clicks read from X11 are replayed first, then the mouse's final state is compared with the
 * remembered position and button, so that only changes are passed on. Keys and characters follow,
 * and last the cursor that the feed then wants.
 */
using Raylib_cs;

namespace Zelvan.Desktop;

/// <summary>Passes the window's mouse and keyboard on to a stage, and shows the cursor that the stage asks for.</summary>
sealed class InputReader(InputFeed feed)
{
    /// <summary>
    /// Stands for a pointer that is away: in a 1280 by 720 window it maps to about (-0.78, 2.39) of
    /// the screen, far from 0 to 1.
    /// </summary>
    static readonly Vector2 Outside = new(-1000);

    static readonly Dictionary<KeyboardKey, Key> Keys = new()
    {
        [KeyboardKey.Escape] = Key.Escape,
        [KeyboardKey.Enter] = Key.Enter,
        [KeyboardKey.KpEnter] = Key.Enter,
        [KeyboardKey.Tab] = Key.Tab,
        [KeyboardKey.Backspace] = Key.Backspace,
        [KeyboardKey.Delete] = Key.Delete,
        [KeyboardKey.Left] = Key.Left,
        [KeyboardKey.Right] = Key.Right,
        [KeyboardKey.Up] = Key.Up,
        [KeyboardKey.Down] = Key.Down,
        [KeyboardKey.Home] = Key.Home,
        [KeyboardKey.End] = Key.End,
        [KeyboardKey.Grave] = Key.BackQuote,
        [KeyboardKey.A] = Key.A,
        [KeyboardKey.C] = Key.C,
        [KeyboardKey.V] = Key.V,
        [KeyboardKey.X] = Key.X,
    };

    static readonly Dictionary<KeyboardKey, KeyModifiers> Modifiers = new()
    {
        [KeyboardKey.LeftShift] = KeyModifiers.Shift,
        [KeyboardKey.RightShift] = KeyModifiers.Shift,
        [KeyboardKey.LeftControl] = KeyModifiers.Control,
        [KeyboardKey.RightControl] = KeyModifiers.Control,
        [KeyboardKey.LeftSuper] = KeyModifiers.Control,
        [KeyboardKey.RightSuper] = KeyModifiers.Control,
    };

    Vector2 position = Outside;
    bool isDown;
    /// <summary>
    /// Null while the button is up, and also when the press came without an X11 time.
    /// </summary>
    ulong? pressedAt;
    Cursor cursor;

    public void Poll()
    {
        // Must come before the poll, which empties the event queue. A press and release between
        // two polls would otherwise leave the button up both times and be missed.
        var clicks = X11Clicks.Peek();
        // Taken before the poll as the state in which the queued keys begin; ReadKeyboard adds the
        // modifiers pressed since.
        var held = HeldModifiers();
        Raylib.PollInputEvents();
        foreach (var (pixel, down, milliseconds) in clicks)
        {
            MoveTo(pixel);
            SetButton(down, milliseconds);
        }
        ReadMouse();
        ReadKeyboard(held);
        ShowCursor(feed.Cursor);
    }

    static KeyModifiers HeldModifiers()
    {
        KeyModifiers held = default;
        foreach (var (key, modifier) in Modifiers)
            held |= Raylib.IsKeyDown(key) ? modifier : default;
        return held;
    }

    void ReadMouse()
    {
        bool down = Raylib.IsMouseButtonDown(MouseButton.Left);
        // While the button is down, and on the poll that sees it released, the real position is
        // used even outside the window, so a drag ends where the pointer is.
        MoveTo(down || isDown || Raylib.IsCursorOnScreen() ? Raylib.GetMousePosition() : Outside);
        // Does nothing if the replayed clicks already led to this state; otherwise it reports the
        // change without a time.
        SetButton(down);
        if (Raylib.GetMouseWheelMove() is var notches and not 0)
            feed.Wheel(notches);
    }

    void MoveTo(Vector2 pixel)
    {
        if (pixel == position)
            return;
        position = pixel;
        // Y is turned to run upwards: pixel (320, 180) of 1280 by 720 becomes (0.25, 0.75) of the
        // screen's size. The minimum of one avoids dividing by a size of zero.
        var fraction = pixel / Vector2.Max(Vector2.One, new(Raylib.GetScreenWidth(), Raylib.GetScreenHeight()));
        feed.Move(fraction with { Y = 1 - fraction.Y } * Screen.Size);
    }

    /// <param name="milliseconds">The X server's time of the event, when it was read from the queue.</param>
    void SetButton(bool down, ulong? milliseconds = null)
    {
        if (down && !isDown)
        {
            feed.Press();
            pressedAt = milliseconds;
        }
        else if (!down && isDown)
        {
            // The difference is null unless both times are known. Pressed at 5000 and released at
            // 5120 gives 0.12 seconds.
            feed.Release(milliseconds - pressedAt is { } held ? held / 1000f : null);
            pressedAt = null;
        }
        isDown = down;
    }

    // Keys and characters come in two queues. Taking a character for each key that types one keeps them in order.
    void ReadKeyboard(KeyModifiers held)
    {
        while ((KeyboardKey)Raylib.GetKeyPressed() is var pressed and not KeyboardKey.Null)
        {
            // Modifiers join in queue order, so Control then C counts as a shortcut even if
            // Control is up again by now.
            held |= Modifiers.GetValueOrDefault(pressed);
            // Windows reports AltGr, which types letters, as Control with Alt.
            if (Raylib.IsKeyDown(KeyboardKey.RightAlt))
                held &= ~KeyModifiers.Control;
            if (Keys.TryGetValue(pressed, out var key))
                feed.KeyDown(key, held);
            // Raylib's codes below Escape are the keys that print; with Control held they type
            // nothing, so no character is taken for them.
            if (pressed < KeyboardKey.Escape && !held.HasFlag(KeyModifiers.Control))
                TypeNext();
        }
        // Takes the characters left over, such as those of a held letter, which repeat without a
        // new key press.
        while (TypeNext()) { }

        foreach (var (pressed, key) in Keys)
        {
            // The queue holds first presses only, so repeats are asked for here. Holding Escape,
            // Enter or the back quote acts just once.
            if (key is not (Key.Escape or Key.Enter or Key.BackQuote) && Raylib.IsKeyPressedRepeat(pressed))
                feed.KeyDown(key, HeldModifiers());
        }
    }

    bool TypeNext()
    {
        int character = Raylib.GetCharPressed();
        // ConvertFromUtf32 throws on an invalid code point. Such a one is skipped, yet still
        // returns true so that the queue is read on to its end.
        if (character != 0 && System.Text.Rune.IsValid(character))
            feed.Type(char.ConvertFromUtf32(character));
        return character != 0;
    }

    void ShowCursor(Cursor wanted)
    {
        if (wanted == cursor)
            return;
        cursor = wanted;
        Raylib.SetMouseCursor(
            wanted switch
            {
                Cursor.Hand => MouseCursor.PointingHand,
                Cursor.Text => MouseCursor.IBeam,
                _ => MouseCursor.Default,
            }
        );
    }
}

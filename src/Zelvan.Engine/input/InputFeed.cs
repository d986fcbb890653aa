namespace Zelvan.Engine;

/// <summary>Where a window or a test hands input in. Events are delivered, in order, at the start of the next frame.</summary>
public sealed class InputFeed
{
    readonly Queue<(Kind Kind, Vector2 Amount, Key Key, KeyModifiers Modifiers, string Text)> events = [];

    enum Kind
    {
        Move,
        Press,
        Release,
        Wheel,
        Key,
        Text,
    }

    /// <summary>What the pointer should look like where it is now.</summary>
    public Cursor Cursor => Pointer.Cursor;

    internal PointerRouter Pointer { get; } = new();
    internal HashSet<Key> KeysDown { get; } = [];

    internal IKeyboardHandler? Focus
    {
        get;
        set
        {
            var previous = field;
            field = value;
            if (previous is not null && previous != value)
                Log.Guard(previous.OnFocusLost);
        }
    }

    /// <summary>The position is on the canvas, Y up.</summary>
    public void Move(Vector2 position) => events.Enqueue((Kind.Move, position, default, default, ""));

    public void Press() => events.Enqueue((Kind.Press, default, default, default, ""));

    /// <param name="heldFor">How long the button was down, when the window can tell from its events' own times.</param>
    public void Release(float? heldFor = null) =>
        events.Enqueue((Kind.Release, new(heldFor ?? float.NaN, 0), default, default, ""));

    /// <summary>Notches are positive away from the user.</summary>
    public void Wheel(float notches) => events.Enqueue((Kind.Wheel, new(0, notches), default, default, ""));

    public void KeyDown(Key key, KeyModifiers modifiers = default) =>
        events.Enqueue((Kind.Key, default, key, modifiers, ""));

    public void Type(string text) => events.Enqueue((Kind.Text, default, default, default, text));

    /// <summary>Whether the last frame was handed any input, or the pointer is held down.</summary>
    public bool WasActive { get; private set; }

    internal void Dispatch()
    {
        WasActive = events.Count > 0 || Pointer.IsDown;
        KeysDown.Clear();
        if (Focus is Component { IsLive: false })
            Focus = null;
        while (events.TryDequeue(out var next))
        {
            try
            {
                Deliver(next.Kind, next.Amount, next.Key, next.Modifiers, next.Text);
            }
            catch (Exception error)
            {
                Log.Exception(error);
            }
        }
        Pointer.RefreshHover();
    }

    internal void Forget()
    {
        Focus = null;
        Pointer.Forget();
    }

    void Deliver(Kind kind, Vector2 amount, Key key, KeyModifiers modifiers, string text)
    {
        switch (kind)
        {
            case Kind.Move:
                Pointer.Move(amount);
                break;
            case Kind.Press:
                if (
                    Focus is Component holder
                    && Engine.Pointer.HitTest(Pointer.Position)?.IsInside(holder.Node) != true
                )
                    Focus = null;
                Pointer.Press();
                break;
            case Kind.Release:
                Pointer.Release(float.IsNaN(amount.X) ? null : amount.X);
                break;
            case Kind.Wheel:
                Pointer.Wheel(amount.Y);
                break;
            case Kind.Key when Focus?.OnKey(key, modifiers) != true:
                KeysDown.Add(key);
                break;
            case Kind.Text:
                Focus?.OnText(text);
                break;
        }
    }
}

namespace Zelvan.Engine;

public enum Key
{
    Escape,
    Enter,
    Tab,
    Backspace,
    Delete,
    Left,
    Right,
    Up,
    Down,
    Home,
    End,
    BackQuote,
    A,
    C,
    V,
    X,
}

[Flags]
public enum KeyModifiers
{
    None = 0,
    Shift = 1,
    Control = 2,
}

/// <summary>A component that can hold the keyboard focus.</summary>
public interface IKeyboardHandler
{
    void OnText(string text);

    /// <summary>True when the key was used; the rest of the game then does not see it.</summary>
    bool OnKey(Key key, KeyModifiers modifiers);

    void OnFocusLost();
}

public static class Keyboard
{
    /// <summary>Who gets typed text. A press anywhere outside it, or hiding it, takes the focus away.</summary>
    public static IKeyboardHandler? Focus
    {
        get => Stage.Current.Input.Focus;
        set => Stage.Current.Input.Focus = value;
    }

    public static bool WentDown(Key key) => Stage.Current.Input.KeysDown.Contains(key);
}

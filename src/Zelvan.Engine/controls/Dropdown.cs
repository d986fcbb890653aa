namespace Zelvan.Engine;

public sealed record DropdownOption(string Text, Sprite? Image = null);

/// <summary>One choice out of a list that opens above everything else. A subclass supplies the look.</summary>
public abstract class Dropdown : Button
{
    const float Gap = 6;

    Node? overlay;
    int index;

    /// <summary>Raised when the index really changes, by a tap or by code.</summary>
    public event Action<int>? Changed;

    public IReadOnlyList<DropdownOption> Options { get; private set; } = [];

    public DropdownOption? Selected => Options.ElementAtOrDefault(index);

    public bool IsOpen => overlay is not null;

    public int Index
    {
        get => index;
        set
        {
            int previous = index;
            SetIndexSilently(value);
            if (index != previous)
                Changed?.Invoke(index);
        }
    }

    public void SetOptions(IEnumerable<DropdownOption> options)
    {
        Options = [.. options];
        SetIndexSilently(index);
    }

    public void SetIndexSilently(int value)
    {
        index = Math.Clamp(value, 0, Math.Max(0, Options.Count - 1));
        _ = Node;
        ShowSelected();
    }

    public override void Click()
    {
        Close();
        var list = BuildList(Choose).Width(Node.WorldRect.Width).At(Align.BottomLeft).Node;
        var cover = new Cover().OnClick(Close).Holding(list);
        Scene.Root.Add(overlay = cover.Node);
        Keyboard.Focus = cover;
        list.RebuildLayout();

        var box = Node.WorldRect;
        float below = box.Bottom - Gap - list.Height;
        list.AnchoredPosition = new(
            box.Left,
            below >= 0 ? below : Math.Min(box.Top + Gap, Screen.Height - list.Height)
        );
        base.Click();
    }

    public void Close()
    {
        overlay?.Destroy();
        overlay = null;
    }

    protected abstract void ShowSelected();

    /// <summary>The open list; its rows report their index to <paramref name="choose"/>.</summary>
    protected abstract Element BuildList(Action<int> choose);

    protected override void OnDisable() => Close();

    void Choose(int choice)
    {
        Close();
        Index = choice;
    }

    /// <summary>Lies under the open list. Escape counts as a tap on it, and so does not also leave the screen.</summary>
    sealed class Cover : Button, IKeyboardHandler
    {
        public override Cursor Cursor => Cursor.Arrow;

        public bool OnKey(Key key, KeyModifiers modifiers)
        {
            if (key == Key.Escape)
                Click();
            return key == Key.Escape;
        }

        public void OnText(string text) { }

        public void OnFocusLost() { }
    }
}

/*
 * Handles the focus, keys and text of an input field, while a TextEditor keeps the string, caret
 * and selection. Changes by keyboard go through Edit, which checks that the field may be edited
 * and raises Changed only if the text differs; code sets Text or calls SetTextSilently, past that
 * check. Focus sets IsFocused and claims Keyboard.Focus, whereas Blur only clears Keyboard.Focus,
 * and IsFocused is taken back in OnFocusLost.
 */
using System.Diagnostics.CodeAnalysis;

namespace Zelvan.Engine;

/// <summary>Editable plain text. It draws only the text, a placeholder, the caret and the selection.</summary>
public partial class InputField : Graphic, IKeyboardHandler
{
    readonly TextEditor editor = new();
    /// <summary>
    /// In real time. The caret's blink is counted from here, so it shows right after a key or a
    /// focus.
    /// </summary>
    float lastInputTime;

    /// <summary>The text has changed, by the player's hand or by code.</summary>
    public event Action<string>? Changed;

    public event Action? Focused;

    /// <summary>The field has lost the focus, for whatever reason.</summary>
    public event Action<string>? EndedEdit;

    /// <summary>Enter was pressed (with Control in a multi-line field). It comes after <see cref="EndedEdit"/>.</summary>
    public event Action<string>? Submitted;

    /// <summary>Text set by code is taken as it is: the limit and the digit filter bind only the player.</summary>
    [AllowNull]
    public string Text
    {
        get => editor.Text;
        set
        {
            // Null counts as empty. Setting the same text again raises nothing and leaves the
            // caret where it is; other text puts it at the end.
            if (Text == (value ?? ""))
                return;
            SetTextSilently(value);
            Changed?.Invoke(Text);
        }
    }

    /// <summary>Shows dots in place of the text, and refuses to copy it.</summary>
    public bool IsPassword { get; set; }

    /// <summary>The text can still be selected and copied.</summary>
    public bool ReadOnly { get; set; }

    public bool Interactable
    {
        get;
        set
        {
            field = value;
            if (!value)
                Blur();
        }
    } = true;

    public bool DigitsOnly
    {
        get => editor.DigitsOnly;
        set => editor.DigitsOnly = value;
    }

    public bool MultiLine
    {
        get => editor.MultiLine;
        set => editor.MultiLine = value;
    }

    /// <summary>In UTF-16 units; 0 is no limit.</summary>
    public int CharacterLimit
    {
        get => editor.Limit;
        set => editor.Limit = value;
    }

    public int Caret
    {
        get => editor.Caret;
        set => editor.MoveTo(value);
    }

    public string SelectedText => Text[editor.Start..editor.End];
    public bool IsFocused { get; private set; }

    /// <summary>
    /// ReadOnly is not part of this: such a field still takes the focus for selecting, and Edit
    /// turns the change away.
    /// </summary>
    bool AcceptsInput => Interactable && IsLive && Node.IsInteractable;

    public void SetTextSilently(string? text)
    {
        editor.Reset(text ?? "");
        MarkLayoutDirty();
    }

    public void MoveCaretToEnd() => Caret = Text.Length;

    public void SelectAll() => editor.Select(0, Text.Length);

    public void Focus()
    {
        lastInputTime = Time.Real;
        if (IsFocused || !AcceptsInput)
            return;
        IsFocused = true;
        Keyboard.Focus = this;
        Focused?.Invoke();
    }

    public void Blur()
    {
        if (IsFocused)
            Keyboard.Focus = null;
    }

    void IKeyboardHandler.OnFocusLost()
    {
        IsFocused = false;
        // Moving the caret to where it stands drops the selection.
        editor.MoveTo(Caret);
        if (!IsDestroyed)
            EndedEdit?.Invoke(Text);
    }

    void IKeyboardHandler.OnText(string text) => Edit(() => editor.Insert(text));

    bool IKeyboardHandler.OnKey(Key key, KeyModifiers modifiers)
    {
        bool shift = modifiers.HasFlag(KeyModifiers.Shift);
        bool control = modifiers.HasFlag(KeyModifiers.Control);
        lastInputTime = Time.Real;
        switch (key)
        {
            case Key.Left or Key.Right:
                // Arrows follow the eye, steps follow the text: Left goes forward in right-to-left
                // text, Right in left-to-right text.
                Step(forward: key == Key.Left == Shaped.IsRightToLeft, byWord: control, shift);
                break;
            case Key.Up or Key.Down:
                // Above the first line this gives the start of the text and below the last its
                // end, so in a single line Up and Down jump there.
                editor.MoveTo(NearestStop(CaretLine + (key == Key.Up ? -1 : 1), CaretRect.X), shift);
                break;
            case Key.Home:
                editor.MoveTo(control ? 0 : StopsOn(CaretLine).FirstOrDefault(Caret), shift);
                break;
            case Key.End:
                editor.MoveTo(control ? Text.Length : StopsOn(CaretLine).LastOrDefault(Caret), shift);
                break;
            case Key.Backspace:
                Edit(() => editor.EraseTo(editor.Previous(byWord: control)));
                break;
            case Key.Delete:
                Edit(() => editor.EraseTo(editor.Next(byWord: control)));
                break;
            case Key.A when control:
                SelectAll();
                break;
            case Key.C or Key.X when control && editor.HasSelection && !IsPassword:
                Clipboard.Text = SelectedText;
                // In a read-only field Edit refuses, so cutting only copies. With a selection
                // present, EraseTo ignores the index.
                if (key == Key.X)
                    Edit(() => editor.EraseTo(Caret));
                break;
            case Key.V when control:
                Edit(() => editor.Insert(Clipboard.Text));
                break;
            case Key.Enter when MultiLine && !control:
                Edit(() => editor.Insert("\n"));
                break;
            case Key.Enter:
                Blur();
                Submitted?.Invoke(Text);
                break;
            case Key.Tab:
                FocusNeighbour(shift ? -1 : 1);
                break;
            case Key.Escape:
                Blur();
                break;
        }
        return true;
    }

    void Step(bool forward, bool byWord, bool selecting)
    {
        // Without Shift a selection collapses to the side of travel: from 2 to 5, forward lands on
        // 5 and back on 2.
        if (editor.HasSelection && !selecting)
            editor.MoveTo(forward ? editor.End : editor.Start);
        else
            editor.MoveTo(forward ? editor.Next(byWord) : editor.Previous(byWord), selecting);
    }

    void Edit(Action change)
    {
        lastInputTime = Time.Real;
        if (ReadOnly || !AcceptsInput)
            return;
        string before = Text;
        change();
        // Input that the filter or the limit turned away, such as a letter with DigitsOnly, ends
        // here with no event.
        if (Text == before)
            return;
        MarkLayoutDirty();
        Changed?.Invoke(Text);
    }

    // Fields behind a popup are active too, so only those that the pointer could reach count.
    void FocusNeighbour(int step)
    {
        var fields = Scene.Root.FindAll<InputField>(includeHidden: false);
        // This field stays in without the test, as the step is counted from its index.
        fields.RemoveAll(other =>
            other != this && !(other.AcceptsInput && Pointer.HitTest(other.Node.WorldRect.Center) == other.Node)
        );
        // Adding the count keeps the remainder from going negative: among three fields, one back
        // from 0 is (0 - 1 + 3) % 3 = 2.
        var next = fields[(fields.IndexOf(this) + step + fields.Count) % fields.Count];
        next.Focus();
        next.SelectAll();
    }

    void MarkLayoutDirty()
    {
        // Only in a multi-line field does the measured height depend on the text.
        if (MultiLine && IsAttached)
            Node.MarkLayoutDirty();
    }
}

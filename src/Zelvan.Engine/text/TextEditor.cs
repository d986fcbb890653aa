using System.Globalization;
using System.Text;

namespace Zelvan.Engine;

/// <summary>The text of an input field with its caret and selection, all counted in UTF-16 units.</summary>
sealed class TextEditor
{
    const char NonJoiner = '\u200C';

    public string Text { get; private set; } = "";
    public int Caret { get; private set; }

    /// <summary>The end of the selection that stays put while the caret moves.</summary>
    public int Anchor { get; private set; }

    public bool DigitsOnly { get; set; }
    public bool MultiLine { get; set; }
    public int Limit { get; set; }

    public int Start => Math.Min(Caret, Anchor);
    public int End => Math.Max(Caret, Anchor);
    public bool HasSelection => Caret != Anchor;

    public void Reset(string text)
    {
        Text = text;
        MoveTo(text.Length);
    }

    public void MoveTo(int index, bool selecting = false)
    {
        Caret = Math.Clamp(index, 0, Text.Length);
        if (!selecting)
            Anchor = Caret;
    }

    public void Select(int anchor, int caret)
    {
        MoveTo(anchor);
        MoveTo(caret, selecting: true);
    }

    /// <summary>Puts what is allowed of some text in place of the selection.</summary>
    public void Insert(string typed)
    {
        string allowed = Allowed(typed);
        int room = Limit > 0 ? Math.Max(0, Limit - Text.Length + End - Start) : int.MaxValue;
        if (allowed.Length > room)
            allowed = allowed[..StringInfo.ParseCombiningCharacters(allowed).Last(cut => cut <= room)];
        if (allowed.Length > 0)
            ReplaceSelection(allowed);
    }

    /// <summary>Erases the selection or, with none, from the caret to <paramref name="index"/>.</summary>
    public void EraseTo(int index)
    {
        if (!HasSelection)
            MoveTo(index, selecting: true);
        ReplaceSelection("");
    }

    /// <summary>Every place where the caret may stand: never inside an emoji or between a letter and its marks.</summary>
    public IEnumerable<int> Stops()
    {
        for (int index = 0; index < Text.Length; )
        {
            yield return index;
            int length = StringInfo.GetNextTextElementLength(Text, index);
            // A non-joiner is typed by itself, so it is erased by itself.
            index += length > 1 && Text[index + length - 1] == NonJoiner ? length - 1 : length;
        }
        yield return Text.Length;
    }

    public int Next(bool byWord) =>
        Stops().FirstOrDefault(stop => stop > Caret && (!byWord || StartsWord(stop)), Text.Length);

    public int Previous(bool byWord) => Stops().LastOrDefault(stop => stop < Caret && (!byWord || StartsWord(stop)));

    public void SelectWord()
    {
        int start = Text.AsSpan(0, Caret).LastIndexOfAny(' ', '\n') + 1;
        int end = Text.IndexOfAny([' ', '\n'], Caret);
        Select(start, end < 0 ? Text.Length : end);
    }

    bool StartsWord(int index) =>
        index > 0 && index < Text.Length && char.IsWhiteSpace(Text[index - 1]) && !char.IsWhiteSpace(Text[index]);

    void ReplaceSelection(string text)
    {
        int start = Start;
        Text = Text[..start] + text + Text[End..];
        MoveTo(start + text.Length);
    }

    string Allowed(string typed)
    {
        var allowed = new StringBuilder();
        foreach (char c in typed.ReplaceLineEndings(MultiLine ? "\n" : " ").Replace('\t', ' '))
        {
            // A Persian keyboard types its own digits, which the game's parsers would refuse.
            if (DigitsOnly && char.IsDigit(c))
                allowed.Append((int)char.GetNumericValue(c));
            else if (!DigitsOnly && (c == '\n' || !char.IsControl(c)))
                allowed.Append(c);
        }
        return allowed.ToString();
    }
}

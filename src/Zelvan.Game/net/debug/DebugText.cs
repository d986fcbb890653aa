namespace Zelvan.Game;

/// <summary>The debug panels are in English and read from the left.</summary>
static class DebugText
{
    public static Label Line(float size, string text = "") =>
        Kit.PlainLabel(text)
            .Font(size)
            .Justified(Align.Left)
            .With(label => label.Direction = TextDirection.LeftToRight);

    public static KitButton Button(string text, Action? onClick) =>
        Kit.Button(Kit.PlainLabel(text), Tone.Quiet, onClick).Small();
}

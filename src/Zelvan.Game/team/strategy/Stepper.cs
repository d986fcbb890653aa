/*
 * Sets a given label between two arrows that run the given callbacks. It knows nothing of the
 * choice itself, so its owner has to change the label's text on each step.
 */
namespace Zelvan.Game;

/// <summary>The name of a choice between two arrows that step through the others.</summary>
public sealed class Stepper(Label title, Action previous, Action next, bool readOnly) : Component
{
    const float ArrowSize = 42;

    internal KitButton buttonNext;

    protected override Element Build() =>
        new Row(
            8,
            Arrow(Glyphs.Left, previous),
            title.Strong(22).Centered().Grow(),
            buttonNext = Arrow(Glyphs.Right, next)
        )
            .LeftToRight()
            .Height(readOnly ? 32 : ArrowSize + Theme.ButtonDepth);

    /// <summary>
    /// Read-only arrows are built but hidden.
    /// </summary>
    KitButton Arrow(Sprite sign, Action step) =>
        Kit.IconButton(sign, Tone.Neutral, step, ArrowSize).With(arrow => arrow.SetActive(!readOnly));
}

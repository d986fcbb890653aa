/*
 * Shows the current member's gloves as lit icons with a count such as "2/3". Build pairs each of
 * the three dim icons with a hidden bright one, and Init shows as many bright ones as there are
 * gloves, so Init has to run again when the number changes.
 */
namespace Zelvan.Game;

/// <summary>How many gloves the player's member holds.</summary>
public sealed class ItemGlovesUI : Component
{
    const int Capacity = 3;

    [Wired]
    public Element[] gloveCollection;

    [Wired]
    public RTLDigitScroller txtCount;

    public void Init()
    {
        _ = Node;
        if (ClanManager.Current.CurrentMember is not { Gloves: var gloves })
            return;
        // With two gloves, indexes 0 and 1 are shown and 2 is hidden. A number above three lights
        // the whole row, while the text keeps the real figure.
        foreach (var (index, glove) in gloveCollection.Index())
            glove.SetActive(index < gloves);
        txtCount.AnimateTo($"{gloves}/{Capacity}");
    }

    protected override Element Build()
    {
        gloveCollection = [.. Enumerable.Range(0, Capacity).Select(_ => Glove().Hidden())];
        return Kit.Box(Theme.Well.WithAlpha(0.85f), 21, Kit.Outline(Theme.Border, 21, 1), new Row(
                    2,
                    [
                        .. gloveCollection.Select(glove => new Node(Glove().Tinted(Theme.Border), glove).Size(28)),
                        new RTLDigitScroller { slideDistance = 16 }
                            .Grow()
                            .Ref(out txtCount),
                    ]
                ).LeftToRight().Padded(10, 0))
            .Size(150, 42);

        static Image Glove() => new("emoji:gloves");
    }
}

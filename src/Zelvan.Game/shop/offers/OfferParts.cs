namespace Zelvan.Game;

/// <summary>What every offer tile has: its buy row and, over its top corner, the discount and bonus badges.</summary>
static class OfferParts
{
    public static Element BuyRow(out Label price, Action buy, Action details) =>
        new Row(
            10,
            Kit.Button(Kit.Label().Ref(out price), Tone.Price, buy).Grow(),
            Kit.IconButton(Glyphs.Eye, Tone.Neutral, details)
        );

    public static Element DiscountBadge(out Label text) => Badge(Theme.Bad, 56, out text);

    public static Element BonusBadge(out Label text) => Badge(Theme.Good.WithAlpha(0.9f), 160, out text);

    static Element Badge(Color color, float x, out Label text) =>
        Kit.Box(color, 10, Kit.Label().Strong(Theme.SmallSize).Centered().Ref(out text).Fill((8f, 0f)))
            .Size(96, 28)
            .CenteredAt(Align.TopLeft, x, 0)
            .Floating();
}

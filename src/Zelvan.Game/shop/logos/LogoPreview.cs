/*
 * Builds the card's element tree in one call and keeps no state of its own. The caller gets the
 * parts it must fill through the out parameters and passes in the two button actions, so texts,
 * sprite and which button shows are all left to it.
 */
namespace Zelvan.Game;

/// <summary>The card beside an emblem grid: the emblem picked, whose it would be, and the buy and choose buttons.</summary>
static class LogoPreview
{
    /// <summary>
    /// The glow behind the emblem is built hidden, so effectVip stays dark until the caller turns
    /// it on. The price label sits inside the buy button, so hiding buy hides the price too.
    /// </summary>
    public static Element Card(
        out Node effectVip,
        out Image logo,
        out Label title,
        out Label teamName,
        out Label coachName,
        out Label price,
        out KitButton buy,
        out KitButton select,
        Action onBuy,
        Action onSelect
    ) =>
        Kit.Showcase(
            new Column(
                10,
                new Node(
                    Kit.Glow(Theme.Highlight.WithAlpha(0.55f)).Size(260).Floating().Hidden().RefNode(out effectVip),
                    Kit.Picture().Size(170).Ref(out logo)
                ).Height(190),
                Kit.Label().Strong().Tinted(Theme.Highlight).Centered().Ref(out title),
                Kit.PlainLabel().Heading().Centered().Ref(out teamName),
                Kit.PlainLabel().Muted().Centered().Ref(out coachName),
                new Node().Grow(),
                Kit.Button(Kit.Label().Ref(out price), Tone.Price, onBuy).Ref(out buy),
                Kit.Button("LogoSelect", Tone.Go, onSelect).Ref(out select)
            ).Padded(18)
        );
}

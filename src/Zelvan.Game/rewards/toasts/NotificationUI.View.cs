/*
 * Lays out the toast and fills the fields that the other half of NotificationUI animates and
 * recolours, so none of them can be used before Build has run.
 */
namespace Zelvan.Game;

partial class NotificationUI
{
    protected override Element Build()
    {
        var title = Kit.Label().Heading().Bound(out categoryText);
        var message = Kit.Label().Bound(out messageText);
        var count = Kit.Label().Strong().Ref(out value);
        // ChangeMode recolours just these three texts, which leaves the icon and the bar in their
        // own colours.
        graphicCollection = [title, message, count];
        // The outer node keeps the toast's place and size, while the card fills it and does the
        // sliding. The card's resting position is therefore a local Y of 0, and the node's height
        // tells how far it has to travel.
        return new Node(
            Kit.Tappable(
                    Kit.Box(
                            defaultBack,
                            Theme.PanelRadius,
                            Kit.Outline(Theme.Border, Theme.PanelRadius),
                            new Row(
                                14,
                                Kit.Picture().Size(60).Ref(out iconImage),
                                new Column(
                                    4,
                                    title,
                                    message,
                                    new Row(10, Kit.Bar(out progress, height: 10).Grow(), count).Aligned(Align.Center)
                                )
                                    .Aligned(Align.Center)
                                    .Grow()
                            ).Padded(18, 10)
                        )
                        .Ref(out background),
                    OnClick
                )
                .Fill()
                .RefNode(out card)
        )
            .Size(540, 110)
            .At(Align.Top, y: -150);
    }
}

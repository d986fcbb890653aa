/*
 * Lays out the request statistics panel, with five wrapped labels above a row of two buttons,
 * anchored at the bottom left. The refresh button gets no handler here because Start subscribes to
 * its Clicked event, while Clear is bound to Refresh directly.
 */
namespace Zelvan.Game;

partial class DebugRequestUI
{
    protected override Element Build()
    {
        refreshButton = DebugText.Button("Refresh", null).Grow();
        return Kit.Box(
                Theme.Well.WithAlpha(0.85f),
                12,
                new Column(
                    4,
                    Figure(out textTotalRequests),
                    Figure(out textAverageDuration),
                    new Row(8, Figure(out textTotalSent).Grow(), Figure(out textTotalReceived).Grow()).LeftToRight(),
                    Figure(out textSlowestRequests),
                    new Row(8, refreshButton, DebugText.Button("Clear", Refresh).Grow()).LeftToRight()
                ).Padded(12)
            )
            .Width(300)
            .At(Align.BottomLeft, 10, 10);
    }

    static Label Figure(out Label label) => DebugText.Line(Theme.SmallSize).Wrapped().Ref(out label);
}

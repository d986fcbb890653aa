/*
 * Builds the debug banner over the whole node. It starts hidden, and ShowDebugMessage shows it for
 * BannerSeconds.
 */
namespace Zelvan.Game;

partial class AnalyticsHandler
{
    protected override Element Build() =>
        new Node()
            .Fill()
            .Holding(
                new Label
                {
                    Text = "Analytics debug: <color=#00FF00>True",
                    RichText = true,
                    FontSize = 64,
                    Color = Color.Red,
                    Alignment = Align.Center,
                }
                    .Fill()
                    .Hidden()
                    .Ref(out banner)
            );
}

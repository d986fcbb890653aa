/*
 * Builds the indicator's node tree and paints its frames: one sprite for each number of lit bars,
 * from 1 to Bars, kept in a static array. Build puts the first sprite in an Image and hands that
 * Image to iconConnecting, whose sprite AnimationSheet then swaps by index.
 */
using SkiaSharp;

namespace Zelvan.Game;

partial class ReconectingSocket
{
    const int Bars = 4;

    static readonly Sprite[] spritCollection = [.. Enumerable.Range(1, Bars).Select(Signal)];

    protected override Element Build() =>
        Kit.Box(
                Theme.Well.WithAlpha(0.92f),
                24,
                Kit.Outline(Theme.Highlight, 24).Floating(),
                new Row(
                    12,
                    new Image(spritCollection[0]).Size(26).Ref(out iconConnecting),
                    Kit.Text("SocketReconnecting")
                )
                    .Padded(22, 0)
                    .Aligned(Align.Center)
            )
            .Height(48)
            // Below the toasts, which tell what the lost connection kept from being sent.
            .At(Align.Top, 0, -180);

    static Sprite Signal(int litBars) =>
        new(
            $"Signal{litBars}",
            new(32, 32),
            canvas =>
            {
                using var paint = new SKPaint { IsAntialias = true };
                for (int bar = 0; bar < Bars; bar++)
                {
                    paint.Color = bar < litBars ? Theme.Highlight : Theme.Border;
                    // Bars are 6 wide at a pitch of 8 and share the bottom edge 31, while the top
                    // rises by 7 a bar: bar 0 starts at x 1, y 23 and bar 3 at x 25, y 2, which
                    // just fits the 32 by 32 canvas.
                    canvas.DrawRoundRect(new SKRect(1 + bar * 8, 23 - bar * 7, 7 + bar * 8, 31), 2, 2, paint);
                }
            }
        );
}

/*
 * Shows the engine by itself, without a game: its first frame, and a grid of pictures drawn with
 * different effects. Eight cells in four columns make two rows, mixing a ball with a tile painted
 * here in code.
 */
using SkiaSharp;

namespace Zelvan.Tools;

sealed class EngineShots : ShotSet
{
    /// <summary>
    /// The border of 20 takes in the whole corner, whose radius is 18, and leaves 48 - 2 * 20 = 8
    /// in the middle to stretch.
    /// </summary>
    static readonly Sprite Tile = new("Tile", new(48, 48), PaintTile) { Border = 20 };

    /// <summary>What a player sees first.</summary>
    public void Start() => Driver.Step();

    /// <summary>Each way the renderer can draw a quad, over a backdrop that it partly hides.</summary>
    public void Rendering() =>
        Show(() =>
            new Image { BottomColor = Color.Hex("#17A95C") }
                .Tinted(Color.Hex("#0A1228"))
                .Holding(
                    new Grid(
                        new(260, 260),
                        spacing: 40,
                        columns: 4,
                        Ball(),
                        Ball().With(ball => ball.Grey = 1),
                        Ball().With(ball => ball.FlashAmount = 0.6f),
                        Ball().With(ball => ball.Sweep = 0.4f),
                        new Image(Tile).Holding(Ball().Scaled(0.37f)),
                        new Image(Tile).Tinted(Color.White.WithAlpha(0.4f)),
                        new Image(Tile).Clipped().Holding(Ball().Scaled(1.3f).Turned(30)),
                        Ball().With(ball => (ball.FillFrom, ball.FillAmount) = (FillFrom.Clock, 0.7f))
                    ).Padded(60)
                )
        );

    /// <summary>
    /// A new image at each call, since each cell changes its own.
    /// </summary>
    static Image Ball() => new("emoji:basketball");

    static void PaintTile(SKCanvas canvas)
    {
        using var paint = new SKPaint { IsAntialias = true, Color = Color.Hex("#55A6FF") };
        canvas.DrawRoundRect(0, 0, 48, 48, 18, 18, paint);
        paint.Color = Color.Hex("#1B2B55");
        // Inset by 2 on each side, this leaves a rim 2 wide; the radius drops from 18 to 16 so
        // that both curves stay parallel.
        canvas.DrawRoundRect(2, 2, 44, 44, 16, 16, paint);
    }
}

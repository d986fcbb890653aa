using SkiaSharp;

namespace Zelvan.Tools;

/// <summary>As much as any screen shows: 30 cards of 25 labels and images each, on a panel over a painted backdrop.</summary>
static class BusySheet
{
    static readonly Sprite Backdrop = new("Backdrop", new(1280, 720), PaintBackdrop);
    static readonly Sprite Rounded = new("Rounded", new(32, 32), PaintRounded) { Border = 12 };
    static readonly string[] Names = ["آرش کیانی", "بهرام نیک‌پی", "سهراب راد", "کاوه دلیر", "نیما فرزان"];
    static readonly string[] Skills = ["سرعت", "شوت", "پاس", "دفاع", "توان"];

    public static Element Build() =>
        new Image(Backdrop) { Fit = ImageFit.Cover }.Holding(
            new Image(Rounded)
                .Tinted(Color.Hex("#142144"))
                .Fill(12)
                .Holding(new Grid(new(116, 220), 8, columns: 10, [.. Enumerable.Range(0, 30).Select(Card)]).Padded(10))
        );

    static Element Card(int index) =>
        new Image(Rounded)
            .Tinted(Color.FromHsv(index / 30f, 0.6f, 0.45f))
            .Holding(
                new Image("emoji:man").Size(64).At(Align.Top, 12, -6),
                new Label($"{60 + index}") { FontSize = 24, Weight = FontWeight.Black }.At(Align.TopLeft, 6),
                new Label("CM") { FontSize = 14 }.At(Align.TopLeft, 8, -30),
                new Image("emoji:star").Size(18).At(Align.TopLeft, 10, -52),
                new Label(Names[index % Names.Length]) { FontSize = 16 }.At(Align.Top, 0, -72),
                new Column(0, [.. Skills.Select((skill, row) => Skill(skill, 50 + (index * 7 + row * 13) % 50))]).Fill(
                    new Edges(6, 100, 6, 6)
                )
            );

    static Element Skill(string name, int value) =>
        new Row(
            3,
            new Image("emoji:soccer-ball").Size(14),
            new Label(name) { FontSize = 14 },
            new Image { FillAmount = value / 100f }
                .Tinted(Color.Hex("#3EE08A"))
                .Height(4)
                .Grow(),
            new Label($"{value}") { FontSize = 14 }
        ).Height(22);

    static void PaintBackdrop(SKCanvas canvas)
    {
        SKColor[] colors = [Color.Hex("#263A78"), Color.Hex("#0A1228")];
        using var glow = SKShader.CreateRadialGradient(new(640, 0), 800, colors, SKShaderTileMode.Clamp);
        using var paint = new SKPaint { Shader = glow };
        canvas.DrawPaint(paint);
    }

    static void PaintRounded(SKCanvas canvas)
    {
        using var paint = new SKPaint { IsAntialias = true, Color = SKColors.White };
        canvas.DrawRoundRect(0, 0, 32, 32, 12, 12, paint);
    }
}

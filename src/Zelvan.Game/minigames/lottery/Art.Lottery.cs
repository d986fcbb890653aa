using static Zelvan.Game.Figures;
using static Zelvan.Game.Pigment;

namespace Zelvan.Game;

partial class Art
{
    /// <summary>A lottery ticket in the metal of its tier: 1 bronze, 2 silver, 3 gold; 0 is the plain one of the top bar.</summary>
    public static Sprite LotteryTicket(int tier) => Once(tier, new(160, 104), g => PaintTicket(g, tier));

    /// <summary>A prize's picture when the content names none: a heap of gems for a tier, a cup for a first place.</summary>
    public static Sprite LotteryPrizePicture(LotteryPrizeData prize, bool isTier) =>
        isTier ? Pile(CurrencyType.Gem, Math.Clamp(prize.Rank * 2, 1, 6))
        : prize.Rank is >= 1 and <= 3 ? Cup(5, prize.Rank)
        : Pile(CurrencyType.Gem, Math.Clamp(7 - prize.Rank, 1, 6));

    /// <summary>A prize's icon when the content names none: the tier's ticket, or the place's medal.</summary>
    public static Sprite LotteryPrizeIcon(LotteryPrizeData prize, bool isTier) =>
        isTier ? LotteryTicket(Math.Clamp(prize.Rank, 0, 3))
        : prize.Rank is >= 1 and <= 3 ? RankBadge(prize.Rank)
        : Pile(CurrencyType.Gem, Math.Clamp(7 - prize.Rank, 1, 6));

    static void PaintTicket(Sketch g, int tier)
    {
        var metal = Color.Hex(
            tier switch
            {
                1 => "#D68C50",
                2 => "#CBD5E6",
                3 => "#FFC933",
                _ => "#FF7078",
            }
        );
        // Two notches bite into the sides, where a ticket is torn.
        string body = Box(8, 10, 144, 84, 14);
        g.Fill(body, Soft(Color.Hex("#00000066"), 4));
        g.Inside(
            body,
            () =>
            {
                g.Fill(body, Down(10, 94, metal.Lighten(0.35f), metal.Darken(0.3f)));
                g.Disc(8, 52, 13, metal.Darken(0.55f));
                g.Disc(152, 52, 13, metal.Darken(0.55f));
                g.Stroke("M102 18V86", metal.Darken(0.5f).WithAlpha(0.7f), 2.5f);
                g.Fill(Star(58, 52, 24), Down(28, 76, Color.White.WithAlpha(0.95f), metal.Lighten(0.6f)));
                g.Fill(Box(8, 10, 144, 30, 14, 0), Color.White.WithAlpha(0.18f));
            }
        );
        if (tier > 0)
            g.Text($"{tier}", 122, 53, 28, metal.Darken(0.7f), maxWidth: 30);
    }
}

/*
 * Paints packs of cards and the banners that offer them. Design maps a pack type to two colours, a
 * symbol and a number of stars, and both Paint and Banner start from it. Packs tied to a rarity
 * borrow their colours from CardPainter through Rare or Tier, so they follow the cards when those
 * change; Special gives the others colours of their own. Paint works from the pouch upwards: art
 * within the clip, then the seals, the hexagon with its symbol, the stars and the sparkles.
 */
using static Zelvan.Game.Figures;
using static Zelvan.Game.Pigment;

namespace Zelvan.Game;

/// <summary>Foil packs of cards, 160 by 220.</summary>
static class PackPainter
{
    const string Ball = "icon:soccer-ball";

    /// <summary>
    /// The left half of the outline, from the axis x = 80 at the top to the same axis at the foot,
    /// with edges that bulge slightly.
    /// </summary>
    static readonly string Pouch = Mirrored("M80 18 L14 18 C18 40 10 60 10 110 C10 160 18 180 14 202 L80 202");

    public static void Paint(Sketch g, PackType type)
    {
        var (light, dark, symbol, stars) = Design(type);
        // Lightening a dark colour would give only a dull grey, so packs such as the legendary
        // one, whose light colour has a value of 0x55 / 255 = 0.33, take gold instead.
        var trim = light.ToHsv().Value < 0.5f ? Color.Hex("#FFD95A") : light.Lighten(0.45f);
        g.Fill(Pouch, Linear(30, 10, 130, 210, light, dark));
        g.Inside(
            Pouch,
            () =>
            {
                // The pattern does not match null, so a pack without a second tier skips this
                // block.
                if (LowerHalf(type) is var (lowLight, lowDark))
                {
                    g.Fill(Split, Linear(60, 90, 150, 200, lowLight, lowDark));
                    g.Stroke(SplitEdge, Color.White.WithAlpha(0.8f), 3);
                }
                g.Fill(Rays(80, 96, 160, 14), trim.WithAlpha(0.18f));
                g.Glow(80, 96, 84, trim.WithAlpha(0.7f));
                g.Fill("M0 146L80 166L160 146V220H0Z", dark.Darken(0.45f));
                g.Stroke("M0 146L80 166L160 146", trim, 2.5f);
                // The sheen of the foil lies over the rays, glow and band already painted, so art
                // added after it would look flat.
                g.Fill(
                    Pouch,
                    Across(
                        10,
                        150,
                        "#00000040",
                        "#FFFFFF38",
                        "#FFFFFF00",
                        "#FFFFFF00",
                        "#FFFFFF00",
                        "#00000000",
                        "#00000014",
                        "#00000058"
                    )
                );
                g.Fill("M100 18H128L10 150V118Z", "#FFFFFF1C");
            }
        );
        // The seals stay outside the clip, because their teeth rise above the top of the pouch at
        // y = 18 and would be cut off.
        Seal(g, light, dark);
        // A scale of -1 about y = 110 turns the strip upside down and moves it from 7..21 to
        // 199..213, over the foot of the pouch. Its light colour is taken 40% towards the dark, to
        // match the gradient there.
        g.Scaled(80, 110, 1, -1, () => Seal(g, Color.Lerp(light, dark, 0.4f), dark));

        g.Fill(Polygon(80, 101, 50, 6), Soft("#00000060", 4));
        g.Plump(Polygon(80, 96, 46, 6), CardPainter.Metal(trim, 160, 190), 3);
        g.Plump(Polygon(80, 96, 41, 6), Down(54, 138, dark.Darken(0.15f), dark.Darken(0.6f)), 2);
        // Icons are filled with a gradient, while emoji and flags get no pigment and so keep their
        // own colours. The cast gives the conditional its nullable type.
        g.Put(symbol, 80, 96, 56, symbol.StartsWith("icon:") ? Down(68, 124, Color.White, trim) : (Pigment?)null);
        for (int star = 0; star < stars; star++)
        {
            // Centres the row on x = 80 and lifts the outer stars a little: three have offsets of
            // -16, 0 and 16 and stand at y = 180.8, 184 and 180.8.
            float offset = (star - (stars - 1) / 2f) * 16;
            g.Fill(Star(80 + offset, 184 - Math.Abs(offset) * 0.2f, 7), trim);
        }
        g.Fill(Sparkle(128, 44, 10) + Sparkle(32, 132, 6), "#FFFFFFE0");
    }

    /// <summary>The heading of an offer, 720 by 140, in the colours of its pack; the middle is left free for a title.</summary>
    public static void Banner(Sketch g, PackType type)
    {
        var (light, dark, _, _) = Design(type);
        var banner = Box(0, 0, 720, 140, 17, 0);
        g.Fill(banner, Radial(360, 150, 420, Color.Lerp(light, dark, 0.45f), dark.Darken(0.3f)));
        g.Inside(
            banner,
            () =>
            {
                g.Fill(Rays(360, 170, 440, 22), "#FFFFFF14");
                // The two packs mirror each other about the middle at 360, as 76 + 644 = 720, and
                // lean outwards by opposite turns.
                g.Put(Art.Pack(type), 76, 96, 112, turn: -12);
                g.Put(Art.Pack(type), 644, 96, 112, turn: 12);
            }
        );
        g.BothSides(360, () => g.Fill(Sparkle(164, 34, 10) + Sparkle(186, 110, 6), "#FFFFFFC0"));
    }

    static void Seal(Sketch g, Color light, Color dark)
    {
        // Sixteen teeth of 8.5 span 136, which takes the edge from x = 12 exactly to 148. A change
        // to their number or width must keep that sum, or the strip no longer fits the pouch.
        var teeth = string.Concat(Enumerable.Repeat("l4.25 -4l4.25 4", 16));
        g.Fill($"M12 7{teeth}V21H12Z", Across(12, 148, dark, light.Lighten(0.4f), light, dark));
        g.Stroke("M13 12H147M13 16H147M13 20.5H147", dark.Darken(0.3f).WithAlpha(0.4f), 1);
    }

    /// <summary>The half below the diagonal, of a pack whose cards come in two tiers.</summary>
    const string Split = "M160 24V220H0V146Z";

    /// <summary>
    /// Must follow the slanting side of Split, from (160, 24) to (0, 146), as it draws the white
    /// line where the two halves meet.
    /// </summary>
    const string SplitEdge = "M160 24L0 146";

    /// <summary>The booster gives semi-professionals, silver or gold: its pouch is silver above and gold below.</summary>
    static (Color Light, Color Dark)? LowerHalf(PackType type) =>
        type == PackType.BoosterPack ? Tier(PlayerRarity.Gold) : null;

    static (Color, Color) Tier(PlayerRarity rarity)
    {
        var (light, dark, _) = CardPainter.Colors(rarity);
        return (light, dark);
    }

    /// <summary>
    /// In the first four cases the distance from the first type of a run is added to Bronze, so
    /// each run in PackType must list its tiers in the order of PlayerRarity without gaps: the type
    /// after LeagueBronze gets the rarity after Bronze. BoosterPack describes only its silver part
    /// here, and LowerHalf adds the gold. Types not named get the plain ball design.
    /// </summary>
    static (Color Light, Color Dark, string Symbol, int Stars) Design(PackType type) =>
        type switch
        {
            >= PackType.Bronze and <= PackType.SuperElite => Rare(PlayerRarity.Bronze + (type - PackType.Bronze), Ball),
            >= PackType.LeagueBronze and <= PackType.LeagueGold => Rare(
                PlayerRarity.Bronze + (type - PackType.LeagueBronze),
                "icon:trophy-cup"
            ),
            >= PackType.LeaderbordCoachBronze and <= PackType.LeaderbordCoachGold => Rare(
                PlayerRarity.Bronze + (type - PackType.LeaderbordCoachBronze),
                "icon:whistle"
            ),
            >= PackType.GachaBronze and <= PackType.GachaSuperElite => Rare(
                PlayerRarity.Bronze + (type - PackType.GachaBronze),
                "icon:perspective-dice-six-faces-random"
            ),
            PackType.SilverCraft => Rare(PlayerRarity.Silver, "icon:anvil"),
            PackType.GoldCraft => Rare(PlayerRarity.Gold, "icon:anvil"),
            PackType.UltraCraft => Rare(PlayerRarity.Ultra, "icon:anvil"),
            PackType.GoldPack => Rare(PlayerRarity.Gold, "icon:round-star"),
            PackType.Legendry or PackType.Legendary => Rare(PlayerRarity.Legendary, "icon:lion"),
            PackType.Starter => Special("#55E89A", "#0E7A45", "icon:soccer-kick"),
            PackType.MegaProPack => Special("#FF9A4D", "#B3261E", "icon:cut-diamond"),
            PackType.King => Special("#9A6BFF", "#2C1275", "emoji:crown"),
            PackType.Champion => Special("#55A6FF", "#14307F", "emoji:trophy"),
            PackType.Daily => Special("#6FD3FF", "#1F63C9", "icon:sun"),
            PackType.ForYou => Special("#FF8AD0", "#8E1C86", "emoji:wrapped-gift"),
            PackType.IranPack => Special("#3ED082", "#0B5A35", "flag:ir"),
            PackType.YaldaPack => Special("#F0505E", "#5E0B26", "emoji:watermelon"),
            PackType.SeasonPack => Special("#45E0C0", "#0E5D6E", "icon:laurels"),
            PackType.ResetSeasonPack => Special("#8FA4FF", "#2F3596", "icon:cycle"),
            PackType.PackPost => Special("#A8E05A", "#2F7020", "icon:soccer-field"),
            PackType.BoosterPack => (
                Tier(PlayerRarity.Silver).Item1,
                Tier(PlayerRarity.Silver).Item2,
                "icon:rocket",
                2
            ),
            _ => Special("#55A6FF", "#2B4FB0", Ball),
        };

    /// <summary>
    /// The number of the rarity is the number of stars, so renumbering PlayerRarity changes the
    /// packs too.
    /// </summary>
    static (Color, Color, string, int) Rare(PlayerRarity rarity, string symbol)
    {
        var (light, dark, _) = CardPainter.Colors(rarity);
        return (light, dark, symbol, (int)rarity);
    }

    /// <summary>
    /// Packs without a rarity have three stars whatever they hold.
    /// </summary>
    static (Color, Color, string, int) Special(string light, string dark, string symbol) =>
        (Color.Hex(light), Color.Hex(dark), symbol, 3);
}

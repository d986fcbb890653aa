/*
 * Supplies the sprites of player cards, packs, badges, morale, trends and numbers. Each sprite
 * member hands a size and a paint callback to Once, which caches by the member's name and the
 * variant. Whatever alters the picture must therefore be in the variant, or a later call gets the
 * first sprite made.
 */
namespace Zelvan.Game;

partial class Art
{
    public static Vector2 CardSize => new(CardPainter.Width, CardPainter.Height);

    public static Sprite CardBack => Once(null, CardSize, CardPainter.Back);
    public static Sprite CardShape => Once(null, CardSize, g => g.Plump(CardPainter.Shape, Color.White, 1.5f));

    /// <summary>
    /// The inset is half the stroke width, so the outer edge of the 5-wide line falls on the
    /// sprite's edge and is not cut off.
    /// </summary>
    public static Sprite CardFrame =>
        Once(
            null,
            CardSize,
            g => g.Stroke(Figures.Box(2.5f, 2.5f, CardSize.X - 5, CardSize.Y - 5, 14, 41), Color.White, 5)
        );

    /// <summary>Ink is the colour of text on the upper part of the card.</summary>
    public static (Color Light, Color Dark, Color Ink) RarityColors(PlayerRarity rarity) => CardPainter.Colors(rarity);

    public static Sprite Card(PlayerRarity rarity, PlayerType type = PlayerType.AMT) =>
        Once((rarity, type), CardSize, g => CardPainter.Face(g, rarity, type));

    public static Sprite SmallCard(PlayerRarity rarity, PlayerType type = PlayerType.AMT) =>
        Once((rarity, type), new(96), g => CardPainter.Round(g, rarity, type));

    public static Sprite RatingBadge(PlayerRarity rarity) =>
        Once(rarity, new(64), g => CardPainter.RatingBadge(g, rarity));

    public static Sprite TypeBadge(PlayerType type) => Once(type, new(64), g => CardPainter.TypeBadge(g, type));

    public static Sprite Pack(PackType type) => Once(type, new(160, 220), g => PackPainter.Paint(g, type));

    public static Sprite Banner(PackType type) => Once(type, new(720, 140), g => PackPainter.Banner(g, type));

    /// <summary>Morale runs from 1 to 5.</summary>
    public static Sprite MoraleFace(int morale) =>
        Once(morale, new(64), g => TokenPainter.MoraleFace(g, morale, MoraleColor(morale)));

    /// <summary>
    /// Values outside 1 to 5 take the nearest end's colour: 0 is red, 9 is green.
    /// </summary>
    public static Color MoraleColor(int morale) =>
        Color.Hex(
            morale switch
            {
                <= 1 => "#FF5561",
                2 => "#FF9838",
                3 => "#FFD23F",
                4 => "#A5DE45",
                _ => "#2FD980",
            }
        );

    /// <summary>An arrow up or down by the sign of the change, or an equals sign.</summary>
    public static Sprite Trend(int change) =>
        Once(Math.Sign(change), new(64), g => TokenPainter.Trend(g, Math.Sign(change)));

    public static Sprite PlayStyle(int style) => Once(style, new(64), g => TokenPainter.PlayStyle(g, style));

    /// <summary>
    /// Each character, a minus sign included, adds 34 to the width; "10" is 76 wide with its text
    /// centred at 38.
    /// </summary>
    public static Sprite Number(int number) =>
        Once(
            number,
            new(8 + 34 * $"{number}".Length, 64),
            g => g.Text($"{number}", 4 + 17 * $"{number}".Length, 32, 58, Color.White)
        );
}

namespace Zelvan.Game;

partial class Art
{
    public static Sprite Ball => Once(null, new(64), TokenPainter.Ball);

    public static Sprite Currency(CurrencyType type) =>
        Once(type, new(64), g => TokenPainter.Currency(g, type), name: $"{type}");

    /// <summary>A heap of a currency for the shop; sizes run from 1 to 6.</summary>
    public static Sprite Pile(CurrencyType type, int size) =>
        Once((type, size), new(160, 128), g => TokenPainter.Pile(g, Currency(type), size));

    /// <summary>The currency of a line of the team: "DEF", "MID" or "ATT".</summary>
    public static Sprite PostToken(string line) =>
        Once(
            line,
            new(64),
            g =>
            {
                var (color, symbol) = line switch
                {
                    "DEF" => ("#1FA3E0", "icon:checked-shield"),
                    "MID" => ("#6FB01E", "icon:cycle"),
                    _ => ("#E8405A", "icon:crossed-swords"),
                };
                TokenPainter.Chip(g, color, symbol);
            },
            name: line
        );

    public static Sprite Cup(int league, int rank) =>
        Once((league, rank), new(160), g => AwardPainter.Cup(g, league, rank));

    public static Sprite LeagueBadge(int league) => Once(league, new(128), g => AwardPainter.League(g, league));

    public static Sprite LevelBadge(int level) => Once(level, new(96), g => AwardPainter.Level(g, level));

    public static Sprite RankBadge(int rank) => Once(rank, new(64), g => AwardPainter.Medal(g, rank));

    /// <summary>Tier 1 is the best; 0 is an empty place.</summary>
    public static Sprite Achievement(int tier) => Once(tier, new(96), g => AwardPainter.Achievement(g, tier));
}

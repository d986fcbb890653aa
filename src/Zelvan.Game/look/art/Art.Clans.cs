namespace Zelvan.Game;

partial class Art
{
    /// <summary>The cup of a clan league's table, or of one of its member rankings, which wears that ranking's sign.</summary>
    public static Sprite ClanTrophy(LeagueLeadersType ranking, int rank) =>
        Once(
            (ranking, rank),
            new(160),
            g =>
            {
                bool isTable = ranking == LeagueLeadersType.League;
                g.Put(Cup(isTable ? 4 : 1, rank), 80, 80, 160);
                if (isTable)
                    return;
                g.Disc(118, 118, 32, Theme.Border);
                g.Disc(118, 118, 29, Theme.PanelBottom);
                g.Put(RankingSign(ranking), 118, 118, 42);
            }
        );

    public static Sprite RankingSign(LeagueLeadersType ranking) =>
        ranking switch
        {
            LeagueLeadersType.Goal => Ball,
            LeagueLeadersType.Assist => Icons.Get("emoji:running-shoe"),
            LeagueLeadersType.Possession => Currency(CurrencyType.Possession),
            LeagueLeadersType.PointClan => Icons.Get("emoji:star"),
            _ => Currency(CurrencyType.Cup),
        };

    /// <summary>A disc with two chevrons that point the way a side attacks.</summary>
    public static Sprite AttackArrow(Color color, bool pointsRight) =>
        Once(
            (color, pointsRight),
            new(64),
            g =>
            {
                g.Disc(32, 32, 30, color);
                g.Stroke(
                    pointsRight ? "M20 20L31 32L20 44M35 20L46 32L35 44" : "M44 20L33 32L44 44M29 20L18 32L29 44",
                    Color.White,
                    6
                );
            }
        );

    /// <summary>The dot that marks a row out from its list.</summary>
    public static Sprite RowMarker(Color color) =>
        Once(
            color,
            new(32),
            g =>
            {
                g.Glow(16, 16, 16, color);
                g.Disc(16, 16, 8, color);
            }
        );
}

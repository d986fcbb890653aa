namespace Zelvan.Game;

/// <summary>What a footballer wears.</summary>
sealed record Strip(Color Shirt, Color Trim, Color Shorts)
{
    const float LeastApart = 0.62f;
    const float LeastFromGrass = 0.4f;
    const float LeastFromSkin = 0.3f;

    static readonly Color Grass = Livery.League.Grass.Darken(0.25f);
    static readonly Color Skin = Color.Hex("#E9B488");
    static readonly Color Chalk = Color.Hex("#F4F7FF");
    static readonly Color Coal = Color.Hex("#1D2233");

    static readonly Color[] KeeperShirts =
    [
        Color.Hex("#F2EE2E"),
        Color.Hex("#FF5FC4"),
        Color.Hex("#2EE6F0"),
        Color.Hex("#FF8A1F"),
        Color.Hex("#9B5CFF"),
        Color.Hex("#FF3B3B"),
    ];

    /// <summary>
    /// The colours that two clubs play in, from their crests. A side changes when its shirt would be lost against the
    /// grass, against skin or, for the visitors, against the hosts'.
    /// </summary>
    public static (ThemeGamePlayer Home, ThemeGamePlayer Away) ThemesFor(int homeCrest, int awayCrest)
    {
        var home = Choices(homeCrest).First();
        var apart = Choices(awayCrest)
            .Concat(ChangeStrips)
            .Where(away => !Clash(home.backColor, away.backColor))
            .ToList();
        // The hosts' two colours the other way round read as the same side from the stands.
        return (home, apart.Find(away => !IsSwapped(home, away)) ?? apart[0]);
    }

    static bool IsSwapped(ThemeGamePlayer home, ThemeGamePlayer away) =>
        Alike(away.backColor, home.textColor) && Alike(away.textColor, home.backColor);

    static bool Alike(Color a, Color b) => Apart(a, b) < TeamColorResolver.MinDistance;

    /// <summary>The visitors avoid the hosts' shorts too, and each keeper wears what is least like everyone else.</summary>
    public static (Strip Home, Strip Away, Strip HomeKeeper, Strip AwayKeeper) ForMatch(
        ThemeGamePlayer hosts,
        ThemeGamePlayer visitors
    )
    {
        var home = new Strip(hosts.backColor, hosts.textColor, hosts.textColor);
        var (shirt, trim) = (visitors.backColor, visitors.textColor);
        var shorts = Clash(trim, home.Shorts) ? (Clash(Coal, home.Shorts) ? Chalk : Coal) : trim;
        var away = new Strip(shirt, trim, shorts);
        var homeKeeper = Keeper(home, away);
        return (home, away, homeKeeper, Keeper(home, away, homeKeeper));
    }

    public static bool Clash(Color a, Color b) => Apart(a, b) < LeastApart;

    static float Apart(Color a, Color b) => TeamColorResolver.ColorDistance(a, b);

    /// <summary>What visitors wear when neither their crest's colours nor black and white set them apart.</summary>
    static readonly ThemeGamePlayer[] ChangeStrips =
    [
        new(Color.Hex("#2B6FE0"), Chalk),
        new(Color.Hex("#DB3545"), Chalk),
    ];

    static IEnumerable<ThemeGamePlayer> Choices(int crest)
    {
        var (main, second) = Art.CrestColors(crest);
        ThemeGamePlayer[] choices = [new(main, second), new(second, main), new(Chalk, Coal), new(Coal, Chalk)];
        return choices.Where(theme =>
            Apart(theme.backColor, Grass) >= LeastFromGrass && Apart(theme.backColor, Skin) >= LeastFromSkin
        );
    }

    static Strip Keeper(params Strip[] others)
    {
        var shirt = KeeperShirts.MaxBy(shirt => others.Min(other => Apart(shirt, other.Shirt)));
        return new(shirt, shirt.GetContrastColor(), shirt.Darken(0.25f));
    }
}

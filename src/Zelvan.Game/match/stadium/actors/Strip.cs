namespace Zelvan.Game;

/// <summary>What a footballer wears.</summary>
sealed record Strip(Color Shirt, Color Trim, Color Shorts)
{
    const float LeastApart = 0.62f;
    const float LeastFromGrass = 0.4f;

    static readonly Color Chalk = Color.Hex("#F4F7FF");
    static readonly Color Coal = Color.Hex("#1D2233");

    static readonly Color[] KeeperShirts =
    [
        Color.Hex("#F2EE2E"),
        Color.Hex("#FF5FC4"),
        Color.Hex("#2EE6F0"),
        Color.Hex("#FF8A1F"),
        Color.Hex("#9B5CFF"),
        Color.Hex("#C9CFDD"),
    ];

    /// <summary>
    /// The strips of a match, from the two crests. A side changes when its shirt would be lost against the grass or,
    /// for the visitors, against the hosts'. Each keeper wears whatever is least like everyone else.
    /// </summary>
    public static (Strip Home, Strip Away, Strip HomeKeeper, Strip AwayKeeper) ForMatch(int homeCrest, int awayCrest)
    {
        var home = Choices(homeCrest).First();
        var away = Choices(awayCrest).First(strip => !strip.ClashesWith(home));
        if (Apart(away.Shorts, home.Shorts) < LeastApart)
            away = away with { Shorts = away.Shirt.Darken(0.2f) };
        var homeKeeper = Keeper(home, away);
        return (home, away, homeKeeper, Keeper(home, away, homeKeeper));
    }

    public bool ClashesWith(Strip other) => Apart(Shirt, other.Shirt) < LeastApart;

    static float Apart(Color a, Color b) => TeamColorResolver.ColorDistance(a, b);

    static IEnumerable<Strip> Choices(int crest)
    {
        var (main, second) = Art.CrestColors(crest);
        Strip[] choices =
        [
            new(main, second, second),
            new(second, main, main),
            new(Chalk, main, Chalk),
            new(Coal, Chalk, Coal),
        ];
        return choices.Where(strip => Apart(strip.Shirt, Livery.League.Grass.Darken(0.25f)) >= LeastFromGrass);
    }

    static Strip Keeper(params Strip[] others)
    {
        var shirt = KeeperShirts.MaxBy(shirt => others.Min(other => Apart(shirt, other.Shirt)));
        return new(shirt, shirt.GetContrastColor(), shirt.Darken(0.25f));
    }
}

/*
 * Lays the pictures that Art paints out in grids, one sheet for each family of them. Each method
 * lists its sprites with Count, for pictures asked for by number, or Members, for those that
 * follow an enum, and hands them to Sheet with a cell size and a column count. Sheet alone builds
 * the view, so its background and spacing are common to all sheets.
 */
namespace Zelvan.Tools;

/// <summary>Contact sheets of the painted pictures.</summary>
sealed class ArtShots : ShotSet
{
    public void ArtPeople() =>
        Sheet(
            new(130),
            9,
            [.. Count(40, n => Art.Portrait($"ir{n:000}")), .. Count(4, n => Art.Coach($"{n}")), Art.Silhouette]
        );

    public void ArtClubs() =>
        Sheet(
            new(64),
            16,
            [
                .. Count(Crests.Count + Crests.ComputerCount + Crests.CatalogueCount, Art.Crest),
                .. Count(12, Art.ClanCrest),
                .. Count(12, Art.Kit),
            ]
        );

    public void ArtCards() =>
        Sheet(
            new(96, 134),
            12,
            [
                .. Members<PlayerType>()
                    .SelectMany(type => Members<PlayerRarity>().Select(rarity => Art.Card(rarity, type))),
                Art.CardBack,
                .. Members<PackType>().Select(Art.Pack),
            ]
        );

    /// <summary>
    /// Count starts at 1, so numbers are shifted or scaled where needed: level badges are drawn for
    /// 5, 10 and so on to 30, achievements for 0 to 5.
    /// </summary>
    public void ArtPrizes() =>
        Sheet(
            new(92),
            12,
            [
                .. Members<CurrencyType>().Select(Art.Currency),
                .. Count(5, Art.MoraleFace),
                .. Count(6, size => Art.Pile(CurrencyType.Coin, size)),
                .. Count(4, n => Art.Cup(n, n)),
                .. Count(8, Art.LeagueBadge),
                .. Count(6, n => Art.LevelBadge(n * 5)),
                .. Count(6, n => Art.Achievement(n - 1)),
                .. Count(4, Art.RankBadge),
                .. Count(4, n => Art.PlayStyle(n - 1)),
            ]
        );

    public void ArtScenes() =>
        Sheet(new(400, 330), 3, [Art.Stadium, Art.Logo, Art.HeroPitch, Art.Pitch, Art.PerspectivePitch, Art.Sunburst]);

    static IEnumerable<Sprite> Count(int count, Func<int, Sprite> sprite) => Enumerable.Range(1, count).Select(sprite);

    /// <summary>
    /// GetValues sorts by unsigned value, so the member skipped is the lowest, which is the zero
    /// one where an enum has it. A member added above it joins its sheet by itself.
    /// </summary>
    static IEnumerable<T> Members<T>()
        where T : struct, Enum => Enum.GetValues<T>().Skip(1);

    void Sheet(Vector2 cell, int columns, Sprite[] sprites) =>
        Show(() =>
            new Image()
                .Tinted(Color.Hex("#1B2B55"))
                .Holding(
                    new Grid(
                        cell,
                        spacing: 8,
                        columns: columns,
                        [.. sprites.Select(sprite => new Image(sprite))]
                    ).Padded(10)
                )
        );
}

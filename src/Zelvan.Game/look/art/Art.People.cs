namespace Zelvan.Game;

partial class Art
{
    const string AnalystId = "d";

    /// <summary>White, for a player without a portrait.</summary>
    public static Sprite Silhouette => Once(null, new(200), PortraitPainter.Silhouette);

    public static Sprite Portrait(string playerId) =>
        Once(
            playerId,
            new(200),
            g =>
            {
                var (main, second) = CrestColors(ClubCrestOf(playerId));
                new PortraitPainter(g, new(playerId)).Player(main, second);
            }
        );

    /// <summary>The portrait cut to lie inside the rim of a <see cref="SmallCard"/> of the same size.</summary>
    public static Sprite Avatar(string playerId) =>
        Once(
            playerId,
            new(96),
            g => g.Inside(Figures.Circle(48, 48, 42.5f), () => g.Put(Portrait(playerId), 48, 51, 90))
        );

    public static Sprite Coach(string id) =>
        Once(
            id,
            new(200),
            g =>
            {
                var look = new Appearance("coach" + id);
                look.Hair = Color.Hex(look.Pick("#C9CCD4", "#8B8F9A", "#55565F", "#3D281B"));
                look.Haircut = look.Pick(Haircut.Parting, Haircut.Quiff, Haircut.Crop, Haircut.Bald);
                var jacket = Color.Hex(look.Pick("#33457F", "#454B5E", "#6B3344", "#2B5F5C"));
                var tie = Color.Hex(look.Pick("#DB3545", "#F5A623", "#2B6FE0"));
                new PortraitPainter(g, look).Coach(jacket, tie, hasGlasses: id == AnalystId || look.Pick(true, false));
            }
        );

    // The catalogue deals its players out to the clubs in turn, so the number in an id tells the shirt.
    static int ClubCrestOf(string playerId) =>
        playerId.Length > 2 && int.TryParse(playerId.AsSpan(2), out int number)
            ? Crests.OfCatalogueClub((number - 1) % Clubs.Length)
            : Crests.OfCatalogueClub(0);
}

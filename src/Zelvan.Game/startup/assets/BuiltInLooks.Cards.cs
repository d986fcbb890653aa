namespace Zelvan.Game;

partial class BuiltInLooks
{
    /// <summary>The bands in force until the remote configuration brings its own.</summary>
    static readonly RarityBand[] Bands =
    [
        new(30, 50, PlayerRarity.Bronze),
        new(50, 60, PlayerRarity.Silver),
        new(60, 70, PlayerRarity.Gold),
        new(70, 80, PlayerRarity.Ultra),
        new(80, 90, PlayerRarity.Elite),
        new(90, 100, PlayerRarity.SuperElite),
        new(100, 110, PlayerRarity.Legendary),
    ];

    public static NodePlayerSetting[] RatingTiers() =>
        [
            .. Bands.Select(band => new NodePlayerSetting
            {
                PlayerRarity = band.Type,
                Min = band.Min,
                Max = band.Max,
                // A card out of position can be weaker than any rating, and a miss would take the top tier.
                PowerMin = band == Bands[0] ? int.MinValue : band.Min,
                PowerMax = band.Max,
                ColorRarity = Accent(band.Type),
                creditLvl = (int)band.Type,
                BackOvr = Art.RatingBadge(band.Type),
            }),
        ];

    public static TmpOvrTitle[] RatingTitles() =>
        [.. Named<TmpOvrType>().Select(type => new TmpOvrTitle { OvrType = type, Title = $"{type}" })];

    public static TmpNodeCard[] Cards() =>
        [
            .. from rarity in Named<PlayerRarity>()
            from type in Named<PlayerType>()
            let ink = Art.RarityColors(rarity).Ink
            select new TmpNodeCard
            {
                PlayerType = type,
                PlayerRarity = rarity,
                PostColor = ink,
                ValueColor = Color.White,
                NameColor = Color.White,
                colorAvatar = Color.White,
                back = Art.Card(rarity, type),
                smallBack = Art.SmallCard(rarity, type),
            },
        ];

    public static SONodePackData[] Packs() => [.. Named<PackType>().Select(Pack)];

    public static NodePostData[] PostCurrencies() =>
        [
            .. Named<CurrencyPostType>()
                .Select(line => new NodePostData
                {
                    playerPost = line,
                    Logo = Art.PostToken($"{line}"),
                    Name = $"CurrencyPost{line}",
                }),
        ];

    static SONodePackData Pack(PackType type)
    {
        var rarity = RarityOf(type);
        var (light, dark, ink) = Art.RarityColors(rarity);
        return new()
        {
            PackType = type,
            Color = Accent(rarity),
            ColorBackCrafting = dark,
            backExchangePlayer = Plate($"Exchange{type}", light, dark, radius: 18, edge: 0),
            exchangePlayerColor = ink,
            beforeExchangePlayerColor = ink.WithAlpha(0.75f),
            // A recipe turns cards of its rarity into one of the next.
            RatePreviewCrafting = Bands[Math.Min((int)rarity, Bands.Length - 1)].Min,
            backPack = { { 0, Art.Pack(type) } },
        };
    }

    // Most packs carry a rarity in their name; searching from the top finds SuperElite before Elite.
    static PlayerRarity RarityOf(PackType type) =>
        type == PackType.Legendry
            ? PlayerRarity.Legendary
            : Named<PlayerRarity>()
                .Reverse()
                .FirstOrDefault(rarity => $"{type}".Contains($"{rarity}"), PlayerRarity.Gold);

    /// <summary>A rarity's colour for text on the dark ground, where the legendary card's black would be lost.</summary>
    static Color Accent(PlayerRarity rarity) =>
        rarity == PlayerRarity.Legendary ? Art.RarityColors(rarity).Ink : Art.RarityColors(rarity).Light;
}

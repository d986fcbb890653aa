/*
 * Resolves picture addresses given as text. Register hooks Find into Sprites, and Find tries three
 * steps in turn: the icon set, by alias or by the key itself, then the fixed names in Named, then
 * the prefixed families in OfFamily. The first picture found wins, and an address that fits none
 * gives null. Register also numbers some currencies for use in text markup.
 */
using System.Text.RegularExpressions;

namespace Zelvan.Game;

partial class Art
{
    /// <summary>The clubs of the player catalogue, in the order of their crests, which are theirs alone.</summary>
    static readonly string[] Clubs =
    [
        "AlborzLions",
        "CaspianWave",
        "DesertEagle",
        "ZagrosWolves",
        "ParsFire",
        "SahandStar",
        "KarunThunder",
        "DenaBears",
        "HormozAnchor",
        "ArasHorses",
        "KhavarSun",
        "TaftanDragon",
        "AlvandCrown",
        "HyrcanTigers",
        "SabalanPeak",
        "MakranSharks",
        "BamCitadel",
        "TusSwords",
        "LutScorpions",
        "QafPhoenix",
        "BisotunBulls",
        "GolestanStags",
        "ArashArchers",
        "OramanRams",
    ];

    /// <summary>
    /// Other names for icons, matched with exact letter case. They are tried before Named and
    /// OfFamily, so a key known to both, such as "Quest-PlayMatch", is drawn by those only when
    /// Icons finds nothing for its alias.
    /// </summary>
    static readonly Dictionary<string, string> Aliases = new()
    {
        ["Iran"] = "flag:ir",
        ["Brazil"] = "flag:br",
        ["Argentina"] = "flag:ar",
        ["France"] = "flag:fr",
        ["Germany"] = "flag:de",
        ["Spain"] = "flag:es",
        ["Italy"] = "flag:it",
        ["England"] = "flag:gb-eng",
        ["Portugal"] = "flag:pt",
        ["Netherlands"] = "flag:nl",
        ["Japan"] = "flag:jp",
        ["SouthKorea"] = "flag:kr",
        ["Nigeria"] = "flag:ng",
        ["Senegal"] = "flag:sn",
        ["Morocco"] = "flag:ma",
        ["Turkey"] = "flag:tr",
        ["Belgium"] = "flag:be",
        ["Croatia"] = "flag:hr",
        ["Uruguay"] = "flag:uy",
        ["Mexico"] = "flag:mx",
        ["USA"] = "flag:us",
        ["Canada"] = "flag:ca",
        ["Australia"] = "flag:au",
        ["SaudiArabia"] = "flag:sa",
        ["Qatar"] = "flag:qa",
        ["Iraq"] = "flag:iq",
        ["Uzbekistan"] = "flag:uz",
        ["Egypt"] = "flag:eg",
        ["Colombia"] = "flag:co",
        ["Switzerland"] = "flag:ch",
        ["Norway"] = "flag:no",
        ["NewZealand"] = "flag:nz",

        ["Star"] = "emoji:star",
        ["IconOfferTypeYalda"] = "emoji:watermelon",
        ["IconOfferTypeEid"] = "emoji:tulip",
        ["Quest_Daily"] = "emoji:tear-off-calendar",
        ["Quest_Weekly"] = "emoji:spiral-calendar",
        ["Quest_Season"] = "emoji:trophy",
        ["Quest-RecFast"] = "emoji:hot-beverage",
        ["Quest-RecMid"] = "emoji:speech-balloon",
        ["Quest-RecDeep"] = "emoji:brain",
        ["Quest-Analyze"] = "emoji:magnifying-glass-tilted-left",
        ["Quest-NewStrategy"] = "emoji:clipboard",
        ["Quest-WinSupplies"] = "emoji:handshake",
        ["Quest-TakeLeagueScore"] = "emoji:chart-increasing",
        ["Quest-ExBronze"] = "emoji:3rd-place-medal",
        ["Quest-ExSilver"] = "emoji:2nd-place-medal",
        ["Quest-ExGold"] = "emoji:1st-place-medal",
        ["Quest-ExUltra"] = "emoji:gem-stone",
        ["Quest-ExElite"] = "emoji:crystal-ball",
        ["Quest-ExSuperElite"] = "emoji:fire",
        ["Quest-ExLegendary"] = "emoji:crown",
        ["Quest-BuyBronze1"] = "emoji:package",
        ["Quest-BuyBronze2"] = "emoji:package",
        ["Quest-BuySilver1"] = "emoji:shopping-bags",
        ["Quest-BuySilver2"] = "emoji:shopping-bags",
        ["Quest-BuyGold1"] = "emoji:money-bag",
        ["Quest-WinLeague"] = "emoji:trophy",
        ["Quest-PlayMatch"] = "emoji:soccer-ball",
        ["Quest-SpendCoin"] = "emoji:coin",
        ["Quest-UpgradePlayer"] = "emoji:flexed-biceps",
    };

    static bool isRegistered;

    /// <summary>Makes the pictures reachable by address, through <see cref="Sprites"/>.</summary>
    public static void Register()
    {
        // A second call would add Find as a source again.
        if (isRegistered)
            return;
        isRegistered = true;
        Sprites.AddSource(Find);

        // The position in this list is the number that markup uses: 0 is Energy, 1 Coin, 2 Gem and
        // 3 TrainingPoint. Reordering it would change the pictures in texts that use those
        // numbers.
        CurrencyType[] numbered =
        [
            CurrencyType.Energy,
            CurrencyType.Coin,
            CurrencyType.Gem,
            CurrencyType.TrainingPoint,
        ];
        foreach (var (number, currency) in numbered.Index())
            Markup.SpriteAddresses[$"{number}"] = $"{currency}";
    }

    // The "UI" sheet holds everything, so "UI[Coin]" and "Coin" are one picture.
    static Sprite? Find(string address)
    {
        // Drops the three characters of "UI[" and the closing bracket. An address with only one of
        // the two is kept whole.
        var key = address.StartsWith("UI[") && address.EndsWith(']') ? address[3..^1] : address;
        // A key without an alias is passed on as it is, so a direct address such as "emoji:star"
        // reaches Icons too.
        return Icons.Find(Aliases.GetValueOrDefault(key, key)) ?? Named(key) ?? OfFamily(key);
    }

    /// <summary>
    /// The arms are tried from the top: exact names, then currencies in any letter case, then
    /// clubs. A club's position in Clubs picks its crest, so "ZagrosWolves" asks for number 3, and
    /// an entry inserted before it would shift it to another crest.
    /// </summary>
    static Sprite? Named(string key) =>
        key switch
        {
            "NoClan" or "NoClub" => NoCrest,
            "DEF" or "MID" or "ATT" => PostToken(key),
            "Pack" => Once(key, new(64), g => g.Put(Pack(PackType.Gold), 32, 32, 43, turn: 8), name: key),
            "Quest-WinLeague" => Currency(CurrencyType.Cup),
            "Quest-TakeSeasonPoint" => Currency(CurrencyType.SeasonPoint),
            "Quest-SpendCoin" => Currency(CurrencyType.Coin),
            "Quest-PlayMatch" => Ball,
            "Quest-UpgradePlayer" => Trend(1),
            _ when Member<CurrencyType>(key) is { } currency => Currency(currency),
            _ when Array.IndexOf(Clubs, key) is >= 0 and var club => Crest(Crests.OfCatalogueClub(club)),
            _ => null,
        };

    /// <summary>
    /// Handles keys made of a prefix and a variable part. A prefix whose remainder is not valid
    /// does not end the search: the key falls through to the later tests, and to null after the
    /// last.
    /// </summary>
    static Sprite? OfFamily(string key)
    {
        // Gives null when the prefix is absent. TryParse and Member both turn null down, so no
        // test needs a prefix check of its own.
        string? After(string prefix) => key.StartsWith(prefix) ? key[prefix.Length..] : null;

        // "Lvl_12" leaves "12" and gives the badge of level 12.
        if (int.TryParse(After("Lvl_"), out int level))
            return LevelBadge(level);
        if (Member<PlayerType>(After("PlayerType_")) is { } type)
            return TypeBadge(type);
        if (Member<PlayerRarity>(After("Quest-Ex")) is { } rarity)
            return Once(key, new(64), g => CardPainter.Exchange(g, rarity));
        // The trailing 1 or 2 only tells offers of one pack apart: "Quest-BuyGold2" leaves
        // "Gold2", trimmed to "Gold", and draws the gold pack.
        if (Member<PackType>(After("Quest-Buy")?.TrimEnd('1', '2')) is { } pack)
            return Once(key, new(64), g => g.Put(Pack(pack), 32, 32, 43, turn: 8));
        if (Member<ButtonThemeType>(After("Btn_")) is { } button)
            return Surfaces.Shaded(new ButtonTheme(button).Tone, Theme.ControlRadius);
        // The remainder must name a ShopSku. Its banner is that of the pack with the same name, or
        // else of the pack left once "Shop", "Pack" and digits are taken out, as "ShopGold2" would
        // become "Gold". A sku that matches no pack gets the Champion banner.
        if (After("header") is { } sku && Member<ShopSku>(sku) is not null)
            return Banner(
                Member<PackType>(sku) ?? Member<PackType>(Regex.Replace(sku, @"Shop|Pack|\d", "")) ?? PackType.Champion
            );
        // A portrait is found with or without the "GachaPlayer" prefix. The id must be two
        // lower-case letters and three or four digits, as in "ab123"; anything else ends the
        // search with null.
        var playerId = After("GachaPlayer") ?? key;
        return Regex.IsMatch(playerId, "^[a-z]{2}[0-9]{3,4}$") ? Portrait(playerId) : null;
    }

    /// <summary>The member with this name in any letter case; never None, and never one given by number.</summary>
    static T? Member<T>(string? name)
        where T : struct, Enum =>
        Enum.GetValues<T>()
            .Skip(1)
            .Cast<T?>()
            .FirstOrDefault(member => $"{member}".Equals(name, StringComparison.OrdinalIgnoreCase));
}

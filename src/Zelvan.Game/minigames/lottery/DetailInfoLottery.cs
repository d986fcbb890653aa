/*
 * Draws a panel for one source of lottery tickets, with a line for each way to earn them and a
 * hint that a tap opens or closes. The constructor turns the type into text keys, Build makes one
 * line and one score label per key, and Start calls Init, which asks Value for each label's text.
 * The row number ties these steps together: the keys, the labels, the two static arrays and the
 * cases in Value must keep the same order.
 */
namespace Zelvan.Game;

/// <summary>What a ticket-source panel lists.</summary>
public enum DetailInfoType
{
    /// <summary>
    /// The member names go into the text keys, for example LotterySourceTopLeague0, so renaming one
    /// also calls for new keys in the texts.
    /// </summary>
    None = 0,
    Win = 1,
    TopLeague = 2,
    Crafte = 3,
    BuyShop = 4,
}

/// <summary>One way to win tickets, with how many each of its rows gives at the player's level.</summary>
public sealed class DetailInfoLottery : Component
{
    /// <summary>
    /// The index is the row number of the Crafte panel, and each name must parse as a PackType; one
    /// that doesn't falls back to PackType.None.
    /// </summary>
    static readonly string[] CraftedPacks = ["Bronze", "Silver", "Gold", "Ultra", "Elite", "SuperElite", "Legendry"];
    /// <summary>
    /// Rows 0 to 2 of the BuyShop panel in this order; row 3 is worked out apart in Value.
    /// </summary>
    static readonly ShopSku[] GachaSkus = [ShopSku.ShopGachaGold1, ShopSku.ShopGachaUltra1, ShopSku.ShopGachaElite1];

    [Wired]
    internal List<Label> scoreCollection;

    [Wired]
    internal Node detail;

    internal DetailInfoType detailInfoType;
    readonly string icon;
    readonly string[] rows;

    public DetailInfoLottery()
        : this(DetailInfoType.Win, "emoji:soccer-ball") { }

    public DetailInfoLottery(DetailInfoType type, string icon)
    {
        (detailInfoType, this.icon) = (type, icon);
        // A Win panel gets LotterySourceWin0 to LotterySourceWin2. The number of keys also fixes
        // how many labels Build makes.
        rows = [.. Enumerable.Range(0, RowCount(type)).Select(row => $"LotterySource{type}{row}")];
    }

    protected override void Start() => Init();

    public void Init()
    {
        foreach (var (row, label) in scoreCollection.Index())
            if (Value(detailInfoType, row, ProfileHandler.Instance.Profile.TopLvl) is { } value)
                label.Text = value;
    }

    /// <summary>The tickets of a row as it is written; null leaves the row as it was.</summary>
    public static string? Value(DetailInfoType type, int row, int level)
    {
        var meta = MetaHandler.Instance;
        int AtLevel(List<EarnShopClass>? bundles) => bundles.Pick(level, new EarnShopClass()).LotteryTicket;
        // An item the shop doesn't know counts as 0 tickets.
        int Shop(ShopSku sku) => ShopHandler.Instance.GetShopItem(sku)?.Earn.LotteryTicket ?? 0;
        // League rows run by threes: row 5 gives league 5 / 3 + 1 = 2 and rank 5 % 3 + 1 = 3. Shop
        // row 3 joins two counts, so 2 and 5 tickets read 2-5. A shop row past 3 gives null, which
        // keeps the label's text, while other unmatched pairs give 0.
        return (type, row) switch
        {
            (DetailInfoType.Win, 0) => $"{AtLevel(meta.MatchPrize.league_win)}",
            (DetailInfoType.Win, 1 or 2) => $"{AtLevel(meta.MatchPrize.win)}",
            (DetailInfoType.TopLeague, >= 0 and <= 8) => $"{LeagueTickets(row / 3 + 1, row % 3 + 1, level)}",
            (DetailInfoType.Crafte, >= 0 and <= 6) =>
                $"{meta.GetCraftingClass(CraftedPacks[row].ToEnum(PackType.None))?.Earn?.LotteryTicket ?? 0}",
            (DetailInfoType.BuyShop, >= 0 and <= 2) => $"{Shop(GachaSkus[row])}",
            (DetailInfoType.BuyShop, 3) => $"{Shop(ShopSku.Starter)}-{Shop(ShopSku.KingPack)}",
            (DetailInfoType.BuyShop, > 3) => null,
            _ => "0",
        };
    }

    /// <summary>
    /// A level outside the list takes its nearest end: level 12 with 10 entries reads index 9. The
    /// test for a filled list must come first, since Math.Clamp throws when its upper bound is -1.
    /// </summary>
    static int LeagueTickets(int league, int rank, int level) =>
        MetaHandler.Instance.LeaguePrizeClass.GetLeaguePrizeRank(league, rank)?.Earn is { Count: > 0 } earn
            ? earn[Math.Clamp(level, 0, earn.Count - 1)].LotteryTicket
            : 0;

    public void OnClick()
    {
        // A second tap closes the hint and returns before another blocker is set up; the blocker's
        // own callback hides the hint too.
        if (detail.ActiveSelf)
        {
            detail.SetActive(false);
            return;
        }
        detail.SetActive(true);
        BlockerHandler.Instance.Init(() => detail.SetActive(false), false, true);
    }

    /// <summary>
    /// Must agree with the cases in Value and the lengths of the arrays: a row too many in a Crafte
    /// or BuyShop panel has no entry to read.
    /// </summary>
    static int RowCount(DetailInfoType type) =>
        type switch
        {
            DetailInfoType.Win => 3,
            DetailInfoType.TopLeague => 9,
            DetailInfoType.Crafte => 7,
            DetailInfoType.BuyShop => 4,
            _ => 0,
        };

    protected override Element Build()
    {
        // Starts a fresh list before the rows are made, because each label adds itself as it is
        // built; its place in the list is its row number.
        scoreCollection = [];
        return Kit.Tappable(
            Kit.Surface(
                new Column(
                    8,
                    new Row(8, Kit.Icon(icon, 34), Kit.Text($"LotterySource{detailInfoType}").Heading()),
                    Kit.Divider(),
                    new Column(
                        4,
                        [
                            .. rows.Select(key =>
                                new Row(
                                    8,
                                    Kit.Text(key).Muted().Grow(),
                                    new Row(
                                        4,
                                        Kit.Label().Strong().Tinted(Theme.Highlight).With(scoreCollection.Add),
                                        new Image(Art.Currency(CurrencyType.LotteryTicket)).Size(22)
                                    )
                                ).Height(26)
                            ),
                        ]
                    ),
                    View.Gap(0).Grow(),
                    Kit.Text($"LotterySourceHint{detailInfoType}")
                        .Muted(Theme.SmallSize)
                        .Wrapped()
                        .Hidden()
                        .RefNode(out detail)
                ).Padded(16)
            ),
            OnClick
        );
    }
}

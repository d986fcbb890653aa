/*
 * Fills a scrolling list with one row for each rank of a league. LeaguePrizeContentHandler hides
 * its rows and then asks GetItem for one row per tier, and each row hides its own tiles before it
 * fills those that have something to show. Rows and tiles are reused from one league to the next,
 * so hiding comes before filling at both levels. A row decides last whether to say that there is
 * no prize, from the tiles that ended up active.
 */
namespace Zelvan.Game;

/// <summary>What one final rank pays.</summary>
public sealed class ItemLeaguePrizeHandler : ActiveHandler
{
    [Wired]
    LocalizedText LocalizeStringEvent;

    [Wired]
    ItemLeaguePrize itemCoin,
        itemGem,
        itemCredit,
        itemSeasonScore,
        itemLottery,
        ItemCup;

    [Wired]
    List<ItemLeaguePrize> itemPackCollection;

    [Wired]
    Label noPrize;

    public void Init(LeaguePrizeRankClass tier, int league)
    {
        SetActive(true);
        var tiles = Node.FindAll<ItemLeaguePrize>();
        tiles.ForEach(tile => tile.Refresh());
        LocalizeStringEvent.SetLocalized($"LeagueRank{tier.Rank}");

        // When PickIndex yields null an empty bundle stands in, so the row can still show its
        // season score and cup, which come from the tier itself.
        var earn = tier.Earn.PickIndex(ProfileHandler.Instance.Profile.TopLvl) ?? new();
        Show(itemCoin, earn.Coin);
        Show(itemGem, earn.Gem);
        Show(itemSeasonScore, tier.SeasonScore);
        Show(itemLottery, MetaHandler.Instance.LotteryData.IsActive ? earn.LotteryTicket : 0);
        // Credit skips Show because its tile takes formatted text instead of a plain number; the
        // raw amount still decides whether it appears.
        if (earn.Credit > 0)
            itemCredit.Init(earn.Credit.CreditShower().ToSymbolic(true, true, false));
        if (tier.Rank <= 3)
            ItemCup.InitCup(DataController.Instance.DSOUI.LeagueData.GetCup(league, tier.Rank));
        // Each pack takes a tile of its own with the count 1, so two packs of one kind fill two
        // tiles.
        foreach (var (index, pack) in earn.Pack.Index())
            itemPackCollection.GetItem(index).Init(1, PackNames.KindOf(pack), league);
        // Has to follow the last Init above, since a tile becomes active only when it is filled.
        noPrize.SetActive(!tiles.Exists(tile => tile.Node.ActiveSelf));
    }

    protected override Element Build() =>
        Kit.ListRow([
                Kit.Label().Strong(20).Width(110).Bound(out LocalizeStringEvent),
                new ItemLeaguePrize(compact: true).Ref(out ItemCup),
                View.Spacer(),
                Kit.Text("NoPrize").Muted().Ref(out noPrize),
                Amount(out itemSeasonScore, CurrencyType.SeasonPoint),
                Amount(out itemLottery, CurrencyType.LotteryTicket),
                Amount(out itemCoin, CurrencyType.Coin),
                Amount(out itemGem, CurrencyType.Gem),
                Amount(out itemCredit, CurrencyType.Credit),
                .. Kit.Rows(out itemPackCollection, () => new ItemLeaguePrize(compact: true).Width(72)),
            ])
            .Height(60);

    static ItemLeaguePrize Amount(out ItemLeaguePrize tile, CurrencyType currency) =>
        new ItemLeaguePrize(compact: true, Art.Currency(currency)).Width(108).Ref(out tile);

    /// <summary>
    /// An amount of zero or less leaves the tile hidden, as Init's Refresh pass left it.
    /// </summary>
    static void Show(ItemLeaguePrize tile, int amount)
    {
        if (amount > 0)
            tile.Init(amount);
    }
}

/// <summary>The prizes of every rank of one league.</summary>
public sealed class LeaguePrizeContentHandler : ActiveHandler
{
    [Wired]
    List<ItemLeaguePrizeHandler> itemLeaguePrizeHandlerCollection;

    public void Init(int league)
    {
        // A league with fewer ranks than the last one shown would otherwise keep surplus rows:
        // after ten tiers and then six, rows 6 to 9 stay hidden.
        itemLeaguePrizeHandlerCollection.ForEach(row => row.SetActive(false));
        foreach (
            var (index, tier) in (
                MetaHandler.Instance.LeaguePrizeClass.GetLeaguePrizeCollection(league)?.Prize ?? []
            ).Index()
        )
            GetItem(index).Init(tier, league);
    }

    public ItemLeaguePrizeHandler GetItem(int index) => itemLeaguePrizeHandlerCollection.GetItem(index);

    protected override Element Build() =>
        Kit.ScrollList(out _, Kit.Rows(out itemLeaguePrizeHandlerCollection, () => new ItemLeaguePrizeHandler()));
}

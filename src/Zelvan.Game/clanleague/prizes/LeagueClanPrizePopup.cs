/*
 * Lists what each final place of the clan league pays. Opening the popup sets its title and runs
 * SetContent, which gives the header the member's level and fills one row for each entry of the
 * League prize list, in list order. A row keeps its prize and spreads it over fixed-width tiles,
 * showing only the kinds that the place pays. The rows are reused between openings, so each refill
 * hides them all before it shows those it needs.
 */
namespace Zelvan.Game;

/// <summary>What each final place of a clan league pays its members, at the player's member level.</summary>
public sealed class LeagueClanPrizePopup : BasePopup
{
    [Wired]
    internal ItemHeaderLeagueClanPrize header;

    [Wired]
    internal List<ItemLeagueClanPrize> itemCollection;

    public override void Active()
    {
        Panel.Title.Text = Kit.Entry("ClanGame/RewardOnYourLevel").Text;
        base.Active();
        SetContent();
    }

    public void SetContent()
    {
        // With no current member the header falls back to level 1.
        header.Init(ClanManager.Current.CurrentMember?.Level ?? 1);
        // A shorter list than last time would otherwise leave old places at the bottom; only the
        // row's own Init shows it again.
        itemCollection.ForEach(row => row.SetActive(false));
        foreach (var (index, prize) in MetaHandler.Instance.RemotePrizeClan.League.Index())
            itemCollection.GetItem(index).Init(prize);
    }

    protected override Element Build() =>
        Dialog(
            "ClanGame/RewardOnYourLevel",
            860,
            new ItemHeaderLeagueClanPrize().Ref(out header),
            Kit.ScrollList(out _, Kit.Rows(out itemCollection, () => new ItemLeagueClanPrize())).Height(420)
        );
}

/// <summary>The member level that the prizes are shown for.</summary>
public sealed class ItemHeaderLeagueClanPrize : Component
{
    [Wired]
    LocalizedText lseLevel;

    public void Init(int level) => lseLevel.SetLocalized("LevelArgument", LocalizeStringTable.ClanGame, level);

    protected override Element Build() =>
        new Row(8, Kit.Icon("emoji:star", 28), Kit.Label().Muted().Bound(out lseLevel)).Height(40);
}

/// <summary>One final place: gems, clan energy, calories and lottery tickets, and the trophy of the first three.</summary>
public sealed class ItemLeagueClanPrize : ActiveHandler
{
    [Wired]
    LocalizedText lseTitleRank;

    [Wired]
    ItemLeaguePrize gemItemReward,
        energyClanItemReward,
        colaryItemReward,
        lotteryTicketReward,
        trophyItemReward;

    /// <summary>
    /// Null until Init has run, and SetContent leaves the row alone while it is.
    /// </summary>
    RemotePrizeClanMetaData? m_remotePrizeData;

    public void Init(RemotePrizeClanMetaData prize)
    {
        m_remotePrizeData = prize;
        // The first places have their names; any further one is numbered.
        if (Localization.Has("UI", $"LeagueRank{prize.Rank}"))
            lseTitleRank.SetLocalized($"LeagueRank{prize.Rank}");
        else
            lseTitleRank.SetLocalized("RankPrize", LocalizeStringTable.ClanGame, prize.Rank);
        SetContent();
        SetActive(true);
    }

    public void SetContent()
    {
        if (m_remotePrizeData is not { } prize)
            return;
        // A prize that carries no earnings is read through a new, blank object, so the reads below
        // never meet null.
        var earn = prize.Earn ?? new();
        Show(gemItemReward, earn.gem);
        Show(energyClanItemReward, earn.ClanEnergy);
        Show(colaryItemReward, earn.Calory);
        // Tickets count as 0 while the lottery is inactive: a place that pays 3 of them then shows
        // no ticket tile.
        Show(lotteryTicketReward, MetaHandler.Instance.LotteryData.IsActive ? earn.LotteryTicket : 0);
        // The trophy goes by its type rather than an amount, and is looked up only when there is
        // one.
        trophyItemReward.SetActive(prize.Trophy != TrophyType.None);
        if (prize.Trophy != TrophyType.None)
            trophyItemReward.InitCup(DataController.Instance.Refrence.GetTrophy(prize.Trophy));
    }

    static void Show(ItemLeaguePrize tile, int amount)
    {
        // An amount of 0 or less hides the tile and leaves its old number unwritten; 5 shows the
        // tile and writes 5.
        tile.SetActive(amount > 0);
        if (amount > 0)
            tile.Init(amount);
    }

    protected override Element Build() =>
        Kit.ListRow(
                Kit.Label().Strong(20).Width(120).Bound(out lseTitleRank),
                Amount(out trophyItemReward, null),
                View.Spacer(),
                Amount(out lotteryTicketReward, CurrencyType.LotteryTicket),
                Amount(out colaryItemReward, CurrencyType.Calory),
                Amount(out energyClanItemReward, CurrencyType.ClanEnergy),
                Amount(out gemItemReward, CurrencyType.Gem)
            )
            .Height(60);

    /// <summary>A slot of its own, so that the columns stay in line when a place does not pay that kind.</summary>
    static Node Amount(out ItemLeaguePrize tile, CurrencyType? currency) =>
        new Node(
            new ItemLeaguePrize(compact: true, currency is { } kind ? Art.Currency(kind) : null).Fill().Ref(out tile)
        ).Width(112);
}

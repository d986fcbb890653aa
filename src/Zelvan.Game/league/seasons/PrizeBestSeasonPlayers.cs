/*
 * Lists the season prizes from the configuration, one row for each range of ranks. Init reads the
 * collection again at each call and hands every prize to an ItemSeasonPrize, which shows the
 * medal, the ranks and up to three amounts. The rows stay in the order of the configuration.
 */
namespace Zelvan.Game;

/// <summary>What the season's best coaches win, by their final rank.</summary>
public sealed class PrizeBestSeasonPlayers : BasePopup
{
    [Wired]
    List<ItemSeasonPrize> rows;

    public void Init() =>
        rows.ShowEach(MetaHandler.Instance.SeasonPrizeClass.SeasonPrizeCollection, (row, prize) => row.Init(prize));

    protected override Element Build() =>
        Dialog(
            "SeasonPrizesTitle",
            720,
            Kit.ScrollList(out _, Kit.Rows(out rows, () => new ItemSeasonPrize())).Height(380)
        );
}

public sealed class ItemSeasonPrize : Component
{
    [Wired]
    Image medal;

    [Wired]
    LocalizedText txtRank;

    [Wired]
    RewardUI coinReward;

    [Wired]
    RewardUI gemReward;

    [Wired]
    RewardUI creditReward;

    public void Init(SeasonPrize prize)
    {
        // The two entries are the ends of the range: 4 and 10 give the text for several ranks, 1
        // and 1 the text for one. The medal is that of the first rank, so a range shows the medal
        // of its best place.
        var (first, last) = (prize.rank.Pick(0), prize.rank.Pick(1));
        medal.Sprite = DataController.Instance.DSOUI.LeagueData.GetAchievement(first);
        if (first == last)
            txtRank.SetLocalizedStringArguments("SeasonPrizeRank", first);
        else
            txtRank.SetLocalizedStringArguments("SeasonPrizeRanks", first, last);
        var earn = prize.earn;
        // Each amount goes into an EarnShopClass of its own, so that a slot shows one currency and
        // not the whole prize. The result of Init decides whether the slot's content is visible.
        coinReward.SetActive(coinReward.Init(new EarnShopClass { Coin = earn.Coin }));
        gemReward.SetActive(gemReward.Init(new EarnShopClass { Gem = earn.Gem }));
        creditReward.SetActive(creditReward.Init(new EarnShopClass { Credit = earn.Credit }));
    }

    /// <summary>
    /// The rank text takes the spare width, while the amounts have fixed widths that line up from
    /// row to row.
    /// </summary>
    protected override Element Build() =>
        Kit.ListRow(
                Kit.Picture().Size(52).Ref(out medal),
                Kit.Label().Strong().Bound(out txtRank).Grow(),
                Slot(new RewardUI().Ref(out coinReward), 120),
                Slot(new RewardUI().Ref(out gemReward), 90),
                Slot(new RewardUI().Ref(out creditReward), 100)
            )
            .Height(66);

    /// <summary>A prize that is not given keeps its column, so that the amounts stand under each other.</summary>
    static Node Slot(RewardUI reward, float width) => new Node(reward.Fill()).Width(width);
}

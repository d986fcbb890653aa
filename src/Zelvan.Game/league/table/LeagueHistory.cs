/*
 * Lists league records in a popup, one row each with cup, league type, rank and rewards. The table
 * screen refreshes the records first and passes them to Init, which fills a pooled row for each
 * and hides the rows left over.
 */
namespace Zelvan.Game;

/// <summary>The leagues that the player has finished, and what each of them paid.</summary>
public sealed class LeagueHistory : BasePopup
{
    [Wired]
    List<ItemLeagueHistory> itemLeagueHistoryCollection;

    [Wired]
    ScrollView content;

    public void Init(List<LeagueRecord> records)
    {
        content.ScrollToStart();
        itemLeagueHistoryCollection.ShowEach(records, (row, record) => row.Init(record));
    }

    protected override Element Build() =>
        Dialog(
            "LeagueHistory",
            760,
            Kit.ScrollList(out _, Kit.Rows(out itemLeagueHistoryCollection, () => new ItemLeagueHistory()))
                .Height(400)
                .Ref(out content)
        );
}

public sealed class ItemLeagueHistory : Component
{
    [Wired]
    Image cup;

    [Wired]
    LocalizedText txtType;

    [Wired]
    LocalizedText txtRank;

    [Wired]
    RewardUI creditReward;

    [Wired]
    RewardUI coinReward;

    [Wired]
    RewardUI gemReward;

    public void Init(LeagueRecord record)
    {
        Node.SetActive(true);
        cup.Sprite = Art.Cup(record.type, record.rank);
        txtType.SetLocalized($"LeagueType{record.type}");
        txtRank.SetLocalizedStringArguments("LeaderBordRankArguments", record.rank);
        // A record may carry no earnings. An empty object then takes their place, so the amounts
        // below can be read without a null check.
        var earn = record.earn ?? new();
        // Each reward gets an object holding a single currency, so the three amounts stay in
        // separate places. Init's result decides whether the place is shown, and it is set both
        // ways because a pooled row may have held another record.
        creditReward.SetActive(creditReward.Init(new EarnShopClass { Credit = earn.Credit }));
        coinReward.SetActive(coinReward.Init(new EarnShopClass { Coin = earn.Coin }));
        gemReward.SetActive(gemReward.Init(new EarnShopClass { Gem = earn.Gem }));
    }

    protected override Element Build() =>
        Kit.ListRow(
                Kit.Picture().Size(64).Ref(out cup),
                new Column(0, Kit.Label().Strong(20).Bound(out txtType), Kit.Label().Muted().Bound(out txtRank))
                    .Aligned(Align.Center)
                    .Grow(),
                new RewardUI().Width(110).Ref(out coinReward),
                new RewardUI().Width(90).Ref(out gemReward),
                new RewardUI().Width(90).Ref(out creditReward)
            )
            .Height(74);
}

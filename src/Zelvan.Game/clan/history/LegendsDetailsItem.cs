/*
 * Shows the winners of a ranking's trophies in three fixed rows, one per medal. SetData narrows
 * the legends to the trophy types it is given, and RefreshViews then hides the rows and fills
 * those that FindViewForData matches by name. The rows are created and named in Build, so it must
 * have run before data can be shown.
 */
namespace Zelvan.Game;

/// <summary>A content whose rows are legends, each shown in the row named after the medal of its trophy.</summary>
public abstract class LegendsViewDetailsPopupContent : BaseDetailsPopupContent<SeasonMemberRecords, LegendMemberItemUI>
{
    protected override LegendMemberItemUI? FindViewForData(SeasonMemberRecords data)
    {
        // A trophy type whose name ends in "Gold" gives "Gold" and finds the row Build named
        // "Gold". A type without a medal gives "None", which matches none of those names, so the
        // result is null and RefreshViews skips the record.
        var rank = $"{GetRankTrophy(data.TrophyType)}";
        return viewCollection.Find(view => view.Node.Name.Contains(rank));
    }

    protected override void InitializeView(LegendMemberItemUI view, SeasonMemberRecords data) => view.Init(data);

    public static ItemRank GetRankTrophy(TrophyType type)
    {
        // The medal comes from the end of the enum member's name, with case respected, so renaming
        // a TrophyType member can change its medal or lose it.
        var name = $"{type}";
        return name.EndsWith("Gold") ? ItemRank.Gold
            : name.EndsWith("Silver") ? ItemRank.Silver
            : name.EndsWith("Bronze") ? ItemRank.Bronze
            : ItemRank.None;
    }
}

/// <summary>The floating list of who won a ranking's trophies, gold to bronze; a note when nobody has.</summary>
public sealed class LegendsDetailsItem : LegendsViewDetailsPopupContent
{
    [Wired]
    Label txtTitle;

    [Wired]
    Node txtNullData;

    public void SetData(
        Dictionary<TrophyType, int>? trophyCollection,
        bool canShowCount,
        List<SeasonMemberRecords>? legends
    )
    {
        if (legends is { Count: > 0 } && trophyCollection is not null)
        {
            txtNullData.SetActive(false);
            // FindAll builds a new list, so the caller's stays as it was. Just the keys of the
            // trophy collection matter here, not its numbers.
            dataCollection = legends.FindAll(legend =>
                legend is not null && trophyCollection.ContainsKey(legend.TrophyType)
            );
            RefreshViews();
            return;
        }
        dataCollection = [];
        RefreshViews();
        txtNullData.SetActive(true);
    }

    public void RefreshViews()
    {
        // The rows are reused, so they are hidden first; otherwise a medal with no record this
        // time would keep its earlier legend.
        viewCollection.ForEach(view => view.SetActive(false));
        foreach (var record in dataCollection)
            if (record is not null && FindViewForData(record) is { } view)
                InitializeView(view, record);
        // A medal stands beside its row only while the row has a legend.
        viewCollection.ForEach(view => view.Node.Parent!.SetActive(view.Node.ActiveSelf));
    }

    public override void Initialize(FloatingItemCategory category)
    {
        base.Initialize(category);
        txtTitle.Text = Kit.Entry($"FloatingPanel/{category}").Text;
        RefreshViews();
    }

    /// <summary>
    /// The medal image and its legend row share one parent, which is what lets RefreshViews hide
    /// both through Parent. The names given here must stay equal to the ItemRank names that
    /// FindViewForData looks for.
    /// </summary>
    protected override Element Build() =>
        Kit.Panel(
                Kit.Label().Strong().Centered().Ref(out txtTitle),
                Kit.Text("FloatingPanel/NoLegends").Muted().Centered().RefNode(out txtNullData),
                new Column(
                    6,
                    [
                        .. new[] { ItemRank.Gold, ItemRank.Silver, ItemRank.Bronze }.Select(rank => new Row(
                            8,
                            new Image(Art.RankBadge((int)rank)).Size(34),
                            new LegendMemberItemUI().Grow().Named($"{rank}").With(view => viewCollection.Add(view))
                        )),
                    ]
                )
            )
            .Width(360);
}

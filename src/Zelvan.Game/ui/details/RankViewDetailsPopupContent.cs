/*
 * Shows a trophy for each rank, with the number won. RankViewDetailsPopupContent pairs views with
 * data by rank: the base Initialize goes through the data and fills a view for each item, then
 * RefreshViews goes through the views. Both passes end in RankView.Init, which sets picture, tint
 * and badge.
 */
namespace Zelvan.Game;

public sealed class RankedItemData
{
    public ItemRank rank;
    public Sprite? icon;
    public int count;
}

/// <summary>A trophy of one rank, with how many were won.</summary>
public sealed class RankView : Component
{
    public ItemRank rank;

    [Wired]
    public Image icon;

    /// <summary>Its parent is the badge.</summary>
    [Wired]
    public Label countText;

    public void Init(RankedItemData item, bool canShowCount)
    {
        icon.Sprite = item.icon;
        // The tint depends on whether any were won. A count of 0 keeps the picture but hides the
        // badge, even when counts may be shown.
        icon.Color = DataController.Instance.Refrence.GetTrophyTheme(item.count > 0);
        countText.Text = $"{item.count}";
        countText.Node.Parent?.SetActive(canShowCount && item.count > 0);
    }

    protected override Element Build() =>
        Kit.Showcase(Kit.Picture().Fill(10).Ref(out icon), Kit.Badge(out countText).Hidden()).Size(104);
}

public abstract class RankViewDetailsPopupContent : BaseDetailsPopupContent<RankedItemData, RankView>
{
    protected bool m_canShowCount;

    public override void Initialize(FloatingItemCategory category)
    {
        base.Initialize(category);
        RefreshViews();
    }

    /// <summary>
    /// Can be called alone after the data or m_canShowCount has changed. It starts from the views,
    /// so two views of one rank are both filled, and a view without data stays as it is. If two
    /// items share a rank, the first wins: with counts 2 and 5, the base pass leaves 5 and this one
    /// sets 2.
    /// </summary>
    public void RefreshViews()
    {
        foreach (var view in viewCollection)
        {
            if (dataCollection.Find(item => item.rank == view.rank) is not { } data)
                continue;
            view.icon.SetActive(true);
            InitializeView(view, data);
        }
    }

    protected override RankView? FindViewForData(RankedItemData data) =>
        viewCollection.Find(view => view.rank == data.rank);

    protected override void InitializeView(RankView view, RankedItemData data) => view.Init(data, m_canShowCount);
}

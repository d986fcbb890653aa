namespace Zelvan.Game;

/// <summary>The quests, tab by tab, opened from the hub's tile. It scrolls to the first prize waiting to be claimed.</summary>
public sealed partial class QuestPopup : BasePopup
{
    [Wired]
    internal QuestTabs TabGroup;

    [Wired]
    internal ScrollView ScrollRect;

    [Wired]
    Node DailyRootItemQuest,
        WeeklyRootItemQuest,
        SeasonRootItemQuest;

    [Wired]
    Node TipEndSeason;

    [Wired]
    List<ItemQuestUI> templates;

    internal readonly List<ItemQuestUI> conditionCollection = [];

    QuestType lastSelect = QuestType.None;

    List<QuestCollection> QuestCollections => QuestHandler.instance.QuestCollections;

    /// <summary>Opens on the first tab.</summary>
    public void Init()
    {
        lastSelect = QuestType.None;
        Init(QuestType.Daily);
    }

    public void Init(QuestType type)
    {
        if (type == lastSelect)
        {
            ResetContent();
            return;
        }
        lastSelect = type;
        InitAlert();
        ChangeTab(type);
        ResetItems();
        foreach (var (index, quest) in QuestCollections.Where(quest => quest.Type == type).Index())
            GetItem(index, type).Init(quest);
        this.FixedLayout();
        JumpToItem(GetFirstAvailablePrizeQuestItem());
    }

    /// <summary>Lists the quests anew on the same tab, once the server has handed out others.</summary>
    public void Relist()
    {
        var type = lastSelect;
        lastSelect = QuestType.None;
        Init(type);
    }

    public void ResetContent()
    {
        foreach (var row in conditionCollection.Where(row => row.Node.ActiveSelf && row.questCollection is not null))
            row.Init(row.questCollection!);
        InitAlert();
    }

    public void InitAlert() => TabGroup.InitAlert();

    public void ChangeTab(QuestType type)
    {
        TabGroup.Select(type);
        DailyRootItemQuest.SetActive(false);
        WeeklyRootItemQuest.SetActive(false);
        SeasonRootItemQuest.SetActive(false);
        Root(type).SetActive(true);
        TipEndSeason.SetActive(type == QuestType.Season && QuestCollections.Count == 0);
    }

    public void ResetItems() => conditionCollection.ForEach(row => row.SetActive(false));

    /// <summary>A row of the pool under the type's list, made as needed. A row keeps the list it was made in.</summary>
    public ItemQuestUI GetItem(int index, QuestType type)
    {
        if (conditionCollection.Count == 0)
            conditionCollection.Add(templates[0]);
        var root = Root(type);
        var rows = conditionCollection.FindAll(row => row.Node.Parent == root);
        while (rows.Count <= index)
        {
            var row = templates[0].Clone(root);
            conditionCollection.Add(row);
            rows.Add(row);
        }
        return rows[index];
    }

    /// <summary>The first row, or condition row, whose prize may be claimed.</summary>
    public ItemQuestUI? GetFirstAvailablePrizeQuestItem() =>
        ScrollRect.Content.FindAll<ItemQuestUI>().Find(row => row.Node.ActiveInHierarchy && row.IsReadyForTake);

    public void JumpToItem(ItemQuestUI? row) =>
        SpecialHandler.Instance.ToNextFrame(() => ScrollTo(ScrollRect, row, true));

    /// <summary>Opens the quest's tab and brings the condition to the middle.</summary>
    public void JumpToItem(string questId, QuestClass condition)
    {
        if (QuestHandler.instance.GetQuestCollection(questId) is not { } quest)
            return;
        SpecialHandler.Instance.ToNextFrame(() =>
        {
            Init(quest.Type);
            var row = conditionCollection.Find(row => row.questCollection?.Id == questId);
            ScrollTo(ScrollRect, row?.GetItem(condition), true);
        });
    }

    public override void Refresh(bool _OnBack = false) => Init(lastSelect);

    Node Root(QuestType type) =>
        type switch
        {
            QuestType.Season => SeasonRootItemQuest,
            QuestType.Weekly => WeeklyRootItemQuest,
            _ => DailyRootItemQuest,
        };

    /// <summary>With no row the list goes to the top; otherwise, a frame later, the row is scrolled to.</summary>
    internal static void ScrollTo(ScrollView scroll, ItemQuestUI? row, bool isCenter)
    {
        if (row is null)
        {
            scroll.ScrollToStart();
            return;
        }
        SpecialHandler.Instance.ToNextFrame(() => ScrollPosition(scroll, row.Node, isCenter));
    }

    static void ScrollPosition(ScrollView scroll, Node target, bool isCenter)
    {
        if (!scroll.IsAlive() || !target.IsAlive())
            return;
        scroll.Content.RebuildLayout();
        float y = Math.Abs(scroll.Content.WorldRect.Max.Y - target.WorldRect.Max.Y);
        float content = scroll.Content.Size.Y;
        float viewport = scroll.Viewport.Size.Y;
        float offset = isCenter ? viewport * 0.5f - target.Size.Y * 0.5f : 0;
        float t = (y - offset) / (content - viewport);
        scroll.NormalizedPosition = t < 0 ? 1 : 1 - Math.Min(t, 1);
    }
}

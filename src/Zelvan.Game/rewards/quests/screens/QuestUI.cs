/*
 * Shows one quest type at a time: TakeQuestCollection copies that type's quests from QuestHandler,
 * and the parameterless Init writes them into a pool of rows shared by the types. lastSelect holds
 * the type on show and decides between a full switch and a refresh. JumpToItem switches the type
 * first and scrolls only afterwards, since the row it looks for is filled by that switch.
 */
namespace Zelvan.Game;

/// <summary>The quests of one type, opened by a tapped quest toast at the condition it told of.</summary>
public sealed partial class QuestUI : BasePopup
{
    [Wired]
    internal QuestTabs TabHandler;

    [Wired]
    internal ScrollView scroll;

    [Wired]
    Node rootItemQuest;

    [Wired]
    List<ItemQuestUI> conditionCollection;

    readonly List<QuestCollection> QuestCollections = [];

    QuestType lastSelect = QuestType.None;

    public IReadOnlyList<ItemQuestUI> Rows => conditionCollection;

    public void Init(QuestType type)
    {
        if (type == lastSelect)
        {
            ResetContent();
            return;
        }
        lastSelect = type;
        TabHandler.Select(type);
        // lastSelect already equals type, so this call only refills QuestCollections, and the rows
        // are drawn once, by Init below.
        OnClick_ChangeTab($"{type}");
        Init();
    }

    /// <summary>Lists the quests of the chosen type. Rows left over from a longer list are hidden.</summary>
    public void Init()
    {
        InitAlert();
        foreach (var (index, quest) in QuestCollections.Index())
            GetItem(index).Init(quest);
        foreach (var spare in conditionCollection.Skip(QuestCollections.Count))
            spare.SetActive(false);
        this.FixedLayout();
    }

    public void OnClick_ChangeTab(string typeName)
    {
        TakeQuestCollection(typeName);
        var type = typeName.ToEnum(QuestType.None, false);
        if (type != lastSelect)
        {
            lastSelect = type;
            TabHandler.Select(type);
            Init();
        }
    }

    public void TakeQuestCollection(string typeName)
    {
        QuestCollections.Clear();
        QuestCollections.AddRange(QuestHandler.instance.QuestCollections.Where(quest => $"{quest.Type}" == typeName));
    }

    public void ResetContent()
    {
        TakeQuestCollection($"{lastSelect}");
        Init();
    }

    public void InitAlert() => TabHandler.InitAlert();

    public ItemQuestUI GetItem(int index)
    {
        // Clones the first row, so the pool must never be empty. With two rows, index 3 adds two
        // more.
        while (conditionCollection.Count <= index)
            conditionCollection.Add(conditionCollection[0].Clone(rootItemQuest));
        return conditionCollection[index];
    }

    /// <summary>Opens the quest's tab, then brings the condition's row to the middle.</summary>
    public void JumpToItem(string questId, QuestClass? condition)
    {
        if (QuestHandler.instance.GetQuestCollection(questId) is not { } quest)
            return;
        SpecialHandler.Instance.ToNextFrame(() =>
        {
            Init(quest.Type);
            // ActiveSelf passes over spare rows, which Init hides without clearing their quest.
            var row = conditionCollection.Find(row => row.Node.ActiveSelf && row.questCollection?.Id == questId);
            QuestPopup.ScrollTo(scroll, condition is null ? row : row?.GetItem(condition) ?? row, true);
        });
    }

    public override void Refresh(bool _OnBack = false)
    {
        var type = lastSelect;
        // Without this, Init would see the same type and take the ResetContent path, leaving the
        // tab unselected anew.
        lastSelect = QuestType.None;
        Init(type);
    }
}

namespace Zelvan.Game;

/// <summary>The player's progress in all quests. The server counts; answers are merged in here.</summary>
public sealed class QuestProfile
{
    readonly List<UserQuestClass> questCollection = [];

    public List<UserQuestClass> QuestCollection => questCollection;

    /// <summary>The signed-in player's record of a quest.</summary>
    public static UserQuestClass? RecordOf(string questId) => ProfileHandler.Instance?.Profile?.quest.Get(questId);

    public UserQuestClass? Get(string? questId) => questCollection.Find(record => record.QuestId == questId);

    /// <summary>Replaces the progress without raising toasts.</summary>
    public void Set(List<UserQuestClass>? records)
    {
        questCollection.Clear();
        questCollection.AddRange((records ?? []).Select(record => new UserQuestClass(record)));
        CH_RefreshInUi();
    }

    public void Update(List<UserQuestClass>? records)
    {
        foreach (var record in records ?? [])
        {
            if (Get(record.QuestId) is { } stored)
            {
                stored.Update(record);
                continue;
            }
            questCollection.Add(record);
            foreach (var (condition, count) in record.Progress)
                record.SetNotification(0, count, record.QuestId, condition);
        }
        CH_RefreshInUi();
    }

    /// <summary>Unlike the list form, this ignores a quest that is not stored.</summary>
    public void Update(UserQuestClass? record)
    {
        Get(record?.QuestId)?.Update(record);
        CH_RefreshInUi();
    }

    public void AddProgress(QuestCondition condition, int value) =>
        questCollection.ForEach(record => record.AddProgress(condition, value));

    PreviewQuest? previewQuest;

    /// <summary>Has the hub's tile recount its prizes, hidden or not.</summary>
    public void CH_RefreshInUi()
    {
        if (!previewQuest.IsAlive())
            previewQuest = Scene.Find<PreviewQuest>();
        previewQuest?.Init();
    }

    public void Log() => questCollection.ForEach(record => record.Log());
}

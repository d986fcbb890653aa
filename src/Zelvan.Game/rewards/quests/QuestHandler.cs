namespace Zelvan.Game;

/// <summary>Holds the quest definitions and claims their prizes.</summary>
public sealed class QuestHandler : Component
{
    public List<QuestCollection> QuestCollections = [];
    public List<UserQuestClass> UserQuestCollection = [];

    public static QuestHandler instance { get; private set; }

    static QuestProfile Progress => ProfileHandler.Instance.Profile.quest;

    QuestCollection? SeasonQuest => QuestCollections.Find(IsSeason);

    protected override void Awake() => instance = this;

    /// <summary>When the first of the running quests ends, and the server hands out the next.</summary>
    int nextTurn = int.MaxValue;
    bool isAsking;

    public void SetData(List<QuestCollection>? quests)
    {
        QuestCollections = quests ?? [];
        SortQuestSeason();
        int now = TimeExtensions.Now;
        // A quest that has ended is listed only while a prize of it waits to be claimed.
        nextTurn = QuestCollections
            .Select(quest => quest.EndUnix)
            .Where(end => end > now)
            .DefaultIfEmpty(int.MaxValue)
            .Min();
    }

    /// <summary>At a day's, week's or season's end the list turns to the quests handed out next.</summary>
    protected override void Update()
    {
        if (isAsking || TimeExtensions.Now < nextTurn || ProfileHandler.Instance?.Profile is null)
            return;
        isAsking = true;
        HalvexBackend.Instance.Get<QuestListResponse>(
            "/api/quest/",
            false,
            response =>
            {
                isAsking = false;
                if (response is not { StatusCode: StatusCode.HTTP_200_OK, SerializedBody: { } answer })
                {
                    // Asked again a minute on: the list stays as it was meanwhile.
                    nextTurn = TimeExtensions.Now + 60;
                    return;
                }
                SetData(answer.questsdata);
                Progress.Set(answer.quests);
                RelistShown();
            }
        );
    }

    static void RelistShown()
    {
        var ui = UiHandler.Instance;
        if (ui.FindPopup<QuestPopup>() is { Node.ActiveSelf: true } popup)
            popup.Relist();
        if (ui.FindPopup<QuestUI>() is { Node.ActiveSelf: true } target)
            target.Refresh();
    }

    /// <summary>Lets the season-point milestones alternate with the other conditions.</summary>
    public void SortQuestSeason()
    {
        if (SeasonQuest is not { } season)
            return;
        var groups = season.QuestsCollection.ToLookup(entry => entry.Condition == QuestCondition.TakeSeasonPoint);
        season.QuestsCollection =
        [
            .. groups[true]
                .Index()
                .Concat(groups[false].Index())
                .OrderBy(entry => entry.Index)
                .Select(entry => entry.Item),
        ];
    }

    public void Init()
    {
        UserQuestCollection = Progress.QuestCollection;
        var season = MetaHandler.Instance.Season;
        foreach (var quest in QuestCollections.Where(IsSeason))
            (quest.StartUnix, quest.EndUnix) = (season.startUnix, season.TimeEnd);
    }

    public QuestCollection? GetQuestCollection(string questId) => QuestCollections.Find(quest => quest?.Id == questId);

    /// <summary>None counts the quests of every type.</summary>
    public int GetAvailablePrizeCount(QuestType type = QuestType.None) =>
        QuestCollections
            .Where(quest => type == QuestType.None || quest.Type == type)
            .Sum(quest => quest.GetCountHasPrize() + (quest.CanTakePrize ? 1 : 0));

    public void TakePrize(string questId, Action<QuestPrizeResponse?>? callback) =>
        TakePrize(questId, QuestCollection.RootStep, true, callback);

    /// <summary>The caller applies the rewards. After a failure it gets null, once the player has read the message.</summary>
    public void TakePrize(string questId, string stepId, bool isUserData, Action<QuestPrizeResponse?>? callback) =>
        HalvexBackend.Instance.Post<QuestPrizeRequest, QuestPrizeResponse>(
            "/api/quest/take/",
            new(questId, stepId, null, isUserData),
            response =>
            {
                if (
                    response is
                    { StatusCode: StatusCode.HTTP_200_OK or StatusCode.HTTP_201_Created, SerializedBody: { } answer }
                )
                {
                    Progress.Update(answer.quest);
                    callback?.Invoke(answer);
                }
                else if (
                    response.StatusCode != StatusCode.HTTP_400_BadRequest
                    || !MsgHandler.Instance.ShowError(response.ErrorCode(), GiveUp, true)
                )
                    response.OnShowFailedConnection(GiveUp);

                void GiveUp(bool _) => callback?.Invoke(null);
            }
        );

    /// <summary>Counts the season points of a claimed prize towards the season quest: the only progress made here.</summary>
    public void AddSeasonPoints(List<ItemReward> earn)
    {
        if (earn.Find(line => line.Type == CurrencyType.SeasonPoint) is { } points && SeasonQuest is { } season)
            Progress.Get(season.Id)?.AddProgress(QuestCondition.TakeSeasonPoint, (int)points.Amount);
    }

    static bool IsSeason(QuestCollection? quest) => quest?.Type == QuestType.Season;
}

public readonly record struct QuestPrizeRequest(
    string quest_id,
    string step_id,
    string? challenge_id,
    bool is_user_data
);

public sealed class QuestListResponse
{
    public List<QuestCollection> questsdata = [];
    public List<UserQuestClass> quests = [];
}

public sealed class QuestPrizeResponse
{
    public UserQuestClass? quest;
    public List<ItemReward> earn = [];
}

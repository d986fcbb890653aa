/*
 * Checks quest progress without any view: how answers merge into the profile, which prizes can be
 * claimed and which toasts get queued. Define hands one quest "q" to the handler, Answer builds
 * the progress a server would send, and Toasts reads the queue back. Define must come before the
 * progress, as the steps and targets that progress is measured against come from it. Two further
 * tests hold the localized texts to one wording.
 */
using static Zelvan.Rules.QuestCondition;

namespace Zelvan.Game.Tests;

public sealed class QuestTests : IDisposable
{
    readonly Driver game = new(() => new Node(new ProfileHandler(), new QuestHandler(), new NotificationManager()));

    public QuestTests() => game.Step();

    static QuestHandler Quests => QuestHandler.instance;
    static QuestProfile Progress => ProfileHandler.Instance.Profile.quest;
    /// <summary>
    /// Each queued toast as its condition, the count it starts from and the count it runs to.
    /// </summary>
    static IEnumerable<(QuestCondition, float, float)> Toasts =>
        NotificationManager.Instance!.Queued.Select(toast =>
            (toast.Condition!.Value, toast.startValue, toast.targetValue)
        );

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(BuyBronze1, "Bronze1")]
    [InlineData(BuyBronze2, "Bronze2")]
    [InlineData(BuySilver1, "Silver1")]
    [InlineData(BuySilver2, "Silver2")]
    [InlineData(BuyGold1, "Gold1")]
    public void A_pack_quest_names_the_pack_as_the_shop_does(QuestCondition condition, string pack) =>
        Assert.Contains($"{Localization.Get("UI", pack)} بخر", Localization.Get("UI", $"InfoQuest_{condition}"));

    [Theory]
    [InlineData("Menu", "TabPlayerExchange")]
    [InlineData("UI", "HubExchange")]
    [InlineData("UI", "ExchangeTitle")]
    [InlineData("UI", "infoTitle_Exchange")]
    [InlineData("UI", "Quest_ExSilver")]
    [InlineData("UI", "InfoQuest_ExSilver")]
    [InlineData("UI", "LotterySourceCrafte")]
    public void The_exchange_has_one_name(string table, string key) =>
        Assert.Contains("مبادله", Localization.Get(table, key));

    /// <summary>One quest, "q", whose steps are numbered from 0 and all have the target 3.</summary>
    static QuestCollection Define(QuestType type, params QuestCondition[] conditions)
    {
        var quest = new QuestCollection { Id = "q", Type = type };
        // The index becomes the step's id, which is how tests name a taken prize or check the
        // order of conditions.
        foreach (var (index, condition) in conditions.Index())
            quest.QuestsCollection.Add(
                new() { Condition = condition, steps = [new() { Id = $"{index}", Target = 3 }] }
            );
        Quests.SetData([quest]);
        return quest;
    }

    /// <summary>
    /// Json.NET accepts the unquoted names and single quotes. Both arguments are pasted in as they
    /// are, so ids in take need their own quotes.
    /// </summary>
    static List<UserQuestClass> Answer(string progress, string take = "") =>
        [
            Newtonsoft.Json.JsonConvert.DeserializeObject<UserQuestClass>(
                $"{{quest_id: 'q', progress: {{{progress}}}, take: [{take}]}}",
                ExtensionMethods.SafeSettings
            )!,
        ];

    [Fact]
    public void AMergeKeepsWhatTheAnswerLeavesOutAndAnnouncesChanges()
    {
        Define(QuestType.Daily, SpendCoin, Analyze, RecFast);
        // Set is the silent baseline: it queues no toast.
        Progress.Set(Answer("SpendCoin: 5, Analyze: 1, RecFast: 2", "'0'"));

        // Only SpendCoin is announced, from 5 to 0, with its name matched regardless of case.
        // Analyze is unchanged and Juggle isn't in the quest. RecFast and the taken step are
        // missing from the answer and so stay.
        Progress.Update(Answer("spendcoin: 0, Analyze: 1, Juggle: 4"));

        Assert.Equal([(SpendCoin, 5f, 0f)], Toasts);
        Assert.Equal(2, Progress.Get("q")!.GetProgress(RecFast));
        Assert.Equal(["0"], Progress.Get("q")!.Take);
    }

    /// <summary>
    /// With targets of 3, one condition reached gives 1 prize; both reached give 2 plus one for the
    /// whole quest, and 9 counts no more than 3. Taking '0' and '1' leaves the whole quest's prize,
    /// which is taken under the id 'Root'.
    /// </summary>
    [Theory]
    [InlineData("PlayMatch: 3, Analyze: 2", "", 1)]
    [InlineData("PlayMatch: 3, Analyze: 9", "", 3)]
    [InlineData("PlayMatch: 3, Analyze: 3", "'0', '1'", 1)]
    [InlineData("PlayMatch: 3, Analyze: 3", "'0', '1', 'Root'", 0)]
    public void ConditionsAndTheWholeQuestEachCountAsAPrize(string progress, string take, int prizes)
    {
        Define(QuestType.Weekly, PlayMatch, Analyze);
        Progress.Set(Answer(progress, take));

        Assert.Equal((prizes, 0), (Quests.GetAvailablePrizeCount(), Quests.GetAvailablePrizeCount(QuestType.Daily)));
    }

    [Fact]
    public void SeasonMilestonesAlternateWithTheOtherConditions()
    {
        var season = Define(QuestType.Season, PlayMatch, TakeSeasonPoint, TakeSeasonPoint, Analyze, RecFast);
        // The milestones have ids 1 and 2, the others 0, 3 and 4. Taking turns, milestone first,
        // gives 1, 0, 2, 3, and the remaining 4 follows.
        Assert.Equal("10234", string.Concat(season.QuestsCollection.Select(condition => condition.Step!.Id)));
    }

    [Fact]
    public void OneMatchLeavesOneToast()
    {
        Define(QuestType.Daily, PlayMatch, WinSupplies, WinLeague);

        // All three conditions move over the two answers, but only WinLeague may be announced, as
        // one toast from 0 to 2.
        Progress.Update(Answer("PlayMatch: 1, WinLeague: 1"));
        Progress.Update(Answer("WinSupplies: 2, WinLeague: 2"));

        Assert.Equal([(WinLeague, 0f, 2f)], Toasts);
    }

    [Fact]
    public void AToastHeldBackCountsOnToTheLatestCount()
    {
        Define(QuestType.Daily, SpendCoin, Analyze);

        // Spent in three steps while a popup held the toasts back.
        Progress.Update(Answer("SpendCoin: 800"));
        Progress.Update(Answer("SpendCoin: 2400, Analyze: 1"));
        Progress.Update(Answer("SpendCoin: 6600"));

        // The first toast keeps its start of 0 and its place ahead of Analyze; only its target
        // moves, from 800 through 2400 to 6600.
        Assert.Equal([(SpendCoin, 0f, 6600f), (Analyze, 0f, 1f)], Toasts);
    }
}

using static Zelvan.Rules.QuestCondition;

namespace Zelvan.Game.Tests;

public class QuestScreenTests
{
    [Theory]
    [InlineData("2027-03-10T21:00:00Z", "2027-03-11T20:30:00Z")]
    [InlineData("2027-03-10T19:00:00Z", "2027-03-10T20:30:00Z")]
    [InlineData("2027-03-10T20:30:00Z", "2027-03-11T20:30:00Z")]
    public void TheCalendarCountsDownToMidnightInTheGamesZone(string now, string next) =>
        Assert.Equal(
            DateTimeOffset.Parse(next).ToUnixTimeSeconds(),
            DailyRewardPopup.NextDayAt(DateTimeOffset.Parse(now).ToUnixTimeSeconds())
        );

    [Fact]
    public void ToastsAndTheirPopupShowWhatTheQuestsHold()
    {
        using var game = Playtest.AtHub();
        var quests = QuestHandler.instance;
        var rich = Quest("a", PlayMatch, WinSupplies, SpendCoin);
        quests.SetData([rich, Quest("b", PlayMatch), Quest("c", Analyze)]);

        var popup = game.Ui.GoPopup<QuestUI>();
        popup.Init(QuestType.Daily);
        Assert.Equal(3, popup.Rows.Count(row => row.Node.ActiveSelf));
        quests.SetData([rich]);
        popup.Refresh();
        Assert.Equal(["a"], popup.Rows.Where(row => row.Node.ActiveSelf).Select(row => row.questCollection!.Id));

        var bar = popup.Rows[0].SubCollection[0].progressBar;
        bar.Init(7, 5);
        Assert.Equal(("5/5", 1f), (bar.txtValue.Text, bar.fillImage.FillAmount));

        var condition = rich.GetCondition(SpendCoin)!;
        NotificationManager.Instance!.AddNotification(
            new NotificationData(NotificationCategory.Quest, 0, 9800, new QuestNotificationPayload(condition, rich))
        );
        game.Ui.ResetPopup();
        game.Driver.RunUntil(() => NotificationManager.Instance.View is { Node.ActiveSelf: true });
        var toast = NotificationManager.Instance.View!;
        Assert.Equal(Kit.Entry("InfoQuest_SpendCoin", 300).Text, toast.Node.FindAll<Label>()[1].Text);
        // Coins spent past the target count as the target, as on the quest's bar.
        game.Driver.RunUntil(() => toast.background.Color == Theme.Highlight);
        Assert.Equal("300/300", toast.value.Text);
    }

    static QuestCollection Quest(string id, params QuestCondition[] conditions) =>
        new()
        {
            Id = id,
            Type = QuestType.Daily,
            EndUnix = int.MaxValue,
            QuestsCollection =
            [
                .. conditions.Select(
                    (condition, index) =>
                        new QuestClass { Condition = condition, steps = [new() { Id = $"{index}", Target = 300 }] }
                ),
            ],
        };
}

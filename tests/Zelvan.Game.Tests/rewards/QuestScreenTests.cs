/*
 * Checks the daily reward calendar and the quest views on a running game. The first test calls
 * NextDayAt alone; the others open a hub with Playtest, put data into the profile or the quest
 * handler, and let the driver run until the popups have caught up. Time matters throughout:
 * slides, scrolls and toasts need their seconds before a value is read. The Quest helper builds
 * the quests that the last test shows.
 */
using static Zelvan.Rules.QuestCondition;

namespace Zelvan.Game.Tests;

public class QuestScreenTests
{
    /// <summary>
    /// Midnight in the game's zone falls at 20:30 UTC. Before it, the same day's midnight is
    /// returned; at 20:30 exactly, the one a full day later.
    /// </summary>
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
    public void The_calendars_countdown_goes_on_to_the_next_midnight_over_a_midnight_and_a_clock_step()
    {
        // Starting a minute before midnight lets the countdown run out within the test.
        using var game = Playtest.AtHub(atGameTime: new(23, 59, 0));
        var popup = game.Ui.GoPopup<DailyRewardPopup>();
        popup.Init(false);
        game.Driver.Run(2);
        var countdown = popup.Node.Find<ClockController>()!.txtTime;
        Assert.NotEqual("", countdown.Text);
        // Kept fixed for the loop: both offsets count from this first midnight, so the second
        // lands ten minutes past a later one.
        var midnight = DailyRewardPopup.NextDayAt(TimeExtensions.Now);
        Assert.InRange(midnight - TimeExtensions.Now, 1, 120);
        // Past its own midnight by running, then by a clock that jumps days while the calendar is open.
        foreach (var after in new[] { 5, 3 * TimeExtensions.Day + 600 })
        {
            // Five seconds past midnight are reached by running; three days and ten minutes by
            // setting the clock. Either way the countdown must restart at a little under 24 hours,
            // hence "23h".
            if (after > 60)
                game.StepClockTo(DateTimeOffset.FromUnixTimeSeconds(midnight + after));
            else
                game.Driver.RunUntil(() => TimeExtensions.Now >= midnight + after, seconds: 180);
            game.Driver.Run(2.5f);
            Assert.Equal(
                ((int)(DailyRewardPopup.NextDayAt(TimeExtensions.Now) - TimeExtensions.Now)).ShortTimeClockEN(),
                countdown.Text
            );
            Assert.StartsWith("23h", countdown.Text);
        }
    }

    [Fact]
    public void The_daily_strip_brings_the_day_to_claim_into_view_however_it_is_opened()
    {
        using var game = Playtest.AtHub();
        var daily = game.Profile.dailyLoginProfile;
        foreach (var (taken, queued) in new[] { (0, false), (6, false), (12, false), (9, true), (2, true) })
        {
            (daily.step, daily.take_step) = (taken + 1, taken);
            // Queued behind another popup, it is filled before it shows.
            var before = queued ? game.Ui.GoPopup<InfoHandler>() : null;
            before?.Init(TypeInfo.EndSeason);
            game.Driver.Run(0.5f);
            // With the info popup already open, this one waits in the queue, and Init fills it
            // while it is still hidden.
            var popup = game.Ui.GoPopupSafeMode<DailyRewardPopup>();
            popup.Init(true);
            game.Driver.Run(0.1f);
            // Opened again while it still slides in and scrolls, as a sync over an open calendar does.
            popup.Init(true);
            game.Driver.Run(0.5f);
            before?.DeActive(false);
            game.Driver.RunUntil(() => popup.Node.ActiveSelf);
            game.Driver.Run(1.5f);

            var view = popup.pivot.Viewport.WorldRect;
            var day = popup.ItemDailyRewardCollection[taken].Node.WorldRect;
            Assert.True(popup.ItemDailyRewardCollection[taken].canTake);
            // Keeping the centre half a day's width inside both edges means the whole day is
            // visible, give or take one unit.
            Assert.InRange(day.Center.X, view.Left + day.Width / 2 - 1, view.Right - day.Width / 2 + 1);
            // Closes the popup and empties the queue, so that the next pair starts from a bare
            // hub.
            popup.ForceDeActive(false);
            game.Ui.ResetPopup();
            game.Driver.Run(0.5f);
        }
    }

    [Fact]
    public void ToastsAndTheirPopupShowWhatTheQuestsHold()
    {
        using var game = Playtest.AtHub();
        var quests = QuestHandler.instance;
        var rich = Quest("a", PlayMatch, WinSupplies, SpendCoin);
        quests.SetData([rich, Quest("b", PlayMatch), Quest("c", Analyze)]);

        var popup = game.Ui.GoPopup<QuestUI>();
        popup.Init(QuestType.Daily);
        // A row stands for a quest, not a condition: three quests give three rows although the
        // first has three conditions.
        Assert.Equal(3, popup.Rows.Count(row => row.Node.ActiveSelf));
        // New data alone isn't enough for the open popup; Refresh then hides the rows left over
        // from the longer list.
        quests.SetData([rich]);
        popup.Refresh();
        Assert.Equal(["a"], popup.Rows.Where(row => row.Node.ActiveSelf).Select(row => row.questCollection!.Id));

        var bar = popup.Rows[0].SubCollection[0].progressBar;
        // Progress past the target is held at it: 7 of 5 shows "5/5" and a full bar.
        bar.Init(7, 5);
        Assert.Equal(("5/5", 1f), (bar.txtValue.Text, bar.fillImage.FillAmount));
        bar.Init(6600, 15000);
        Assert.Equal("6,600/15,000", bar.txtValue.Text);

        var condition = rich.GetCondition(SpendCoin)!;
        // The toast counts from 0 to 9800 against a target of 300, so it has to stop at "300/300".
        NotificationManager.Instance!.AddNotification(
            new NotificationData(NotificationCategory.Quest, 0, 9800, new QuestNotificationPayload(condition, rich))
        );
        // A toast waits while a popup is open, so the popups go first.
        game.Ui.ResetPopup();
        game.Driver.RunUntil(() => NotificationManager.Instance.View is { Node.ActiveSelf: true });
        var toast = NotificationManager.Instance.View!;
        Assert.Equal(Kit.Entry("InfoQuest_SpendCoin", 300).Text, toast.Node.FindAll<Label>()[1].Text);
        // Coins spent past the target count as the target, as on the quest's bar.
        game.Driver.RunUntil(() => toast.background.Color == Theme.Highlight);
        Assert.Equal("300/300", toast.value.Text);
    }

    /// <summary>
    /// Gives each condition one step with the target 300, the number that the toast's text and
    /// value show above. The distant end time keeps the quest from expiring.
    /// </summary>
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

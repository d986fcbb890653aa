/*
 * Stages the quest screens, their progress toast and the daily login reward. Quest and login state
 * is written on the server, and the game is then restarted or relaunched so that the client loads
 * it. Progress does this for the quest shots, which then open the popup from the hub or jump
 * straight to an item.
 */
using Zelvan.Rules;
using Zelvan.Server;

namespace Zelvan.Tools;

sealed class QuestShots : GameShots
{
    public void QuestPopup()
    {
        Progress();
        Game.Driver.Tap<LeagueMenu>(hub => hub.previewQuest.Node.Get<Button>()!);
        Driver.Run(1.5f);
    }

    public void QuestPopupWeekly()
    {
        QuestPopup();
        Driver.Tap<QuestPopup>(popup => popup.TabGroup.buttons[1]);
        Driver.Run(1);
    }

    public void QuestUI()
    {
        Progress();
        var daily = QuestHandler.instance.QuestCollections[0];
        // Jumps to the last quest of the daily collection, so the list has to move to it.
        Ui.GoPopup<QuestUI>().JumpToItem(daily.Id, daily.QuestsCollection[^1]);
        Driver.Run(1.5f);
    }

    public void NotificationUI()
    {
        // The step starts the game, so that QuestHandler.instance below belongs to it.
        Game.Driver.Step();
        var daily = QuestHandler.instance.QuestCollections[0];
        var condition = daily.QuestsCollection[0];
        // The toast counts from 0 to the condition's target, without any progress on the server.
        NotificationManager.Instance!.AddNotification(
            new NotificationData(
                NotificationCategory.Quest,
                0,
                condition.Step!.Target,
                new QuestNotificationPayload(condition, daily)
            )
        );
        // The photographer lets a second pass: the toast is then in place, counting up.
        Driver.Run(0.3f);
    }

    public void DailyRewardPopup()
    {
        Game.Driver.Tap<LeagueMenu>(hub => hub.previewDailyLogin.button);
        Driver.Run(1.5f);
    }

    public void DailyRewardPopupToClaim()
    {
        // The step taken is one behind the step reached, 2 against 3, so a reward is waiting when
        // the hub comes up. The reward popup is not tapped open here.
        Game.OnServer(call => call.Club.DailyLogin.TakeStep = 2);
        Game.OnServer(call => call.Club.DailyLogin.Step = 3);
        Game.Relaunch();
        Game.WaitForHub();
        Driver.Run(1.5f);
    }

    public void OpenPackPopupDaily()
    {
        // Works as in DailyRewardPopupToClaim but with 6 against 7, the day whose reward is a
        // pack; taking it opens the pack.
        Game.OnServer(call => call.Club.DailyLogin.TakeStep = 6);
        Game.OnServer(call => call.Club.DailyLogin.Step = 7);
        Game.Relaunch();
        Game.WaitForHub();
        Driver.Run(1.5f);
        Driver.Tap<DailyRewardPopup>(popup => popup.btnTake);
        Driver.Run(2);
    }

    /// <summary>The day's first condition done, the second half way.</summary>
    void Progress()
    {
        Game.OnServer(call =>
        {
            var daily = call.Quests(call.Club)[0].Quests;
            call.CountQuest(call.Club, daily[0].Condition, daily[0].Step.Target);
            // Half the target rounds down, so 5 gives 2; Math.Max turns the 0 that a target of 1
            // would give into 1.
            call.CountQuest(call.Club, daily[1].Condition, Math.Max(1, daily[1].Step.Target / 2));
            return true;
        });
        Game.Restart();
    }
}

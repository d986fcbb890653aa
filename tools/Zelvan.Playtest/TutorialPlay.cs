namespace Zelvan;

/// <summary>The first-run tutorial walked through as a newcomer plays it, for the benchmarks.</summary>
public static class TutorialPlay
{
    static TutorialHandler Tutorial => TutorialHandler.Instance;

    extension(Playtest game)
    {
        /// <summary>From the club's name to the daily prize that ends the tutorial, after each step an action.</summary>
        public void PlayTutorial(Action afterStep)
        {
            game.Name(game.Driver.Shown<TeamNamePopup>(), "شیران کویر");
            afterStep();
            game.Name(game.Driver.Shown<CoachNamePopup>(), "مربی نو");
            game.TapDialog();
            // The league's join button, the shop tab and the starter pack.
            for (int hole = 0; hole < 3; hole++, afterStep())
                game.TapHole();
            game.OpenStarterPack();
            afterStep();
            // The exchange tab, the bronze recipe, its rules, the automatic pick and the craft.
            for (int hole = 0; hole < 5; hole++, afterStep())
                game.TapHole();
            game.TapRewardsAway();
            game.TapDialog();
            game.Driver.Shown<DailyRewardPopup>();
            afterStep();
            game.TakeDailyPrize();
        }

        void Name(NamingPopup popup, string name)
        {
            game.Driver.Run(1.5f);
            game.Driver.Type(popup.inputName, name);
            game.Driver.Tap(popup.btnAction);
            game.Driver.RunUntil(() => !popup.Node.ActiveSelf);
        }

        void TapDialog()
        {
            game.Driver.RunUntil(() => Tutorial.dialogHandler.Node.ActiveInHierarchy, what: "a tutorial dialog");
            game.Driver.Run(0.5f);
            game.Driver.Tap(Tutorial.dialogHandler.Node);
            game.Driver.Run(0.5f);
        }

        void TapHole()
        {
            game.Driver.RunUntil(() => Tutorial.IsWaitingOnMask, 20, what: $"the hole of {Tutorial.nameStep}");
            game.Driver.Tap(Tutorial.unMask);
            game.Driver.Run(1.5f);
        }

        void OpenStarterPack()
        {
            game.Driver.RunUntil(() => game.Ui.GetPopup<OpenPackPopup>() is { Node.ActiveSelf: true }, 20);
            for (int taps = 0; game.Ui.GetPopup<ShowReward>() is not { Node.ActiveSelf: true }; taps++)
            {
                if (taps == 40)
                    throw new DriverException("The pack never handed its cards on.");
                if (game.Ui.GetPopup<OpenPackPopup>() is { Node.ActiveSelf: true, IsRunAnim: false } pack)
                    game.Driver.Tap(pack.buttonOpen);
                game.Driver.Run(0.6f);
            }
            game.TapRewardsAway();
        }

        void TapRewardsAway()
        {
            var reward = game.Driver.Shown<ShowReward>();
            game.Driver.Run(2);
            game.TapOnUntil(() => !reward.Node.ActiveSelf);
        }
    }
}

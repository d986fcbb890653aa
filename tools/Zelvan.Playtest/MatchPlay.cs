using Zelvan.Rules;

namespace Zelvan;

/// <summary>The steps of a match that journeys and screenshots share.</summary>
public static class MatchPlay
{
    extension(Playtest game)
    {
        public MatchRuner Runner => game.Ui.GameRoot;

        public void WatchIn(GamePlayType view)
        {
            var views = MetaHandler.Instance.MatchConfig.GamePlayMode ??= [];
            views[TypeGamePlay.League] = views[TypeGamePlay.Friendly] = view;
        }

        /// <summary>Taps through whatever stands before the next whistle.</summary>
        public void TapOnToKickOff() => game.TapOnUntil(() => game.Runner.IsClockRunning);

        public void SkipHalf()
        {
            game.Driver.RunUntil(() => game.Runner.IsClockRunning);
            game.Driver.Tap(game.Runner.Skip);
        }

        /// <summary>Skips the first half and taps on to the half-time plans.</summary>
        public SterategyPopup SkipToHalfTime()
        {
            game.SkipHalf();
            var plans = game.Ui.GetPopup<SterategyPopup>();
            game.TapOnUntil(() => plans.Node.ActiveSelf);
            game.Driver.Run(0.5f);
            return plans;
        }

        /// <summary>Plays a friendly from the home page, skipping its halves, and comes back to the menus.</summary>
        public void PlayFriendly()
        {
            game.OpenTab(NameMenu.Main);
            var friendly = game.Driver.Shown<LogisticGame>();
            game.Driver.RunUntil(() => friendly.buttonPlay.Interactable);
            game.Driver.Tap(friendly.buttonPlay);
            game.Driver.Shown<PreMatchMenuV2>();
            game.SkipToMenus();
        }

        /// <summary>From anywhere in the first half's lead-up or the break, through the rewards and back to the menus.</summary>
        public void SkipToMenus()
        {
            do
            {
                game.TapOnToKickOff();
                game.SkipHalf();
            } while (game.Runner.CurrentState != MatchRuner.MatchState.Finished);
            game.TapOnUntil(() => !game.Ui.isRunGamePlay && !game.Ui.HasActivePopup());
        }
    }
}

using System.Reflection;
using Zelvan.Server;

namespace Zelvan;

/// <summary>The steps of the mini-games that journeys and screenshots share.</summary>
public static class MiniGamePlay
{
    extension(Playtest game)
    {
        /// <summary>The round of the bet event that the server is on.</summary>
        internal BetEvent BetEvent =>
            game.Server.World.Content.Bets.Plans[0].At((int)game.Host.Clock.Now.ToUnixTimeSeconds());

        /// <summary>
        /// Wins the bet event's round and starts the game again an hour after its end, where its prize shows. The
        /// season's end is taken first, so that what is counted after it is the prize's alone.
        /// </summary>
        public ShowLotteryReward WinTheBetEventAndSeeItsPrize(Action? beforeItsEnd = null)
        {
            var bet = game.BetEvent;
            game.OnServer(call => call.Open(call.Club, bet).Points = 100000);
            game.TakeSeasonEndBeforehand();
            beforeItsEnd?.Invoke();
            game.Host.Clock.Now = DateTimeOffset.FromUnixTimeSeconds(bet.EndShowUnix + 3600);
            game.Restart();
            var reward = game.Ui.GetPopup<ShowLotteryReward>();
            game.Driver.RunUntil(() => reward.Node.ActiveSelf && !reward.IsRunAnim);
            return reward;
        }

        /// <summary>
        /// Moves the clock on to the hour of a day of a bet round, this one's or the next's, and starts the game
        /// again to see it. Day 0 is the first; the last days of a round show its end.
        /// </summary>
        public void AtBetDay(int day, int hour = 10)
        {
            var now = (int)game.Host.Clock.Now.ToUnixTimeSeconds();
            var plan = game.Server.World.Content.Bets.Plans[0];
            int Moment(int round) => plan.At(0).StartUnix + round * plan.LenDay * 86400 + day * 86400 + hour * 3600;
            int round = plan.RoundAt(now);
            int target = Moment(round) > now ? Moment(round) : Moment(round + 1);
            if (target > MetaHandler.Instance.Season.TimeEnd)
                game.TakeSeasonEndBeforehand();
            game.PlayOnTo(DateTimeOffset.FromUnixTimeSeconds(target));
            game.Restart();
        }

        /// <summary>
        /// Watches a match with goal chances from its kick-off to the final whistle, tapping a cell at each chance
        /// that means success for the player, or failure. Gives the chances taken in each half.
        /// </summary>
        /// <param name="until">Stops there instead, between two chances.</param>
        public (int First, int Second) WatchTakingChances(bool isRight, Func<bool>? until = null)
        {
            var (runner, menu) = (game.Runner, game.Runner.GoalChanceMenu);
            var taken = new int[2];
            while (runner.CurrentState != MatchRuner.MatchState.Finished && until?.Invoke() != true)
            {
                game.Driver.RunUntil(
                    () =>
                        menu.canGoal
                        || runner.CurrentState == MatchRuner.MatchState.Finished
                        || game.Ui.HasActivePopup()
                        || until?.Invoke() == true,
                    900
                );
                if (menu.canGoal)
                {
                    var goal = game.WinningCells();
                    int cell = isRight ? goal[0] : Enumerable.Range(0, menu.cells.Length).First(c => !goal.Contains(c));
                    taken[runner.IsFirstHalf ? 0 : 1]++;
                    game.Driver.Tap(menu.cells[cell]);
                    game.Driver.RunUntil(() => !menu.Node.ActiveSelf, 30);
                }
                else if (runner.CurrentState != MatchRuner.MatchState.Finished && until?.Invoke() != true)
                    game.TapOnToKickOff();
            }
            return (taken[0], taken[1]);
        }

        /// <summary>The cells of the goal chance on screen that the server counts as the player's success.</summary>
        public List<int> WinningCells() => game.OnServer(call => call.Club.GoalChances![^1].Cells);

        /// <summary>Has the server flag as many shots of each league half for a goal chance, as its content can ask.</summary>
        public void AskLeagueChances(int perHalf)
        {
            var content = game.Server.World.Content;
            typeof(Content)
                .GetField(
                    $"<{nameof(Content.GoalChance)}>k__BackingField",
                    BindingFlags.Instance | BindingFlags.NonPublic
                )!
                .SetValue(content, content.GoalChance with { LeagueChancesPerHalf = perHalf });
        }

        /// <summary>Moves the clock on by seconds, as a player who waits.</summary>
        public void Wait(int seconds)
        {
            game.Host.Clock.Advance(seconds);
            game.Driver.Run(1);
        }

        /// <summary>The guess that the server's hidden next card makes right.</summary>
        public PredictionGuess RightGuess() =>
            game.OnServer(call =>
            {
                var question = call.Club.Prediction.Question!;
                var catalogue = call.Content.Catalogue;
                int was = PredictionGame.ValueOf(call, catalogue[question.Id], question.Rate, question.Ability);
                int next = PredictionGame.ValueOf(
                    call,
                    catalogue[question.NextId],
                    question.NextRate,
                    question.Ability
                );
                return next > was ? PredictionGuess.Higher : PredictionGuess.Lower;
            });
    }
}

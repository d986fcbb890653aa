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
            game.Host.Clock.Now = DateTimeOffset.FromUnixTimeSeconds(target);
            game.Restart();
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

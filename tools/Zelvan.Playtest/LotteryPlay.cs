using Zelvan.Server;

namespace Zelvan;

/// <summary>The steps of the lottery that journeys and screenshots share.</summary>
public static class LotteryPlay
{
    extension(Playtest game)
    {
        internal PreviewIconLottery LotteryEntry =>
            ((MainMenuController)game.Ui.CurrentMenuController!).Bar.LotteryEntry;

        /// <summary>Tickets won behind the game's back, as a season's play would win them; a restart brings them in.</summary>
        public void GrantTickets(int tickets)
        {
            game.OnServer(call => call.Grant(call.Club, new Bundle { LotteryTicket = tickets }));
            game.Restart();
        }

        /// <summary>Taps the top bar's lottery and waits for what it opens to come to rest.</summary>
        public void TapLottery()
        {
            game.Driver.Tap(game.LotteryEntry.button);
            game.Driver.Run(1.5f);
        }

        /// <summary>Steps the clock past the season's end and starts the game again, which is when the draw pays.</summary>
        public void AfterTheDraw()
        {
            game.TakeSeasonEndBeforehand();
            game.PlayOnTo(DateTimeOffset.FromUnixTimeSeconds(MetaHandler.Instance.Season.TimeEnd + 3600));
            game.Restart();
        }
    }
}

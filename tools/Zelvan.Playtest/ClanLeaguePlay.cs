namespace Zelvan;

/// <summary>The steps into the clan league that journeys and screenshots share.</summary>
public static class ClanLeaguePlay
{
    extension(Playtest game)
    {
        /// <summary>Steps back to the clan frame's pages; the league's page is where the frame lands.</summary>
        public ClanGameMenu OpenClanLeague()
        {
            while (game.Ui.currentMenu is { IsBaseMenu: false })
            {
                game.Back();
                game.Driver.Run(0.6f);
            }
            if (game.Ui.currentMenu is not ClanGameMenu)
                game.OpenTab(NameMenu.ClanGames);
            var hub = game.Driver.Shown<ClanGameMenu>();
            game.Driver.Await(() => hub.itemToday.Node.ActiveInHierarchy, "today's clan match");
            return hub;
        }

        /// <summary>Puts computer members of the given levels into the player's clan, behind the game's back.</summary>
        public void AddComputerMembers(params int[] levels) =>
            game.OnClans(clan =>
            {
                foreach (var level in levels)
                {
                    var bot = Server.ClanWorld.NewBot(clan, level);
                    bot.ClanId = clan.Mine!.ClanId;
                    clan.Store.Save(bot);
                }
                return 0;
            });

        /// <summary>
        /// Lets the server's clock run on an hour at a time, waiting a little in real time at each, so that its
        /// computer members spin and each day's match is settled; then the game's clock follows.
        /// </summary>
        public void PlayClanDays(int days)
        {
            var end = game.Host.Clock.Now.AddDays(days);
            while (game.Host.Clock.Now < end)
            {
                game.Host.Clock.Advance(3600);
                Thread.Sleep(120);
            }
            game.StepClockTo(game.Host.Clock.Now);
        }
    }
}

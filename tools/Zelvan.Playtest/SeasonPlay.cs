using Zelvan.Server;

namespace Zelvan;

/// <summary>The steps of a season that journeys and screenshots share.</summary>
public static class SeasonPlay
{
    extension(Playtest game)
    {
        /// <summary>Steps the clock past the season's end and starts the game again, which then shows the end.</summary>
        public void EndSeason()
        {
            game.PlayOnTo(DateTimeOffset.FromUnixTimeSeconds(MetaHandler.Instance.Season.TimeEnd + 3600));
            game.Relaunch();
            game.Driver.RunUntil(() => game.Ui.FindPopup<EndSeasonPopup>() is { Node.ActiveSelf: true });
            game.Driver.Run(1);
        }

        /// <summary>From the season's end popup, keeps cards until the reset can be confirmed, and confirms it.</summary>
        /// <returns>The cards kept.</returns>
        public List<string> KeepCardsForNewSeason()
        {
            game.TapCaption("EndSeasonGo");
            var select = game.Driver.Shown<SelectCardResetSeason>();
            while (!select.CanConfirm)
            {
                string keep = Kit.Entry("KeepCard").Text;
                if (!Scene.FindAll<KitButton>(includeHidden: false).Exists(button => button.Title.Text == keep))
                    game.Driver.Tap(select.btn_Next);
                game.TapCaption("KeepCard");
            }
            var kept = select.SelectedPlayer.ConvertAll(card => card.pk);
            game.TapCaption("ConfirmKept");
            game.Driver.Shown<RemoveCardMenu>();
            return kept;
        }

        /// <summary>
        /// Has the running season's end reset the squad and paid its rank already, as another device would have: for a
        /// story that steps past the season's end but is not about it.
        /// </summary>
        public void TakeSeasonEndBeforehand() =>
            game.OnServer(call =>
            {
                var entry = call.SeasonEntry(call.Club);
                entry.ResetReceipt = entry.PrizeReceipt = Json.Write(Receipt.Empty);
                return entry.Season;
            });

        /// <summary>
        /// Has every season that has ended reset the squad and paid its rank, as another device would have, and starts
        /// the game again past them.
        /// </summary>
        public void SettleEndedSeasons()
        {
            game.OnServer(call =>
            {
                int running = call.SeasonEntry(call.Club).Season;
                foreach (var entry in call.Club.Seasons.Where(entry => entry.Season < running))
                {
                    entry.ResetReceipt ??= Json.Write(Receipt.Empty);
                    entry.PrizeReceipt ??= Json.Write(Receipt.Empty);
                }
                return running;
            });
            game.Restart();
        }

        /// <summary>
        /// Moves the shared clock on to a time a week at a time, as for a player who comes back within the week: his
        /// game renews its session each time, which a month that passed at once would have let end.
        /// </summary>
        public void PlayOnTo(DateTimeOffset time)
        {
            for (var day = game.Host.Clock.Now.AddDays(7); day < time; day = day.AddDays(7))
            {
                game.Host.Clock.Now = day;
                game.RenewSession();
            }
            game.Host.Clock.Now = time;
        }

        /// <summary>Has the game renew its session, as it does when it finds its access token out of date.</summary>
        public void RenewSession()
        {
            HttpResponse<GetNewTokenResponse>? renewed = null;
            HalvexBackend.Instance.CurrentUser.GetNewToken(answer => renewed = answer);
            game.Driver.RunUntil(() => renewed is not null, what: "the session's renewal");
            if (renewed!.StatusCode != StatusCode.HTTP_200_OK)
                throw new DriverException($"The session was not renewed: {renewed.StatusCode}.");
        }

        /// <summary>Moves the shared clock on, as if the game had stayed open so long.</summary>
        public void StepClockTo(DateTimeOffset time)
        {
            game.Host.Clock.Now = time;
            var unix = (int)time.ToUnixTimeSeconds();
            UnixTimeHandler.Instance.init(
                unix,
                UnixTimeHandler.Instance.Now_second + (unix - UnixTimeHandler.Instance.Now_unix)
            );
            game.Driver.Run(1);
        }

        /// <summary>Gives the club legendary cards, and restarts to bring them in.</summary>
        public void GrantLegendary(int count)
        {
            var players = MetaHandler.Instance.PlayerDataControl.PlayerCollection;
            game.OnServer(call =>
                Enumerable
                    .Range(0, count)
                    .Select(i => call.AddCard(call.Club, players[i * 5].id, Rules.PlayerType.PRO, 101 + i))
                    .ToList()
            );
            game.Restart();
        }
    }
}

using SlotMachineResultType = Zelvan.Rules.SlotMachineResultType;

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
            // A clan that came in after today's deadline has tomorrow's match alone.
            game.Driver.Await(
                () => hub.itemToday.Node.ActiveInHierarchy || hub.itemTomarrow.Node.ActiveInHierarchy,
                "a clan match"
            );
            return hub;
        }

        /// <summary>
        /// Lets the server's clock pass the first clan match's deadline an hour at a time, so that it is settled, and
        /// opens its match day from the hub's result button.
        /// </summary>
        public MatchLeagueClanMenu OpenSettledMatchDay()
        {
            game.OpenClanLeague();
            var match = game.Clans.League.Matches[0];
            game.SpinInTodaysMatch();
            while (game.Host.Clock.Now.ToUnixTimeSeconds() < match.MatchTime + 60)
            {
                game.Host.Clock.Advance(3600);
                game.ServerCaughtUp();
            }
            // The deadline may end a clan season, whose prize comes that evening over the screen.
            game.TakeSeasonPrizes();
            game.OpenTab(NameMenu.ClanMembers);
            var hub = game.OpenClanLeague();
            game.Driver.Await(() => hub.itemToday.CheckResult.ActiveInHierarchy, "the result to check");
            game.Driver.Tap(hub.itemToday.CheckResult.Find<KitButton>()!);
            var day = game.Driver.Shown<MatchLeagueClanMenu>();
            game.Driver.Await(() => day.Match?.IsCompleted == true, "the result");
            return day;
        }

        /// <summary>Takes the prize of today's card once it offers it, and waits for the member match to leave the list.</summary>
        public void TakeTodaysPrize(ClanGameMenu hub, int matchPk)
        {
            game.Driver.Await(() => hub.itemToday.TakePrize.ActiveInHierarchy, "the prize to take");
            game.Driver.Tap(hub.itemToday.TakePrize.Find<KitButton>()!);
            game.Driver.Tap<GamePlayRewardPopup>(popup => popup.buttonTake);
            game.Driver.Await(() => !game.Clans.CurrentMember!.UncompletedMatches.Contains(matchPk), "the prize taken");
            game.Driver.Run(2);
        }

        /// <summary>Spins once in today's match and opens its match day, giving the hub the way back leads to.</summary>
        public (ClanGameMenu Hub, MatchLeagueClanMenu Day) SpinAndOpenTodaysMatchDay()
        {
            var hub = game.OpenClanLeague();
            game.SpinInTodaysMatch();
            return (hub, game.OpenTodaysMatchDay(hub));
        }

        /// <summary>Opens today's match day from the clan league's hub and waits for its twelve rows.</summary>
        public MatchLeagueClanMenu OpenTodaysMatchDay(ClanGameMenu hub)
        {
            game.Driver.Tap(hub.itemToday.PlayMatch.Find<KitButton>()!);
            var day = game.Driver.Shown<MatchLeagueClanMenu>();
            game.Driver.Await(() => day.ItemMatchLeagueCollection.Count(row => row.Node.ActiveSelf) == 12, "the rows");
            return day;
        }

        /// <summary>Spins once in the player's own member match of today, on the server, as the slot machine would.</summary>
        public void SpinInTodaysMatch() =>
            game.OnClans(clan =>
            {
                var store = new ClanMatchStore(clan.Store.Db);
                var me = clan.Mine!;
                var match = store
                    .OfDay(clan.MyClan.LeagueId, ClanSchedule.Day(clan.Call.Now))
                    .Find(match => match.Has(me.ClanId))!;
                var duel = match.Duels.First(duel => duel.Lines.Any(line => line.Main && line.Member == me.Id));
                (me.Energy, me.EnergyRefill) = (
                    Math.Max(me.Energy, clan.Call.Content.ClanLeague.SpinCost),
                    clan.Call.Now
                );
                ClanSpin.Play(clan, me, match, duel, 1);
                store.Save(match);
                clan.Store.Save(me);
                return 0;
            });

        /// <summary>Whether the server has the player's prize of a member match as taken.</summary>
        public bool ClanMatchPrizeTaken(int matchPk) =>
            game.OnClans(clan => new Server.ClanMatchStore(clan.Store.Db).PrizeTaken(matchPk, clan.Mine!.Id));

        /// <summary>Puts computer members of the given levels into the player's clan, behind the game's back.</summary>
        public void AddComputerMembers(params int[] levels) =>
            game.OnClans(clan =>
            {
                var taken = clan.Store.Members(clan.Mine!.ClanId).Select(member => member.Name).ToHashSet();
                foreach (var level in levels)
                {
                    var bot = Server.ClanWorld.NewBot(clan, level, taken);
                    bot.ClanId = clan.Mine!.ClanId;
                    clan.Store.Save(bot);
                }
                return 0;
            });

        /// <summary>
        /// Lets the server's clock run on an hour at a time, waiting at each for the server to play it out, so that its
        /// computer members spin and each day's match is settled; then the game's clock follows.
        /// </summary>
        public void PlayClanDays(int days)
        {
            var end = game.Host.Clock.Now.AddDays(days);
            while (game.Host.Clock.Now < end)
            {
                game.Host.Clock.Advance(3600);
                game.ServerCaughtUp();
            }
            game.StepClockTo(game.Host.Clock.Now);
        }

        /// <summary>The deadline of the last match of the first clan season that ends after the time given.</summary>
        public int ClanSeasonsLastDeadline(DateTimeOffset after) =>
            game.OnClans(clan =>
            {
                var weeks = Server.ClanSchedule.Weeks(clan);
                var last = (Server.ClanSchedule.Day(clan.Call.Now) / weeks + 1) * weeks - 1;
                while (Server.ClanSchedule.Deadline(last) <= after.ToUnixTimeSeconds())
                    last += weeks;
                return Server.ClanSchedule.Deadline(last);
            });

        /// <summary>Steps both clocks past the season's last deadline into the next season, which hands out its prizes.</summary>
        public void EndClanSeason()
        {
            var next = game.OnClans(clan =>
            {
                var weeks = Server.ClanSchedule.Weeks(clan);
                var season = Server.ClanSchedule.Day(clan.Call.Now) / weeks + 1;
                return Server.ClanSchedule.Deadline(season * weeks) - 12 * 3600;
            });
            var time = DateTimeOffset.FromUnixTimeSeconds(next);
            game.StepClockTo(time);
            game.ServerCaughtUp(time);
        }

        /// <summary>
        /// Takes the season prizes that the clan frame offers, by the cup's button and the prize's, until none is on
        /// show and the server holds none that the game has still to bring, closing a level reached on the way; the
        /// number taken. A prize comes to the game on its own after the server has handed it out, so a journey that
        /// looked only once could find it covering the next screen.
        /// </summary>
        public int TakeSeasonPrizes()
        {
            bool Due() =>
                game.OnClans(clan =>
                    clan.Mine is { } me
                    && me.RemotePrizes.Exists(prize =>
                        prize.Type == Zelvan.Rules.RemoteClanPrizeType.League && !me.TakenPrizes.Contains(prize.Id)
                    )
                );
            var taken = 0;
            for (var round = 0; round < 10; round++)
            {
                game.Driver.Run(1);
                if (Scene.Find<ChampionMenu>(includeHidden: false) is { } cup)
                    game.Driver.Tap(cup.buttonTake);
                if (Scene.Find<ExitLeaguePopup>(includeHidden: false) is { } prize)
                {
                    game.Driver.Tap(prize.buttonTake);
                    game.Driver.RunUntil(() => !prize.Node.ActiveSelf, 10, "the season's prize taken");
                    taken++;
                }
                else if (game.Ui.HasActivePopup())
                    game.TapOnUntil(() => !game.Ui.HasActivePopup());
                else if (!Due())
                    return taken;
            }
            return taken;
        }

        /// <summary>From the hub to today's match day, and there to the player's own member match on the slot machine.</summary>
        public SlotMachineManager OpenSlotMachine()
        {
            var hub = game.OpenClanLeague();
            game.Driver.Tap(hub.itemToday.PlayMatch.Find<KitButton>()!);
            var day = game.Driver.Shown<MatchLeagueClanMenu>();
            game.Driver.Await(
                () => day.ItemMatchLeagueCollection.Count(row => row.Node.ActiveSelf) == 12,
                "the member matches"
            );
            var mine = day.ItemMatchLeagueCollection.First(row => row.Handler!.IsMyGamePlay);
            game.Driver.Await(() => mine.btnPlayMatch.Node.ActiveInHierarchy, "the attack button");
            game.Driver.Tap(mine.btnPlayMatch);
            var slot = game.Driver.Shown<SlotMachineManager>();
            game.Driver.Run(1.5f);
            return slot;
        }

        /// <summary>Sets the player's clan energy on the server and in the game alike.</summary>
        public void SetClanEnergy(int energy)
        {
            game.OnClans(clan =>
            {
                var me = clan.Mine!;
                (me.Energy, me.EnergyRefill) = (energy, clan.Call.Now);
                clan.Store.Save(me);
                return me.Id;
            });
            var fill = game.Clans.CurrentMember!.Energy;
            (fill.count, fill.lastunix) = (energy, (int)game.Host.Clock.Now.ToUnixTimeSeconds());
        }

        /// <summary>Shoots at the first corner and collects what the shoot-out gives.</summary>
        public void TakePenalty()
        {
            var penalty = game.Driver.Shown<PenaltyGameManager>();
            game.Driver.Run(2);
            game.Driver.Tap(penalty.Targets[0].button);
            game.Driver.RunUntil(() => penalty.resultPanel.btnCollect.Node.ActiveInHierarchy, 10, "the result");
            game.Driver.Run(1);
            game.Driver.Tap(penalty.resultPanel.btnCollect);
            game.Driver.RunUntil(() => !penalty.Node.ActiveSelf, 10, "the shoot-out to close");
        }

        /// <summary>Members of the other clan come to help their side in the first member match of today.</summary>
        public void SendRivalHelpers(int count) =>
            game.OnClans(clan =>
            {
                var store = new ClanMatchStore(clan.Store.Db);
                var mine = clan.Mine!.ClanId;
                var match = store
                    .OfDay(clan.MyClan.LeagueId, ClanSchedule.Day(clan.Call.Now))
                    .Find(match => match.Has(mine))!;
                var home = match.Home != mine;
                var side = match.Duels[0].Side(home);
                var helpers = clan.Store.Members(home ? match.Home : match.Away).Skip(1).Take(count).ToList();
                foreach (var (helper, i) in helpers.Select((helper, i) => (helper, i)))
                    side.Add(new() { Member = helper.Id, Possession = 18 - i * 3 });
                store.Save(match);
                return helpers.Count;
            });

        /// <summary>Spins with single taps until the server's answer is one of those asked for, and waits for its play.</summary>
        public MemberMatchResult SpinUntil(
            SlotMachineManager slot,
            Func<SlotMachineResultType, bool> wanted,
            int tries = 80
        )
        {
            for (var i = 0; i < tries; i++)
            {
                game.Driver.RunUntil(() => !slot.IsSpinning, 30, "the machine to be idle");
                // Calories won may have reached the next level, whose popup comes first.
                if (game.Ui.HasActivePopup())
                    game.TapOnUntil(() => !game.Ui.HasActivePopup());
                game.Driver.Tap(slot.autoSpin);
                game.Driver.Await(() => slot.LastAnswer is not null && slot.IsSpinning, "the answer");
                if (wanted(slot.LastAnswer!.Result))
                    return slot.LastAnswer;
                if (slot.LastAnswer.Result is SlotMachineResultType.PenaltyGoal or SlotMachineResultType.PenaltySave)
                    game.TakePenalty();
            }
            throw new InvalidOperationException("The reels never gave what was wanted.");
        }
    }
}

using Zelvan.Server;

namespace Zelvan.Game.Tests;

public class ClanLeagueJourneys
{
    [Fact]
    public void BeforeAnyMatchHasEndedTheBoardsSaySoAndTheCaptaincyChancesListThePeopleAlone()
    {
        using var game = Playtest.ClanCaptain("یاران شب");
        game.OpenClanLeague();

        game.Driver.Tap<ClanGameMenu>(menu => menu.Node.Find<PreviewBestInClanGames>()!);
        var leaders = game.Driver.Shown<BestInClanGameMenu>();
        game.Driver.Await(() => leaders.noLeaders.ActiveInHierarchy, "the note that no match has ended");
        game.Driver.Tap(leaders.tabs.Node.FindAll<Button>()[3]);
        game.Driver.Await(() => leaders.ItemChanceCaptainCollection[0].Node.ActiveSelf, "the captaincy chances");
        Assert.False(leaders.noLeaders.ActiveInHierarchy);
    }

    [Fact]
    public void ALonePlayersClanMeetsAComputerClanAndTakesTheMatchPrizeOnceAfterTheDeadline()
    {
        using var game = Playtest.ClanCaptain("یاران شب");
        var hub = game.OpenClanLeague();

        var today = hub.itemToday;
        Assert.True(hub.itemTomarrow.Node.ActiveInHierarchy);
        Assert.True(today.PlayMatch.ActiveInHierarchy);
        var match = game.Clans.League.Matches[0];
        var rival = game.Clans.GetClan(game.Clans.IsMyClan(match.HomePk) ? match.AwayPk : match.HomePk)!;
        Assert.True(rival.Members.Count > 0 && rival.Members.TrueForAll(member => member.IsBot));
        Assert.Equal(12, match.MemberMatches.Count);

        // The match day: a row for each member match, the player's own one marked.
        game.Driver.Tap(today.PlayMatch.Find<KitButton>()!);
        var day = game.Driver.Shown<MatchLeagueClanMenu>();
        game.Driver.Await(() => day.ItemMatchLeagueCollection.Count(row => row.Node.ActiveSelf) == 12, "the rows");
        Assert.Contains(day.ItemMatchLeagueCollection, row => row.Handler!.IsMyGamePlay);
        game.Back();
        game.Driver.Run(0.6f);

        game.Driver.Tap<ClanGameMenu>(menu => menu.Node.Find<PreviewLeaderBordClanGames>()!);
        var table = game.Driver.Shown<RankingClanGameMenu>();
        game.Driver.Await(() => table.clanLeaderbord.Count(row => row.Node.ActiveSelf) == 8, "the whole table");
        game.Back();

        // He spins once; the deadline passes: the result waits to be seen, then its prize is taken, once.
        game.SpinInTodaysMatch();
        game.Host.Clock.Now = DateTimeOffset.FromUnixTimeSeconds(match.MatchTime + 60);
        game.OpenTab(NameMenu.ClanMembers);
        hub = game.OpenClanLeague();
        // The deadline may end a clan season, whose prize comes that evening, before the result is looked at.
        game.TakeSeasonPrizes();
        game.Driver.Await(() => hub.itemToday.CheckResult.ActiveInHierarchy, "the result to check");
        game.Driver.Tap(hub.itemToday.CheckResult.Find<KitButton>()!);
        day = game.Driver.Shown<MatchLeagueClanMenu>();
        game.Driver.Await(
            () => day.Match?.IsCompleted == true && day.ItemMatchLeagueCollection[0].Node.ActiveSelf,
            "the result"
        );
        game.Back();
        var calory = game.OnClans(clan => clan.Mine!.Calory);
        game.TakeTodaysPrize(hub, match.Pk);
        Assert.True(game.OnClans(clan => clan.Mine!.Calory) > calory);
        Assert.False(hub.itemToday.TakePrize.ActiveInHierarchy);
        Assert.True(game.ClanMatchPrizeTaken(match.Pk));
    }

    [Fact]
    public void AfterMidnightEachCardIsHeadedByItsDaySoYesterdaysMatchWhosePrizeWaitsIsNotCalledTodays()
    {
        using var game = Playtest.ClanCaptain("یاران شب");
        game.OpenClanLeague();
        var match = game.Clans.League.Matches[0];
        game.SpinInTodaysMatch();
        // Three hours after the evening's deadline it is past midnight in the game's zone.
        game.StepClockTo(DateTimeOffset.FromUnixTimeSeconds(match.MatchTime).AddHours(3));
        game.OpenTab(NameMenu.ClanMembers);
        var hub = game.OpenClanLeague();
        game.TakeSeasonPrizes();
        game.Driver.Await(() => hub.itemToday.Match is not null, "the first card");
        foreach (
            var (card, heading) in new[] { (hub.itemToday, hub.todayHeading), (hub.itemTomarrow, hub.tomorrowHeading) }
        )
            if (card.Node.ActiveSelf)
                Assert.Equal($"مسابقهٔ {card.Match!.GetDay}", heading.Text);
        // Unless a season turned at that deadline, yesterday's match still waits for its prize in the first card.
        if (hub.itemToday.Match!.Pk == match.Pk)
            Assert.Equal("مسابقهٔ دیروز", hub.todayHeading.Text);
    }

    [Fact]
    public void PrizesLeftFromEarlierDaysNeverHideTheMatchStillToPlay()
    {
        using var game = Playtest.ClanCaptain("یاران شب");
        var hub = game.OpenClanLeague();
        var league = game.Clans.League.Matches;
        // The day after tomorrow's fixture, as the league holds it two days on.
        var last = league.MaxBy(match => match.MatchTime)!;
        league.Add(
            new MatchInLeague
            {
                Pk = league.Max(match => match.Pk) + 1,
                Week = last.Week + 1,
                homeClanPk = last.HomePk,
                awayClanPk = last.AwayPk,
                matchTime = last.MatchTime + 86400,
            }
        );
        var matches = league.OrderBy(match => match.MatchTime).ToList();
        // As a player finds it who left two days' prizes: both results are in, neither prize taken.
        foreach (var done in matches.Take(2))
        {
            (done.HomeGoals, done.AwayGoals, done.isCompleted) = (2, 1, true);
            game.Clans.CurrentMember!.UncompletedMatches.Add(done.Pk);
        }
        hub.SetContent();
        game.Driver.Run(1);
        Assert.Equal((matches[0].Pk, matches[2].Pk), (hub.itemToday.Match!.Pk, hub.itemTomarrow.Match!.Pk));
        Assert.True(hub.itemTomarrow.PlayMatch.ActiveInHierarchy);
        Assert.Equal($"مسابقهٔ {matches[2].GetDay}", hub.tomorrowHeading.Text);
    }

    [Fact]
    public void AClanFoundedAfterTheDeadlineShowsItsFirstMatchUnderTomorrowsHeadingAcrossTheRowAndNoEmptyCard()
    {
        using var game = Playtest.AtHub(atGameTime: new TimeSpan(23, 0, 0), onGameDay: Playtest.ClanDay);
        game.BecomeMember();
        game.FoundClan("شب‌زنده‌داران", false);
        var hub = game.OpenClanLeague();
        game.Driver.Await(() => hub.itemTomarrow.Node.ActiveSelf, "tomorrow's match");
        Assert.Equal("فردا", hub.itemTomarrow.Match!.GetDay);
        Assert.True(hub.tomorrowHeading.Node.ActiveSelf);
        // Today has no match of the clan's, and no heading or empty column stands beside the lone card.
        Assert.False(hub.itemToday.Node.ActiveSelf);
        Assert.False(hub.todayHeading.Node.ActiveSelf);
        game.Driver.Run(0.5f);
        var row = hub.itemTomarrow.Node.Parent!.Parent!.WorldRect;
        Assert.Equal(row.Width, hub.itemTomarrow.Node.WorldRect.Width, 1f);
    }

    [Fact]
    public void ThePlayerIsToldOfTheDuelsThatPassToAnotherWhenHisClanGrows()
    {
        using var game = Playtest.ClanCaptain("یاران شب");
        var (_, day) = game.SpinAndOpenTodaysMatchDay();
        List<int> Mine() =>
            [
                .. day
                    .ItemMatchLeagueCollection.Where(row => row.Node.ActiveSelf && row.Handler!.IsMyGamePlay)
                    .Select(row => row.Handler!.ClanMatchResponse.Index)
                    .Order(),
            ];
        var before = Mine();
        Assert.Equal(12, before.Count);

        // A newcomer takes half the places, of the duels the captain has not spun in.
        game.OnClans(clan =>
        {
            var newcomer = ClanWorld.NewBot(clan, 9);
            clan.Move(newcomer, clan.Store.FindClan(clan.Mine!.ClanId)!, RoleClan.Member);
            return newcomer.Id;
        });
        game.Driver.RunUntil(() => Mine().Count == 6, 20, "the next look at the match");
        var gone = string.Join("، ", before.Except(Mine()).Select(index => index + 1));
        var box = game.Ui.MsgBox;
        game.Driver.RunUntil(() => box.Node.ActiveSelf, 2, "the word of it");
        Assert.Equal(Kit.Entry("Message/DescriptionDuelsHandedOn", gone).Text, box.txtDescription.Label!.Text);
        game.TapCaption("Message/OK");

        // The next look, with nothing changed, says nothing again.
        game.Driver.Run(16);
        Assert.False(box.Node.ActiveSelf);
    }

    [Fact]
    public void TheMatchDayOnShowTurnsItsClockIntoTheFinalScoreWhenTheMatchEnds()
    {
        using var game = Playtest.ClanCaptain("یاران شب");
        var (hub, day) = game.SpinAndOpenTodaysMatchDay();
        Assert.True(day.iconClock.ActiveSelf);

        // The server ends the match while the screen is looked at; the next poll is still far off.
        var match = game.Clans.League.Matches[0];
        game.Host.Clock.Now = DateTimeOffset.FromUnixTimeSeconds(match.MatchTime + 60);
        game.Driver.RunUntil(() => match.IsCompleted, 10, "the end of the match to be pushed");
        game.Driver.RunUntil(() => !day.iconClock.ActiveSelf, 5, "the final score");
        Assert.Equal($"{match.HomeGoals} - {match.AwayGoals}", day.TimeStats.Text);
        Assert.True(day.headerHalf1.ActiveSelf);

        // The result has been seen as it came: back on the hub its card offers the prize, not the result again.
        game.Back();
        game.TakeSeasonPrizes();
        game.TakeTodaysPrize(hub, match.Pk);
        Assert.True(game.ClanMatchPrizeTaken(match.Pk));
    }

    [Fact]
    public void AfterAWeekOfComputerPlayThePlayerReadsTheWeeksResultsTheLeadersAndHisClansCaptaincyChances()
    {
        using var game = Playtest.ClanCaptain("یاران شب");
        // Three computer members join before the fixtures are made, so that they play and the player too.
        game.AddComputerMembers(3, 4, 5);
        game.OpenClanLeague();
        // He spins on the last day, whose result then waits for him to see it.
        game.PlayClanDays(6);
        game.SpinInTodaysMatch();
        game.PlayClanDays(1);
        // The week crosses a season's end, whose prizes the frame offers first.
        game.TakeSeasonPrizes();
        game.OpenTab(NameMenu.ClanMembers);
        var hub = game.OpenClanLeague();

        // The calendar tile tells the last result and opens the week of the next match.
        var last = game.Clans.League.Matches.FindLast(match => match.IsCompleted)!;
        var next = game.Clans.League.Matches.Find(match => !match.IsCompleted)!;
        var tile = hub.Node.Find<PreviewCalenderClanGames>()!;
        Assert.Contains(tile.Node.FindAll<Label>(), label => label.Text == $"{last.HomeGoals}-{last.AwayGoals}");
        game.Driver.Tap(tile);
        var results = game.Driver.Shown<ResultClanGamesMenu>();
        Assert.Equal(next.Week, results.m_week);
        game.Driver.Await(() => results.ItemResultClanGameCollection[0].Match?.Week == next.Week, "the next week");

        // An earlier week is chosen from the list: every match of it is over, the player's own is marked.
        game.Driver.Tap(results.Dropdown);
        var option = Scene
            .FindAll<Label>()
            .First(label =>
                label.Text == Kit.Entry("ClanGame/WeekOption", last.Week).Text
                && label.Node.FindInParents<Dropdown>() is null
            );
        game.Driver.Tap(option.Node.FindInParents<Button>()!);
        game.Driver.Await(() => results.ItemResultClanGameCollection[0].Match?.Week == last.Week, "the chosen week");
        var rows = results.ItemResultClanGameCollection.Where(row => row.Node.ActiveSelf).ToList();
        Assert.Equal(4, rows.Count);
        Assert.All(rows, row => Assert.True(row.txtHomeResult.Node.ActiveSelf && !row.toEnd.ActiveSelf));
        var mine = Assert.Single(rows, row => row.myItem.ActiveSelf);
        game.Driver.Tap(mine.txtHomeResult);
        var day = game.Driver.Shown<MatchLeagueClanMenu>();
        game.Driver.Await(() => day.Match?.Pk == last.Pk && day.Match.IsCompleted, "the match day of that match");
        game.Back();
        game.Driver.Run(0.6f);
        game.Back();
        game.Driver.Run(0.6f);

        // The leaders, by goals and then by possession, best first.
        game.Driver.Tap<ClanGameMenu>(menu => menu.Node.Find<PreviewBestInClanGames>()!);
        var leaders = game.Driver.Shown<BestInClanGameMenu>();
        game.Driver.Await(() => leaders.memberLeaderBordCollection[0].Node.ActiveSelf, "the goal scorers");
        game.Driver.Tap(leaders.tabs.Node.FindAll<Button>()[2]);
        game.Driver.Await(
            () => leaders.leaderBordMember == LeagueLeadersType.Possession && !leaders.Loading.ActiveSelf,
            "the possession board"
        );
        var board = game.OnClans(clan =>
            new Zelvan.Server.ClanCall(clan.Call, null).Tallies(clan.Store.FindClan(clan.Mine!.ClanId)!.LeagueId)
        );
        var shown = leaders.memberLeaderBordCollection.Where(row => row.Node.ActiveSelf).ToList();
        Assert.Equal(board.Count(tally => tally.Value.Possessions > 0), shown.Count);
        Assert.Equal(
            board.Values.Max(tally => tally.Possessions),
            board[shown[0].profileMember.m_member!.Pk].Possessions
        );

        // The captaincy chances list the clan's people only, and leave the clan's own list as it was.
        game.Driver.Tap(leaders.tabs.Node.FindAll<Button>()[3]);
        game.Driver.Await(() => leaders.ItemChanceCaptainCollection[0].Node.ActiveSelf, "the captaincy chances");
        var chances = leaders.ItemChanceCaptainCollection.Where(row => row.Node.ActiveSelf).ToList();
        // The chances are those of a clan of four, computer members counted, of which the player is the first.
        var row = MetaHandler.Instance.ClanMetaData.CaptainData.FindChance(4, 0)!;
        Assert.Equal($"{row.ChanceCollection[0]}%", Assert.Single(chances).txtChance.Text);
        // His goals and assists are those of the season's settled matches, as the boards count them.
        var own = board.GetValueOrDefault(game.Clans.CurrentMember!.Pk) ?? new();
        Assert.Equal(
            (own.Goals.ToString(), own.Assists.ToString()),
            (chances[0].txtCountGoal.Text, chances[0].txtCountAssist.Text)
        );
        var stored = game.OnClans(clan => clan.Store.Members(clan.Mine!.ClanId).ConvertAll(member => member.Id));
        Assert.Equal(4, stored.Count);
        Assert.Equal(stored, game.Clans.Clan.Members.Select(member => member.Pk).ToList());

        // Today's card is the oldest result still to be taken, whose result the weekly results showed already: it
        // offers the prize at once. Once it is taken the cards move on by a day.
        hub = game.OpenClanLeague();
        var (today, tomorrow) = (hub.itemToday.Match!, hub.itemTomarrow.Match!);
        var at = (hub.itemToday.Node.AnchoredPosition, hub.itemTomarrow.Node.AnchoredPosition);
        Assert.Equal(last.Pk, today.Pk);
        game.Driver.Await(() => hub.itemToday.TakePrize.ActiveInHierarchy, "the prize to take");
        Assert.False(hub.itemToday.CheckResult.ActiveSelf);
        game.Driver.Tap(hub.itemToday.TakePrize.Find<KitButton>()!);
        game.Driver.Tap<GamePlayRewardPopup>(popup => popup.buttonTake);
        // The cards slide on the stepped clock, and then stand where they stood, a day on.
        game.Driver.RunUntil(() => hub.itemToday.Node.AnchoredPosition != at.Item1, what: "today's card sliding away");
        game.Driver.RunUntil(() => hub.itemToday.Match?.Pk == tomorrow.Pk, what: "yesterday's card gone");
        game.Driver.Run(1);
        Assert.NotEqual(today.Pk, hub.itemToday.Match!.Pk);
        Assert.Equal(at, (hub.itemToday.Node.AnchoredPosition, hub.itemTomarrow.Node.AnchoredPosition));
    }

    [Fact]
    public void AMemberWhoMovesToAnotherClanSeesNoneOfTheOldClansFixturesOrPlace()
    {
        using var game = Playtest.ClanCaptain("یاران شب");
        game.OpenClanLeague();
        var old = game.Clans.League.Matches.ConvertAll(match => match.Pk);
        Assert.NotEmpty(old);
        var other = game.Clans.League.Clans.First(clan => !game.Clans.IsMyClan(clan));

        // Every road into another clan (a transfer, a join, a kick's push) ends in the player's clan taking its place.
        game.Clans.Clan.Clone(new Clan().Clone(other));
        Assert.Empty(game.Clans.League.Matches);
        Assert.Empty(game.Clans.League.ClansInLeague);
        Assert.Equal(0, game.Clans.TotalWeeks);
        Assert.Null(game.Clans.TodayMatch());
    }

    [Fact]
    public void TheClanLeaguesSeasonPrizesOpenFromTheHubAndFromTheTable()
    {
        using var game = Playtest.ClanCaptain("یاران شب");
        var hub = game.OpenClanLeague();

        game.Driver.Tap(hub.Node.Find<PreviewShowPrize>()!.Node.Find<KitButton>()!);
        var prizes = game.Driver.Shown<LeagueClanPrizePopup>();
        var places = MetaHandler.Instance.RemotePrizeClan.League.Count;
        Assert.Equal(places, prizes.itemCollection.Count(row => row.Node.ActiveSelf));
        game.Driver.Tap(prizes.Panel.CloseButton);
        game.Driver.Run(0.6f);

        game.Driver.Tap<ClanGameMenu>(menu => menu.Node.Find<PreviewLeaderBordClanGames>()!);
        var table = game.Driver.Shown<RankingClanGameMenu>();
        game.Driver.Tap(table.Node.Find<PreviewShowPrize>()!.Node.Find<KitButton>()!);
        game.Driver.Shown<LeagueClanPrizePopup>();
    }

    [Fact]
    public void TheFirstLessonTakesTheNewClanToItsOwnMemberMatchOnce()
    {
        using var game = Playtest.ClanCaptain("یاران شب");
        var hub = game.OpenClanLeague();
        Assert.False(hub.itemTomarrow.lesson.ActiveSelf);

        // Through today's match day straight onto the slot machine of the player's own member match.
        game.Driver.Tap(hub.itemToday.lesson);
        var slot = game.Driver.Shown<SlotMachineManager>();
        game.Driver.Run(1.5f);
        var day = game.Ui.GetMenu<MatchLeagueClanMenu>();
        Assert.Equal(game.Clans.League.Matches[0].Pk, day.Match!.Pk);
        game.Driver.Tap(slot.btnBack);
        game.Driver.Shown<MatchLeagueClanMenu>();

        hub = game.OpenClanLeague();
        Assert.False(hub.itemToday.lesson.ActiveSelf);
    }
}

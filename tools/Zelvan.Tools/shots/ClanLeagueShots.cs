namespace Zelvan.Tools;

sealed class ClanLeagueShots : GameShots
{
    public void ClanGameMenu()
    {
        BecomeMember();
        Game.JoinOpenClan();
        Game.OpenClanLeague();
        Driver.Run(1);
    }

    /// <summary>The prize of the clan's final place, offered on the clan frame when the season has ended.</summary>
    public void ExitLeaguePopupClanSeason()
    {
        BecomeMember();
        Game.FoundClan("ستاره‌های شرق");
        Game.OpenClanLeague();
        Game.EndClanSeason();
        Driver.Run(1);
        if (Scene.Find<ChampionMenu>(includeHidden: false) is { } cup)
            Driver.Tap(cup.buttonTake);
        Driver.Shown<ExitLeaguePopup>();
        Driver.Run(1);
    }

    public void RankingClanGameMenu()
    {
        ClanGameMenu();
        Driver.Tap<ClanGameMenu>(menu => menu.Node.Find<PreviewLeaderBordClanGames>()!);
        Driver.Shown<RankingClanGameMenu>();
        Driver.Run(1);
    }

    public void MatchLeagueClanMenu()
    {
        ClanGameMenu();
        Driver.Tap<ClanGameMenu>(menu => menu.itemToday.PlayMatch.Find<KitButton>()!);
        var day = Driver.Shown<MatchLeagueClanMenu>();
        Driver.Await(() => day.ItemMatchLeagueCollection.Count(row => row.Node.ActiveSelf) == 12, "the member matches");
        Driver.Run(1);
    }

    /// <summary>The day after, when the computer members have played and the match is settled.</summary>
    public void MatchLeagueClanMenuEnded()
    {
        BecomeMember();
        Game.FoundClan("ستاره‌های شرق");
        Game.OpenSettledMatchDay();
        Driver.Run(1);
    }

    /// <summary>The clan league after a week of the computer clans' play, with the results settled.</summary>
    ClanGameMenu PlayedWeek()
    {
        BecomeMember();
        Game.FoundClan("ستاره‌های شرق");
        Game.AddComputerMembers(3, 4, 5);
        Game.OpenClanLeague();
        Game.PlayClanDays(7);
        Game.TakeSeasonPrizes();
        Game.OpenTab(NameMenu.ClanMembers);
        return Game.OpenClanLeague();
    }

    public void ClanGameMenuAfterAWeek()
    {
        PlayedWeek();
        Driver.Run(1);
    }

    public void BestInClanGameMenu()
    {
        PlayedWeek();
        Driver.Tap<ClanGameMenu>(menu => menu.Node.Find<PreviewBestInClanGames>()!);
        var leaders = Driver.Shown<BestInClanGameMenu>();
        Driver.Await(() => leaders.memberLeaderBordCollection[0].Node.ActiveSelf, "the leaders");
        Driver.Run(1);
    }

    public void BestInClanGameMenuCaptains()
    {
        BestInClanGameMenu();
        var leaders = Driver.Shown<BestInClanGameMenu>();
        Driver.Tap(leaders.tabs.Node.FindAll<Button>()[3]);
        Driver.Await(() => leaders.ItemChanceCaptainCollection[0].Node.ActiveSelf, "the captain's chances");
        Driver.Run(1);
    }

    public void ResultClanGamesMenu()
    {
        PlayedWeek();
        Driver.Tap<ClanGameMenu>(menu => menu.Node.Find<PreviewCalenderClanGames>()!);
        var results = Driver.Shown<ResultClanGamesMenu>();
        Driver.Await(() => results.ItemResultClanGameCollection[0].Node.ActiveSelf, "the week's matches");
        // Another week that the clan has played: which weeks those are depends on where in its season the week fell.
        int week = results.m_week > 1 ? results.m_week - 1 : results.m_week + 1;
        results.SetWeek(week);
        Driver.Await(() => results.ItemResultClanGameCollection[0].Match?.Week == week, "the week chosen");
        Driver.Run(1);
    }

    /// <summary>The list of weeks, opened at a late week that is chosen: it shows that week, not the first.</summary>
    public void ResultClanGamesWeekList()
    {
        ResultClanGamesMenu();
        var results = Driver.Shown<ResultClanGamesMenu>();
        results.SetWeek(12);
        Driver.Run(1);
        Driver.Tap(results.Dropdown);
        Driver.Run(0.5f);
    }

    public void LeagueClanPrizePopup()
    {
        ClanGameMenu();
        Driver.Tap<ClanGameMenu>(menu => menu.Node.Find<PreviewShowPrize>()!.Node.Find<KitButton>()!);
        Driver.Shown<LeagueClanPrizePopup>();
        Driver.Run(1);
    }

    /// <summary>A new clan's first hub, with the lesson's hint on today's card.</summary>
    public void ClanGameMenuLesson()
    {
        BecomeMember();
        Game.FoundClan("ستاره‌های شرق");
        var hub = Game.OpenClanLeague();
        Driver.Await(() => hub.itemToday.lesson.ActiveInHierarchy, "the lesson's hint");
        Driver.Run(1);
    }
}

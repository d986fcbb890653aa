namespace Zelvan.Tools;

sealed class ClanLeagueShots : GameShots
{
    public void ClanGameMenu()
    {
        Game.BecomeMember();
        Game.JoinOpenClan();
        Game.OpenClanLeague();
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
        Game.BecomeMember();
        Game.FoundClan("ستاره‌های شرق");
        Game.OpenClanLeague();
        var match = Game.Clans.League.Matches[0];
        while (Game.Host.Clock.Now.ToUnixTimeSeconds() < match.MatchTime + 60)
        {
            Game.Host.Clock.Advance(3600);
            Thread.Sleep(150);
        }
        Game.OpenTab(NameMenu.ClanMembers);
        var hub = Game.OpenClanLeague();
        Driver.Await(() => hub.itemToday.CheckResult.ActiveInHierarchy, "the result to check");
        Driver.Tap(hub.itemToday.CheckResult.Find<KitButton>()!);
        var day = Driver.Shown<MatchLeagueClanMenu>();
        Driver.Await(() => day.Match?.IsCompleted == true, "the result");
        Driver.Run(1);
    }
}

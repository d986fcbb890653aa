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
}

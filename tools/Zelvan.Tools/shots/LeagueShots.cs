/*
 * Stages the league hub and the screens reached from it, each public method being one shot that
 * Photographer finds by reflection and runs on a set of its own. Most hub shots go through Play,
 * which joins a league, skips matches and clears celebrations, and returns the set so that TapTile
 * can be chained to open a tile. EndMatchPopup builds on CalenderUI and needs the calendar it
 * leaves open.
 */
namespace Zelvan.Tools;

sealed class LeagueShots : GameShots
{
    public void LeagueMenu() => Play(2);

    public void LeagueMenuBeforeJoining() => Game.Driver.Step();

    public void LeagueMenuJoined() => Play(0);

    public void CalenderUI() => Play(2).TapTile(hub => hub.PreviewCalander);

    public void ResultMatchLeague() => Play(2).TapTile(hub => hub.lastResult);

    public void LeaderBoardLeague()
    {
        Play(3).TapTile(hub => hub.PreviewLeaderBordLeague.buttonTable);
        Driver.Run(1);
    }

    /// <summary>
    /// Coins and gems fall with the rank by integer division: (2, 3) earns 1500 * 2 / 3 = 1000
    /// coins and 20 / 3 = 6 gems, while (3, 1) earns 4500 and 20.
    /// </summary>
    public void LeagueHistory() =>
        Ui.GoPopup<LeagueHistory>()
            .Init([
                .. new[] { (1, 1), (2, 3), (2, 2), (3, 4), (3, 1) }.Select(league => new LeagueRecord
                {
                    type = league.Item1,
                    rank = league.Item2,
                    earn = new()
                    {
                        Coin = 1500 * league.Item1 / league.Item2,
                        Gem = 20 / league.Item2,
                        Credit = 40,
                    },
                }),
            ]);

    public void PreMatchMenuV2()
    {
        Play(0);
        // In a game under way a coach's special training may still run, which holds the match until it ends: the
        // player comes back when it has.
        if (
            IsBorrowed
            && Game.OnServer(call => call.Club.Coaches.SelectMany(coach => coach.Tasks).Max(task => (int?)task.Unix))
                is { } end
            && end >= Game.Host.Clock.Now.ToUnixTimeSeconds()
        )
        {
            Game.Host.Clock.Now = DateTimeOffset.FromUnixTimeSeconds(end + 60);
            Game.Restart();
        }
        Game.TapPlay();
        Driver.Run(2);
    }

    public void EndMatchPopup()
    {
        CalenderUI();
        Driver.Tap<CalenderUI>(calendar => calendar.ItemCalenderCollection[1].buttonDetail);
        Driver.Run(1);
    }

    public void EndWin() => Ui.Overlay.Add(new EndWin().With(banner => banner.Init(MatchResultType.Win)));

    /// <summary>
    /// JoinLeague is given one more than the matches skipped, so Play(2) passes 3 and skips 2.
    /// </summary>
    LeagueShots Play(int matches)
    {
        JoinLeague(matches + 1);
        Game.SkipMatches(matches);
        // A level reached on the way is celebrated first.
        Game.TapOnUntil(() => Ui.IsActiveMenu && !Ui.HasActivePopup());
        return this;
    }

    void TapTile(Func<LeagueMenu, Element> tile)
    {
        Driver.Tap(tile);
        Driver.Run(1);
    }
}

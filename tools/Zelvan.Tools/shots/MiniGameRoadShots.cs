/*
 * Stages three extras of the home screen: the goal chance match, the world game and the win pack.
 * What a shot needs, such as tokens, a club level or a win count, is written on the server, and
 * the game is then restarted before its tile is looked for. Longer scenes wait on the state of the
 * menu rather than on a fixed time, since the steps before them can vary in length.
 */
using Zelvan.Server;

namespace Zelvan.Tools;

sealed class GoalChanceShots : GameShots
{
    GameModeGoalChanceMenu Menu => Game.Runner.GoalChanceMenu;

    public void GoalChanceAbility()
    {
        StartMatch();
        Driver.RunUntil(() => Menu.Node.ActiveSelf && Menu.abilityWindow.ActiveSelf, 600);
        Driver.Run(0.6f);
    }

    public void GoalChanceCompare()
    {
        StartMatch();
        Driver.RunUntil(() => Menu.playerWindow.ActiveSelf, 600);
        // The comparison window opens before its figures are in, so the shot also waits for the
        // difference to have a text.
        Driver.RunUntil(() => Menu.txtDifference != "", 30);
        Driver.Run(1.2f);
    }

    public void GoalChanceShot()
    {
        StartMatch();
        Driver.RunUntil(() => Menu.canGoal, 600);
        Driver.Run(0.5f);
    }

    public void GoalChanceScored()
    {
        GoalChanceShot();
        // The game is asked for a winning cell, so the shot scores however the cells were dealt.
        Driver.Tap(Menu.cells[Game.WinningCells()[0]]);
        Driver.Run(1.2f);
    }

    /// <summary>
    /// Grants two play tokens, then goes in by the tile as a player would. The tile is tapped only
    /// once its profile has arrived, and the match goes by way of PreMatchMenuV2 to the kick-off.
    /// </summary>
    void StartMatch()
    {
        Game.OnServer(call => call.Grant(call.Club, new Bundle { PlayToken = 2 }));
        Game.Restart();
        Game.OpenTab(NameMenu.Main);
        var tile = Driver.Shown<PreviewGoalChance>();
        Driver.RunUntil(() => tile.profileClass is not null);
        Driver.Tap(tile.Node);
        Driver.Shown<PreMatchMenuV2>();
        Game.TapOnToKickOff();
    }
}

sealed class WorldGameShots : GameShots
{
    /// <summary>The small tile, open, beside the bet event's.</summary>
    public void WorldGameTile()
    {
        Game.OnServer(call => call.Club.TopLevel = 5);
        Game.Restart();
        Game.OpenTab(NameMenu.Main);
    }

    /// <summary>The full tile in the bet event's place, while no event is on; and locked.</summary>
    public void WorldGameTileFull() => ShowFull(level: 5);

    public void WorldGameTileLocked() => ShowFull(level: 1);

    /// <summary>
    /// The bets are cleared after the restart, which would otherwise load them again, and before
    /// the main menu is initialised anew to choose its tiles without them. Level 5 gives the open
    /// tile, level 1 the locked one.
    /// </summary>
    void ShowFull(int level)
    {
        Game.OnServer(call => call.Club.TopLevel = level);
        Game.Restart();
        MetaHandler.Instance.BetHandlerClass.BetCollection.Clear();
        Game.OpenTab(NameMenu.Main);
        Driver.Shown<MainMenu>().Init();
        Driver.Run(0.5f);
    }

    /// <summary>The slots turned to their ratings, and the first played.</summary>
    public void WorldGameRatings()
    {
        WorldGameMenu();
        var menu = Driver.Shown<Zelvan.Game.WorldGameMenu>();
        // The win is set on the client's own profile, and the first item is initialised again to
        // show it.
        menu.WorldGameProfile.matchCollection[0].stateWin = ResultMatch.W;
        menu.items[0].Init(menu.WorldGameProfile.matchCollection[0]);
        // The last slot is the one waited for: once it no longer shows its logo, the turn has
        // reached the end of the row.
        Driver.RunUntil(() => !menu.items[^1].isLogo, 10);
        Driver.Run(1.5f);
    }

    public void WorldGameMenu()
    {
        Game.OnServer(call => call.Club.TopLevel = 5);
        Game.Restart();
        Game.OpenTab(NameMenu.Main);
        Driver.Tap(Driver.Shown<PreviewWorldGame>().Node);
        var menu = Driver.Shown<Zelvan.Game.WorldGameMenu>();
        // The menu opens before its teams are loaded, so the shot waits until each item has one.
        Driver.RunUntil(() => menu.items.TrueForAll(item => item.profileTeam is not null), 20);
        Driver.Run(1);
    }
}

sealed class WinPackShots : GameShots
{
    public void WinPack()
    {
        Game.OnServer(call => call.Club.History.WinCount = 12);
        Game.Restart();
        Game.OpenTab(NameMenu.Main);
        Driver.Tap(Driver.Shown<MainMenu>().winPack);
        Driver.Run(1);
    }
}

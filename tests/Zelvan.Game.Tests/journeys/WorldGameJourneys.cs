using Zelvan.Server;

namespace Zelvan.Game.Tests;

public class WorldGameJourneys
{
    static readonly TimeSpan GameZone = new(3, 30, 0);

    [Fact]
    public void AWorldMatchIsPlayedOnceADayAndItsSlotKeepsTheResult()
    {
        // At midday in the game's zone its next day begins before UTC's.
        using var game = Playtest.AtHub(atGameTime: Playtest.Midday);
        // Below its level the tile only says from which level it opens.
        game.OpenTab(NameMenu.Main);
        var tile = game.Driver.Shown<PreviewWorldGame>();
        Assert.True(tile.locked.ActiveSelf);
        game.Driver.Tap(tile.Node);
        Assert.True(game.Ui.IsLastMenu<MainMenu>());

        var menu = OpenWorldGameAtItsLevel(game);
        // A slot shows everything its win pays, the gems and tickets beside the coins.
        Assert.Equal("400 سکه + 5 الماس", menu.items[4].prize.Text);
        // A prize that takes two lines moves no slot's name out of line with the others', and none is cut short.
        Assert.Contains(menu.items, item => item.prize.PreferredWidth > item.prize.Node.Width);
        Assert.Single(menu.items.Select(item => item.teamName.Node.WorldRect.Y).Distinct());
        Assert.DoesNotContain(menu.items, item => item.prize.IsCutShort);
        var slot = menu.items[0];
        var opponent = slot.WorldGameMatch!.id;

        game.Driver.Tap(slot.BtnPlayMatch);
        game.Driver.Shown<PreMatchMenuV2>();
        game.SkipToMenus();

        Assert.True(game.Ui.IsLastMenu<WorldGameMenu>());
        var result = game.OnServer(call => call.Club.WorldGame.Matchs[0].StateWin);
        Assert.NotEqual("None", result);
        Assert.Equal(result, $"{game.Profile.worldgame.matchCollection[0].stateWin}");
        Assert.True(slot.MatchResult.Node.ActiveSelf && !slot.BtnPlayMatch.Node.ActiveSelf);
        game.Back();
        Assert.Equal("4/5", game.Driver.Shown<PreviewWorldGame>().lse_State.PlainText);

        // Played today, the slot refuses another match, and so does the server to a game that forgot it.
        slot.OnClick_Play();
        Assert.True(game.Ui.IsLastMenu<MainMenu>());
        game.Profile.worldgame.matchCollection[0].stateWin = ResultMatch.None;
        menu = OpenWorldGame(game);
        game.Driver.Tap(menu.items[0].BtnPlayMatch);
        game.Driver.Shown<PreMatchMenuV2>();
        game.TapOnUntil(() => game.Ui.MsgBox.Node.ActiveSelf);
        game.TapCaption("Message/OK");
        Assert.False(game.Runner.IsClockRunning);
        Assert.Equal(result, game.OnServer(call => call.Club.WorldGame.Matchs[0].StateWin));

        game.Restart();
        menu = OpenWorldGame(game);
        Assert.Equal(opponent, menu.items[0].WorldGameMatch!.id);
        Assert.False(menu.items[0].BtnPlayMatch.Node.ActiveSelf);

        // With the day's matches all played nothing calls the player back, until the next day brings five new ones.
        game.OnServer(call =>
        {
            call.Club.WorldGame.Matchs.ForEach(match => match.StateWin = "L");
            return 0;
        });
        game.Restart();
        game.Driver.Run(1);
        Assert.False(AlertSystem.GetAlert(AlertType.HasMatch, SubAlertType.WorldGame).IsActive);
        game.TakeSeasonEndBeforehand();
        // The day turns at the game's midnight, hours before UTC's.
        var local = game.Host.Clock.Now.ToOffset(GameZone);
        game.Host.Clock.Now = new DateTimeOffset(local.Date.AddDays(1), GameZone).AddMinutes(5);
        Assert.Equal(local.UtcDateTime.Date, game.Host.Clock.Now.UtcDateTime.Date);
        game.Restart();
        game.Driver.Run(1);
        Assert.True(AlertSystem.GetAlert(AlertType.HasMatch, SubAlertType.WorldGame).IsActive);
        menu = OpenWorldGame(game);
        Assert.True(menu.items.TrueForAll(item => item.BtnPlayMatch.Node.ActiveSelf));
    }

    [Fact]
    public void TheSlotsStandInLineWhenAPrizeTakesTwoLinesAndTheHarderWinPaysMore()
    {
        using var game = Playtest.AtHub();
        var menu = OpenWorldGameAtItsLevel(game);
        game.Driver.Run(1);
        // The prizes grow from slot to slot, and so do the sides, as the slots' difficulty rates them.
        var coins = MetaHandler.Instance.WorldGameClass.PrizeCollection.ConvertAll(prize => prize.Coin);
        Assert.Equal(coins.Order(), coins);
        var powers = menu.items.ConvertAll(item => item.profileTeam!.team.PowerArrange);
        Assert.Equal(powers.Order(), powers);
        Assert.True(powers[^1] > powers[0]);
        // The third slot's prize, coins and a guess, takes two lines where the others take one.
        Assert.Single(menu.items.Select(item => MathF.Round(item.Logo.WorldRect.Y)).Distinct());
        Assert.Single(menu.items.Select(item => MathF.Round(item.teamName.Node.WorldRect.Y)).Distinct());
    }

    [Fact]
    public void TheDaysFirstOpponentsTakeTurnsWithTheirRatingsAndShowTheirStrengthAsTheBadgeDoes()
    {
        using var game = Playtest.AtHub();
        // The first look of the day, before any world game is played.
        var menu = OpenWorldGameAtItsLevel(game);
        game.Driver.RunUntil(() => menu.items.TrueForAll(item => !item.isLogo && item.Over.ActiveSelf), 8);
        foreach (var item in menu.items)
        {
            float power = item.profileTeam!.team.PowerArrange;
            Assert.Equal($"{power:###.#}", item.power.Text);
            Assert.Equal(item.strength.txtValueOvr.Text, item.power.Text);
        }
    }

    [Fact]
    public void TheLevelThatOpensTheWorldGameOpensItsTileAsItIsTaken()
    {
        using var game = Playtest.AtHub();
        int unlock = MetaHandler.Instance.WorldGameClass.LevelUnlock;
        game.RestartOneLevelBelow(unlock);
        game.OpenTab(NameMenu.Main);
        var tile = game.Driver.Shown<PreviewWorldGame>();
        Assert.True(tile.locked.ActiveSelf);

        int credit = MetaHandler.Instance.CreditClass.GetNextLvl(game.Profile.TopLvl)!.Credit;
        game.OnServer(call => call.Grant(call.Club, new() { Credit = credit }));
        ProfileHandler.Instance.ApplyItem([new ItemReward(Rules.CurrencyType.Credit, credit, credit)]);
        var levelUp = game.Driver.Shown<NextLevelPopup>();
        game.Driver.RunUntil(() => levelUp.btnTakePrize.ActiveSelf);
        game.Driver.Run(1);
        game.Driver.Tap(levelUp.btnTakePrize);
        game.Driver.RunUntil(() => game.Profile.TopLvl == unlock);
        Assert.True(game.Ui.IsLastMenu<MainMenu>());
        Assert.False(tile.locked.ActiveSelf);
        Assert.Equal("5/5", tile.lse_State.PlainText);
    }

    /// <summary>Raises the club to the level that opens the world game, starts again and opens its page.</summary>
    static WorldGameMenu OpenWorldGameAtItsLevel(Playtest game)
    {
        game.OnServer(call => call.Club.TopLevel = 5);
        game.Restart();
        return OpenWorldGame(game);
    }

    static WorldGameMenu OpenWorldGame(Playtest game)
    {
        game.OpenTab(NameMenu.Main);
        game.Driver.Tap(game.Driver.Shown<PreviewWorldGame>().Node);
        var menu = game.Driver.Shown<WorldGameMenu>();
        bool grewIn = false;
        game.Driver.RunUntil(
            () =>
            {
                grewIn |= menu.items[0].content is { ActiveSelf: true, Scale.X: > 0 and < 1 };
                return menu.items.TrueForAll(item => item.profileTeam is not null && item.content.Scale.X >= 1);
            },
            20
        );
        // An opponent's view grows in as it is shown.
        Assert.True(grewIn);
        return menu;
    }
}

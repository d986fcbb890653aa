using Dapper;

namespace Zelvan.Game.Tests;

public sealed class ProfileJourneys
{
    [Fact]
    public void Another_clubs_profile_opens_from_the_league_table_and_takes_a_report()
    {
        using var game = Playtest.AtHub();
        game.JoinLeague();
        game.TapCaption("FullTable");
        var row = game
            .Driver.Shown<LeaderBoardLeague>()
            .pivotItemLeague.FindAll<ItemLeaderBordLeague>(includeHidden: false)
            .First(row => row.TableRank.User != game.Profile.UserId);
        var other = row.TableRank.User;
        game.Driver.Tap(row);

        var popup = game.Driver.Shown<ProfilePopup>();
        game.Driver.RunUntil(() => popup.mainProfilePanel.ActiveSelf);
        Assert.Equal(other, popup.MainProfile!.UserId);
        Assert.True(popup.ReportButton.ActiveSelf);
        Assert.False(popup.SettingButton.ActiveSelf || popup.offInOtherProfile.ActiveSelf);

        game.Driver.Tap(popup.ReportButton);
        var report = game.Driver.Shown<ReportPopupUI>();
        game.Driver.Type(report.InputField, "rude");
        game.TapCaption("ReportSend");
        game.TapCaption("Message/OK");

        var stored = game.OnServer(call =>
            call.Db.Query<(long, string)>("SELECT category, message FROM reports").ToList()
        );
        var name = game.OnServer(call => call.Clubs.Find(other)!.Name);
        Assert.Equal([(5L, $"[تیم:{name}]rude")], stored);
    }

    [Fact]
    public void The_sound_switches_of_the_settings_are_kept_after_a_restart()
    {
        using var game = Playtest.AtHub();
        var settings = OpenSettings(game);
        Assert.True(settings.MenuSoundSetting.IsActive && settings.GamePlaySoundSetting.IsActive);
        game.Driver.Tap(settings.GamePlaySoundSetting);
        Assert.False(AudioHanlder.Instance.MatchLayer.Node.ActiveSelf);
        Assert.True(AudioHanlder.Instance.Layers.ActiveSelf);
        game.Driver.Tap(settings.MenuSoundSetting);
        Assert.False(AudioHanlder.Instance.Layers.ActiveSelf);

        game.Restart();
        Assert.False(AudioHanlder.Instance.Layers.ActiveSelf || AudioHanlder.Instance.MatchLayer.Node.ActiveSelf);
        settings = OpenSettings(game);
        Assert.False(settings.MenuSoundSetting.IsActive || settings.GamePlaySoundSetting.IsActive);
        Assert.Equal(
            (0, 0),
            (Prefs.GetInt(SettingMenu.MenuSoundKey, 1), Prefs.GetInt(SettingMenu.GamePlaySoundKey, 1))
        );
    }

    static SettingMenu OpenSettings(Playtest game)
    {
        game.Driver.Tap(game.Ui.CurrentMenuController!.PreviewProfile);
        var profile = game.Driver.Shown<ProfilePopup>();
        game.Driver.RunUntil(() => profile.mainProfilePanel.ActiveSelf);
        Assert.False(profile.ReportButton.ActiveSelf);
        game.Driver.Tap(profile.SettingButton);
        var settings = game.Driver.Shown<SettingMenu>();
        game.Driver.Run(1);
        return settings;
    }

    [Fact]
    public void The_welcome_mails_prize_is_taken_once_from_the_inbox()
    {
        using var game = Playtest.AtHub();
        game.OpenTab(NameMenu.Main);
        game.Driver.Tap(game.Ui.GetMenu<MainMenu>().Node.Find<PreviewInbox>()!);
        var inbox = game.Driver.Shown<InboxPopup>();
        var row = inbox.MailItemCollection[0];
        Assert.True(row.Prize.Node.ActiveSelf);
        var gems = game.OnServer(call => call.Club.Wallet[CurrencyType.Gem]);

        game.Driver.Tap(row.Prize);
        game.Driver.RunUntil(() => !row.Prize.Node.ActiveSelf);
        game.Driver.Run(2);
        game.TapOnUntil(() => game.Ui.GetPopup<ShowReward>() is not { Node.ActiveSelf: true });
        Assert.Equal(gems + 20, game.OnServer(call => call.Club.Wallet[CurrencyType.Gem]));
        Assert.False(row.Mail!.IsPrizeExist());

        game.Restart();
        Assert.False(game.Profile.inbox.MailCollection.Single().IsPrizeExist());
        Assert.Equal(gems + 20, game.Profile.gem);
    }

    [Fact]
    public void The_help_opens_on_the_topic_of_its_button()
    {
        using var game = Playtest.AtHub();
        game.OpenTab(NameMenu.PlayerExchange);
        var button = game.Ui.GetMenu<PlayerExchangeMenu>().Node.Find<PreviewInfoHandler>()!;
        game.Driver.Tap(button);
        var help = game.Driver.Shown<InfoHandler>();
        Assert.Equal(TypeInfo.Exchange, help.TypeInfo);
        Assert.True(help.ContentCollection[TypeInfo.Exchange].IsActive);
        Assert.Contains(
            "تبادل",
            help.Node.FindAll<Label>(includeHidden: false).Select(label => label.Text).First(text => text.Length > 40)
        );
    }
}

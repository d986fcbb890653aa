using Zelvan.Server;

namespace Zelvan.Game.Tests;

public sealed class SeasonPrizeLevelJourneys
{
    [Fact]
    public void A_season_prize_that_reaches_a_new_level_shows_the_level_once_the_prize_is_closed()
    {
        using var game = Playtest.AtHub(seasonDays: 1);
        game.OnServer(call => call.Club.Cards.ConvertAll(card => card.Rate = 95));
        game.JoinLeague();
        game.SkipMatches(1);
        var season = MetaHandler.Instance.Season.id;
        // One credit short of the next level, so that only the prize's credit reaches it.
        var level = game.OnServer(call =>
        {
            var club = call.Club;
            var rank = Boards.FinalRank(call, club, season);
            Assert.True(
                Zelvan.Server.SeasonPrize.For(call.Content.SeasonPrizes, rank)?.Credit > 0,
                "the rank's prize has credit"
            );
            club.Wallet.Balances[Rules.CurrencyType.Credit] = call.Content.Levels[club.TopLevel + 1].Credit - 1;
            return club.TopLevel;
        });
        game.EndSeason();
        Assert.False(ProfileHandler.Instance.HasLevelUp());

        game.KeepCardsForNewSeason();
        game.TapCaption("StartNewSeason");
        game.TapOnUntil(() => game.Ui.GetPopup<ShowReward>().Node.ActiveSelf);
        game.TapOnUntil(() => game.Ui.GetPopup<NextLevelPopup>().Node.ActiveSelf);
        game.TapOnUntil(() => game.Ui.IsLastMenu<LeagueMenu>() && !game.Ui.HasActivePopup());
        // Each level that the prize's credit reaches is taken in turn.
        Assert.True(game.OnServer(call => call.Club.TopLevel) > level);
        Assert.False(ProfileHandler.Instance.HasLevelUp());
    }

    [Fact]
    public void Levels_reached_and_not_taken_before_a_restart_are_offered_one_after_the_other()
    {
        using var game = Playtest.AtHub();
        var level = game.OnServer(call =>
        {
            var club = call.Club;
            // Two levels on, and a little more.
            club.Wallet.Balances[Rules.CurrencyType.Credit] = call.Content.Levels[club.TopLevel + 2].Credit + 5;
            return club.TopLevel;
        });
        game.Restart();
        Assert.True(ProfileHandler.Instance.HasLevelUp());

        game.TapOnUntil(() => game.Ui.GetPopup<NextLevelPopup>().Node.ActiveSelf);
        game.TapOnUntil(() => game.Ui.IsLastMenu<LeagueMenu>() && !game.Ui.HasActivePopup());
        Assert.Equal(level + 2, game.OnServer(call => call.Club.TopLevel));
    }

    [Fact]
    public void A_level_reached_behind_a_popup_that_is_closed_by_a_back_step_is_offered_after_it()
    {
        using var game = Playtest.AtHub();
        var checklist = game.Ui.GoPopup<GamePreparationPopup>();
        checklist.Init();
        game.Driver.Run(1);
        int level = game.Profile.TopLvl;
        int credit = MetaHandler.Instance.CreditClass.GetNextLvl(level)!.Credit;
        game.OnServer(call => call.Grant(call.Club, new() { Credit = credit }));
        ProfileHandler.Instance.ApplyItem([new ItemReward(Rules.CurrencyType.Credit, credit, credit)]);
        game.Driver.Run(1);
        // The level waits its turn behind the popup on the screen...
        Assert.True(game.Ui.IsPopupDue<NextLevelPopup>() && checklist.Node.ActiveSelf);

        // ...which Escape closes as a back step, ending the sequence the level waited in.
        game.Driver.Press(Key.Escape);
        var levelUp = game.Driver.Shown<NextLevelPopup>();
        game.Driver.RunUntil(() => levelUp.btnTakePrize.ActiveSelf);
        game.Driver.Run(1);
        game.Driver.Tap(levelUp.btnTakePrize);
        game.Driver.RunUntil(() => game.Profile.TopLvl > level);
        Assert.Equal(level + 1, game.OnServer(call => call.Club.TopLevel + 1));
    }

    [Fact]
    public void Levels_offered_while_the_days_prize_opens_leave_that_prize_to_be_taken()
    {
        using var game = Playtest.AtHub();
        var level = game.OnServer(call =>
        {
            var club = call.Club;
            // The day's prize not yet taken, and two levels on.
            club.DailyLogin.TakeStep = club.DailyLogin.Step - 1;
            club.Wallet.Balances[Rules.CurrencyType.Credit] = call.Content.Levels[club.TopLevel + 2].Credit + 5;
            return club.TopLevel;
        });
        game.Relaunch();
        game.WaitForHub();

        var daily = game.Ui.FindPopup<DailyRewardPopup>()!;
        Assert.True(game.Ui.IsPopupDue<DailyRewardPopup>() && ProfileHandler.Instance.HasLevelUp());
        // Whatever comes first is taken, until nothing is left on the screen.
        for (int taps = 0; taps < 30 && (game.Ui.IsAnyPopupShown() || ProfileHandler.Instance.HasLevelUp()); taps++)
        {
            game.Driver.Run(1);
            if (game.Ui.FindPopup<NextLevelPopup>() is { Node.ActiveSelf: true, IsRunAnim: false } levelUp)
                game.Driver.Tap(levelUp.btnTakePrize);
            else if (daily is { Node.ActiveSelf: true, IsRunAnim: false } && daily.btnTake.Node.ActiveSelf)
                game.Driver.Tap(daily.btnTake);
            else if (game.Ui.GetPopup<ShowReward>().Node.ActiveSelf)
                game.TapOnUntil(() => !game.Ui.GetPopup<ShowReward>().Node.ActiveSelf);
        }
        Assert.Equal(level + 2, game.OnServer(call => call.Club.TopLevel));
        // Neither went over the other unseen: the day's prize was there to take.
        Assert.True(game.OnServer(call => call.Club.DailyLogin.TakeStep == call.Club.DailyLogin.Step));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_level_reached_behind_a_prize_that_is_closed_is_offered_once_the_popups_are_done(bool isTaken)
    {
        using var game = Playtest.AtHub();
        var reward = game.WinTheBetEventAndSeeItsPrize();

        // Credit that reaches a level comes while the prize shows: the level waits its turn behind it.
        var (level, credit) = game.OnServer(call =>
        {
            var club = call.Club;
            int reached = call.Content.Levels[club.TopLevel + 1].Credit + 5;
            club.Wallet.Balances[Rules.CurrencyType.Credit] = reached;
            return (club.TopLevel, reached);
        });
        game.Profile.credit = credit;
        ProfileHandler.Instance.UserLevelCheck();
        game.Driver.Run(1);
        Assert.True(game.Ui.IsPopupDue<NextLevelPopup>());

        // Closing the prize steps back out of the sequence, and what waited behind it with it; taking it asks for a
        // phone number over the level, and closing that ends the sequence too.
        var levelUp = game.Ui.FindPopup<NextLevelPopup>()!;
        if (isTaken)
        {
            game.Driver.Tap(reward.buttonTake);
            var phone = game.Ui.GetPopup<PhoneNumber>();
            game.Driver.RunUntil(() => phone.Node.ActiveSelf && !phone.IsRunAnim, what: "the phone number");
            game.Driver.Tap(phone.Panel.CloseButton);
            game.Driver.RunUntil(() => !phone.Node.ActiveSelf);
        }
        else
            game.Driver.Tap(reward.Panel.CloseButton);
        game.Driver.RunUntil(() => levelUp.Node.ActiveSelf && !levelUp.IsRunAnim, what: "the level reached");
        game.TapOnUntil(() => game.Ui.IsLastMenu<LeagueMenu>() && !game.Ui.HasActivePopup());
        Assert.Equal(level + 1, game.OnServer(call => call.Club.TopLevel));
    }

    [Fact]
    public void The_top_bar_of_a_club_past_the_last_level_says_so_rather_than_a_count_over_a_lower_one()
    {
        using var game = Playtest.AtHub();
        game.OnServer(call =>
        {
            var club = call.Club;
            club.TopLevel = call.Content.Levels.Count - 1;
            return club.Wallet.Balances[Rules.CurrencyType.Credit] = call.Content.Levels[^1].Credit + 1_000_000;
        });
        game.Restart();
        var bar = ((MainPreviewProfile)game.Ui.CurrentMenuController!.PreviewProfile).progresController;
        Assert.Equal("حداکثر", bar.txtValue!.Text);
    }
}

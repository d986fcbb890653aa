using Zelvan.Server;

namespace Zelvan.Game.Tests;

public sealed class SeasonJourneys
{
    const int StrongRate = 95;

    [Fact]
    public void A_short_season_ends_with_its_prize_taken_once_and_a_reset_that_still_fields_a_team()
    {
        using var game = Playtest.AtHub(seasonDays: 1);
        // More cards than the reset's list has room for.
        game.GrantCards(8);
        game.OnServer(call => call.Club.Cards.ConvertAll(card => (card.Rate, card.Morale) = (StrongRate, 2)));
        game.JoinLeague();
        game.TapPlay();
        game.SkipToMenus();
        var season = MetaHandler.Instance.Season.id;
        var points = game.OnServer(call => call.Club.FindSeason(season)!.Points);
        Assert.True(points > 0, "a strong team wins its first match");

        game.OpenTab(NameMenu.LeaderBord);
        Assert.Equal(game.League.GetRank(), Prefs.GetInt(LeagueClass.LastRankKey, 0));
        game.Driver.Tap<LeaderBordMenu>(menu => menu.previewSeason);
        var board = game.Driver.Shown<LeaderBordPopup>();
        game.Driver.RunUntil(() => !board.loading.ActiveSelf && board.MyItemLeaderBord.Node.ActiveSelf);
        Assert.Equal($"{points}", board.MyItemLeaderBord.txtScore.Text);
        Assert.Equal(game.Profile.team.name, board.MyItemLeaderBord.txtNameTeam.Text);
        // A rank past the cups is a Persian ordinal, whose point reads to the number's right.
        var fourth = board.ItemLeaderBordCollection[3].txtRank;
        Assert.Equal((".4", TextDirection.RightToLeft), (fourth.Text, fourth.Direction));
        game.Driver.Tap(board.Panel.CloseButton);
        game.Driver.Run(1);

        game.EndSeason();
        var rank = game.OnServer(call => Boards.FinalRank(call, call.Club, season));
        Assert.Equal(rank, game.Profile.resetSeason.rank);
        var kept = game.KeepCardsForNewSeason();
        // More leave than the menu has room for: it says how many it does not show.
        var removal = game.Ui.GetMenu<RemoveCardMenu>();
        var leaving = game.Profile.team.playerCollection.Count(card => !kept.Contains(card.pk));
        var shown = removal.Node.FindAll<CardCharecters>(includeHidden: false).Count;
        Assert.True(leaving > shown, $"{leaving} leave and {shown} show");
        Assert.Equal(Kit.Entry("RemoveCardMore", leaving - shown).Text, removal.moreCount.Text);
        Assert.True(removal.moreCount.Node.ActiveInHierarchy);
        var coins = game.OnServer(call => call.Club.Wallet[Rules.CurrencyType.Coin]);
        game.TapCaption("StartNewSeason");
        game.TapOnUntil(() => IsAtRest(game));

        game.OnServer(call =>
        {
            var (club, entry) = (call.Club, call.Club.FindSeason(season)!);
            Assert.True(entry.Exited && entry.PrizeReceipt is not null);
            Assert.All(kept, pk => Assert.NotNull(club.FindCard(pk)));
            var eleven = club.Eleven(club.Tactic, call.Content);
            Assert.Equal((11, PlayerPost.GK), (eleven.Count, eleven[0].Post));
            var prize = Zelvan.Server.SeasonPrize.For(call.Content.SeasonPrizes, rank)?.Coin ?? 0;
            Assert.True(
                club.Wallet[Rules.CurrencyType.Coin] > coins + prize,
                "the prize and the compensation are paid"
            );
            return 0;
        });
        Assert.Equal(11, game.Profile.team.LineupPlayers.Count);
        game.Driver.Run(1);
        var tired = game.OnServer(call => call.Club.Cards.Count(card => card.Morale < Rules.MoraleRules.Max));
        Assert.Equal(
            (tired, tired),
            (
                game.Profile.team.playerCollection.Count(card => !card.Spirit.IsFull),
                AlertSystem.GetAlert(AlertType.CountLowSpirit).Count
            )
        );

        game.Restart();
        Assert.False(game.Ui.GetPopup<EndSeasonPopup>().Node.ActiveSelf);
        Assert.True(IsAtRest(game));
    }

    [Fact]
    public void A_reset_under_way_stays_as_it_is_over_syncs_the_next_starts_afresh_and_the_guide_comes_once_after_it()
    {
        using var game = Playtest.AtHub(seasonDays: 1);
        // The second login explains the season's end once: not while the reset waits, but when play goes on after it.
        Prefs.SetString("CanShowInfoSeason", "True");
        game.JoinLeague();
        game.EndSeason();
        var popup = game.Ui.GetPopup<EndSeasonPopup>();

        // The developer's clock, pressed again and again while the season's end shows.
        for (int step = 0; step < 5; step++)
        {
            FirstLaunchHandler.Instance.GetInitialConfig(withLoding: true);
            game.Driver.Run(0.15f);
        }
        CaughtUp(game);
        game.TapCaption("EndSeasonGo");
        var select = game.Driver.Shown<SelectCardResetSeason>();
        game.Driver.Run(2);
        Assert.False(popup.Node.ActiveSelf, "the season's end came again for each sync");

        // The cards chosen so far stay chosen, on the screen where they were chosen.
        game.TapCaption("KeepCard");
        Sync(game);
        Assert.False(popup.Node.ActiveSelf);
        Assert.True(game.Ui.IsLastMenu<SelectCardResetSeason>());
        Assert.Equal(1, select.CountSelected);
        Assert.Equal("True", Prefs.GetString("CanShowInfoSeason"));

        // A new start shows the season's end again, with nothing chosen yet.
        game.Relaunch();
        game.Driver.RunUntil(() => game.Ui.FindPopup<EndSeasonPopup>() is { Node.ActiveSelf: true });
        game.Driver.Run(1);
        Assert.Equal(0, game.Ui.GetMenu<SelectCardResetSeason>().CountSelected);
        game.KeepCardsForNewSeason();
        game.TapCaption("StartNewSeason");
        var guide = game.Ui.GetPopup<InfoHandler>();
        game.TapOnUntil(() => guide.Node.ActiveSelf || IsAtRest(game));
        Assert.Equal((true, TypeInfo.EndSeason), (guide.Node.ActiveSelf, guide.TypeInfo));
        Assert.Equal("False", Prefs.GetString("CanShowInfoSeason"));
        game.Driver.Tap(guide.Panel.CloseButton);
        game.TapOnUntil(() => IsAtRest(game));

        // Explained once: the next load goes by without it.
        Sync(game);
        Assert.False(game.Ui.IsPopupDue<InfoHandler>());
        Assert.True(IsAtRest(game));

        // The next season ends with the game still open: its choice starts afresh, not from the season before's.
        game.Host.Clock.Now = DateTimeOffset.FromUnixTimeSeconds(MetaHandler.Instance.Season.TimeEnd + 3600);
        Sync(game);
        game.TapCaption("EndSeasonGo");
        select = game.Driver.Shown<SelectCardResetSeason>();
        Assert.Equal((0, false), (select.CountSelected, select.btn_Back.Node.ActiveSelf));
    }

    [Fact]
    public void A_reset_made_elsewhere_while_the_removal_shows_leaves_the_squad_that_the_server_kept()
    {
        using var game = Playtest.AtHub(seasonDays: 1);
        game.GrantCards(8);
        game.JoinLeague();
        var season = MetaHandler.Instance.Season.id;
        game.EndSeason();
        var kept = game.KeepCardsForNewSeason();
        // The player's other device keeps other cards, enough that the posts need no new ones.
        var squad = game.OnServer(call =>
        {
            var other = call
                .Club.Cards.Where(card => !kept.Contains(card.Key))
                .Select(card => card.Key)
                .Take(call.Content.SeasonReset.CountRevival)
                .ToList();
            call.ResetSquad(season, other);
            return call.Club.Cards.ConvertAll(card => card.Key);
        });

        game.TapCaption("StartNewSeason");
        game.TapOnUntil(() => IsAtRest(game));

        Assert.Equal(squad.Order(), game.Profile.team.playerCollection.Select(card => card.pk).Order());
        Assert.Equal(11, game.Profile.team.LineupPlayers.Count);
    }

    /// <summary>What the developer's clock does: the configuration and the profile come again over the running game.</summary>
    [Fact]
    public void Only_coming_into_the_game_is_a_login_so_a_sync_brings_no_guide_and_the_second_start_brings_it_once()
    {
        using var game = Playtest.AtHub();
        Prefs.SetString("CanShowInfoSeason", "True");
        // The developer's clock, a league's end and an offer's end load the profile again over the running game.
        for (int sync = 0; sync < 3; sync++)
        {
            Sync(game);
            Assert.False(game.Ui.IsPopupDue<InfoHandler>(), $"the season's guide came at sync {sync + 1}");
        }
        Assert.Equal(1, game.OnServer(call => call.Club.History.LoginCount));

        game.Relaunch();
        game.Driver.RunUntil(() => game.Ui.FindPopup<InfoHandler>() is { Node.ActiveSelf: true });
        Assert.Equal(TypeInfo.EndSeason, game.Ui.GetPopup<InfoHandler>().TypeInfo);
        Assert.Equal(2, game.OnServer(call => call.Club.History.LoginCount));
    }

    static void Sync(Playtest game)
    {
        FirstLaunchHandler.Instance.GetInitialConfig(withLoding: true);
        CaughtUp(game);
    }

    static void CaughtUp(Playtest game)
    {
        game.Driver.Run(1);
        game.Driver.RunUntil(() => !Background.IsBusy && !game.Ui.Loading.IsRun);
        game.Driver.Run(2);
    }

    [Fact]
    public void The_new_seasons_pack_is_shown_alone_and_the_home_pages_own_pack_waits_its_turn()
    {
        using var game = Playtest.AtHub(seasonDays: 1);
        game.JoinLeague();
        game.TapPlay();
        game.SkipToMenus();
        game.EndSeason();
        game.KeepCardsForNewSeason();
        // The home page's pack has yet to open by itself on this device, and the pages have been swiped.
        Prefs.SetInt("CanShowIranPack", 1);
        ScrollMenuController.Instance!.CanShowPopup = true;

        game.TapCaption("StartNewSeason");
        var reveal = game.Ui.GetPopup<OpenPackPopup>();
        var pack = game.Ui.FindPopup<PackPopup>()!;
        game.Driver.RunUntil(() => reveal.Node.ActiveSelf);
        game.Driver.Run(2);
        Assert.True(reveal.Node.ActiveSelf);
        Assert.False(pack.Node.ActiveSelf, "the home page's pack waits for the season's");

        // The popups that follow the reveal lead to the league's page, and the pack waits for the next start there.
        bool together = false;
        game.TapOnUntil(() =>
        {
            together |= pack.Node.ActiveSelf && Scene.FindAll<BasePopup>(includeHidden: false).Count > 1;
            return IsAtRest(game);
        });
        Assert.False(together, "the home page's pack opened over another popup");
        Assert.Equal(1, Prefs.GetInt("CanShowIranPack", 0));
    }

    [Fact]
    public void The_legendary_cards_take_one_place_on_the_first_page_and_only_four_pages_can_be_chosen_from()
    {
        using var game = Playtest.AtHub(seasonDays: 1);
        game.JoinLeague();
        game.SkipMatches(1);
        game.GrantLegendary(2);
        game.EndSeason();
        game.TapCaption("EndSeasonGo");
        var select = game.Driver.Shown<SelectCardResetSeason>();
        var (candidates, slots) = (select.Candidates, select.ItemCardResetSeason);
        Assert.True(candidates.Count > 4 * select.maxSelectInPage, "more cards than the pages hold");
        Assert.DoesNotContain(candidates, card => card.Rarity == PlayerRarity.Legendary);

        Assert.Null(slots[0].Card);
        Assert.Equal(candidates[..4].Select(card => card.pk), slots[1..5].Select(slot => slot.Card!.pk));
        game.Driver.Tap(select.btn_Next);
        Assert.Equal(candidates[4].pk, slots[0].Card!.pk);
        // Each neighbouring page's number is written on the button that turns to it.
        Assert.Equal(("1", "3"), (select.btn_Back.Title.Text, select.btn_Next.Title.Text));
        // Each arrow stands on the outer side of its number, pointing the way its button turns: "‹ 3" and "1 ›".
        static float X(Element part) => part.Node.WorldRect.Center.X;
        Assert.True(X(select.btn_Next.Icon) < X(select.btn_Next.Title), "the next page's arrow at the left");
        Assert.True(X(select.btn_Back.Icon) > X(select.btn_Back.Title), "the page before's arrow at the right");
        for (int page = 2; page < 4; page++)
            game.Driver.Tap(select.btn_Next);
        Assert.False(select.btn_Next.Node.ActiveSelf);
        Assert.Equal(candidates[18].pk, slots[^1].Card!.pk);
    }

    [Fact]
    public void The_coach_of_the_week_shows_the_players_points_until_the_week_turns()
    {
        using var game = Playtest.AtHub();
        game.OnServer(call => call.Club.Cards.ConvertAll(card => (card.Rate, card.Morale) = (StrongRate, 2)));
        game.JoinLeague();
        game.TapPlay();
        game.SkipToMenus();
        var points = game.OnServer(call => call.WeekPoints(call.Club));
        Assert.True(points > 0, "a strong team wins its first match");

        Assert.Equal(points, OwnWeeklyScore(game));
        game.StepClockTo(GameDay.WeekStart(game.Host.Clock.Now).AddDays(7).AddMinutes(5));
        Assert.Equal(0, OwnWeeklyScore(game));
    }

    [Fact]
    public void A_season_that_ends_while_the_game_is_open_hands_its_clocks_on_to_the_next_one()
    {
        using var game = Playtest.AtHub();
        var ended = MetaHandler.Instance.Season;
        game.OpenTab(NameMenu.LeaderBord);
        var menu = game.Driver.Shown<LeaderBordMenu>();
        game.StepClockTo(DateTimeOffset.FromUnixTimeSeconds(ended.TimeEnd + 60));
        game.Driver.RunUntil(() => MetaHandler.Instance.Season.id == ended.id + 1);
        game.Driver.Run(2);

        // The tiles, whose countdowns ended under them, say so only until the next season has come.
        string over = Kit.Entry("EndedSeason").Text;
        Assert.All(
            menu.Tiles.Where(tile => tile.txt_TitleClock is not null),
            tile => Assert.NotEqual(over, tile.txt_TitleClock!.Node.Get<Label>()!.Text)
        );
        var next = MetaHandler.Instance.Season;
        string ends = (next.TimeEnd - TimeExtensions.Now).ShortTimeClockEN();
        var topBar = (MainPreviewProfile)game.Ui.CurrentMenuController!.PreviewProfile;
        Assert.Equal((next.TimeEnd - TimeExtensions.Now).IntToLongTime(), topBar.clockController.txtTime.Text);

        game.OpenTab(NameMenu.League);
        var hub = game.Driver.Shown<LeagueMenu>();
        game.Driver.Run(1);
        Assert.Equal(ends, hub.season.ClockController.txtTime.Text);

        // Last season's board does not list the player; its own line still names the coach.
        game.Driver.Tap<PreviewIconSeason>(icon => icon);
        var board = game.Driver.Shown<LeaderBordPopup>();
        game.TapCaption("SeasonPrevious");
        game.Driver.RunUntil(() => !board.loading.ActiveSelf && board.MyItemLeaderBord.Node.ActiveSelf);
        Assert.Equal(game.Profile.team.CoachName, board.MyItemLeaderBord.txtNameManager.Text);
    }

    [Fact]
    public void A_season_that_ends_more_than_a_month_after_the_session_was_renewed_ends_for_a_player_who_played_on()
    {
        using var game = Playtest.AtHub(atGameTime: Playtest.Midday, seasonDaysLeft: 7);
        // Renewed six and a half days before the season's end, so that the next season ends 34 days after.
        var end = DateTimeOffset.FromUnixTimeSeconds(MetaHandler.Instance.Season.TimeEnd);
        game.Host.Clock.Now = end.AddDays(-6.5);
        game.RenewSession();
        game.TakeSeasonEndBeforehand();
        game.Host.Clock.Now = end.AddHours(1);
        game.Restart();
        game.JoinLeague();
        game.TapPlay();
        game.SkipToMenus();

        game.EndSeason();
        Assert.False(game.Ui.MsgBox.Node.ActiveSelf, game.Ui.MsgBox.txtDescription.Label?.Text);
    }

    static int OwnWeeklyScore(Playtest game)
    {
        game.Driver.Tap<PreviewBestCoach>(tile => tile);
        var board = game.Driver.Shown<LeaderBordPopup>();
        game.Driver.RunUntil(() => !board.loading.ActiveSelf && board.MyItemLeaderBord.Node.ActiveSelf);
        int score = int.Parse(board.MyItemLeaderBord.txtScore.Text);
        game.Driver.Tap(board.Panel.CloseButton);
        game.Driver.Run(1);
        return score;
    }

    static bool IsAtRest(Playtest game) =>
        game.Ui.IsActiveMenu
        && game.Ui.IsLastMenu<LeagueMenu>()
        && !game.Ui.HasActivePopup()
        && !game.Ui.MsgBox.Node.ActiveSelf;
}

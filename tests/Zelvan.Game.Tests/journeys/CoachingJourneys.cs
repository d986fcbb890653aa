/*
 * Drives the coach's pages through the game's own buttons and checks what the client shows, in
 * several tests against the server's club as well. The session scenarios begin with TiredReserve,
 * which prepares a card of morale 2, and HireAndSend, which puts it in a fast session of 900
 * seconds that lifts it to 3. The session then ends by PassTime, which moves the server's and the
 * client's clocks together, or by paying gems, and AssertMoraleRose reads the popup that reports
 * the rise. TiredReserve restarts the game, so it has to run before a test opens a menu it means
 * to keep.
 */
namespace Zelvan.Game.Tests;

public sealed class CoachingJourneys
{
    [Fact]
    public void A_card_with_a_coach_can_be_neither_sold_nor_crafted_until_its_task_ends()
    {
        using var game = Playtest.AtHub();
        var card = TiredReserve(game);
        HireAndSend(game, card);
        Assert.Equal(2, card.Spirit.Get());

        var detail = game.Ui.GoPopup<DetailCard>();
        detail.Init(card, false);
        game.Driver.Run(1);
        // The same button is tapped further down once the task is over, so it is the running task
        // that hides it here.
        Assert.False(detail.sellButton.Node.ActiveSelf);
        game.Driver.Tap(detail.Panel.CloseButton);
        game.Driver.Run(1);
        game.Back();
        game.Driver.Run(1);

        game.OpenTab(NameMenu.PlayerExchange);
        game.Driver.Tap(game.Ui.GetMenu<PlayerExchangeMenu>().GetCard(PackType.Bronze)!.button);
        game.Driver.Shown<CraftingMenu>();
        game.Driver.Tap(game.Ui.GetMenu<CraftingMenu>().GetItem(0));
        game.Driver.Shown<WindowSelectCardPopup>();
        var window = game.Ui.GetPopup<WindowSelectCardPopup>();
        // The card is looked for by key in the list the picker leaves out, so this holds whatever
        // other cards the club could offer.
        Assert.Contains(window.PlayerIgnoreCollection, other => other.pk == card.pk);
        game.Driver.Tap(window.Panel.CloseButton);
        game.Driver.Run(1);

        // The fast task's quarter of an hour passes, with no word from the server.
        PassTime(game, MetaHandler.Instance.CoachDataController.GetTask(Rules.TaskType.fast)!.unixLength + 1);
        // The card object fetched before the session now reads 3, so the rise from 2 needs no
        // reload of the team.
        Assert.Equal(3, card.Spirit.Get());
        detail = game.Ui.GoPopup<DetailCard>();
        detail.Init(card, false);
        game.Driver.Run(1);
        game.Driver.Tap(detail.sellButton);
        game.TapCaption("Message/Sell");
        game.Driver.RunUntil(() => !game.Profile.team.PlayerExists(card.pk));
        // There is no further wait here, so the server must already have let the card go when the
        // client drops it.
        Assert.False(game.OnServer(call => call.Club.Cards.Exists(owned => owned.Key == card.pk)));
    }

    [Fact]
    public void Finishing_a_task_early_costs_the_gems_the_server_charges()
    {
        using var game = Playtest.AtHub();
        var card = TiredReserve(game);
        var slot = HireAndSend(game, card);
        PassTime(game, 100);

        int gems = game.Profile.gem;
        // Both values are read before the tap, since paying changes the gems and ends the task the
        // price is worked out from.
        int shown = slot.coacheTask!.CulcPrice().price;
        // The button asked for more when the task began, and asks for what is due now.
        Assert.Equal(Kit.Entry("NeedGemArgomans", shown).Text, slot.btnSelect.Title.Text);
        game.Driver.Tap(slot.btnSelect);
        game.Driver.RunUntil(() => game.Profile.gem < gems);

        var (serverGems, morale) = game.OnServer(call =>
            (call.Club.Wallet[Rules.CurrencyType.Gem], call.Club.Cards.Find(owned => owned.Key == card.pk)!.Morale)
        );
        // The server's balance is held against the price shown and against a price worked out
        // here. With 100 of 900 seconds gone, 800 / 300 is 2 in whole numbers, plus 1 makes 3
        // gems; the full 900 seconds would give 4. The short run inside PassTime leaves the
        // remainder well within the same step of 300.
        Assert.Equal((gems - shown, gems - (900 - 100) / 300 - 1), (serverGems, serverGems));
        Assert.Equal((serverGems, 3), (game.Profile.gem, game.Profile.team.GetPlayer(card.pk)!.Spirit.Get()));
        Assert.Equal(3, morale);
        Assert.False(game.Profile.coache.IsPlayerInTask(card.pk));
        AssertMoraleRose(game, card, 2, 3);
    }

    [Fact]
    public void A_session_that_ends_in_view_shows_the_morale_it_rose_to()
    {
        using var game = Playtest.AtHub();
        var card = TiredReserve(game);
        HireAndSend(game, card);
        // One second more than the task's length puts the clock past its end and not just on it.
        // The coach's page is still open from HireAndSend, which is what "in view" means here.
        PassTime(game, MetaHandler.Instance.CoachDataController.GetTask(Rules.TaskType.fast)!.unixLength + 1);
        AssertMoraleRose(game, card, 2, 3);
    }

    [Fact]
    public void A_session_that_ends_behind_a_full_screen_menu_is_told_there_once()
    {
        using var game = Playtest.AtHub();
        var card = TiredReserve(game);
        HireAndSend(game, card);
        game.Back();
        game.Driver.Run(1);
        // A full-screen menu hides the tabs' pages, the training page's own slots among them.
        game.OpenTab(NameMenu.PlayerExchange);
        game.Driver.Tap(game.Ui.GetMenu<PlayerExchangeMenu>().GetCard(PackType.Bronze)!.button);
        game.Driver.Shown<CraftingMenu>();
        game.Driver.Run(1);
        // These two checks fix the starting point: the training page cannot do the telling, and a
        // popup seen later is not one left open from choosing the card.
        Assert.False(game.Ui.GetMenu<TrainingMenu>().Node.ActiveInHierarchy);
        Assert.False(game.Ui.GetPopup<SpiritPlayerPopup>().Node.ActiveSelf);

        PassTime(game, MetaHandler.Instance.CoachDataController.GetTask(Rules.TaskType.fast)!.unixLength + 1);
        AssertMoraleRose(game, card, 2, 3);
        var popup = game.Ui.GetPopup<SpiritPlayerPopup>();
        game.Driver.Tap(popup.Panel.CloseButton);
        game.Driver.RunUntil(() => !popup.Node.ActiveSelf);

        // Back on the coach's page, the slot is free and says nothing again.
        game.Back();
        game.Driver.Run(1);
        game.OpenTab(NameMenu.Training);
        game.Driver.Tap(game.Ui.GetMenu<TrainingMenu>().PreviewCoachTask.button);
        game.Driver.Shown<CoachTaskMenu>();
        // Two seconds give the page time to report the finished session again, if it were going
        // to.
        game.Driver.Run(2);
        Assert.False(popup.Node.ActiveSelf);
    }

    [Fact]
    public void A_psychologist_with_no_one_to_see_says_why()
    {
        using var game = Playtest.AtHub();
        // No reserve is granted first, so the test relies on the starting club having nobody the
        // popup would list.
        var slot = Hire(game);
        game.Driver.Tap(slot.btnSelect);
        var popup = game.Driver.Shown<SpiritPlayerPopup>();
        game.Driver.Run(1);
        Assert.Empty(popup.Node.FindAll<ItemSpiritMorale>(includeHidden: false));
        Assert.True(popup.noneToChoose.ActiveInHierarchy);
        Assert.False(popup.emptyNote.ActiveSelf);
    }

    [Fact]
    public void The_question_before_a_psychologist_is_hired_names_his_fee()
    {
        using var game = Playtest.AtHub();
        game.OpenTab(NameMenu.Training);
        game.Driver.Tap(game.Ui.GetMenu<TrainingMenu>().PreviewCoachTask.button);
        game.Driver.Shown<CoachTaskMenu>();
        game.Driver.Run(1);
        var offer = game.Ui.GetMenu<CoachTaskMenu>().SlotCollection[0].Coach;
        game.Driver.Tap(offer.buyButton);
        game.Driver.RunUntil(() => game.Ui.MsgBox.Node.ActiveSelf);
        var question = game.Ui.MsgBox.txtDescription.Label!.Text;
        Assert.Contains(offer.CoachListData!.cost.price.ToCurrency(), question);
        // A placeholder left in the text would mean that the fee was never put into the sentence.
        // The test stops at the question, so nobody is hired.
        Assert.DoesNotContain("{0}", question);
    }

    [Fact]
    public void A_kick_off_waits_for_the_psychologists_session_and_his_box_names_him()
    {
        using var game = Playtest.AtHub();
        // Joining comes first because the kick-off tile needs a league match. The membership must
        // outlast the restart inside TiredReserve.
        game.JoinLeague();
        HireAndSend(game, TiredReserve(game));
        game.Back();
        game.Driver.Run(1);
        game.OpenTab(NameMenu.League);

        game.Driver.Tap<PrevewLeagueNextPlayer>(tile => tile.btn_PlayMatch);
        game.Driver.RunUntil(() => game.Ui.MsgBox.Node.ActiveSelf);
        var box = game.Ui.MsgBox;
        const string psychologist = "روان‌شناس";
        Assert.Contains(psychologist, box.txtTitle.Label!.Text);
        Assert.Contains(psychologist, box.txtDescription.Label!.Text);
        game.TapCaption("Message/GoToCoackTask");
        game.Driver.Shown<CoachTaskMenu>();
    }

    /// <summary>
    /// Waits for the popup and requires exactly one visible row, that of the given card. The morale
    /// is read from the profile's present card, found by key, whose Spirit keeps the earlier value
    /// in pre beside the current one; a rise from 2 to 3 reads as (2, 3).
    /// </summary>
    static void AssertMoraleRose(Playtest game, PlayerClass card, int before, int after)
    {
        var popup = game.Driver.Shown<SpiritPlayerPopup>();
        var item = Assert.Single(popup.Node.FindAll<ItemSpiritMorale>(includeHidden: false));
        Assert.Equal(card.pk, item.TmpCardCharecter.PlayerClass.pk);
        var shown = game.Profile.team.GetPlayer(card.pk)!.Spirit;
        Assert.Equal((before, after), (shown.pre, shown.Get()));
    }

    /// <summary>Time passes for the server and for the game's idea of the server's clock alike.</summary>
    internal static void PassTime(Playtest game, int seconds)
    {
        game.Host.Clock.Advance(seconds);
        var clock = UnixTimeHandler.Instance;
        // The client's two time values move by the same number of seconds as the host's clock,
        // before another frame runs. Moving one side alone would let client and server disagree on
        // whether a task has ended.
        clock.init(clock.Now_unix + seconds, clock.now_second + seconds);
        game.Driver.Run(1.5f);
    }

    /// <summary>
    /// Lowers the morale in the server's club and restarts, so that the client loads the 2 from
    /// there. The card is then fetched again by key, as the one granted belongs to the team from
    /// before the restart.
    /// </summary>
    static PlayerClass TiredReserve(Playtest game)
    {
        var reserve = game.GrantReserve();
        game.OnServer(call => call.Club.Cards.Find(card => card.Key == reserve.pk)!.Morale = 2);
        game.Restart();
        return game.Profile.team.GetPlayer(reserve.pk)!;
    }

    [Fact]
    public void A_psychologists_fee_counts_for_the_quests_as_it_is_paid()
    {
        using var game = Playtest.AtHub();
        Hire(game);
        var spent = game.OnServer(call =>
            call.Club.Quests.ConvertAll(record => record.Progress.GetValueOrDefault($"{QuestCondition.SpendCoin}"))
        );
        // A quest without coin progress counts as 0, so two lists of zeros would match as well;
        // this makes sure the fee has moved at least one. The comparison after it goes by
        // position, so client and server must keep their quests in the same order.
        Assert.Contains(spent, count => count > 0);
        Assert.Equal(
            spent,
            game.Profile.quest.QuestCollection.ConvertAll(record => record.GetProgress(QuestCondition.SpendCoin))
        );
    }

    /// <summary>Hires the first psychologist from the training page, and sends the card to him for a fast task.</summary>
    static SlutCardCoach HireAndSend(Playtest game, PlayerClass card)
    {
        // The slot is kept from before the popups open and returned, because its button later
        // serves to finish the task early. The method returns only after the profile has the card
        // in a task, so callers may move the clock at once.
        var slot = Hire(game);
        game.Driver.Tap(slot.btnSelect);
        game.Driver.Shown<SpiritPlayerPopup>();
        game.Driver.Run(1);
        var choice = game
            .Ui.GetPopup<SpiritPlayerPopup>()
            .Node.FindAll<ItemSpiritMorale>(includeHidden: false)
            .Find(item => item.TmpCardCharecter.PlayerClass.pk == card.pk)!;
        game.Driver.Tap(choice.TmpCardCharecter);
        game.Driver.Shown<SelectTypeTaskPopup>();
        game.Driver.Run(1);
        game.Driver.Tap<SelectTypeTaskPopup>(popup => popup.itemSelectTypeTasks[0].Confirm);
        game.Driver.RunUntil(() => game.Profile.coache.IsPlayerInTask(card.pk));
        game.Driver.Run(1);
        return slot;
    }

    /// <summary>Hires the first psychologist from the training page; answers his first slot.</summary>
    static SlutCardCoach Hire(Playtest game)
    {
        game.OpenTab(NameMenu.Training);
        game.Driver.Tap(game.Ui.GetMenu<TrainingMenu>().PreviewCoachTask.button);
        game.Driver.Shown<CoachTaskMenu>();
        game.Driver.Run(1);
        var menu = game.Ui.GetMenu<CoachTaskMenu>();
        game.Driver.Tap(menu.SlotCollection[0].Coach.buyButton);
        game.TapCaption("Message/Hire");
        game.Driver.RunUntil(() => game.Profile.coache.HasCoach("a"));
        game.Driver.Run(1);
        // Comparing the coins right after the hire shows that the client took off the same fee as
        // the server.
        Assert.Equal(game.OnServer(call => call.Club.Wallet[Rules.CurrencyType.Coin]), game.Profile.coin);
        return menu.SlotCollection[0].Players[0];
    }
}

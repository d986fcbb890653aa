/*
 * Takes the crafting menu from choosing cards to the reveal, and through a refusal and a run of
 * failed crafts. The tests set up the club by granting cards or by changing it on the server, open
 * a recipe through Open, and then use the menu's own buttons. Afterwards the client's cards are
 * compared with the server's, both sorted by key. A change made on the server reaches the client
 * only where the test restarts the game, and the refusal test depends on leaving that out.
 */
using System.Numerics;
using Zelvan.Server;

namespace Zelvan.Game.Tests;

public sealed class CraftingJourneys
{
    [Fact]
    public void Four_spare_cards_chosen_automatically_become_a_revealed_card()
    {
        using var game = Playtest.AtHub();
        game.GrantCards(4);
        var team = game.Profile.team;
        var spare = team.OutOfListPlayers.Select(card => card.pk).ToList();

        var menu = OpenBronze(game);
        game.Driver.Tap(menu.btnAutoSelect);
        // Both sides are sorted because the order of the slots does not matter. The match also
        // shows that no slot is empty and that no card outside the spare ones was taken.
        Assert.Equal(spare.Order(), menu.SelectedPlayerClassCollection.Select(card => card!.pk).Order());
        game.Driver.Tap(menu.btnCraft);
        // Some of them are above bronze, and the menu makes sure that is meant.
        game.TapCaption("Message/YES");

        game.Driver.Shown<ShowCraftCard>();
        var reveal = game.Ui.GetPopup<ShowCraftCard>();
        game.Driver.RunUntil(() => reveal.isEndAnim, 15);
        var made = reveal.CardCharecters.PlayerClass;
        Assert.DoesNotContain(made.pk, spare);
        // The reveal is closed by a tap on itself, after its animation has ended.
        game.Driver.Tap(reveal.Node);
        game.Driver.RunUntil(() => !reveal.Node.ActiveSelf);

        Assert.Equal(ServerCards(game), team.playerCollection.Select(card => card.pk).Order());
        Assert.Contains(made.pk, team.playerCollection.Select(card => card.pk));
        Assert.All(menu.SelectedPlayerClassCollection, Assert.Null);
    }

    [Fact]
    public void The_reel_stops_on_the_type_of_the_card_made()
    {
        using var game = Playtest.AtHub();
        var reveal = game.Ui.GoPopup<ShowCraftCard>();
        foreach (var type in (PlayerType[])[PlayerType.AMT, PlayerType.SEM, PlayerType.PRO])
        {
            // A copy of an owned card with another type stands for the result, so nothing is
            // crafted and the club is untouched. The same popup serves all three rounds, so the
            // reel must also stop rightly after an earlier stop.
            var made = new PlayerClass(game.Profile.team.playerCollection[0]) { type = type };
            reveal.Init([], made);
            reveal.EndShowCard();
            game.Driver.Run(3);
            var window = reveal.typeSelector.WorldRect.Center;
            // The reel holds many labels at once; the one whose cell lies nearest the middle of
            // the window is the one a player would read.
            var shown = reveal
                .reel.FindAll<Label>()
                .MinBy(label => Vector2.Distance(label.Node.Parent!.WorldRect.Center, window))!;
            Assert.Equal($"{type}".GetLocalizedString(), shown.Text);
        }
    }

    [Fact]
    public void A_refused_craft_leaves_the_slots_empty_and_the_cards_owned()
    {
        using var game = Playtest.AtHub();
        game.GrantCards(4);
        var team = game.Profile.team;
        var menu = OpenBronze(game);
        game.Driver.Tap(menu.btnAutoSelect);

        // Behind the menu's back, one of them has gone to a coach.
        var busy = int.Parse(menu.SelectedPlayerClassCollection[0]!.Pk);
        // The coach and his task are added without a restart, so the client still believes the
        // card free and sends the craft. The task runs for another 900 seconds, and Coaches[0] is
        // the coach just added because the club starts with none.
        game.OnServer(call =>
        {
            call.Club.Coaches.Add(new() { Id = 1, CoachId = "a" });
            call.Club.Coaches[0].Tasks.Add(new(0, busy, call.Now + 900, Rules.TaskType.fast, 1));
            return 0;
        });
        game.Driver.Tap(menu.btnCraft);
        game.TapCaption("Message/YES");
        // The first caption confirms the craft, the second closes the message that refuses it.
        game.TapCaption("Message/OK");
        game.Driver.Run(1);

        Assert.All(menu.SelectedPlayerClassCollection, Assert.Null);
        Assert.False(game.Ui.GetPopup<ShowCraftCard>().Node.ActiveSelf);
        Assert.Equal(ServerCards(game), team.playerCollection.Select(card => card.pk).Order());
        // The 30 cards are the 26 the club starts with and the four granted; a craft that went
        // through would leave 27.
        Assert.Equal(30, team.playerCollection.Count);
    }

    [Fact]
    public void Failed_silver_crafts_bring_the_silver_offer()
    {
        using var game = Playtest.AtHub();
        var players = MetaHandler.Instance.PlayerDataControl.PlayerCollection;
        game.OnServer(call =>
        {
            for (var i = 0; i < 4; i++)
                call.AddCard(call.Club, players[i].id, Rules.PlayerType.SEM, 60);
            // Two silver crafts have come out at their worst already; a third of any kind reports them all.
            return call.Club.FailedCrafts["Silver"] = 3;
        });
        game.Restart();
        // The count of 3 alone brings no offer, even after a restart, so it must come from the
        // craft below.
        Assert.Null(game.Profile.offer.GetOffer(ShopSku.SilverCraft));

        var menu = Open(game, PackType.Silver);
        game.Driver.Tap(menu.btnAutoSelect);
        game.Driver.Tap(menu.btnCraft);
        game.TapOnUntil(() => game.Profile.offer.GetOffer(ShopSku.SilverCraft) is not null);

        Assert.Contains(game.OnServer(call => call.Live(call.Club)), offer => offer.Sku == ShopSku.SilverCraft);
        // A count set back to zero and one removed both read as 0 here.
        Assert.Equal(0, game.OnServer(call => call.Club.FailedCrafts.GetValueOrDefault("Silver")));
    }

    static CraftingMenu OpenBronze(Playtest game) => Open(game, PackType.Bronze);

    static CraftingMenu Open(Playtest game, PackType recipe)
    {
        game.OpenTab(NameMenu.PlayerExchange);
        game.Driver.Tap(game.Ui.GetMenu<PlayerExchangeMenu>().GetCard(recipe)!.button);
        game.Driver.Shown<CraftingMenu>();
        game.Driver.Run(1);
        return game.Ui.GetMenu<CraftingMenu>();
    }

    /// <summary>
    /// The keys are copied to a list inside the server call and sorted outside it, ready to compare
    /// with the client's sorted keys.
    /// </summary>
    static IEnumerable<string> ServerCards(Playtest game) =>
        game.OnServer(call => call.Club.Cards.Select(card => card.Key).ToList()).Order();
}

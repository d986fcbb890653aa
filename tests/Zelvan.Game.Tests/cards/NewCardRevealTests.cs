/*
 * Checks the opening of packs and the reveal of a new card, and that the menus hidden by the
 * reveal return. The tests open the popups in a running game, tap as a player would and watch
 * which nodes are active. Frames, the parent of the main menu, stands for the menus as a whole.
 */
namespace Zelvan.Game.Tests;

public sealed class NewCardRevealTests : IDisposable
{
    readonly Playtest game = Playtest.AtHub();

    public void Dispose() => game.Dispose();

    Node Frames => game.Ui.MainMenuController.Node.Parent!;

    [Fact]
    public void A_pack_of_coins_alone_does_not_count_its_cards()
    {
        game.Driver.Step();
        var pack = game.Ui.GoPopup<OpenPackPopup>();
        pack.Init(PackType.ResetSeasonPack, 1, [new ItemReward(CurrencyType.Coin, 300, 1800)]);
        game.Driver.RunUntil(() => pack.Node.ActiveSelf);
        Assert.False(pack.txtCountCard.Node.Parent!.ActiveSelf);

        // The same popup is filled again, so the counter that the coins hid has to be switched
        // back on by Init.
        pack.Init(PackType.ResetSeasonPack, 1, [new ItemReward(CurrencyType.Card, 1, 1)]);
        Assert.Equal(("1", true), (pack.txtCountCard.Text, pack.txtCountCard.Node.Parent!.ActiveSelf));
    }

    [Fact]
    public void A_packs_best_professional_is_revealed_and_two_taps_bring_the_menus_back()
    {
        game.Driver.Step();
        var pack = game.Ui.GetPopup<OpenPackPopup>();
        pack.packType = PackType.Gold;
        // The reward names a player by the id of a catalogue entry, while pk 7777 is made up so
        // that the revealed card can be recognised.
        var pro = new ItemReward(CurrencyType.Card, 1, 27)
        {
            ExtraData = new()
            {
                pk = "7777",
                player_id = MetaHandler.Instance.PlayerDataControl.PlayerCollection[0].id,
                player_type = "PRO",
                rate = 81,
            },
        };
        ProfileHandler.Instance.ApplyItem([pro], IsShowReward: true, _isShowPopup: true);

        var reveal = game.Ui.GetPopup<OpenNewCard>();
        // Opening takes several taps with animations between them. The limit of ten lets a reveal
        // that does not come fail at the assertion below instead of looping on.
        for (var tap = 0; !reveal.Node.ActiveSelf && tap < 10; tap++)
        {
            game.Driver.Tap(pack.buttonOpen);
            game.Driver.Run(1.5f);
        }
        Assert.True(reveal.Node.ActiveSelf);
        Assert.False(Frames.ActiveSelf);
        Assert.Equal("7777", reveal.CardCharecters.PlayerClass.pk);

        // The first tap ends the show on the card; the second closes it and the pack with it.
        game.Driver.Tap(Screen.Size / 2);
        Assert.True(reveal.canSkip);
        Assert.Equal(new Vector3(1.2f), reveal.CardCharecters.Node.Scale);
        game.Driver.Tap(Screen.Size / 2);
        // Gives the closing time to finish before the nodes are read.
        game.Driver.Run(1);
        Assert.False(reveal.Node.ActiveSelf);
        Assert.False(pack.Node.ActiveSelf);
        Assert.True(Frames.ActiveSelf);
    }

    [Fact]
    public void A_reveal_closed_by_another_road_brings_the_menus_back_too()
    {
        var reveal = game.Ui.GoPopup<OpenNewCard>();
        reveal.Init(game.Profile.team.LineupPlayers[0].pk);
        game.Driver.Run(2);
        Assert.False(Frames.ActiveSelf);

        // Closes the reveal directly, without the two taps, so the menus must come back through
        // the closing itself.
        reveal.DeActive(true);
        game.Driver.Run(1);
        Assert.True(Frames.ActiveSelf);
    }
}

using Zelvan.Server;

namespace Zelvan.Game.Tests;

public class ClanEmblemJourneys
{
    [Fact]
    public void ACaptainBuysAnEmblemOnceChoosesItAndTheClanWearsIt()
    {
        using var game = Playtest.AtHub();
        game.BecomeMember();
        game.FoundClan("نشان‌داران");
        int gems = game.OnClans(clan => clan.Call.Club.Wallet[CurrencyType.Gem]);

        game.Driver.Tap<ClanProfileMenu>(menu => menu.editLogo);
        game.TapCaption("ClanGame/ChooseEmblem");
        var picker = game.Driver.Shown<ClanLogoBuyPopup>();
        var forSale = picker.itemCollection.First(tile => tile.Node.ActiveSelf && !tile.IsUnLock());
        int logo = forSale.indexLogo;
        game.Driver.Tap(forSale);
        Assert.False(picker.btnSelect.Node.ActiveSelf);
        game.Driver.Tap(picker.btnBuy);
        game.Driver.RunUntil(() => picker.btnSelect.Node.ActiveSelf);
        Assert.False(picker.btnBuy.Node.ActiveSelf);
        int price = forSale.gameItemMetaClass!.Cost.price;
        Assert.Equal(gems - price, game.OnClans(clan => clan.Call.Club.Wallet[CurrencyType.Gem]));
        Assert.Equal(gems - price, game.Profile.GetCurrencyValue(CurrencyType.Gem));

        game.Driver.Tap(picker.btnSelect);
        var editor = game.Driver.Shown<EditClanPopup>();
        game.Driver.Tap(editor.buttonConfirm);
        var profile = game.Driver.Shown<ClanProfileMenu>();
        game.Driver.RunUntil(() => game.Clans.Clan.Visual?.Logo == logo);
        Assert.Equal(logo, game.OnClans(clan => clan.MyClan.Logo));
        Assert.Equal(gems - price, game.OnClans(clan => clan.Call.Club.Wallet[CurrencyType.Gem]));
        game.Driver.Run(1);
        Assert.Same(
            DataController.Instance.DSOUI.GetClanLogo(logo),
            profile.ItemClanVisualUI.profileClanVisualUI.Shape.Sprite
        );
    }

    [Fact]
    public void ACaptainsEmblemDesignIsStoredWithTheClanAndComesBackAfterARestart()
    {
        using var game = Playtest.AtHub();
        game.BecomeMember();
        game.FoundClan("رنگ‌آمیزان");
        int logo = game.OnClans(clan => clan.MyClan.Logo);

        game.Driver.Tap<ClanProfileMenu>(menu => menu.editLogo);
        game.TapCaption("ClanGame/DesignEmblem");
        var designer = game.Driver.Shown<EditClanDetails>();
        game.Driver.Tap(designer.shapePicker.itemSelectPatternUI[1]);
        game.Driver.Tap(designer.patternPicker.itemSelectPatternUI[2]);
        game.Driver.Tap(designer.patternColor.ItemSelectColorUI[2]);
        game.Driver.Tap(designer.symbolColor.ItemSelectColorUI[4]);
        var chosen = new ClanVisual().Clone(designer.Visual);
        game.Driver.Press(Key.Escape);
        var editor = game.Driver.Shown<EditClanPopup>();
        game.Driver.Tap(editor.buttonConfirm);
        game.Driver.RunUntil(() => !editor.Node.ActiveSelf);

        var stored = game.OnClans(clan => clan.MyClan.Design);
        Assert.Equal(
            (chosen.ShapeId, chosen.PatternId, chosen.ColorPatternId, chosen.ColorSymbolId),
            (stored.Shape, stored.Pattern, stored.Color2, stored.Color3)
        );
        Assert.Equal((1, 2), (chosen.ShapeId, chosen.PatternId));
        Assert.Equal(logo, game.OnClans(clan => clan.MyClan.Logo));

        game.Restart();
        var visual = game.Clans.Clan.Visual!;
        Assert.Equal((chosen.ShapeId, chosen.ColorSymbolId, logo), (visual.ShapeId, visual.ColorSymbolId, visual.Logo));
    }
}

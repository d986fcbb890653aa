/*
 * Plays a clan captain through the emblem screens: buying a logo, designing an emblem, and meeting
 * other clans in the league. Choices pass from the picker or the designer to EditClanPopup, and
 * the clan wears them only once that editor is confirmed too. OnClans reads the server's records,
 * while game.Clans and the menus show what the game made of them, so the tests compare both sides.
 * RunUntil bridges the time between a tap and the server's answer.
 */
using Zelvan.Server;

namespace Zelvan.Game.Tests;

public class ClanEmblemJourneys
{
    [Fact]
    public void ACaptainBuysAnEmblemOnceChoosesItAndTheClanWearsIt()
    {
        using var game = Playtest.ClanCaptain("نشان‌داران");
        // Taken from the server's wallet before the purchase, as the base for the price check and
        // for the later check that wearing the emblem costs nothing more.
        int gems = game.OnClans(clan => clan.Call.Club.Wallet[CurrencyType.Gem]);

        game.Driver.Tap<ClanProfileMenu>(menu => menu.editLogo);
        game.TapCaption("ClanGame/ChooseEmblem");
        var picker = game.Driver.Shown<ClanLogoBuyPopup>();
        // Hidden tiles are skipped, and the tile must still be locked, or there would be nothing
        // to buy.
        var forSale = picker.itemCollection.First(tile => tile.Node.ActiveSelf && !tile.IsUnLock());
        int logo = forSale.indexLogo;
        game.Driver.Tap(forSale);
        Assert.False(picker.btnSelect.Node.ActiveSelf);
        // The preview tells the emblem's kind, and a clan's emblem is no club's.
        Assert.DoesNotContain("باشگاه", picker.previewTitleLogo.Text);
        // Reads the tiles in the order they stand on screen, by sibling index, since the
        // collection's own order would not reveal a reshuffle. It is a function so that it can be
        // read before and after the purchase.
        List<int> Order() =>
            [.. picker.itemCollection.OrderBy(tile => tile.Node.SiblingIndex).Select(tile => tile.indexLogo)];
        var order = Order();
        game.Driver.Tap(picker.btnBuy);
        // The select button was hidden while the emblem was unowned, so its appearance marks the
        // purchase as answered.
        game.Driver.RunUntil(() => picker.btnSelect.Node.ActiveSelf);
        Assert.False(picker.btnBuy.Node.ActiveSelf);
        // The bought emblem stays under the pointer, and so do the others.
        Assert.Equal(order, Order());
        Assert.True(forSale.IsSelected);
        int price = forSale.gameItemMetaClass!.Cost.price;
        Assert.Equal(gems - price, game.OnClans(clan => clan.Call.Club.Wallet[CurrencyType.Gem]));
        // The game's own balance must follow the server's, not only the server's wallet.
        Assert.Equal(gems - price, game.Profile.GetCurrencyValue(CurrencyType.Gem));

        game.Driver.Tap(picker.btnSelect);
        var editor = game.Driver.Shown<EditClanPopup>();
        // Selecting in the picker only leads back to the editor; this confirm is what sends the
        // logo to the clan.
        game.Driver.Tap(editor.buttonConfirm);
        var profile = game.Driver.Shown<ClanProfileMenu>();
        game.Driver.RunUntil(() => game.Clans.Clan.Visual?.Logo == logo);
        Assert.Equal(logo, game.OnClans(clan => clan.MyClan.Logo));
        // Still only one price below the start: choosing and confirming an owned emblem takes no
        // more gems.
        Assert.Equal(gems - price, game.OnClans(clan => clan.Call.Club.Wallet[CurrencyType.Gem]));
        game.Driver.Run(1);
        Assert.Same(
            DataController.Instance.DSOUI.GetClanLogo(logo),
            profile.ItemClanVisualUI.profileClanVisualUI.Shape.Sprite
        );
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheOnlineBadgeOfTheEditorAndOfTheMembersTabFollowsTheClanWhileItShows(bool onTheMembersTab)
    {
        using var game = Playtest.ClanCaptain("حاضران");
        Node shown;
        if (onTheMembersTab)
        {
            game.OpenClanTab(NameMenu.ClanMembers);
            shown = game.Driver.Shown<ClanMenu>().PreviewMenuClanMember.Node;
        }
        else
        {
            game.Driver.Tap<ClanProfileMenu>(menu => menu.editLogo);
            shown = game.Driver.Shown<EditClanPopup>().Node;
        }
        // Single also fails when the screen holds two name views, which would leave it unclear
        // which badge is being tested.
        var badge = shown.FindAll<ProfileClanNameUI>().Single().countOnline;
        int before = game.Clans.Clan.CountOnline;
        Assert.Equal($"{before}", badge.PlainText);

        // A computer member is seen by the server, and the clan's page is loaded afresh under the open editor.
        var seen = new Member
        {
            Pk = 999,
            Name = "تازه",
            LastSeen = DateTime.UtcNow,
        };
        // Sets the time by the game's own clock in place of the machine's, since a Playtest can
        // run at another hour and the member would then not count as online.
        seen.LastSeen = DateTimeOffset.FromUnixTimeSeconds(UnixTimeHandler.Instance.Now_unix).UtcDateTime;
        game.Clans.Clan.Members = [.. game.Clans.Clan.Members, seen];
        game.Driver.RunUntil(() => badge.PlainText == $"{before + 1}", 15, what: "the badge counting him");
        Assert.True(badge.Node.Parent!.ActiveSelf);
    }

    [Fact]
    public void ACaptainsEmblemDesignStartsFromHisLogoIsWornOnceConfirmedAndComesBackAfterARestart()
    {
        using var game = Playtest.ClanCaptain("رنگ‌آمیزان");
        int logo = game.OnClans(clan => clan.MyClan.Logo);
        var profile = game.Driver.Shown<ClanProfileMenu>();
        var worn = profile.ItemClanVisualUI.profileClanVisualUI.Shape;

        game.Driver.Tap<ClanProfileMenu>(menu => menu.editLogo);
        game.TapCaption("ClanGame/DesignEmblem");
        var designer = game.Driver.Shown<EditClanDetails>();
        // Only the shape and symbol of the logo are compared; the other two parts are dropped.
        var (shape, symbol, _, _) = Art.ClanCrestParts(logo);
        Assert.Equal((shape, symbol), (designer.Visual.ShapeId, designer.Visual.SymbolId));
        // Closed without its confirm, the designer changes nothing.
        game.Driver.Tap(designer.patternPicker.itemSelectPatternUI[3]);
        game.Driver.Press(Key.Escape);
        var editor = game.Driver.Shown<EditClanPopup>();
        Assert.False(game.Clans.Clan.Visual!.IsDesigned);

        game.TapCaption("ClanGame/DesignEmblem");
        // The pattern tapped before Escape must be forgotten: the designer opens with pattern 0
        // again, not with the abandoned choice.
        Assert.Equal(0, designer.Visual.PatternId);
        game.Driver.Tap(designer.shapePicker.itemSelectPatternUI[1]);
        game.Driver.Tap(designer.patternPicker.itemSelectPatternUI[2]);
        game.Driver.Tap(designer.patternColor.ItemSelectColorUI[2]);
        game.Driver.Tap(designer.symbolColor.ItemSelectColorUI[4]);
        // A copy taken before the confirm, so that later changes to the designer's visual cannot
        // move the expected values.
        var chosen = new ClanVisual().Clone(designer.Visual);
        game.Driver.Tap(designer.buttonConfirm);
        // The second confirm is needed: the designer's own only hands the design back to the
        // editor.
        game.Driver.Tap(editor.buttonConfirm);
        game.Driver.RunUntil(() => !editor.Node.ActiveSelf);

        // The logo is read along with the design because wearing a design must leave the chosen
        // logo in the record, ready to be worn again.
        var stored = game.OnClans(clan => (clan.MyClan.Design, clan.MyClan.WearsDesign, clan.MyClan.Logo));
        Assert.Equal(
            (chosen.ShapeId, chosen.PatternId, chosen.ColorPatternId, chosen.ColorSymbolId, true, logo),
            (
                stored.Design.Shape,
                stored.Design.Pattern,
                stored.Design.Color2,
                stored.Design.Color3,
                stored.WearsDesign,
                stored.Logo
            )
        );
        // The tiles tapped at places 1 and 2 must give those same ids, which rules out a design
        // that merely kept its starting values.
        Assert.Equal((1, 2), (chosen.ShapeId, chosen.PatternId));
        // The copy was made before the design was confirmed, so it is marked as designed before
        // its Emblem is compared with the worn sprite.
        chosen.IsDesigned = true;
        game.Driver.RunUntil(() => worn.Sprite == chosen.Emblem, what: "the clan wears its design");

        game.Restart();
        var visual = game.Clans.Clan.Visual!;
        Assert.Equal(
            (chosen.ShapeId, chosen.ColorSymbolId, logo, true),
            (visual.ShapeId, visual.ColorSymbolId, visual.Logo, visual.IsDesigned)
        );

        // Choosing a logo again wears it in the design's place.
        game.TapClanEntry();
        game.Driver.Shown<ClanGameMenu>();
        game.OpenMyClanProfile();
        game.Driver.Tap<ClanProfileMenu>(menu => menu.editLogo);
        game.TapCaption("ClanGame/ChooseEmblem");
        var picker = game.Driver.Shown<ClanLogoBuyPopup>();
        game.Driver.Tap(picker.itemCollection.First(tile => tile.Node.ActiveSelf && tile.indexLogo == logo));
        game.Driver.Tap(picker.btnSelect);
        game.Driver.Tap(game.Driver.Shown<EditClanPopup>().buttonConfirm);
        game.Driver.RunUntil(() => !game.OnClans(clan => clan.MyClan.WearsDesign));
    }

    [Fact]
    public void AFoundedClanMeetsNoComputerClanInItsEmblemOnItsFirstHub()
    {
        using var game = Playtest.ClanCaptain("نشان‌داران");
        var hub = game.OpenClanLeague();
        // More than one clan means that rivals have arrived; with the player's clan alone the
        // checks below would prove nothing.
        game.Driver.RunUntil(() => game.Clans.League.Clans.Count > 1);
        // Every free logo is a founder's to pick, so the computer clans wear designs of their own.
        var mine = game.Clans.Clan.Visual!.Emblem;
        // Each visible league card must show the player's emblem exactly once, so a rival wearing
        // it would make two and fail.
        Assert.All(
            hub.Node.FindAll<ItemLeagueMatch>(includeHidden: false),
            card =>
                Assert.Single(
                    card.Node.FindAll<ProfileClanVisualUI>(includeHidden: false),
                    view => view.Shape.Sprite == mine
                )
        );
        Assert.All(
            game.Clans.League.Clans.Where(clan => !game.Clans.IsMyClan(clan.Pk)),
            clan => Assert.NotSame(mine, clan.Visual!.Emblem)
        );
    }
}

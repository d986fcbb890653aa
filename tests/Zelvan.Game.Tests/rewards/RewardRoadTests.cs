/*
 * Follows rewards through a whole game at the hub, with a server behind it. Tests apply reward
 * lines to the client, some made by hand and some produced by the server, then tap through the
 * popups and wait for the flying icons. Most end in AssertAtRest, which fails if a popup is left
 * active, and then compare the client's balance with the expected one or with the server's wallet.
 * Steps are awaited by condition where their length isn't fixed.
 */
using Zelvan.Server;

namespace Zelvan.Game.Tests;

/// <summary>Reward lines on their whole way: applied, shown, flown, and the popup queue at rest again.</summary>
public sealed class RewardRoadTests : IDisposable
{
    readonly Playtest game = Playtest.AtHub();

    public void Dispose() => game.Dispose();

    [Fact]
    public void APackIsShownThenItsLinesOnceAndTheIconsFlyToTheCounter()
    {
        game.Driver.Step();
        var pack = game.Ui.GetPopup<OpenPackPopup>();
        pack.packType = PackType.Gold;
        // Each line carries an amount and the balance after it. The popup adds the amounts of one
        // currency into a single slot, 100 + 50 = 150, while the profile ends on the last balance,
        // 1650.
        ProfileHandler.Instance.ApplyItem(
            [new(CurrencyType.Coin, 100, 1600), new(CurrencyType.Coin, 50, 1650)],
            IsShowReward: true,
            _isShowPopup: true
        );

        // The pack comes first; the reward popup appears only once the pack has been opened and
        // skipped.
        game.Driver.Tap(pack.buttonOpen);
        pack.OnClickSkip();
        var rewards = game.Driver.Shown<ShowReward>();
        Assert.Equal(150, Assert.Single(rewards.Node.FindAll<ItemCurrencyReward>(includeHidden: false)).GetCount);

        game.Driver.Tap(rewards.buttonTake);
        // Waiting for the ten icons proves that the flight starts before the scene is checked for
        // rest.
        game.Driver.RunUntil(() =>
            RewardParticleManager.Instance.Node.FindAll<Image>(includeHidden: false).Count == 10
        );
        AssertAtRest();
        Assert.Equal(1650, game.Profile.coin);
    }

    [Fact]
    public void CreditThatReachesALevelIsCelebratedOnceAndItsPrizePaidAndShownOnce()
    {
        game.Driver.Step();
        int level = game.Profile.TopLvl;
        int credit = MetaHandler.Instance.CreditClass.GetNextLvl(level)!.Credit;
        // The server gets the credit too, so that its wallet can be compared with the client's at
        // the end.
        game.OnServer(call => call.Grant(call.Club, new() { Credit = credit }));
        // The same line arrives twice with the same balance, and the second must not raise another
        // level or pay again.
        for (int twice = 0; twice < 2; twice++)
            ProfileHandler.Instance.ApplyItem([new ItemReward(CurrencyType.Credit, credit, credit)]);

        var popup = game.Driver.Shown<NextLevelPopup>();
        game.Driver.RunUntil(() => popup.btnTakePrize.ActiveSelf);
        game.Driver.Run(1);
        game.Driver.Tap(popup.btnTakePrize);
        // The level's popup has shown its prize: no second popup shows it again.
        game.Driver.Run(3);
        Assert.False(game.Ui.GetPopup<ShowReward>().Node.ActiveSelf);
        AssertAtRest();
        Assert.Equal(level + 1, game.Profile.TopLvl);
        // Coins and gems on the client must equal the server's, so a prize paid twice on one side
        // would show.
        Assert.Equal(
            game.OnServer(call => (call.Club.Wallet[CurrencyType.Coin], call.Club.Wallet[CurrencyType.Gem])),
            (game.Profile.coin, game.Profile.gem)
        );
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AnOlderBalanceThatLandsAfterANewerOneLeavesTheNewerShown(bool olderFlies)
    {
        game.Driver.Step();
        // The server makes both grants in order, so the first line's balance is 25 gems below the
        // second's. Held is read after both and is what the client must show, whichever line lands
        // last.
        var older = ServerLine(call => call.Grant(call.Club, CurrencyType.Gem, 10));
        var newer = ServerLine(call => call.Grant(call.Club, CurrencyType.Gem, 25));
        int held = game.OnServer(call => call.Club.Wallet[CurrencyType.Gem]);

        // Either the older prize flies while the newer answer is applied, or the newer answer overtakes the older.
        if (olderFlies)
        {
            // Icons already on their way hold the older prize back until they land.
            RewardParticleManager.Instance.QueueReward(new(RewardType.Coin, 5));
            ProfileHandler.Instance.ApplyItem([older], ShowParticale: true);
        }
        ProfileHandler.Instance.ApplyItem(newer);
        if (!olderFlies)
            ProfileHandler.Instance.ApplyItem(older);
        game.Driver.RunUntil(() => !RewardParticleManager.Instance.HasParticle);
        AssertAtRest();
        Assert.Equal(held, game.Profile.gem);

        // A full reading starts again from what it says, as from another club whose wallet has changed less.
        game.OnServer(call => call.Club.Wallet.Changes = 0);
        game.Restart();
        ProfileHandler.Instance.ApplyItem(ServerLine(call => call.Grant(call.Club, CurrencyType.Gem, 1)));
        Assert.Equal(held + 1, game.Profile.gem);
    }

    /// <summary>
    /// Sends the server's line through JSON into the client's own type, so the test depends on both
    /// sides agreeing on the format.
    /// </summary>
    ItemReward ServerLine(Func<Call, Zelvan.Server.RewardLine> change) =>
        Newtonsoft.Json.JsonConvert.DeserializeObject<ItemReward>(Json.Write(game.OnServer(change)))!;

    [Fact]
    public void ABurstWithNoTargetStillEndsAndAnEarlierPrizeLeavesNothingBehind()
    {
        game.Driver.Step();
        // Awaiting the burst is the check: without an end the test could not go on.
        game.Driver.Await(RewardParticleManager.Instance.PlayRewardAnimation(RewardType.Calory, 30));
        AssertAtRest();

        var popup = game.Ui.GetPopup<GamePlayRewardPopup>();
        // The season prize fills two slots, and the league prize with its one line must then leave
        // a single slot active. Hidden slots are found as well, so the count goes by ActiveSelf.
        popup.Init(SourcePrizeType.Season, new EarnShopClass { clanEnergy = 3, calory = 5 }, -1);
        popup.Init(SourcePrizeType.League, [new(CurrencyType.Gem, 2f)], -1);
        Assert.Single(popup.Node.FindAll<ItemCurrencyReward>(), slot => slot.Node.ActiveSelf);
        // A clan match's lines have their slots too.
        popup.Init(
            SourcePrizeType.Clan,
            [new(CurrencyType.Calory, 20f), new(CurrencyType.ClanEnergy, 2f)],
            MatchResultType.Loss
        );
        Assert.Equal(2, popup.Node.FindAll<ItemCurrencyReward>().Count(slot => slot.Node.ActiveSelf));
    }

    /// <summary>
    /// Three seconds let closing popups and flights finish before the queue is checked; the tap
    /// then needs a menu that can be reached.
    /// </summary>
    void AssertAtRest()
    {
        game.Driver.Run(3);
        Assert.False(game.Ui.HasActivePopup() || game.Ui.ActivePopup());
        // Nothing invisible is left over the menus.
        game.Driver.Tap(game.Ui.CurrentMenuController!.GetSideMenu(NameMenu.League));
    }
}

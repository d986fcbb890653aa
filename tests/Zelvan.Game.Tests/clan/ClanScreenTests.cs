using Zelvan.Server;

namespace Zelvan.Game.Tests;

public sealed class ClanScreenTests
{
    /// <summary>A member of an open computer clan, in the running game.</summary>
    static Playtest Member()
    {
        var game = Playtest.AtHub();
        game.BecomeMember();
        game.JoinOpenClan();
        return game;
    }

    [Fact]
    public void TheShirtNumberTakesDigitsOnlyAndKeepsTheOldNumberOtherwise()
    {
        using var game = Member();
        var editor = game.Ui.GoPopup<EditPlayerDetails>();
        editor.Init(null, false);
        game.Driver.Run(1);

        foreach (
            var (typed, number) in new[] { ("12", 12), ("", 0), ("7x", 0), ("٣", 0), ("99999999999", 0), ("8", 8) }
        )
        {
            editor.inputNumber.SetTextSilently(typed);
            editor.HandleNumber();
            Assert.Equal($"{number}", editor.inputNumber.Text);
        }
        game.Driver.Tap(editor.buttonConfirm);
        game.Driver.RunUntil(() => !editor.Node.ActiveSelf);
        Assert.Equal(8, game.OnClans(clan => clan.Mine!.Shirt.Number));
        Assert.Equal(8, game.Clans.CurrentMember!.Tshirt.number);
    }

    [Fact]
    public void ALevelUpPaysItsPrizeWithoutAView_AndARefusalIsShownOnceAndNotSentAgain()
    {
        using var game = Member();
        game.OnClans(clan => Give(clan, 650));
        game.Clans.CurrentMember!.Calory = 650;
        int total = game.Clans.Clan.TotalLevel;
        var popup = game.Ui.GoPopup<MemberLevelupPopup>();
        popup.Init();
        game.Driver.Tap(popup.buttonClaim);
        game.Driver.RunUntil(() => !popup.Node.ActiveSelf);
        game.Driver.Run(3);

        var me = game.Clans.CurrentMember!;
        Assert.Equal((4, 50), (me.Level, me.Calory));
        Assert.Equal((4, 50), game.OnClans(clan => (clan.Mine!.Level, clan.Mine.Calory)));
        Assert.Equal(game.OnClans(clan => clan.Mine!.Energy), me.Energy.count);
        Assert.Equal(total + 3, game.Clans.Clan.TotalLevel);

        // The device believes in a level that the server refuses: one box, and nothing sent after it.
        me.Calory = 400;
        popup = game.Ui.GoPopup<MemberLevelupPopup>();
        popup.Init();
        // The popup shown again shows the next level's prize alone, not added to the last one's.
        var shown = popup.rewardCollection.Where(view => view.Node.ActiveSelf).ToList();
        Assert.Equal((CurrencyType.Gem, 5), (shown.Single().GetGetType, shown.Single().GetCount));
        game.Driver.Tap(popup.buttonClaim);
        game.Driver.RunUntil(() => game.Ui.MsgBox.Node.ActiveSelf);
        game.TapCaption("Message/OK");
        game.Driver.Run(20);
        Assert.False(game.Ui.MsgBox.Node.ActiveSelf || popup.Node.ActiveSelf || game.Ui.Loading.IsRun);
        Assert.Equal(4, game.OnClans(clan => clan.Mine!.Level));
    }

    [Fact]
    public void ALevelUpWhoseConnectionFailsSaysSoAtOnceAndStaysToBeClaimedAgain()
    {
        using var game = Member();
        game.OnClans(clan => Give(clan, 650));
        game.Clans.CurrentMember!.Calory = 650;
        var popup = game.Ui.GoPopup<MemberLevelupPopup>();
        popup.Init();
        game.Driver.Run(1);

        game.StopServer();
        game.Driver.Tap(popup.buttonClaim);
        game.Driver.RunUntil(() => game.Ui.MsgBox.Node.ActiveSelf, 5, "the connection box");
        Assert.True(popup.Node.ActiveSelf);
        game.TapCaption("Message/OK");
        game.Driver.Run(1);
        Assert.True(popup.Node.ActiveSelf, "the popup after the box");
        game.StartServer();

        game.Driver.Tap(popup.buttonClaim);
        game.Driver.RunUntil(() => !popup.Node.ActiveSelf, 10, "the claim");
        Assert.Equal(4, game.OnClans(clan => clan.Mine!.Level));
    }

    [Fact]
    public void AnotherPlayersNameIsShownAsTyped()
    {
        using var game = Member();
        const string typed = "<color=red>مهمان</color>";
        game.OnClans(clan =>
        {
            var bot = clan.Store.Members(clan.Mine!.ClanId).First(member => member.IsBot);
            bot.Name = typed;
            clan.Store.Save(bot);
            return 0;
        });
        var profile = game.Driver.Shown<ClanProfileMenu>();
        profile.Refresh();
        game.Driver.RunUntil(() => profile.itemClanCollection.Any(row => row.Member?.Name == typed));
        var row = profile.itemClanCollection.First(row => row.Member?.Name == typed);
        var shown = row.Node.FindAll<Label>().Single(label => label.Text == typed);
        Assert.False(shown.RichText);
    }

    static int Give(Zelvan.Server.ClanCall clan, int calories)
    {
        var me = clan.Mine!;
        me.Calory = calories;
        clan.Store.Save(me);
        return 0;
    }
}

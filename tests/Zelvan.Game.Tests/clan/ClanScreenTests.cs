/*
 * Plays the clan's screens against a server that the test can reach into. OnClans runs code on the
 * server's side, to prepare records or to read what was stored, while game.Clans holds the
 * device's copy. A typical test changes one or both, works a menu or popup by taps, waits with
 * RunUntil and then compares the two sides with what is on screen.
 */
using Zelvan.Server;

namespace Zelvan.Game.Tests;

public sealed class ClanScreenTests
{
    [Fact]
    public void TheTransferListShowsClansOfOtherLeaguesWithoutAFault()
    {
        using var game = Playtest.ClanMember();
        // Waits for the device to have its own league's clans before another clan is added.
        game.Driver.RunUntil(() => game.Clans.League.Clans.Count > 0);
        int elsewhere = game.OnClans(clan =>
        {
            var record = new ClanRecord { Name = "دوردست", LeagueId = 99 };
            // The clan and its captain are both in the store before Move joins them.
            clan.Store.Add(record);
            var member = new MemberRecord { Name = "رهگذر" };
            clan.Store.Add(member);
            clan.Move(member, record, RoleClan.Captain);
            return record.Id;
        });

        var transfer = game.Ui.ChangeMenu<TransferToAnotherClan>();
        transfer.Init();
        // The row shows up only if a clan of league 99, unlike those of the player's own league,
        // can be displayed. No assertion follows: the wait has to find the row and the menu then
        // has to run on with it.
        game.Driver.RunUntil(() =>
            transfer.ItemSuggestTransferCollection.Any(row =>
                row.Node.ActiveSelf && row.ItemClanVisualUI.Clan?.Pk == elsewhere
            )
        );
        game.Driver.Run(1);
    }

    [Fact]
    public void TheNewsAreShownNewestFirstWithTheirDatesAndMarks()
    {
        using var game = Playtest.ClanMember();
        int now = TimeExtensions.Now;
        // Stored out of the order of their times, as the clock's catching up may make them.
        game.OnClans(clan =>
        {
            var me = clan.Mine!;
            me.News.AddRange([
                new(1, ClanNewsType.Level, now - 60, Earn: new(Gem: 5)),
                new(2, ClanNewsType.PenaltyGoal, now - 9 * TimeExtensions.Day, Cost: new(Calory: 3)),
                new(3, ClanNewsType.Purchase, now - 3600, Cost: new(Gem: 10)),
            ]);
            clan.Store.Save(me);
            return 0;
        });
        // Starts the game again so that the device loads the news just saved on the server.
        game.Restart();
        // What a push adds goes after the news the member came with.
        game.Clans.CurrentMember!.NewsResponse.Add(
            new()
            {
                Id = 4,
                Type = ClanNewsType.Level,
                Time = now - 10,
            }
        );

        var menu = game.Ui.ChangeMenu<NewsClanMenu>();
        menu.Init();
        game.Driver.Run(1);
        // The collection's order need not be the order on screen, so the boxes are sorted by their
        // place among their siblings.
        var boxes = menu
            .memberCollection.Where(box => box.Node.ActiveSelf)
            .OrderBy(box => box.Node.SiblingIndex)
            .ToList();
        // By age the news are 10 seconds, 60 seconds, an hour and nine days old, which puts ids 4,
        // 1, 3 and 2 in that order.
        Assert.Equal([4, 1, 3, 2], boxes.Select(box => box.News.Id));
        // Of the four, just the purchase, id 3, carries the mark.
        Assert.Equal([false, false, true, false], boxes.Select(box => box.imgOnBox.Node.ActiveSelf));
        // News nine days old shows its date in the Shamsi calendar.
        Assert.Equal(ExtensionMethods.ConvertUnixToShamsi(now - 9 * TimeExtensions.Day).GetDate(), boxes[^1].DateText);
    }

    /// <summary>
    /// The entries build on one another in a single open editor. The empty text gives 0, and a
    /// letter, a non-Latin digit and a number too large for an int all leave 0 standing before 8 is
    /// taken.
    /// </summary>
    [Fact]
    public void TheShirtNumberTakesDigitsOnlyAndKeepsTheOldNumberOtherwise()
    {
        using var game = Playtest.ClanMember();
        var editor = game.Ui.GoPopup<EditPlayerDetails>();
        editor.Init(null, false);
        game.Driver.Run(1);

        foreach (
            var (typed, number) in new[] { ("12", 12), ("", 0), ("7x", 0), ("٣", 0), ("99999999999", 0), ("8", 8) }
        )
        {
            // The text is set silently, so HandleNumber is called by hand to judge it.
            editor.inputNumber.SetTextSilently(typed);
            editor.HandleNumber();
            Assert.Equal($"{number}", editor.inputNumber.Text);
        }
        game.Driver.Tap(editor.buttonConfirm);
        game.Driver.RunUntil(() => !editor.Node.ActiveSelf);
        // Confirming must reach the server's record as well as the device's copy.
        Assert.Equal(8, game.OnClans(clan => clan.Mine!.Shirt.Number));
        Assert.Equal(8, game.Clans.CurrentMember!.Tshirt.number);
    }

    [Fact]
    public void ALevelUpPaysItsPrizeWithoutAView_AndARefusalIsShownOnceAndNotSentAgain()
    {
        using var game = Playtest.ClanMember();
        // The calories are set on the server and then on the device. Both must agree, since the
        // server refuses a level it does not believe in.
        game.OnClans(clan => Give(clan, 650));
        game.Clans.CurrentMember!.Calory = 650;
        // Read before the claim, to compare with afterwards.
        int total = game.Clans.Clan.TotalLevel;
        var popup = game.Ui.GoPopup<MemberLevelupPopup>();
        popup.Init();
        game.Driver.Tap(popup.buttonClaim);
        game.Driver.RunUntil(() => !popup.Node.ActiveSelf);
        game.Driver.Run(3);

        var me = game.Clans.CurrentMember!;
        // The claim climbs three levels at once: 600 of the 650 calories are spent and 50 stay.
        Assert.Equal((4, 50), (me.Level, me.Calory));
        Assert.Equal((4, 50), game.OnClans(clan => (clan.Mine!.Level, clan.Mine.Calory)));
        // The prize's energy has to arrive on the device without a reward view, matching the
        // server's count.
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
        // A long run on purpose: a claim sent again would bring back the box, the popup or the
        // loading sign within it.
        game.Driver.Run(20);
        Assert.False(game.Ui.MsgBox.Node.ActiveSelf || popup.Node.ActiveSelf || game.Ui.Loading.IsRun);
        // The refusal leaves the server's level where the first claim put it.
        Assert.Equal(4, game.OnClans(clan => clan.Mine!.Level));
    }

    [Fact]
    public void ALevelUpWhoseConnectionFailsSaysSoAtOnceAndStaysToBeClaimedAgain()
    {
        using var game = Playtest.ClanMember();
        game.OnClans(clan => Give(clan, 650));
        game.Clans.CurrentMember!.Calory = 650;
        var popup = game.Ui.GoPopup<MemberLevelupPopup>();
        popup.Init();
        game.Driver.Run(1);

        // The server goes down after the popup is open, so the claim is the request that fails.
        game.StopServer();
        game.Driver.Tap(popup.buttonClaim);
        // The limit of 5 makes the failure show at once instead of after a long wait.
        game.Driver.RunUntil(() => game.Ui.MsgBox.Node.ActiveSelf, 5, "the connection box");
        Assert.True(popup.Node.ActiveSelf);
        game.TapCaption("Message/OK");
        game.Driver.Run(1);
        // Closing the message must not take the popup with it, or the prize could not be claimed
        // again.
        Assert.True(popup.Node.ActiveSelf, "the popup after the box");
        game.StartServer();

        game.Driver.Tap(popup.buttonClaim);
        game.Driver.RunUntil(() => !popup.Node.ActiveSelf, 10, "the claim");
        // Level 4 is what one successful claim gives, so the failed try left no trace.
        Assert.Equal(4, game.OnClans(clan => clan.Mine!.Level));
    }

    [Fact]
    public void AnotherPlayersNameIsShownAsTyped()
    {
        using var game = Playtest.ClanMember();
        const string typed = "<color=red>مهمان</color>";
        // Renames a computer member of the player's own clan on the server; Refresh below then
        // fetches the new name.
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
        // Single finds the label by the raw text, so the tags must have reached it unchanged.
        var shown = row.Node.FindAll<Label>().Single(label => label.Text == typed);
        // With rich text off the tags are drawn as letters and cannot colour the name.
        Assert.False(shown.RichText);
    }

    /// <summary>
    /// Sets the player's calories in the server's record. The change has to be saved to be kept,
    /// and the 0 is returned because OnClans expects a result.
    /// </summary>
    static int Give(Zelvan.Server.ClanCall clan, int calories)
    {
        var me = clan.Mine!;
        me.Calory = calories;
        clan.Store.Save(me);
        return 0;
    }

    /// <summary>
    /// The profile stays open throughout, so its labels must follow the saves without being opened
    /// again. The name is changed first and the shirt after it, which lets the end of the test see
    /// whether one save disturbs the other.
    /// </summary>
    [Fact]
    public void TheOpenProfileShowsTheMembersNewNameAndShirtOnceTheyAreSaved()
    {
        using var game = Playtest.ClanCaptain("خودی‌ها");
        var (_, profile) = game.OpenOwnMemberProfile();
        game.Driver.Run(1);
        var tab = profile.memberProfileContent;

        game.Driver.Tap(tab.editName);
        var rename = game.Driver.Shown<MSGClanNamePlayerPopup>();
        rename.inputName.Text = "نام تازه";
        game.Driver.Tap(rename.buttonConfirm);
        game.Driver.RunUntil(() => !rename.Node.ActiveSelf, what: "the rename closed");
        // The popup has closed; the short run gives the profile behind it time to redraw.
        game.Driver.Run(0.5f);
        Assert.Equal("نام تازه", game.OnClans(server => server.Mine!.Name));
        Assert.Equal("نام تازه", tab.txtName.Text);

        game.Driver.Tap(tab.editTshirt);
        var editor = game.Driver.Shown<EditPlayerDetails>();
        game.Driver.Run(0.5f);
        editor.inputNumber.SetTextSilently("23");
        editor.HandleNumber();
        game.Driver.Tap(editor.buttonConfirm);
        game.Driver.RunUntil(() => !editor.Node.ActiveSelf, what: "the shirt saved");
        game.Driver.Run(0.5f);
        Assert.Equal(23, game.OnClans(server => server.Mine!.Shirt.Number));
        // The shirt on the profile is checked through the data its viewer holds.
        Assert.Equal(23, tab.m_shirtProfileViewer.m_profileTShirtData!.number);
        // Saving the shirt must not bring the old name back.
        Assert.Equal("نام تازه", tab.txtName.Text);
    }
}

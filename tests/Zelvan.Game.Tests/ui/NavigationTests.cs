/*
 * Drives the hub as a player would, by tabs, swipes, Escape, popups and changes of frame, and
 * checks what is left on screen. Ui opens menus and popups directly, while Player supplies input
 * and moves time on. Openings and page turns are animated, so a test runs about a second before it
 * looks at the result, and takes a single step where it wants to catch the animation half way.
 * AssertOnPage is the common check that a page has really settled.
 */
namespace Zelvan.Game.Tests;

public sealed class NavigationTests : IDisposable
{
    readonly Playtest game = Playtest.AtHub();

    UiHandler Ui => game.Ui;
    Driver Player => game.Driver;

    public void Dispose() => game.Dispose();

    [Fact]
    public void TabsAndSwipesTurnThePages()
    {
        game.OpenTab(NameMenu.MyTeam);
        AssertOnPage(NameMenu.MyTeam);
        game.OpenTab(NameMenu.Main);
        AssertOnPage(NameMenu.Main);

        // A drag from y 200 to y 500 turns from Main to League.
        Player.Drag(new Vector2(130, 200), new(130, 500));
        Player.Run(1);
        AssertOnPage(NameMenu.League);

        // Neither asking for the page already shown nor a new window size may move the player off
        // it; AssertOnPage measures it against the new height.
        Ui.ChangeMenu(NameMenu.League);
        Player.Stage.Resize(new(1280, 1000));
        Player.Run(1);
        AssertOnPage(NameMenu.League);
    }

    [Fact]
    public void EscapeClosesWhatIsOnTopAndAtLastAsksToLeave()
    {
        var menu = Ui.ChangeMenu<LoginMenu>();
        var popup = Ui.GoPopup<SupportPopup>();
        Ui.MsgBox.Show();

        // The three were opened in the reverse order, and each press may close only the topmost.
        // The second before each press lets the animations end.
        foreach (var top in (Element[])[Ui.MsgBox, popup, menu])
        {
            Player.Run(1);
            Assert.True(top.Node.ActiveSelf);
            Player.Press(Key.Escape);
            Player.Run(1);
            Assert.False(top.Node.ActiveSelf);
        }
        AssertOnPage(NameMenu.League);

        // With nothing left to close on the first page, Escape raises the question whose YES
        // quits.
        Player.Press(Key.Escape);
        game.TapCaption("Message/YES");
        Assert.True(game.Host.IsQuitRequested);
    }

    [Fact]
    public void EscapePressedWhileAPopupOpensClosesItOnceItHasOpened()
    {
        var popup = Ui.GoPopup<SupportPopup>();
        // After one step the popup is still opening. The press must be kept until that ends,
        // neither lost nor cutting it short.
        Player.Step();
        Assert.True(popup.IsRunAnim);
        Player.Press(Key.Escape);
        Assert.True(popup.Node.ActiveSelf);

        Player.Run(1);
        Assert.False(popup.Node.ActiveSelf);
        // The kept press is spent on the popup and must not go on to ask about leaving.
        Assert.False(Ui.MsgBox.Node.ActiveSelf);
    }

    [Fact]
    public void EscapeOnASideTabGoesToTheFirstPageWhichAloneAsksToLeave()
    {
        game.OpenTab(NameMenu.MyTeam);
        Player.Press(Key.Escape);
        Player.Run(1);
        AssertOnPage(NameMenu.League);
        Assert.False(Ui.MsgBox.Node.ActiveSelf);

        Player.Press(Key.Escape);
        Player.Run(0.5f);
        Assert.True(Ui.MsgBox.Node.ActiveSelf);
        // The third press answers the question with a refusal, so the box closes and the game
        // stays.
        Player.Press(Key.Escape);
        Player.Run(0.5f);
        Assert.False(Ui.MsgBox.Node.ActiveSelf || game.Host.IsQuitRequested);
    }

    [Fact]
    public void EscapeFoldsAnOpenListAndLeavesItsPopupOpen()
    {
        var list = Kit.Dropdown().Width(200).With(options => options.SetOptions([new("1"), new("2")]));
        var popup = Ui.GoPopup<SupportPopup>().Holding(list);
        Player.Run(1);
        Player.Tap(list);
        Assert.True(list.IsOpen);

        Player.Press(Key.Escape);
        Player.Run(1);
        // One press does one thing: the list folds and the popup around it stays live.
        Assert.Equal((false, true), (list.IsOpen, popup.IsLive));
    }

    [Fact]
    public void TheClanFrameOffersAWaitingPrizeOnce()
    {
        var clan = ClanManager.Current;
        clan.League.Matches = [];
        clan.Clan.Members.Add(
            new()
            {
                UserId = HalvexBackend.Instance.CurrentUser.UserId!,
                RemotePrize =
                [
                    new()
                    {
                        Type = RemoteClanPrizeType.League,
                        Content = 5,
                        Earn = new() { coin = 100 },
                    },
                ],
            }
        );
        // Called after the member is added, so that the current user is matched with the entry
        // that holds the prize.
        clan.SetUser();

        Ui.SetActiveMenuController(isMain: false);
        Player.Run(1);
        Assert.Equal((true, 0), (Ui.HasActivePopup<ExitLeaguePopup>(), Ui.CurrentIndex));
    }

    [Fact]
    public void PopupsGoBackOneByOneAndAForwardCloseEndsTheSequence()
    {
        int ends = 0;
        var first = Ui.GoPopup<SupportPopup>();
        Player.Run(1);
        Ui.SetEndedPopup(() => ends++);
        var second = Ui.GoPopup<ChangePasswordPopup>();
        // The close button goes back to the first popup, so the sequence goes on and its end
        // callback has not run.
        Player.Tap(second.Panel.CloseButton);
        Player.Run(1);
        Assert.Equal((true, false, 0), (first.Node.ActiveSelf, second.Node.ActiveSelf, ends));

        // In safe mode it waits for its turn.
        Ui.GoPopupSafeMode<ChangePasswordPopup>();
        Assert.False(second.Node.ActiveSelf);
        first.DeActive();
        Player.Run(1);
        Assert.True(second.Node.ActiveSelf);

        // The second call comes while the popup is still closing; the sequence must still end
        // exactly once.
        second.DeActive();
        second.DeActive();
        Player.Run(1);
        Assert.Equal((false, 1), (Ui.HasActivePopup() || Ui.ActivePopup(), ends));
    }

    [Fact]
    public void TheTopBarFollowsBalancesAndALongAbsenceRestartsTheGame()
    {
        ProfileHandler.Instance.ApplyItem(new ItemReward(CurrencyType.Gem, 1, 2_500_000), false);
        // The amount is shortened to whole millions, so 2,500,000 reads 2M.
        Assert.Contains(
            Ui.MainMenuController.TopMenu.Node.FindAll<Label>(includeHidden: false),
            label => label.Text == "2M"
        );

        var before = Ui;
        // The limit lies between the two absences: 299 s must keep the game and 301 s must restart
        // it. The check at the top of the second pass proves the first half.
        foreach (float away in (float[])[299, 301])
        {
            Assert.Same(before, Ui);
            Player.Stage.SetFocus(false);
            Player.Stage.Step(away);
            Player.Stage.SetFocus(true);
            Player.Step();
        }
        Assert.NotSame(before, Ui);
        // The new game must also get as far as the hub.
        game.WaitForHub();
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void APopupQueuedTwiceRunningIsClosedTwice(bool goesBack)
    {
        var popup = Ui.GoPopup<SupportPopup>();
        Ui.GoPopup<SupportPopup>(isForceToNext: goesBack);
        // The popup stands in the queue twice, so the first close uncovers its second entry and
        // leaves it open, and only the second close hides it. Both ways of closing must count
        // alike.
        foreach (bool staysOpen in (bool[])[true, false])
        {
            Player.Run(1);
            popup.DeActive(goesBack);
            Player.Run(1);
            Assert.Equal((staysOpen, staysOpen), (popup.Node.ActiveSelf, Ui.HasActivePopup()));
        }
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void APageTurnCutShortByTheFrameGoingEndsOnItsPage(bool byTheClanFrame)
    {
        game.OpenTab(NameMenu.League);
        Player.Tap(Ui.MainMenuController.GetSideMenu(NameMenu.Main));
        // The pages are still turning when the menus give way to the clan's frame, or to a match.
        Player.Step();
        if (byTheClanFrame)
        {
            Ui.SetActiveMenuController(isMain: false);
            Player.Step();
            Ui.SetActiveMenuController(isMain: true);
        }
        else
        {
            Ui.ChangeModeMenu(false);
            Player.Step();
            Ui.ChangeModeMenu(true);
        }
        Player.Run(1);

        // The turn was cut off after one step, but the page must not stay stuck between two
        // places: it ends on Main, the tab that was tapped.
        AssertOnPage(NameMenu.Main);
        Player.Tap(Ui.GetMenu<MainMenu>().LogisticGame.buttonPlay);
    }

    [Fact]
    public void AMenuIsShownInWhicheverFrameIsCurrent()
    {
        game.OpenTab(NameMenu.MyTeam);
        Ui.SetActiveMenuController(isMain: false);
        var menu = Ui.ChangeMenu<LoginMenu>();
        Player.Run(1);
        Assert.True(menu.IsLive);

        // Going back must also leave the clan's frame, since AssertOnPage looks at the main one.
        // The login menu opened after that has to appear there, not in the frame it was last shown
        // in.
        game.Back();
        Player.Run(1);
        AssertOnPage(NameMenu.MyTeam);
        Assert.True(Ui.ChangeMenu<LoginMenu>().IsLive);
    }

    [Fact]
    public void ThePreviewShowsACoachsNameAsItWasTyped()
    {
        // A name is the player's own text, so its markup must be shown, not obeyed; an obeyed tag
        // would leave only Ali in PlainText.
        const string name = "<size=300%>Ali";
        game.Profile.team.coachName = name;
        var preview = Ui.MainMenuController.PreviewProfile;
        preview.Init();
        Assert.Contains(preview.Node.FindAll<Label>(), label => label.PlainText == name);
    }

    [Fact]
    public void ThePointerIsAHandOverWhatCanBeTapped()
    {
        Assert.Equal(Cursor.Hand, CursorOver(Ui.MainMenuController.GetSideMenu(NameMenu.MyTeam)));
        var close = Ui.GoPopup<SupportPopup>().Panel.CloseButton;
        Assert.Equal(Cursor.Hand, CursorOver(close));
        // A button that is switched off cannot be tapped, so the arrow must come back.
        close.Interactable = false;
        Assert.Equal(Cursor.Arrow, CursorOver(close));

        Cursor CursorOver(Element control)
        {
            // The popup has to stop moving before its button's centre is read, and the cursor is
            // updated only in the step after the move.
            Player.Run(1);
            Player.Stage.Input.Move(control.Node.WorldRect.Center);
            Player.Step();
            return Player.Stage.Input.Cursor;
        }
    }

    void AssertOnPage(NameMenu name)
    {
        Assert.True(Ui.IsLastMenu(name));
        var page = Ui.GetMenu(name)!.Node.WorldRect;
        // The page must fill the space from the rim to the underside of the top bar, so one
        // stopped half way through a turn fails. Rounding allows for fractions left by the layout.
        Assert.Equal(
            (FrameLayout.Rim, Screen.Height - FrameLayout.TopBarHeight),
            (MathF.Round(page.Bottom), MathF.Round(page.Top))
        );
        // Exactly one side tab may be active, and it must be the one for this page.
        Assert.Equal(name, Assert.Single(Ui.MainMenuController.buttonSideMenu, tab => tab.Value.IsActive).Key);
    }
}

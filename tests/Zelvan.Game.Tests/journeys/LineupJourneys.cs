/*
 * Drives the lineup and tactics screens through simulated taps and drags, then checks the team
 * held in the profile. Each test reaches the lineup from the hub or opens a screen directly, acts
 * through the Tap and Save helpers, which also let game time pass, and reads results from the
 * tokens on screen or from Team. Tests about what is kept restart the game first, so that their
 * assertions see stored state and not what the open screen still holds.
 */
using Zelvan.Server;

namespace Zelvan.Game.Tests;

public sealed class LineupJourneys : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance of the class for each test, so every test gets its own game and
    /// no change to the team carries over.
    /// </summary>
    readonly Playtest game = Playtest.AtHub();

    Driver Driver => game.Driver;
    /// <summary>
    /// Read from the profile at each use, so after a restart it gives the team that was loaded
    /// then; a test that needs the earlier object keeps it in a local.
    /// </summary>
    TeamClass Team => game.Profile.team;

    public void Dispose() => game.Dispose();

    [Fact]
    public void SwapsFormationAndStrategyAreKeptOverARestart()
    {
        var menu = OpenLineup();
        var (editor, pitch) = (menu.Editor, menu.Editor.Lineup);
        Tap(menu.buttonFormation);
        Tap(CardOf(Driver.Shown<FormationPopupUI>().cards, "433"));
        Save();
        Assert.True(pitch["LW"].Node.ActiveSelf);

        // Both keys are read before the taps, because the tokens stay in place while their cards
        // change.
        var (left, right) = (PkOf(pitch["LB"]), PkOf(pitch["RB"]));
        Tap(pitch["LB"]);
        Tap(pitch["RB"]);
        Assert.Equal((right, left), (PkOf(pitch["LB"]), PkOf(pitch["RB"])));

        Tap(editor.Formation);
        var strategy = Driver.Shown<StrategyPopup>();
        Tap(strategy.Mentality.stepper.buttonNext);
        Tap(strategy.PlayStyle.stepper.buttonNext);
        // Taken from the screen's own team after the step, so the test doesn't depend on the order
        // of the play styles.
        var style = menu.TeamClass!.Strategy!.PlayStyle;
        Tap(strategy.roles[(int)PlayerRule.PenaltyTaker]);
        var taker = Driver.Shown<SelectPlayerRulePopup>().Node.FindAll<CardCharecters>(includeHidden: false)[2];
        string takerPk = taker.PlayerClass.pk;
        Tap(taker);
        Save();

        // No Save follows this drag, so the exchange with the bench has to survive through the
        // drag itself or through leaving the screen with Back.
        var substitute = editor.Bench.Attackers.cards[0];
        var (keeper, newcomer) = (PkOf(pitch["GK"]), PkOf(substitute));
        Driver.Drag(substitute, pitch["GK"]);
        Driver.Run(0.5f);
        Assert.Equal((newcomer, keeper), (PkOf(pitch["GK"]), PkOf(substitute)));

        game.Back();
        Driver.Run(1);
        game.Restart();
        var kept = Team.ActiveProfile!;
        Assert.Equal(("433", 71, style), (kept.Arrange.Formation, kept.Strategy.Mentality, kept.Strategy.PlayStyle));
        // The chosen penalty taker may be the very keeper who was then benched; in that case the
        // role is expected to pass to the newcomer.
        Assert.Equal(takerPk == keeper ? newcomer : takerPk, kept.PenaltyTaker);
        Assert.Equal((right, left, newcomer), (Holder(PlayerPost.LB), Holder(PlayerPost.RB), Holder(PlayerPost.GK)));
        Assert.Contains(keeper, kept.Arrange.Bench);

        string? Holder(PlayerPost post) => kept.Arrange.GetPost(post);
    }

    [Fact]
    public void TapsAndDragsThatExchangeNobodyLeaveTheTeamAlone()
    {
        var before = Team;
        var editor = OpenLineup().Editor;
        var (first, second) = (editor.Bench.Attackers.cards[0], editor.Bench.Attackers.cards[1]);
        Tap(first);
        Tap(second);
        // Two bench cards don't trade places: the second tap only moves the selection.
        Assert.Same(second, editor.SelectedCard);

        Driver.Drag(first, second);
        Driver.Drag(editor.Lineup["GK"], editor.Formation);
        Assert.Null(editor.SelectedCard);
        game.Back();
        // Compares references, so it fails if the profile's team object was replaced, but wouldn't
        // notice an edit made inside it.
        Assert.Same(before, Team);
    }

    [Fact]
    public void TheHalfTimePopupEditsTheTeamItIsGiven()
    {
        var team = new TeamClass();
        // The popup works on a clone. With A at left back and B at right back, the drag puts A at
        // the clone's right back while the profile keeps A on the left, so the two agree only if
        // the profile's team was not touched.
        team.Clone(Team);
        var popup = game.Ui.GoPopup<ArrangePopup>();
        popup.Init(team);
        Driver.Run(1);
        Driver.Drag(popup.Editor.Lineup["LB"], popup.Editor.Lineup["RB"]);
        string? rightBack = null;
        // rightBack stays null until closing runs the end action, so the last assertion also
        // proves that the action ran.
        popup.SetEndAction(() => rightBack = team.Arrange!.GetPost(PlayerPost.RB));
        Tap(popup.Panel.CloseButton);
        Assert.Equal(Team.Arrange!.GetPost(PlayerPost.LB), rightBack);
    }

    [Fact]
    public void ATacticIsAddedReshapedRenamedAndPlayed()
    {
        // A look at the strategy from the lineup must not leave that screen's copy of the team behind.
        Tap(OpenLineup().Editor.Formation);
        Save();
        Tap(Driver.Shown<LineupMenu>().Node.Find<Tabs>()!.Node.FindAll<Button>()[^1]);
        var screen = Driver.Shown<ProfileSterategy>();
        Tap(screen.AddProfiler);
        var formations = Driver.Shown<StrategyPopup>().FormationSelect;
        var locked = CardOf(formations.formationItems, "4411");
        formations.Scroll.Reveal(locked);
        Tap(locked);
        // Tapping a formation that is not yet bought leaves the new tactic, at index 1, on 4141;
        // only the tap after the purchase applies 4411.
        Assert.Equal("4141", Team.arrangeProfiles[1].Arrange.Formation);
        int coins = game.Profile.coin;
        Tap(locked.PurchaseButton);
        Assert.Equal(coins - locked.FormationData.Cost!.price, game.Profile.coin);
        Tap(locked);
        Save();

        var item = screen.ItemProfileSterategyCollection[1];
        Tap(item.buttonRename);
        var naming = Driver.Shown<NameProfileStrategy>();
        // Two letters are answered with a message box, while the three-letter name below is the
        // title found after the restart.
        naming.inputName.Text = "پر";
        Tap(naming.buttonConfirm);
        game.TapCaption("Message/OK");
        Driver.Run(1);
        naming.inputName.Text = "پرس";
        Save();
        Tap(item.btnSelect);

        game.Restart();
        Assert.Equal(["4141", "4411"], Team.arrangeProfiles.Select(tactic => tactic.Arrange.Formation));
        Assert.Equal("پرس", Team.ActiveProfile!.Title);
        Assert.True(Team.IsArrangeValid(withBench: true));
    }

    [Fact]
    public void LeavingTheStrategyForAnotherScreenAsksBeforeItSaves()
    {
        // Both answers run in one game, so NO must come first: it leaves mentality at 50, from
        // which one step in the second pass gives 71.
        foreach (var (answer, mentality) in new[] { ("Message/NO", 50), ("Message/YES", 71) })
        {
            Tap(OpenLineup().Editor.Formation);
            Tap(Driver.Shown<StrategyPopup>().Mentality.stepper.buttonNext);
            game.TapCaption("TeamTabLineup");
            game.TapCaption(answer);
            Driver.Run(1);
            Assert.False(game.Ui.HasActivePopup());
            game.Restart();
            Assert.Equal(mentality, Team.Strategy!.Mentality);
        }
    }

    [Fact]
    public void ATacticThatNamesALostCardIsRepairedAndSentWhenItIsPlayed()
    {
        var screen = game.Ui.ChangeMenu<ProfileSterategy>();
        Driver.Run(1);
        Tap(screen.AddProfiler);
        Save();
        // Noted before the card is removed, to be compared with the goalkeeper found after the
        // restart.
        string? keeper = Team.Arrange!.GetPost(PlayerPost.GK);
        Team.RemovePlayerPk(keeper!);
        Team.MakeArrange(null, justLineup: false);
        Tap(screen.ItemProfileSterategyCollection[1].btnSelect);

        game.Restart();
        Assert.Equal(1, Team.activeProfileId);
        Assert.NotEqual(keeper, Team.Arrange!.GetPost(PlayerPost.GK));
    }

    [Fact]
    public void AnAutomaticPickThatChangesNothingSaysSo()
    {
        var menu = OpenLineup();
        var toast = game.Ui.msg_InfoController;
        for (var tap = 0; tap < 2; tap++)
        {
            var team = menu.TeamClass!;
            var before = new ArrangeProfileClass();
            // A copy, since the pick may alter the active profile in place. The comparison below
            // has to go by value: by reference a copy would never equal its source, and the second
            // pass would fail.
            before.Clone(team.ActiveProfile!);
            Tap(menu.Editor.buttonAuto);
            bool same = team.ActiveProfile == before;
            // The second pick finds the lineup that the first one made.
            Assert.True(same || tap == 0);
            Assert.Equal(same, toast.Node.ActiveSelf);
            if (same)
                Assert.Equal(Kit.Entry("LineupAlreadyBest").Text, toast.Node.Find<Label>()!.PlainText);
            // Lets the toast run out, so that the next pass can't mistake an old one for its own.
            Driver.Run(3);
            Assert.False(toast.Node.ActiveSelf);
        }
    }

    [Fact]
    public void AStrongerCardOutsideTheListIsToldOfBesideTheAutomaticLineupAndLeadsToTheSquad()
    {
        var menu = OpenLineup();
        Assert.False(menu.outOfList.ActiveSelf);
        game.Back();
        Driver.Run(1);
        // A midfielder, whose squad tab is not the one that it opens on.
        var player = MetaHandler.Instance.PlayerDataControl.PlayerCollection.First(card =>
            card.PostType == PlayerPostType.Midfielder
        );
        string pk = game.OnServer(call => call.AddCard(call.Club, player.id, Rules.PlayerType.PRO, 90).Key);
        // The card was added on the server alone; the restart makes the game load it, and the menu
        // must be opened anew afterwards.
        game.Restart();

        menu = OpenLineup();
        Tap(menu.Editor.buttonAuto);
        // The automatic lineup draws on lineup and bench alone, so the card is still outside.
        Assert.False(menu.TeamClass!.IsPlayerInList(pk));
        Assert.True(menu.outOfList.ActiveInHierarchy);
        // One card is told of in the singular.
        Assert.Equal(Kit.Entry("OutOfListHintOne").Text, menu.outOfListHint.Text);
        Tap(menu.outOfList);
        var squad = Driver.Shown<SquadMenu>();
        Assert.Equal(PlayerPostType.Midfielder, squad.CurrentTabPostType);
        Assert.Contains(
            pk,
            squad.GetSquadUI(PlayerPostType.Midfielder)!.outOfListPlayerClass.ConvertAll(card => card.pk)
        );
    }

    static string PkOf(CirclePlayerCard token) => token.PlayerClass.pk;

    /// <summary>
    /// Single throws when the id is missing or appears twice, so a wrong list fails here and not at
    /// a later tap.
    /// </summary>
    static FormationItemUI CardOf(List<FormationItemUI> cards, string id) =>
        cards.Single(card => card.FormationData.Id == id);

    LineupMenu OpenLineup()
    {
        game.OpenTab(NameMenu.MyTeam);
        game.TapCaption("HubEditLineup");
        Driver.Run(1);
        return Driver.Shown<LineupMenu>();
    }

    /// <summary>
    /// The run after the tap gives its effects time to settle before the next step looks at them.
    /// </summary>
    void Tap(Element control)
    {
        Driver.Tap(control);
        Driver.Run(0.8f);
    }

    void Save()
    {
        game.TapCaption("SaveTactic");
        Driver.Run(1);
    }
}

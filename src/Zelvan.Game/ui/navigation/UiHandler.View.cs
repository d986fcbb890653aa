/*
 * Builds the tree of nodes that the rest of the class switches on and off, and fills its fields
 * through Ref. Menus and match are sibling nodes, so either can go off whole without touching the
 * popups. The popup node starts empty; its last child is what GetLastActivePopup reads.
 */
namespace Zelvan.Game;

partial class UiHandler
{
    /// <summary>
    /// Holds one node, the parent of both menu frames, so ChangeActiveUi hides the two together
    /// while the ground and the splash menu beside it stay.
    /// </summary>
    [Wired]
    List<Node> objs;

    // The layers, bottom to top. A box under the loading view could never be answered.
    protected override Element Build() =>
        new Node(
            new Node(
                Kit.Ground(),
                new Node(
                    new MainMenuController().Hidden().Ref(out MainMenuController),
                    new MiniGameMenuController().Hidden().Ref(out ClanMenuController)
                ).With(frames => objs = [frames]),
                new SplashMenu()
            )
                .Named("Menus")
                .Ref(out MenuRoot),
            new Node(
                new MatchRuner().Ref(out GameRoot),
                new SlotMachineManager().Hidden(),
                new EndWin().Hidden().Ref(out EndWin)
            )
                .Named("Match")
                .Ref(out MatchRoot),
            new Node().Named("Popups").Ref(out TransformParrentPopup),
            new BlockerHandler().Ref(out blocker),
            new Node([.. FlightPaths(), new RewardParticleManager()]).Named("Overlay").Ref(out Overlay),
            new TutorialHandler(),
            new FloatingDetailsWindowPanel(),
            new CancelerController().Ref(out CancelerController),
            new Loading().Hidden().Ref(out Loading),
            new MsgInfoController().Hidden().Ref(out msg_InfoController),
            new MsgBuyBetEnergyClass().Hidden().Ref(out MsgBuyBetEnergyClass),
            new MsgBoxFootball().Hidden().Ref(out MsgBox)
        );

    /// <summary>
    /// Zero-size markers that only give positions; being aligned to the centre and the top corners,
    /// they follow a change of window size.
    /// </summary>
    Element[] FlightPaths() =>
        [
            new Node().Size(0).At(Align.Center).Ref(out flightStart),
            new Node().Size(0).At(Align.TopLeft, 280, -40).Ref(out profileCorner),
            new Node().Size(0).At(Align.TopRight, -200, -40).Ref(out gemCorner),
        ];
}

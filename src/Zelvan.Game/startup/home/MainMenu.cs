/*
 * Builds the home page and brings its tiles up to date whenever Init runs. Build creates the tree
 * and, through Ref(out ...), fills the fields that Init works on, so it has to come first. Init
 * recalculates the energy, refreshes the tiles, and decides from the profile whether the club
 * offer, the win-pack button and its badge are seen. The world game has two tiles, one in the bet
 * tile's place and one in the side column, and ShowWorldGame chooses between them by whether the
 * bet tile is active.
 */
namespace Zelvan.Game;

/// <summary>The home page.</summary>
public sealed class MainMenu : BaseMenu
{
    [Wired]
    public LogisticGame LogisticGame;

    [Wired]
    internal OfferIconHandler OfferIconHandler;

    [Wired]
    internal Button clubOffer;

    [Wired]
    internal Button winPack;

    /// <summary>
    /// The badge on the winPack button. It is switched separately, because the event can be running
    /// while there is no prize to take.
    /// </summary>
    [Wired]
    internal Node winPackReady;

    [Wired]
    public PreviewPredictionGame PreviewPredictionGame;

    [Wired]
    public PreviewBetVNL PreviewBetVNL;

    [Wired]
    public PreviewGoalChance PreviewGoalChance;

    /// <summary>Beside the bet event's tile while that is shown.</summary>
    [Wired]
    public PreviewWorldGame PreviewWorldGame;

    /// <summary>In the bet event's place otherwise.</summary>
    [Wired]
    public PreviewWorldGame PreviewWorldGameFull;

    public override void Init()
    {
        base.Init();
        ProfileHandler.Instance.Profile.energyFill.ReCalc();
        LogisticGame.Init();
        OfferIconHandler.Init();
        // Needs both a finished tutorial and at least one gacha offer; with an empty offer list
        // the button stays away even for an experienced player.
        clubOffer.SetActive(
            ProfileHandler.Instance.Profile.isEndTutorial
                && MetaHandler.Instance.OfferDataControl.GetGachaOffers().Count > 0
        );
        // Has to run before ShowWorldGame below, which reads whether this tile is active. In the
        // other order the world game would be placed by the bet tile's state from the previous
        // visit.
        PreviewBetVNL.Init();
        PreviewPredictionGame.Init();
        PreviewGoalChance.Init();
        ShowWorldGame();
        winPack.SetActive(WinPack.IsRunning(ProfileHandler.Instance.Profile.winPack));
        winPackReady.SetActive(WinPack.CanTakePrize(ProfileHandler.Instance.Profile.winPack));
        this.FixedLayout(true);
    }

    /// <summary>The world game's tile, open or locked by the level; a level taken on this page opens it at once.</summary>
    public void ShowWorldGame()
    {
        // With the bet tile active, the pair is the side column's tile to show and the full one to
        // hide; otherwise the two change places. The state is read afresh on each call, so the
        // method can also be called by itself, without the rest of Init.
        var (shown, hidden) = PreviewBetVNL.Node.ActiveSelf
            ? (PreviewWorldGame, PreviewWorldGameFull)
            : (PreviewWorldGameFull, PreviewWorldGame);
        // Only the chosen tile is initialised. The other keeps whatever it last showed, which does
        // no harm while it is hidden, since it is initialised again when its turn comes.
        shown.Init();
        hidden.Node.SetActive(false);
    }

    /// <summary>
    /// PreviewWorldGameFull and winPackReady are hidden from the start, whereas clubOffer and
    /// winPack are not, so their visibility rests on Init having run. A new tile that Init must
    /// reach needs a field and a Ref here as well as its own call there.
    /// </summary>
    protected override Element Build() =>
        Page(
            NameMenu.Main,
            new Node(
                new LogisticGame(
                    new Row(
                        Theme.Gap,
                        new PreviewPredictionGame().Grow().Ref(out PreviewPredictionGame),
                        new PreviewBetVNL().Grow().Ref(out PreviewBetVNL),
                        // Shown only in the bet tile's place, so until the menu has looked, the bet tile keeps its room.
                        new PreviewWorldGame(isFull: true)
                            .Grow()
                            .Hidden()
                            .Ref(out PreviewWorldGameFull),
                        new Column(
                            6,
                            new PreviewGoalChance().Grow().Ref(out PreviewGoalChance),
                            new PreviewWorldGame().Grow().Ref(out PreviewWorldGame),
                            Kit.Tappable(
                                    Kit.Surface(
                                        new Row(
                                            6,
                                            Kit.Text("WinPackTile").Strong(Theme.SmallSize).Grow(),
                                            Kit.Icon("emoji:wrapped-gift", 20)
                                        ).Padded(10, 4)
                                    ),
                                    () => UiHandler.Instance.ChangeMenu<WinPack>()
                                )
                                // A rung's packs wait to be taken, as the goal-chance chip marks a match it can pay for.
                                .Holding(
                                    Kit.Box(Theme.Good, 6)
                                        .Size(12)
                                        .CenteredAt(Align.TopRight, -6, -6)
                                        .Hidden()
                                        .RefNode(out winPackReady)
                                )
                                .Grow()
                                .Ref(out winPack)
                        ).Width(164)
                    )
                ).Ref(out LogisticGame).Fill(),
                // In the fixture's empty corner, beside the cards of the opponent's stars.
                new Row(
                    12,
                    Kit.Tappable(
                            Kit.Box(
                                Theme.Well.WithAlpha(0.85f),
                                14,
                                Kit.Outline(Theme.Highlight, 14, 1.5f),
                                new Column(
                                    0,
                                    Kit.Icon("emoji:glowing-star", 44),
                                    Kit.Text("ClubOfferTitle").Strong(Theme.SmallSize)
                                ).Aligned(Align.Center)
                            ),
                            () => UiHandler.MainMenuController.ShowOffer()
                        )
                        .Size(92, 88)
                        .Ref(out clubOffer),
                    new PreviewInbox().Size(92, 88),
                    new OfferIconHandler().Ref(out OfferIconHandler)
                )
                    .At(Align.TopLeft, 522, -6)
                    .Floating()
            )
        );
}

/*
 * Lays out the friendly-match tile and, while doing so, fills the fields that Init, Refresh and
 * the energy methods work through. Build puts the fixture over the energy panel on the left and
 * the star cards over the optional tiles on the right. The helpers hand their controls back
 * through out arguments, so those methods need a built tree. Two opacity groups, one around the
 * opponent's club and one around his cards, let both fade apart from what surrounds them.
 */
namespace Zelvan.Game;

partial class LogisticGame
{
    /// <summary>
    /// Goes into both the cell size in Cards and the scale of the cards themselves; changing one
    /// use alone would leave cards that no longer fit their cells.
    /// </summary>
    const float CardScale = 0.92f;
    const float HintWidth = 220;

    internal KitButton buttonPlay;

    protected override Element Build()
    {
        // Has to exist before the tree is made: Fixture writes element 0 and Stars element 1
        // through out arguments, which would fail on a null array.
        opponentViews = new OpacityGroup[2];
        // The energy panel and the tiles share the height 112, which keeps the two bottom rows
        // level. Without tiles the column receives a null child.
        return new Row(
            Theme.Gap,
            new Column(Theme.Gap, Fixture().Grow(), EnergyPanel().Height(112)).Grow(),
            new Column(Theme.Gap, Stars().Grow(), tiles?.Height(112)).Width(494)
        );
    }

    /// <summary>
    /// The opponent's half stacks three states in one Node: his club, the search spinner, and a
    /// not-found notice with a retry button. Of these the notice alone starts hidden. The play
    /// button is not tied to these states; OnClick checks the energy, the opponent and the running
    /// search at each press.
    /// </summary>
    Element Fixture() =>
        Kit.Surface(
            new Image(Art.HeroPitch) { Fit = ImageFit.Stretch }
                .Dock(Align.Bottom, 280, 1.5f)
                .Floating(),
            new Column(
                8,
                // Narrow, so the home screen's offer icons in the corner leave it readable.
                new Column(
                    0,
                    Kit.Header("FriendlyTitle"),
                    Kit.Text("FriendlyHint").Muted().Wrapped().Width(HintWidth)
                ).Aligned(Align.Right),
                new Row(
                    0,
                    new Node(
                        Club(out currentTeam).Fading(out opponentViews[0]),
                        new Column(12, Kit.Spinner(), Kit.Text("FriendlySearching").Muted().Centered())
                            .Aligned(Align.Center)
                            .RefNode(out loading),
                        new Column(
                            12,
                            Kit.Empty("FriendlyNotFound", "emoji:magnifying-glass-tilted-left"),
                            Kit.Button("FriendlyRetry", Tone.Neutral, OnClick_RetryFind).Small().Width(180)
                        )
                            .Aligned(Align.Center)
                            .Hidden()
                            .RefNode(out RetryFind)
                    ).Grow(),
                    Kit.Label("VS").Strong(52).Tinted(Theme.Highlight).Shadowed().Centered().Width(90),
                    new Node(Club(out myTeam)).Grow()
                ).Grow(),
                Kit.Button("FriendlyPlay", Tone.Go, OnClick)
                    .WithIcon("emoji:soccer-ball")
                    .Size(300, 64)
                    .Ref(out buttonPlay)
            ).Aligned(Align.Top).Padded(new Edges(Theme.Padding, 16, Theme.Padding, 28))
        );

    /// <summary>
    /// The controller is created first because the Ref calls below write straight into its fields.
    /// The tap handler is passed as a method, since C# forbids a lambda from capturing an out
    /// parameter. Called once for each side, so the two clubs share no state.
    /// </summary>
    static Element Club(out ItemTeamOVR club)
    {
        club = new() { hastextColor = false };
        return new Column(
            2,
            Kit.Tappable(Kit.Picture().Size(136).Ref(out club.imgIconTeam), club.OnClick_ShowPorfile),
            Kit.PlainLabel().Heading().Centered().Shadowed().Ref(out club.txtNameTeam),
            Kit.PlainLabel().Muted().Centered().Ref(out club.txtCoachName),
            View.Gap(4),
            new Row(
                8,
                new TmpItemOVR(56).Ref(out club.ItemOvrPower),
                new TmpItemOVR(56).Ref(out club.ItemOvrRate)
            ).Aligned(Align.Center)
        )
            .Aligned(Align.Center)
            .Having(club);
    }

    /// <summary>
    /// The full notice, the prediction button and the countdown share one row, and ShowEnergy
    /// decides which are seen. With energy at 0 and not full, the button and the countdown show
    /// together; at 3 and not full, just the countdown.
    /// </summary>
    Element EnergyPanel()
    {
        // Kept in a local because it is needed twice: as a child of the countdown row and as the
        // text that ClockController writes to.
        var timeLeft = Kit.Label().Strong().Tinted(Theme.Highlight);
        return Kit.Surface(
            new Row(
                14,
                new Image(Art.Currency(CurrencyType.Energy)).Size(64),
                new Column(
                    10,
                    new Row(
                        12,
                        Kit.Text("FriendlyEnergy").Heading(),
                        Kit.Label().Heading().Grow().Ref(out txtCountEnergy),
                        Kit.Text("FriendlyEnergyFull").Muted().RefNode(out energyIsFull),
                        Kit.Button("FriendlyPlayPrediction", Tone.Quiet, OnClick_PredictionGame)
                            .Small()
                            .Hidden()
                            .RefNode(out predictionWhileEmpty),
                        new Row(8, Kit.Text("FriendlyNextEnergy").Muted(), timeLeft)
                            .Hidden()
                            .Having(new ClockController { txtTime = timeLeft }, out clockController)
                    ),
                    ProgresController.Segments(18).Ref(out progresEnergy)
                )
                    .Aligned(Align.Center)
                    .Grow()
            ).Padded(Theme.Padding, 8)
        );
    }

    /// <summary>
    /// Two grids lie in one Node: silhouettes first, the real cards over them. The silhouettes
    /// number one more than the lineup, which leaves a cell for the Another tile. That tile must
    /// stay last, so EnsureCardsAsync gives a new card its list index as sibling index: with cards
    /// at 0 to 2, card 3 takes place 3 and pushes Another to 4.
    /// </summary>
    Element Stars() =>
        Kit.Surface(
            new Column(
                12,
                Kit.Header("FriendlyStars"),
                new Node(
                    Cards([
                        .. Enumerable
                            .Range(0, LineupRules.Size + 1)
                            .Select(_ =>
                                Kit.Box(Theme.Plate, 20).Holding(new Image(Art.Silhouette).Tinted(Theme.Band).Size(72))
                            ),
                    ]),
                    Cards([
                            .. Kit.Rows(out tmpCardCharecterCollection, () => CardCharecters.Small(CardScale)),
                            Another(),
                        ])
                        .Fading(out opponentViews[1])
                ).Grow()
            ).Padded(Theme.Padding, 16)
        );

    /// <summary>
    /// Both grids come through here so that their cells coincide and a card covers its silhouette.
    /// </summary>
    static Grid Cards(Element[] cells) =>
        new Grid(CardCharecters.SmallSize * CardScale, 10, 4, cells).Aligned(Align.Center);

    /// <summary>
    /// Sits inside the fading group of the cards, so it fades together with them.
    /// </summary>
    Element Another() =>
        Kit.Tappable(
            Kit.Box(
                Theme.Band,
                Theme.ControlRadius,
                new Column(
                    8,
                    new Image(Glyphs.Swap).Size(40),
                    Kit.Text("FriendlyAnother").Strong(16).Centered()
                ).Aligned(Align.Center)
            ),
            OnClick_TestFind
        );
}

/*
 * Builds the panel for the event's day: the match list with its predict button, beside it the
 * energy, the opponent and the play button. Build creates the controls and hands them to the wired
 * fields, which the logic half of the class then fills and switches, so those fields are usable
 * only after Build has run. The notice for an ended event lies in the same node as the other two
 * surfaces and starts hidden.
 */
namespace Zelvan.Game;

partial class BetPredictDaily
{
    [Wired]
    internal List<ItemBetPredictDaily> ItemBetPredictDailyCollection;

    [Wired]
    ProgresController progresController;

    [Wired]
    ClockController clockEnergy;

    [Wired]
    internal Label txtCountEnergy;

    [Wired]
    internal Node NoPredict;

    [Wired]
    internal LocalizedText CountToPredict;

    /// <summary>
    /// Lies in one node with teamOpp; Ready shows one and hides the other, so the spinner stands
    /// where the club will appear.
    /// </summary>
    [Wired]
    Node loadingMatche;

    [Wired]
    internal ItemTeamOVR teamOpp;

    [Wired]
    internal KitButton buttonPlay;

    [Wired]
    internal KitButton buttonPredict;

    /// <summary>
    /// SetPreviewMatchContent switches this list and afterEnd in opposite directions; a new
    /// top-level surface must join one of them, or it stays visible in both states.
    /// </summary>
    [Wired]
    List<Node> beforeEnd;

    [Wired]
    List<Node> afterEnd;

    protected override Element Build()
    {
        // Made ahead of the tree because two places need the same label: the row displays it and
        // the ClockController writes to it through txtTime.
        var timeLeft = Kit.Label().Strong(Theme.MutedSize).Tinted(Theme.Highlight);
        var matches = Kit.Surface(
            new Column(
                10,
                Kit.Header("BetTodayMatches", Kit.Label().Muted().Bound(out CountToPredict)),
                new Node(
                    // Predictions that wait for their prize stay listed, so the list can outgrow the panel.
                    Kit.ScrollList(out _, Kit.Rows(out ItemBetPredictDailyCollection, () => new ItemBetPredictDaily())),
                    Kit.Empty("BetNoMatches", "emoji:soccer-ball").RefNode(out NoPredict)
                ).Grow(),
                Kit.Button("BetPredictButton", Tone.Neutral, OnClick_OpenPredictionPopup)
                    .WithIcon("emoji:crystal-ball")
                    .Height(56)
                    .Ref(out buttonPredict)
            ).Padded(Theme.Padding, 14)
        );
        var match = Kit.Surface(
                new Column(
                    10,
                    new Row(
                        10,
                        Kit.Text("BetMatch").Heading().Grow(),
                        Kit.Icon("emoji:high-voltage", 26),
                        Kit.Label().Strong().Ref(out txtCountEnergy)
                    ),
                    ProgresController.Segments(10).Height(14).Ref(out progresController),
                    new Row(6, Kit.Text("BetNextEnergy").Muted(), timeLeft).Having(
                        new ClockController { txtTime = timeLeft },
                        out clockEnergy
                    ),
                    new Node(
                        Club(out teamOpp),
                        new Column(8, Kit.Spinner(44), Kit.Text("FriendlySearching").Muted().Centered())
                            .Aligned(Align.Center)
                            .RefNode(out loadingMatche)
                    ).Grow(),
                    Kit.Button("BetPlay", Tone.Go, OnClick_PlayMatch)
                        .WithIcon("emoji:soccer-ball")
                        .Height(60)
                        .Ref(out buttonPlay)
                ).Padded(Theme.Padding, 14)
            )
            .Width(300);
        var over = Kit.Empty("BetEnded", "emoji:trophy");
        beforeEnd = [matches.Node, match.Node];
        afterEnd = [over.Node];
        return new Node(new Row(Theme.Gap, matches.Grow(), match), over.Hidden());
    }

    /// <summary>
    /// The club object must exist before the column is built, because its fields receive the
    /// controls and its own click handler is bound to the picture.
    /// </summary>
    static Element Club(out ItemTeamOVR club)
    {
        club = new() { hastextColor = false };
        return new Column(
            4,
            Kit.Tappable(Kit.Picture().Size(96).Ref(out club.imgIconTeam), club.OnClick_ShowPorfile),
            Kit.PlainLabel().Heading().Centered().Ref(out club.txtNameTeam),
            Kit.PlainLabel().Muted().Centered().Ref(out club.txtCoachName),
            new Row(
                8,
                new TmpItemOVR(48).Ref(out club.ItemOvrPower),
                new TmpItemOVR(48).Ref(out club.ItemOvrRate)
            ).Aligned(Align.Center)
        )
            .Aligned(Align.Center)
            .Having(club);
    }
}

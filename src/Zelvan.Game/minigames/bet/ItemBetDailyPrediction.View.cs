/*
 * Lays out one row of the predictions popup: kick-off and countdown, the teams around the result,
 * the player's prediction, the marks for its outcome, and a last slot for the edit button or the
 * prize. Several parts share one node and take turns there. Build sets no starting visibility for
 * them, so a row must go through Init, which together with the methods it calls decides what is
 * shown.
 */
namespace Zelvan.Game;

partial class ItemBetDailyPrediction
{
    [Wired]
    Image back;

    [Wired]
    Label date;

    [Wired]
    ClockController clockController;

    [Wired]
    internal CountryDisplay teamHome;

    [Wired]
    internal CountryDisplay teamAway;

    [Wired]
    internal Label result;

    /// <summary>
    /// Placeholder for a row with neither a prediction nor an edit in progress; it shares a node
    /// with prediction, and SetAnswer shows one of the two.
    /// </summary>
    [Wired]
    internal Label answer;

    [Wired]
    internal NumberBox numberBoxHome;

    [Wired]
    internal NumberBox numberBoxAway;

    /// <summary>Each score box carries its team's flag, since the boxes stand one above the other.</summary>
    [Wired]
    internal Image flagBoxHome,
        flagBoxAway;

    /// <summary>The two sides of the prediction, shown while it is edited and once it is sent.</summary>
    [Wired]
    Node prediction;

    /// <summary>
    /// SetAnswer hides the parent of each label, not the label, so Side must keep it directly
    /// inside the box that is to vanish; an extra wrapper would be hidden instead.
    /// </summary>
    [Wired]
    internal Label scoreHome,
        scoreAway;

    /// <summary>
    /// Takes over from the marks when there is no outcome to show; hidden while the edit button is
    /// available.
    /// </summary>
    [Wired]
    internal Label pendingResult;

    /// <summary>
    /// The node around the button. Init also reads its ActiveSelf to learn that the slot is in use
    /// and notReward must be hidden.
    /// </summary>
    [Wired]
    internal Node btnEdit;

    [Wired]
    internal KitButton btnEditButton;

    /// <summary>
    /// The three marks add up: one for the right winner, two for the goal difference, three for the
    /// exact score. A result of 3:2 against a predicted 2:1 lights done1 and done2. With none of
    /// these, faild shows alone.
    /// </summary>
    [Wired]
    Node done1;

    [Wired]
    Node done2;

    [Wired]
    Node done3;

    [Wired]
    Node faild;

    [Wired]
    internal Node btnTakeReward;

    [Wired]
    internal KitButton btnTakeRewardButton;

    [Wired]
    Label txtReward;

    [Wired]
    internal Label notReward;

    protected override Element Build()
    {
        // Shown by the column and written by the ClockController; after kick-off SetTimeStates
        // puts a fixed text into the same label through txtTime.
        var countdown = Kit.Label().Strong(Theme.MutedSize).Tinted(Theme.Highlight);
        numberBoxHome = new NumberBox();
        numberBoxAway = new NumberBox();
        // The boxes refer to each other, so both have to exist before either is linked and before
        // the tree places them.
        numberBoxHome.mirorBox = numberBoxAway;
        numberBoxAway.mirorBox = numberBoxHome;
        return Kit.Box(
                Theme.Plate,
                12,
                new Row(
                    12,
                    new Column(2, Kit.Label().Strong(Theme.MutedSize).Centered().Ref(out date), countdown.Centered())
                        .Aligned(Align.Center)
                        .Width(96)
                        .Having(new ClockController { txtTime = countdown }, out clockController),
                    new CountryDisplay().Ref(out teamHome),
                    Cell("BetResult", 80, Kit.Label().Heading().Centered().Ref(out result)),
                    new CountryDisplay().Ref(out teamAway),
                    Cell(
                        "BetYourPrediction",
                        160,
                        new Node(
                            Kit.Label().Heading().Centered().CenteredAt(Align.Center).Ref(out answer),
                            new Column(
                                4,
                                Side(flagBoxHome = new Image(), numberBoxHome, out scoreHome),
                                Side(flagBoxAway = new Image(), numberBoxAway, out scoreAway)
                            )
                                .Aligned(Align.Center)
                                .CenteredAt(Align.Center)
                                .RefNode(out prediction)
                        ).Size(150, 84)
                    ),
                    new Column(
                        2,
                        new Row(
                            2,
                            Kit.Icon("emoji:check-mark-button", 22).RefNode(out done1),
                            Kit.Icon("emoji:check-mark-button", 22).RefNode(out done2),
                            Kit.Icon("emoji:check-mark-button", 22).RefNode(out done3),
                            Kit.Icon("emoji:cross-mark", 22).RefNode(out faild)
                        ).Aligned(Align.Center),
                        Kit.Label().Muted().Centered().Ref(out pendingResult)
                    )
                        .Aligned(Align.Center)
                        .Width(96),
                    // The edit button and the prize take turns in one slot.
                    new Node(
                        new Node(Kit.Button("Edit", Tone.Go, OnClick_Edit).Small().Width(110).Ref(out btnEditButton))
                            .Size(110, 42)
                            .CenteredAt(Align.Center)
                            .RefNode(out btnEdit),
                        Kit.Button(Kit.Label().Ref(out txtReward), Tone.Price, OnClick_TakeReward)
                            .WithIcon("emoji:sports-medal")
                            .Small()
                            .Width(120)
                            .Ref(out btnTakeRewardButton)
                            .RefNode(out btnTakeReward),
                        Kit.Label().Muted().Centered().Ref(out notReward)
                    ).Size(120, 42)
                ).Padded(14, 8)
            )
            .Height(124)
            .Ref(out back);
    }

    /// <summary>A team's flag beside its score: the box while editing, else the score as sent.</summary>
    static Row Side(Image flag, NumberBox box, out Label score) =>
        new Row(
            4,
            flag.Size(24),
            box,
            Kit.Box(Theme.Well, 10, Kit.Label().Heading().Centered().Ref(out score)).Size(44, 40)
        ).Aligned(Align.Center);

    /// <summary>
    /// The fixed width keeps the columns aligned from row to row, whatever the value's length.
    /// </summary>
    static Column Cell(string caption, float width, Element value) =>
        new Column(4, Kit.Text(caption).Muted().Centered(), value).Aligned(Align.Center).Width(width);
}

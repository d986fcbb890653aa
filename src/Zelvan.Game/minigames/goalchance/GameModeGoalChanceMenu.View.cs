namespace Zelvan.Game;

partial class GameModeGoalChanceMenu
{
    const float RowCardScale = 0.8f;
    const float ShotCardScale = 1.1f;
    static readonly Vector2 GoalSize = new(416, 222);

    /// <summary>Where the match's clock stands under its score board, and the height of the minute that covers it.</summary>
    internal const float MatchClockFromTop = 84;
    const float MatchClockChip = 36;

    /// <summary>How far below the middle the comparison and the shot stand, clear of the minute above the stage.</summary>
    const float StageDrop = 44;

    [Wired]
    Label timeEvent;

    /// <summary>The stage of the comparison and the shot, which rises into its frame once the ability is found.</summary>
    [Wired]
    internal Node image;

    /// <summary>The frame that the stage fills; its height is how far the stage rises.</summary>
    [Wired]
    internal Node mask;

    [Wired]
    internal Node abilityWindow;

    [Wired]
    OpacityGroup abilityHeader;

    [Wired]
    internal List<ItemSelectionAbility> abilityRows = [];

    [Wired]
    internal Node playerWindow;

    [Wired]
    LocalizedText playerHeader;

    [Wired]
    OpacityGroup playerHeaderFade;

    [Wired]
    LocalizedText leftTitle;

    [Wired]
    LocalizedText rightTitle;

    [Wired]
    OpacityGroup leftTitleFade;

    [Wired]
    OpacityGroup rightTitleFade;

    [Wired]
    internal CardCharecters[] leftRow = new CardCharecters[Candidates];

    [Wired]
    internal CardCharecters[] rightRow = new CardCharecters[Candidates];

    /// <summary>Each row card's frame fades with its card.</summary>
    internal readonly OpacityGroup[] leftFades = new OpacityGroup[Candidates];
    internal readonly OpacityGroup[] rightFades = new OpacityGroup[Candidates];

    [Wired]
    internal CardCharecters bigLeft;

    [Wired]
    internal CardCharecters bigRight;

    /// <summary>The chosen ability's name and number under each large card.</summary>
    [Wired]
    internal ComparedAbility leftAbility;

    [Wired]
    internal ComparedAbility rightAbility;

    [Wired]
    Label txtDifrentValueAbility;

    internal string txtDifference => txtDifrentValueAbility.Text;

    [Wired]
    internal ChanceGachaController playerChance;

    /// <summary>The goal that grows in as the window hands over to the shot.</summary>
    [Wired]
    internal Node growingGoal;

    [Wired]
    internal Node playWindow;

    [Wired]
    LocalizedText myTitle;

    [Wired]
    LocalizedText oppTitle;

    [Wired]
    OpacityGroup myTitleFade;

    [Wired]
    OpacityGroup oppTitleFade;

    [Wired]
    internal Node shotGoal;

    [Wired]
    internal CardCharecters leftCard;

    [Wired]
    internal CardCharecters rightCard;

    [Wired]
    internal LocalizedText State;

    [Wired]
    internal ChanceGachaController playChance;

    /// <summary>The goal's cells, numbered as the server numbers them.</summary>
    [Wired]
    internal Image[] cells = new Image[GoalChanceCells.Count];

    /// <summary>The ball, or the keeper's gloves in defence, on the cell the player tapped.</summary>
    readonly Image[] struck = new Image[GoalChanceCells.Count];

    internal readonly CellPulse[] pulses = new CellPulse[GoalChanceCells.Count];

    Node tapHint = null!;

    protected override Element Build() =>
        new Node(
            new Image().Tinted(Theme.Ground.WithAlpha(0.9f)).Fill(),
            // Over the match's own clock, which would stand beside it as a second one, and clear of the score.
            Kit.Chip(Kit.Icon("emoji:stopwatch", 22), Kit.PlainLabel().Strong(24).Ref(out timeEvent))
                .Height(MatchClockChip)
                .CenteredAt(Align.Top, y: -MatchClockFromTop)
                .Named("Minute"),
            new Node(Kit.Surface().Fill().RefNode(out image))
                .Fill(new(Top: MatchClockFromTop + MatchClockChip / 2 + 8, Left: 24, Right: 24, Bottom: 16))
                .Ref(out mask),
            AbilityWindow().Hidden().RefNode(out abilityWindow),
            PlayerWindow().Hidden().RefNode(out playerWindow),
            PlayWindow().Hidden().RefNode(out playWindow)
        ).Fill();

    Node AbilityWindow()
    {
        var first = View.Template(() => new ItemSelectionAbility());
        abilityRows.Add(first);
        var rows = new Row(18, first).Aligned(Align.Center);
        return new Node(
            new Column(
                28,
                new Node(Kit.Text("SelectAbility").Strong(36).Centered()).Height(60).Fading(out abilityHeader),
                rows
            )
                .Aligned(Align.Center)
                .CenteredAt(Align.Center)
        ).Fill();
    }

    Node PlayerWindow()
    {
        var holders = new Node[2];
        return new Node(new Column(
                14,
                new Node(Kit.Label().Strong(32).Centered().Bound(out playerHeader))
                    .Height(48)
                    .Fading(out playerHeaderFade),
                // Left and right are the pitch's: the player's side stands where his team plays the half.
                new Row(
                    40,
                    CandidateRow(leftRow, leftFades, out leftTitle, out leftTitleFade),
                    CandidateRow(rightRow, rightFades, out rightTitle, out rightTitleFade)
                )
                    .LeftToRight()
                    .Aligned(Align.Center),
                // Room for the chosen abilities and their difference, which stand free below the cards.
                new Node().Height(110),
                new ChanceGachaController().Ref(out playerChance)
            ).Aligned(Align.Center).CenteredAt(Align.Center, y: -StageDrop), holders[0] = Holder(bigLeft = new CardCharecters(1f), 1f).Hidden(), holders[1] = Holder(bigRight = new CardCharecters(1f), 1f).Hidden(), new ComparedAbility().Ref(out leftAbility), new ComparedAbility().Ref(out rightAbility), Kit.PlainLabel().Strong(54).Centered().Width(140).Ref(out txtDifrentValueAbility), GoalPicture().Hidden().RefNode(out growingGoal)).Fill();
    }

    static Node Holder(CardCharecters card, float scale) =>
        new Node(card).Size(CardCharecters.Size.X * scale, CardCharecters.Size.Y * scale);

    static Column CandidateRow(
        CardCharecters[] row,
        OpacityGroup[] fades,
        out LocalizedText title,
        out OpacityGroup titleFade
    )
    {
        var frames = new Element[row.Length];
        for (int i = 0; i < row.Length; i++)
            frames[i] = Holder(row[i] = new CardCharecters(RowCardScale), RowCardScale)
                .Holding(new Image(Surfaces.Rounded(10)).Tinted(Color.Clear).Fill(-6))
                .Fading(out fades[i]);
        var cards = new Row(8, frames);
        // The title stands clear of the large card that takes a row card's place.
        return new Column(
            8 + CardCharecters.Size.Y * (1 - RowCardScale) / 2,
            new Node(Kit.Label().Strong(24).Centered().Bound(out title)).Height(34).Fading(out titleFade),
            cards
        ).Aligned(Align.Center);
    }

    static Image GoalPicture() =>
        Kit.Box(Theme.Well, 14, new Image(Art.GoalNet).Fill(10), Kit.Outline(Color.White, 14, 4))
            .Size(GoalSize.X, GoalSize.Y);

    Node PlayWindow()
    {
        var lines = new Element[2];
        for (int top = 0; top < 2; top++)
        {
            var line = new Element[3];
            for (int i = 0; i < 3; i++)
            {
                int index = top * 3 + i;
                var cell = Kit.Box(
                        Theme.Band,
                        8,
                        new Image(Art.GoalNet).Fill(),
                        new Image().Size(56).CenteredAt(Align.Center).Hidden().Ref(out struck[index])
                    )
                    .Size(128, 96)
                    .Having(new CellPulse { Enabled = false }, out pulses[index])
                    .Ref(out cells[index]);
                line[i] = Kit.Tappable(cell, () => OnGoal(index)).Named($"Cell{index}");
            }
            lines[top] = new Row(6, line);
        }
        var goal = new Column(6, lines);
        return new Node(
            new Column(
                16,
                new ChanceGachaController().Ref(out playChance),
                new Row(
                    30,
                    new Column(
                        8,
                        new Node(Kit.Label().Strong(24).Centered().Bound(out myTitle))
                            .Height(34)
                            .Fading(out myTitleFade),
                        Holder(leftCard = new CardCharecters(ShotCardScale), ShotCardScale)
                    ).Aligned(Align.Center),
                    new Node(
                        Kit.Box(Theme.Well, 14, Kit.Outline(Color.White, 14, 4), goal.Padded(10))
                            .Size(GoalSize.X, GoalSize.Y)
                    )
                        .Size(GoalSize.X, GoalSize.Y)
                        .RefNode(out shotGoal),
                    new Column(
                        8,
                        new Node(Kit.Label().Strong(24).Centered().Bound(out oppTitle))
                            .Height(34)
                            .Fading(out oppTitleFade),
                        Holder(rightCard = new CardCharecters(ShotCardScale), ShotCardScale)
                    ).Aligned(Align.Center)
                )
                    .LeftToRight()
                    .Aligned(Align.Center),
                new Node(Kit.Text("GoalChanceTap").Muted().Centered().RefNode(out tapHint)).Height(30),
                new Node(Kit.Label().Strong(44).Centered().Bound(out State)).Height(64)
            )
                .Aligned(Align.Center)
                .CenteredAt(Align.Center, y: -StageDrop)
        ).Fill();
    }
}

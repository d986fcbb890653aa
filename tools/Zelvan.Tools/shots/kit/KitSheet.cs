/*
 * Lays out the kit's controls with fixed sample values, in two arrangements. Built as a component,
 * the sheet shows a row of player cards above a prize popup and a panel of controls, and it hands
 * out its name field so that a caller can type into it. Pieces is static and needs no players: it
 * puts the table, the inputs and the tiles side by side.
 */
namespace Zelvan.Tools;

/// <summary>The cards and the kit on one page, to judge the look by.</summary>
sealed class KitSheet(List<PlayerClass> players) : Component
{
    /// <summary>
    /// Set by Controls while Build runs, so it is null until the sheet has been built.
    /// </summary>
    InputField nameField = null!;

    public InputField Field => nameField;

    /// <summary>What the sheet has no room for.</summary>
    public static Element Pieces() =>
        new Node(new Row(Theme.Gap, Table().Grow(), Inputs().Grow(), Tiles().Grow()).Height(340));

    /// <summary>
    /// The cards take the height that the lower row, fixed at 352, leaves them.
    /// </summary>
    protected override Element Build() =>
        new Column(
            Theme.Gap,
            new Row(Theme.Gap, [.. players.Select(Card)]).LeftToRight().Aligned(Align.Center).Grow(),
            new Row(Theme.Gap, Prize().Grow(), Controls().Grow()).Height(352)
        );

    /// <summary>
    /// The caption comes from the card's place and not from the player: index 0 reads Bronze, index
    /// 1 the value after it. The list must therefore be in the order of PlayerRarity, with one
    /// player for each.
    /// </summary>
    static Element Card(PlayerClass player, int index) =>
        new Column(
            8,
            new CardCharecters().With(card => card.Init(player)),
            Kit.Text($"{PlayerRarity.Bronze + index}").Muted().Centered()
        );

    static Element Table() =>
        Kit.Panel(
            Kit.Header("Kit/Table", Kit.Text("Kit/Points").Muted()),
            Kit.ScrollList(out _, [.. Enumerable.Range(1, 8).Select(Line)]).Grow()
        );

    /// <summary>
    /// Points fall by two a rank: 20 - 2 * 1 = 18 for the first line, 20 - 2 * 8 = 4 for the
    /// eighth. Rank 2 alone carries the mark of the player's own club; the others hold null.
    /// </summary>
    static Element Line(int rank) =>
        Kit.ListRow(
                Kit.Label($"{rank}").Strong().Width(20),
                Kit.Icon("emoji:shield", 32),
                Kit.Text("Kit/Club").Grow(),
                Kit.Label($"{20 - 2 * rank}").Strong()
            )
            .Holding(rank == 2 ? Kit.OwnMark() : null);

    /// <summary>
    /// The counters are built as arguments of the row, so gems and energy are already assigned when
    /// the row's With fills in their texts. Only the gem counter is given an action, and that one
    /// does nothing.
    /// </summary>
    static Element Inputs() =>
        Kit.Panel(
            new Row(
                10,
                Kit.Counter(new Image("emoji:gem-stone"), out var gems, () => { }),
                Kit.Counter(new Image("emoji:high-voltage"), out var energy),
                View.Spacer(),
                Kit.Spinner(32)
            ).With(_ => (gems.Text, energy.Text) = ("240", "8/10")),
            new Row(8, Kit.Text("Kit/Sound").Grow(), Kit.Switch(true)),
            Kit.Slider().With(slider => slider.Value = 0.6f),
            Kit.Dropdown().With(list => list.SetOptions([new("4-4-2"), new("4-3-3"), new("3-5-2")])),
            Kit.Chip(Kit.Label("74").Heading().Tinted(Theme.Highlight), Kit.Text("Kit/Power").Muted())
        );

    /// <summary>
    /// The badge's count and the bar's fill are set in With, after the out variables have been
    /// assigned. The bar stands at three quarters.
    /// </summary>
    static Element Tiles() =>
        new Column(
            Theme.Gap,
            Kit.Tile("emoji:wrapped-gift", "Kit/Quests", null, Kit.Text("Kit/Waiting").Muted())
                .Holding(Kit.Badge(out var count).CenteredAt(Align.TopLeft, 22, -22).With(_ => count.Text = "1"))
                .Grow(),
            Kit.Tile(
                    "emoji:clipboard",
                    "Kit/Morale",
                    null,
                    View.Gap(8),
                    Kit.Bar(out var ready, height: 10).With(_ => ready.FillAmount = 0.75f)
                )
                .Grow()
        );

    /// <summary>
    /// Closing does nothing here, so the panel stays on the sheet; the button only shows a toast.
    /// </summary>
    static Element Prize() =>
        new PopupPanel(
            "Kit/Prize",
            () => { },
            [
                new Row(
                    Theme.Gap,
                    Reward("emoji:coin", "+1,250", "Kit/Coin"),
                    Reward("emoji:gem-stone", "+5", "Kit/Gem"),
                    Reward("emoji:star", "+40", "Kit/Credit")
                ).Aligned(Align.Center),
                View.Gap(0),
                Kit.Button("Kit/Take", Tone.Go, () => Toast.Show(Kit.Entry("Kit/Waiting").Text)).Width(240),
            ]
        );

    /// <summary>
    /// The amount is passed to Label as it reads, while the name is a key for Text. The fixed size
    /// keeps the prizes alike, however long their texts are.
    /// </summary>
    static Element Reward(string icon, string amount, string name) =>
        Kit.Showcase(
                new Column(
                    2,
                    Kit.Icon(icon, 62),
                    Kit.Label(amount).Heading().Centered(),
                    Kit.Text(name).Muted().Centered()
                ).Aligned(Align.Center)
            )
            .Size(128, 144);

    /// <summary>
    /// An instance method, unlike the other sections, because it stores the name field. The buttons
    /// get null for their action, and one is made not interactable to show that state. The fact and
    /// the bar under it agree: 4/5 is a fill of 0.8.
    /// </summary>
    Element Controls() =>
        Kit.Surface(
            new Column(
                22,
                new Row(
                    14,
                    Kit.Button("Kit/Confirm", Tone.Go, null),
                    Kit.PriceButton("emoji:gem-stone", out var price, null).With(_ => price.Text = "120"),
                    Kit.Button("Kit/Details", Tone.Neutral, null),
                    Kit.Button("Kit/Sell", Tone.Danger, null)
                ),
                new Row(
                    14,
                    Kit.Button("Kit/Locked", Tone.Go, null).With(button => button.Interactable = false),
                    Kit.Field(out nameField, "Kit/ClubName").Grow()
                ),
                new Tabs("Kit/Attack", "Kit/Midfield", "Kit/Defence", "Kit/Goal"),
                new Column(
                    4,
                    Kit.Fact("Kit/Morale", out var morale).With(_ => morale.Text = "4/5"),
                    Kit.Bar(out var fill).With(_ => fill.FillAmount = 0.8f)
                )
            ).Padded(24)
        );
}

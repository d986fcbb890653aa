/*
 * Builds the slot machine's screen and fills the fields that the other parts of the class work
 * with. Build lays the match board on the left and the machine panel on the right, and Machine
 * stacks the menu, reels, help line, buttons and messages in one column. Reel and SpinButton
 * create their pieces and store them in fields on the way, so these fields are usable only after
 * Build has run. Several nodes start hidden and are switched on later, when a spin or a tap calls
 * for them.
 */
namespace Zelvan.Game;

partial class SlotMachineManager
{
    const float PanelWidth = 560;

    /// <summary>
    /// Holds three nulls until Build runs; Reel fills the places from left to right.
    /// </summary>
    [Wired]
    SlotCard[] slots = new SlotCard[3];

    /// <summary>
    /// The kinds a reel can show. None has a special picture, so SetIconCombo falls back to the
    /// plain sprite for them. There is one Penalty card, while the answer tells PenaltyGoal from
    /// PenaltySave.
    /// </summary>
    SlotData[] availableCards =
    [
        Card(SlotMachineCardType.Calory, CurrencyType.Calory),
        Card(SlotMachineCardType.Calories, CurrencyType.Calories),
        Card(SlotMachineCardType.ClanEnergy, CurrencyType.ClanEnergy),
        Card(SlotMachineCardType.Gloves, CurrencyType.Gloves),
        Card(SlotMachineCardType.Possession, CurrencyType.Possession),
        new(SlotMachineCardType.Penalty, Sprites.Get("emoji:goal-net")),
    ];

    /// <summary>
    /// An empty node whose position is the meeting point of the three cards in a combo.
    /// </summary>
    [Wired]
    Node centerPoint;

    [Wired]
    internal TopMenuSlotMachineUI topMenuSlotMachineUI;

    [Wired]
    Node parentCombo;

    [Wired]
    Image comboCenterUI;

    [Wired]
    Label txtHelp;

    /// <summary>
    /// The halo behind the help text: ScalePop shows it and the reward flights start from it.
    /// </summary>
    [Wired]
    Node effectTackOnHelp,
        parentHelp,
        parentMultiplier;

    [Wired]
    internal Image btnPlay;

    [Wired]
    internal AutoSpinButton autoSpin;

    [Wired]
    internal KitButton btnMultiplier,
        btnBack;

    [Wired]
    internal ItemMatchLeague ItemMatchLeague;

    [Wired]
    MsgMultiplierBox MsgMultiplierBox;

    [Wired]
    Label txtMultiplier;

    [Wired]
    InfoBoxMultiplierSlot InfoBoxMultiplierSlot;

    [Wired]
    internal MatchSlotUI matchSlotUI;

    static SlotData Card(SlotMachineCardType type, CurrencyType currency) => new(type, Art.Currency(currency));

    // Over the pitch, which the camera has pushed to the left: the board there, the machine on the right.
    protected override Element Build()
    {
        (IsMainMenu, IsActiveMenu, isAnim, HideTopMenu) = (false, false, false, false);
        return new Node(
            new MatchSlotUI().Fill(new(Right: PanelWidth + 24)).Ref(out matchSlotUI),
            Kit.IconButton(Glyphs.Left, Tone.Neutral, OnnClick_Back)
                .Size(64, 50)
                .At(Align.BottomLeft, 16, 16)
                .Ref(out btnBack),
            Machine().Dock(Align.Right, PanelWidth, new(0, 14, 16, 14)),
            new Node(new Image(Sprites.Get("emoji:sparkles")).Size(150).Ref(out comboCenterUI))
                .Size(160)
                .CenteredAt(Align.Right, -PanelWidth / 2 - 16, 60)
                .RefNode(out parentCombo)
        ).Fill();
    }

    Element Machine() =>
        Kit.Surface(
            new Column(
                14,
                new TopMenuSlotMachineUI().Ref(out topMenuSlotMachineUI),
                Kit.Well(
                        new Row(16, Reel(0), Reel(1), Reel(2)).Aligned(Align.Center).Fill(),
                        new Node().Size(0).CenteredAt(Align.Center).RefNode(out centerPoint)
                    )
                    .Height(236),
                new Node(
                    new Image(Surfaces.Halo(60))
                        .Tinted(Theme.Highlight.WithAlpha(0.5f))
                        .Size(220, 90)
                        .CenteredAt(Align.Center)
                        .Hidden()
                        .RefNode(out effectTackOnHelp),
                    Kit.Label().Strong(30).Tinted(Theme.Highlight).Shadowed().Centered().Fill().Ref(out txtHelp)
                )
                    .Height(64)
                    .RefNode(out parentHelp),
                new Node(
                    new Row(
                        14,
                        SpinButton().Grow(),
                        new Node(
                            Kit.Button(Kit.Label("x1").Ref(out txtMultiplier), Tone.Neutral, OnClick_AddMultiplier)
                                .Fill()
                                .Ref(out btnMultiplier),
                            new InfoBoxMultiplierSlot()
                                .CenteredAt(Align.Top, y: 24)
                                .Hidden()
                                .Ref(out InfoBoxMultiplierSlot)
                        )
                            .Width(120)
                            .RefNode(out parentMultiplier)
                    ).Fill()
                ).Height(72),
                new Node(new MsgMultiplierBox().CenteredAt(Align.Center).Hidden().Ref(out MsgMultiplierBox)).Height(44),
                new ItemMatchLeague(barWidth: 220, sideShirts: false, nameLines: 3).Hidden().Ref(out ItemMatchLeague)
            ).Padded(Theme.Padding, 16)
        );

    /// <summary>
    /// The assignment is also the value, so the same card goes into the array and into the layout.
    /// </summary>
    Element Reel(int index) => (slots[index] = new SlotCard());

    Element SpinButton()
    {
        var normal = Surfaces.Shaded(Tone.Go, Theme.ControlRadius);
        // The image is both the btnPlay field and the buttonImage of AutoSpinButton, so a change
        // made through either shows on the same button.
        var image = new Image(normal).Fill().Ref(out btnPlay);
        var title = Kit.Label().Strong(28).Tinted(Tone.Go.Ink).Centered().Fill();
        var spin = new AutoSpinButton
        {
            slotMachine = this,
            buttonImage = image,
            txtState = title,
            normalSprite = normal,
            autoActiveSprite = Surfaces.Shaded(Tone.Danger, Theme.ControlRadius),
            disabledSprite = Surfaces.Shaded(Tone.Off, Theme.ControlRadius),
            normalText = Kit.Entry("ClanGame/SpinAttack").Text,
            autoActiveText = Kit.Entry("ClanGame/SpinStop").Text,
            disabledText = Kit.Entry("ClanGame/SpinAttacking").Text,
        };
        autoSpin = spin;
        // The edge is inset at the top and the face at the bottom by the same depth. Both are thus
        // equally tall, and the edge shows as a strip below the face.
        var edge = new Image(Surfaces.Rounded(Theme.ControlRadius))
            .Tinted(Tone.Go.Edge)
            .Fill(new(Top: Theme.ButtonDepth));
        spin.buttonEdge = edge;
        var face = new Node(image.Holding(title)).Fill(new(Bottom: Theme.ButtonDepth));
        // Set after the face exists, since it wraps the image and title created above. It covers
        // the face without the edge, so the two can be moved apart.
        spin.buttonTransform = face.Node;
        // Both behaviours sit on the outer node, which holds edge and face together. Its height of
        // 64 includes the depth of the edge.
        return new Node(edge, face).Having(spin).Having(new SlotSpinButton()).Height(64);
    }
}

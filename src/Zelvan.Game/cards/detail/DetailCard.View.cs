/*
 * Lays out the card detail dialog in three columns: the card in its showcase, the facts about the
 * player, and the level with abilities and prices. Build runs the column methods, whose out
 * parameters and Ref calls fill the wired fields, so the rest of the class can use those fields
 * once the dialog is built. The small helpers pair labels with an ItemValue, through which the
 * values are later set or animated.
 */
namespace Zelvan.Game;

partial class DetailCard
{
    /// <summary>Where the card waits, beyond the edge of its showcase.</summary>
    const float HiddenCardX = 280;

    [Wired]
    internal CardCharecters CardCharecter;

    [Wired]
    internal ItemValue Age,
        Height,
        Weight,
        Foot,
        Nationality,
        Club,
        MainPost,
        OtherPosts;

    [Wired]
    internal ItemValue PlayerType,
        PlayerRarity,
        PlayerPower,
        PlayerRate;

    [Wired]
    internal KitButton sellButton,
        levelupButton,
        numberButton;

    [Wired]
    Image Flag,
        ClubLogo,
        LeftFoot,
        RightFoot;

    /// <summary>
    /// The texts inside the two price buttons, filled by ShowPrice with an icon and an amount.
    /// </summary>
    [Wired]
    LocalizeStringEventUI SellPrice,
        LevelupPrice;

    /// <summary>
    /// The sparks are built hidden and switched on by AnimationUpgrade, while pivot_Parametr starts
    /// as an empty column below the ability tabs.
    /// </summary>
    [Wired]
    Node particle,
        pivot_Parametr;

    [Wired]
    PlayerPostUI Post;

    [Wired]
    Tabs tabs;

    /// <summary>
    /// The dialog is built with a null title, and its title label serves for the player's name.
    /// </summary>
    Label PlayerName => Panel.Title;

    /// <summary>
    /// Rich text is off so that markup characters in a name appear as typed and cannot change the
    /// title's look.
    /// </summary>
    protected override Element Build() =>
        Dialog(null, 1120, new Row(Theme.Gap, Showcase().Width(288), Identity().Grow(), Level().Grow()).Height(470))
            .With(_ => PlayerName.RichText = false);

    /// <summary>
    /// The ItemValue is attached to the row's own node and points at its two labels, so setting the
    /// value writes straight into the row.
    /// </summary>
    static ItemValue AbilityRow() =>
        Kit.ListRow(Kit.Label().Grow().Ref(out var title), Kit.Label().Strong(22).Ref(out var value))
            .Height(46)
            .Node.Attach(new ItemValue { txtTitle = title, txtValue = value });

    /// <summary>
    /// Icons follow the text in the same row, and because the text grows they end up at the right
    /// edge.
    /// </summary>
    static Element Fact(string key, out ItemValue fact, params Element[] icons) =>
        new Row(8, [ItemValue.Titled(key).Grow().Ref(out fact), .. icons]).Height(32);

    /// <summary>A fact whose value may be long: the value shrinks to fit beside its title, never the title.</summary>
    static Element LongFact(string key, out ItemValue fact) =>
        new Row(
            8,
            Kit.Label().Muted().Bound<LocalizedText>(out _, key).Ref(out var title),
            Kit.Label().Strong().Grow().With(value => value.Alignment = Align.Left).Ref(out var value)
        )
            .Height(32)
            .Having(new ItemValue { txtTitle = title, txtValue = value }, out fact);

    /// <summary>
    /// The caption is fixed text outside the ItemValue, which gets no title label here; code using
    /// a tile should set its value alone.
    /// </summary>
    static Element Tile(string key, float font, out ItemValue tile) =>
        Kit.Well(
                new Column(
                    0,
                    Kit.Label().Strong(font).Centered().Ref(out var value),
                    Kit.Text(key).Muted().Centered()
                ).Aligned(Align.Center)
            )
            .Having(new ItemValue { txtValue = value }, out tile)
            .Grow();

    /// <summary>
    /// Clipping keeps the card unseen while it waits at HiddenCardX: the column is 288 wide, so 280
    /// from the centre lies well past the edge at 144. The sparks are cut off at the same border.
    /// </summary>
    Column Showcase() =>
        new(
            12,
            Kit.Showcase(
                    new CardCharecters { IsAnimShowDetail = true }
                        .Scaled(CardCharecters.DetailScale)
                        .At(Align.Center)
                        .Floating()
                        .Ref(out CardCharecter)
                        // It is shown in full already, so a tap has nothing to open.
                        .With(card => card.SetEvent(() => { })),
                    new Particles(Art.Spark)
                    {
                        Burst = 40,
                        PerSecond = 60,
                        ParticleSize = 30,
                        Velocity = new(0, 120),
                    }
                        .Tinted(Theme.Highlight)
                        .Hidden()
                        .RefNode(out particle)
                )
                .Clipped()
                .Grow(),
            Kit.Button(Kit.Label(), Tone.Neutral, OnClick_EditShirtNumber)
                .WithIcon("emoji:t-shirt")
                .Ref(out numberButton)
        );

    /// <summary>
    /// Both feet use one shoe picture, the right one mirrored by a scale of -1 on X. OtherPosts
    /// takes LongFact since a card may list several posts.
    /// </summary>
    Column Identity() =>
        new(
            6,
            new Row(8, Tile("Age", 22, out Age), Tile("Height", 22, out Height), Tile("Weight", 22, out Weight)).Height(
                72
            ),
            Fact("Nationality", out Nationality, Kit.Picture().Size(28).Ref(out Flag)),
            Fact("Club", out Club, Kit.Picture().Size(28).Ref(out ClubLogo)),
            Fact(
                "PreferredFoot",
                out Foot,
                Kit.Icon("emoji:running-shoe", 26).Ref(out RightFoot).With(shoe => shoe.Node.Scale = new(-1, 1, 1)),
                Kit.Icon("emoji:running-shoe", 26).Ref(out LeftFoot)
            ),
            Fact("MainPost", out MainPost),
            LongFact("OtherPosts", out OtherPosts),
            new PlayerPostUI().Grow().Ref(out Post)
        );

    /// <summary>
    /// The first tab shows the main abilities through OnOrginal and the other the secondary ones
    /// through OnSubsidiary. The strip's order and the index test must stay in step.
    /// </summary>
    Column Level() =>
        new(
            8,
            new Row(8, Tile("OvrCard", 32, out PlayerRate), Tile("PowerCard", 32, out PlayerPower)).Height(88),
            Fact("PlayerRarity", out PlayerRarity),
            Fact("PlayerType", out PlayerType),
            new Tabs("MainAbilities", "SecondaryAbilities")
                .Ref(out tabs)
                .With(strip => strip.Picked += index => (index == 0 ? (Action)OnOrginal : OnSubsidiary)()),
            new Column(6).Grow().RefNode(out pivot_Parametr),
            new Row(
                10,
                PriceButton(Tone.Go, out LevelupPrice, OnClick_LevelupPlayer).Ref(out levelupButton),
                PriceButton(Tone.Danger, out SellPrice, OnClick_SellPlayer).Ref(out sellButton)
            )
        );

    /// <summary>
    /// The button's label is bound to the localised text handed out as price, so ShowPrice can
    /// rewrite it without touching the button. The side padding keeps a long price off the rounded
    /// ends.
    /// </summary>
    static KitButton PriceButton(Tone tone, out LocalizeStringEventUI price, Action onClick) =>
        Kit.Button(Kit.Label().Bound(out price), tone, onClick).Grow().With(button => button.Content.Padded(10, 0));
}

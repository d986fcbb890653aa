/*
 * Lays out the crafting screen as one row: the rules panel, the card slots with their buttons, and
 * the post currency panel. Build fills the two widget dictionaries, then calls Rules, Slots and
 * PostPanel, which store the nodes they make in the fields here. Init and the methods it calls
 * work on those fields, so Build has to run first. Slots leaves its two rows empty; GetParentCard
 * and FixedPositionCard put the card slots in them later.
 */
namespace Zelvan.Game;

partial class CraftingMenu
{
    const float SidePanelWidth = 300;

    readonly List<ItemParentCardCraft> parentCardCollection = [];
    readonly Dictionary<CurrencyPostType, ItemPostCrafting> ItemPostPlayer = [];
    readonly Dictionary<PlayerRarity, ItemValue> RequiredWidgets = [];

    [Wired]
    Image backGround;

    [Wired]
    Label txtTitle,
        txtValueUpgrade;

    [Wired]
    Node horizontalTop,
        horizontalBottom,
        parentcurrencyPost,
        RightPanel,
        center,
        parentRules,
        parentValues,
        particleUpgradeOnCard;

    [Wired]
    internal RoleChanceCrafting RoleChanceCrafting;

    [Wired]
    UpgradeCardPreviewUI upgradeCardPreview;

    /// <summary>
    /// The names do not all match the titles: ItemRIK is shown under the title key SEM.
    /// </summary>
    [Wired]
    internal ItemValue itemCountPlayer,
        itemAverageRate,
        ItemAMT,
        ItemRIK,
        ItemPRO;

    [Wired]
    internal KitButton btnCraft,
        btnAutoSelect,
        btnDelete,
        btnUpgrade;

    /// <summary>
    /// Slots points this at the same button as btnDelete, so a change made through either field
    /// shows on that one button.
    /// </summary>
    [Wired]
    KitButton deleteChangeStateUi;

    /// <summary>
    /// Build adds DEF, MID and ATT as keys; another line, or a call before Build, throws
    /// KeyNotFoundException.
    /// </summary>
    internal ItemPostCrafting PostSlot(CurrencyPostType line) => ItemPostPlayer[line];

    protected override Element Build()
    {
        // Both dictionaries must be full before the panels are made below: Rules spreads
        // RequiredWidgets.Values and PostPanel walks ItemPostPlayer at that moment, so a widget
        // added later would not be on screen. Add throws on a key already there, so Build can run
        // just once per instance.
        foreach (var line in (CurrencyPostType[])[CurrencyPostType.DEF, CurrencyPostType.MID, CurrencyPostType.ATT])
            ItemPostPlayer.Add(line, new ItemPostCrafting());
        foreach (var rarity in ShownRarities)
            RequiredWidgets[rarity] = ItemValue.Titled($"CraftingNeed{rarity}");
        var content = new Row(
            Theme.Gap,
            Rules().Width(SidePanelWidth).RefNode(out RightPanel),
            Slots().Grow().RefNode(out center),
            PostPanel().Width(SidePanelWidth).RefNode(out parentcurrencyPost)
        );
        return FullScreen(
            NameMenu.Crafting,
            null,
            new Node(
                Kit.Glow(Color.Clear).Fill().Ref(out backGround),
                Kit.Label()
                    .Strong(28)
                    .Height(FrameLayout.TopBarHeight - 8)
                    .At(Align.TopLeft, 96, FrameLayout.TopBarHeight - 8)
                    .Ref(out txtTitle),
                content.Fill()
            )
        );
    }

    /// <summary>
    /// The type chances sit in parentValues, apart from parentRules, so SetDefult can hide them and
    /// leave the rules standing.
    /// </summary>
    Element Rules() =>
        Kit.Panel(
            Kit.Header("CraftingRules"),
            new Column(
                4,
                [
                    itemCountPlayer = ItemValue.Titled("CraftingCount"),
                    itemAverageRate = ItemValue.Titled("CraftingAverage"),
                    .. RequiredWidgets.Values,
                ]
            ).RefNode(out parentRules),
            new Column(
                12,
                Kit.Divider(),
                Kit.Header("CraftingTypeChance"),
                new Column(
                    4,
                    ItemAMT = ItemValue.Titled("AMT"),
                    ItemRIK = ItemValue.Titled("SEM"),
                    ItemPRO = ItemValue.Titled("PRO")
                )
            ).RefNode(out parentValues),
            new UpgradeCardPreviewUI().Hidden().Ref(out upgradeCardPreview)
        );

    /// <summary>
    /// The lower row stays hidden until FixedPositionCard meets a recipe of five or more cards.
    /// </summary>
    Element Slots() =>
        new Column(
            Theme.Gap,
            new Node(
                new Column(
                    Theme.Gap,
                    new Row(Theme.Gap).Aligned(Align.Center).RefNode(out horizontalTop),
                    new Row(Theme.Gap).Aligned(Align.Center).Hidden().RefNode(out horizontalBottom)
                )
                    .Aligned(Align.Center)
                    .Fill(),
                new Node().Hidden().RefNode(out particleUpgradeOnCard)
            ).Grow(),
            new Row(
                10,
                Kit.Button("CraftingCraft", Tone.Go, OnClick_Crafte).Width(170).Ref(out btnCraft),
                Kit.Button("CraftingAuto", Tone.Neutral, OnClick_AutoSelect).Small().Width(150).Ref(out btnAutoSelect),
                Kit.Button("CraftingClear", Tone.Danger, OnClick_Delete)
                    .Small()
                    .Width(120)
                    .Ref(out btnDelete)
                    .With(button => deleteChangeStateUi = button),
                Kit.Button(Kit.Label().Ref(out txtValueUpgrade), Tone.Neutral, () => OnClick_Upgrade(false))
                    .Small()
                    .Width(140)
                    .Hidden()
                    .Ref(out btnUpgrade)
            )
                .Aligned(Align.Center)
                .Height(Theme.ControlHeight)
        );

    /// <summary>
    /// RoleChanceCrafting is inside this panel, so it disappears with the post slots when SetDefult
    /// turns parentcurrencyPost off.
    /// </summary>
    Element PostPanel() =>
        Kit.Panel(
            Kit.Header("CraftingPostCurrency"),
            new Column(8, [.. ItemPostPlayer.Select(entry => (Element)entry.Value)]),
            Kit.Divider(),
            new RoleChanceCrafting().Ref(out RoleChanceCrafting)
        );
}

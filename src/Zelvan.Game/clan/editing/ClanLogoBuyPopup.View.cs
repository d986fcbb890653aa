/*
 * Lays out the emblem popup: a scrolling grid of emblems beside a preview card. The build fills
 * the fields that the logic half of the class works with and hands its buy and select handlers to
 * the card.
 */
namespace Zelvan.Game;

partial class ClanLogoBuyPopup
{
    /// <summary>Where the preview card waits, to the left, before it slides in.</summary>
    const float HiddenCardX = -320;

    /// <summary>The cell before the scroll view has a width to share out.</summary>
    const float CellFallback = 150;

    /// <summary>
    /// CellFallback only serves until SizeCells has a real width. The card sits inside a node 300
    /// wide, and previewChild is the inner node, so the slide moves the card while its place in the
    /// row stays reserved.
    /// </summary>
    protected override Element Build() =>
        Dialog(
            "ClanGame/ChooseEmblem",
            1100,
            new Row(
                Theme.Gap,
                Kit.Scroll(
                        new Grid(new(CellFallback), 14, 4, Kit.Rows(out itemCollection, () => new ItemClanLogoPicker()))
                            .Ref(out gridLayoutGroup)
                            .Padded(6)
                    )
                    .Ref(out scrollRect)
                    .Grow(),
                new Node(
                    LogoPreview
                        .Card(
                            out previewEffectVip,
                            out previewLogo,
                            out previewTitleLogo,
                            out previewTeamName,
                            out previewCoachName,
                            out txtBuyPrice,
                            out btnBuy,
                            out btnSelect,
                            OnClick_Buy,
                            OnClick_Select
                        )
                        .Fill()
                        .RefNode(out previewChild)
                ).Width(300)
            ).Height(470)
        );
}

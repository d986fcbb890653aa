/*
 * Lays out the emblem shop: a scrolling grid of tiles beside a preview card with the buy and
 * select buttons. Building it assigns the fields the popup's methods use, so it has to come before
 * Init.
 */
namespace Zelvan.Game;

partial class LogoBuyPopup
{
    /// <summary>
    /// Tiles are made without a tap handler; SetupLogoItem adds it when they are filled.
    /// </summary>
    protected override Element Build() =>
        Dialog(
            "LogoShopTitle",
            1100,
            new Row(
                Theme.Gap,
                Kit.Scroll(
                        new Grid(new(150), 14, 4, Kit.Rows(out itemCollection, () => new ItemLogoPicker()))
                            .Padded(6)
                            .Ref(out gridLayoutGroup)
                    )
                    .Ref(out scroll)
                    .Grow(),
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
                    .Width(300)
            ).Height(470)
        );
}

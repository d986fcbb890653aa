/*
 * Builds the bar's nodes and, through the out arguments, fills the fields that the rest of the
 * class works with. Deem is a hidden gradient at the top, Halves places the preview and the row of
 * counters, and the last node holds the panel of further currencies. What starts hidden here stays
 * so until a state, a tap or other code shows it.
 */
namespace Zelvan.Game;

partial class MainTopMenu
{
    /// <summary>
    /// Two nestings matter. The panel sits in a holder of its own, because OnClick_ShowOther moves
    /// and scales OtherPost's parent while it switches the panel itself on and off. The arrow's
    /// parent is the target for rewards that have no icon here. The sizes of Preview and of the
    /// counters match the widths that RefreshCurrentState restores.
    /// </summary>
    protected override Element Build() =>
        new Node(
            new Image { BottomColor = Color.Clear }
                .Tinted(Theme.Dim)
                .Dock(Align.Top, 140)
                .Hidden()
                .RefNode(out Deem),
            Halves(
                new Node().Size(PreviewWidth, 60).Ref(out Preview),
                new Row(
                    40,
                    new Node(
                        Kit.Tappable(
                                Kit.Box(
                                    Theme.Well.WithAlpha(0.85f),
                                    21,
                                    Kit.Outline(Theme.Border, 21, 1),
                                    new Image(Glyphs.Down).Size(20).RefNode(out arrow)
                                ),
                                OnClick_ShowOther
                            )
                            .Size(42)
                            .At(Align.Right)
                    ).Size(27, 42),
                    Counter(CurrencyType.Gem, out IconGem, out txtGem, OnClick_GoOnGem)
                        .Ref(out Gem)
                        .With(block => PlusGem = block.Find<Button>()!.Node),
                    Counter(CurrencyType.Coin, out IconCoin, out txtCoin).Ref(out Coin),
                    Counter(CurrencyType.TrainingPoint, out IconTrainingPoint, out txtTrainingPoint)
                        .Ref(out TrainingPoint),
                    Counter(CurrencyType.Ticket, out IconTicket, out txtTicket).Hidden().Ref(out Ticket),
                    Block(Kit.Counter(new Image("emoji:trophy"), out txtWC)).Hidden().Ref(out WCPoint),
                    new PreviewIconMiniGameClan().Ref(out ClanEntry),
                    new PreviewIconLottery().Hidden().Ref(out LotteryEntry)
                ).Ref(out counters)
            ),
            new Node(FurtherCurrencies().Hidden().RefNode(out OtherPost))
                .Width(340)
                .At(Align.TopRight, -FrameLayout.Rim, -72)
                .Scaled(0)
        );

    /// <summary>
    /// The icon handed out is the node that GetTargetIcon returns, and it carries the
    /// OnHitParticle.
    /// </summary>
    static Node Counter(CurrencyType currency, out Node icon, out Label amount, Action? onPlus = null) =>
        Block(
            Kit.Counter(
                new Image(Art.Currency(currency)).Having(new OnHitParticle()).RefNode(out icon),
                out amount,
                onPlus
            )
        );

    /// <summary>
    /// The rows read the profile when they are enabled, so the panel needs no refresh call. Rows
    /// given only a post leave their currency at None.
    /// </summary>
    static Image FurtherCurrencies() =>
        Kit.Surface(
            new Column(
                6,
                new ItemTopMenuCurrencyPost(CurrencyType.Energy),
                new ItemTopMenuCurrencyPost(CurrencyType.Ticket),
                new ItemTopMenuCurrencyPost(CurrencyType.PlayToken),
                new ItemTopMenuCurrencyPost(post: CurrencyPostType.DEF),
                new ItemTopMenuCurrencyPost(post: CurrencyPostType.MID),
                new ItemTopMenuCurrencyPost(post: CurrencyPostType.ATT)
            ).Padded(12)
        );
}

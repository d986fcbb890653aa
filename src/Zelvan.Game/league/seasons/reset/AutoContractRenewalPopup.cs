/*
 * Shows the given cards in a horizontal list where each one grows into place. Active makes the
 * content transparent, and Init stores the cards and puts off Layout to the end of the frame.
 * Layout fills the views, starts their animation and then makes the content visible. Both calls
 * are needed to open it, because only Layout raises the opacity again.
 */
namespace Zelvan.Game;

/// <summary>Every legendary card, whose contract goes on by itself.</summary>
public sealed class AutoContractRenewalPopup : BasePopup
{
    [Wired]
    List<CardCharecters> CardCharecterCollection;

    [Wired]
    ScrollView contentScroller;

    [Wired]
    OpacityGroup canvasGroup;

    List<PlayerClass> playerClassCollection = [];

    public override void Active()
    {
        canvasGroup.Alpha = 0;
        contentScroller.ScrollToStart();
        base.Active();
    }

    /// <param name="startTarget">The slot that was tapped.</param>
    public void Init(Node startTarget, List<PlayerClass> cards)
    {
        playerClassCollection = cards;
        // Layout touches only as many views as there are cards, so a shorter list would otherwise
        // leave old cards standing.
        CardCharecterCollection.ForEach(view => view.SetActive(false));
        contentScroller.ScrollToStart();
        // The views are laid out on the next frame, once the popup has its size.
        Scene.AtEndOfFrame(Layout);
    }

    void Layout()
    {
        foreach (var (i, card) in playerClassCollection.Index())
        {
            var view = CardCharecterCollection.GetItem(i);
            // A tween still running from an earlier opening would work against the scale set to
            // zero below.
            view.Node.KillTweens();
            view.Init(card, true, true);
            view.Node.Scale = Vector3.Zero;
            // Later cards take longer, which gives a wave: 0.35 seconds for the first, 0.5 for the
            // fourth, and 0.65 from the seventh on, where the cap keeps long lists from dragging.
            float seconds = 0.35f + 0.05f * Math.Min(i, 6);
            view.Node.TweenScale(1, seconds).Eased(Ease.OutBack).Delayed(0.02f);
        }
        Scene.AtEndOfFrame(() => canvasGroup.Alpha = 1);
    }

    protected override Element Build() =>
        Dialog(
                "LegendaryCards",
                900,
                Kit.Text("LegendaryCardsHelp").Muted().Centered().Wrapped(),
                Kit.Scroll(
                        new Row(16, Kit.Rows(out CardCharecterCollection, () => new CardCharecters())),
                        Axis.Horizontal
                    )
                    .Height(CardCharecters.Size.Y + 16)
                    .Ref(out contentScroller)
            )
            .Fading(out canvasGroup);
}

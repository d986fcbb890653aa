/*
 * Gives each tab one page in a vertical scroll view and passes drags to the pager: CanScrolle
 * admits them, and EndSwipe settles the page on release.
 */
namespace Zelvan.Game;

partial class ScrollMenuController
{
    public static readonly Edges PageMargin = new(Theme.Gap, 8, FrameLayout.Rim, FrameLayout.Rim);

    protected override Element Build()
    {
        menuItems = [.. btnItems.Select(_ => new Node(new Node().Fill(PageMargin)).Grow())];
        scrollRect = new Pages(this, new Column(0, menuItems));
        // Anchors span one viewport height per page: 5 pages run from -4 to 1, so each fills the
        // view.
        scrollRect.Content.SetAnchors(new(0, 1 - menuItems.Length), Vector2.One);
        scrollRect.Scrolled += _ => ChangePosition();
        return scrollRect;
    }

    /// <summary>Only drags that nothing on the page has taken get here, so a list or a card never turns the page.</summary>
    sealed class Pages(ScrollMenuController pager, Element content) : ScrollView(Axis.Vertical, content)
    {
        public override bool WantsDrag(PointerEvent pointer) => base.WantsDrag(pointer) && pager.CanScrolle();

        public override void OnBeginDrag(PointerEvent pointer)
        {
            // Ends a page turn still running, which would otherwise pull against the finger.
            pager.StopScrolling();
            base.OnBeginDrag(pointer);
        }

        public override void OnEndDrag(PointerEvent pointer)
        {
            base.OnEndDrag(pointer);
            pager.EndSwipe(pointer.Travel);
        }

        /// <summary>
        /// The wheel is left unhandled, so it cannot stop the view between two pages.
        /// </summary>
        public override bool OnWheel(float notches) => false;
    }
}

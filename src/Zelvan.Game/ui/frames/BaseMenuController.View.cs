/*
 * Builds the layout that the frames share and fills in the controller's bar, preview and tab
 * members. A derived frame calls Frame from its Build, and a tab's place among the arguments
 * becomes the page number its button scrolls to.
 */
namespace Zelvan.Game;

partial class BaseMenuController
{
    const float SideMargin = 16;

    /// <summary>The pages are in the order of their tabs, from the top.</summary>
    protected Element Frame(BaseTopMenu topMenu, BasePreviewProfile preview, params ButtonSideMenu[] tabs)
    {
        (TopMenu, PreviewProfile, SliderHandler) = (topMenu, preview, new TabHandler());
        // Must follow the assignment of SliderHandler, which SideTab reads, and come before the
        // pager, which is made from the buttons collected here.
        foreach (var (page, tab) in tabs.Index())
            buttonSideMenu.Add(new(tab.nameMenu, SideTab(tab, page)));
        // With seven tabs this is index 6, the tab that HomePage also names. At least one tab is
        // required.
        SliderHandler.DefultButton = buttonSideMenu[tabs.Length - 1].Value;
        ChangeStateSideMenu(NameMenu.None);

        return new Node(
            new ScrollMenuController([.. buttonSideMenu.Select(tab => tab.Value)])
                .Fill(
                    new(
                        Left: SideMargin + FrameLayout.SideWidth,
                        Top: FrameLayout.TopBarHeight - ScrollMenuController.PageMargin.Top
                    )
                )
                .Ref(out pager),
            new Node().Named("Menus").Ref(out menus),
            Kit.Surface(new Column(0, [.. tabs.Select(tab => tab.Grow())]).Padded(7))
                .Having(SliderHandler)
                .Dock(Align.Left, FrameLayout.SideWidth, new(SideMargin, FrameLayout.TopBarHeight, 0, FrameLayout.Rim))
                .RefNode(out Slider),
            topMenu,
            preview.At(Align.TopLeft, SideMargin, -6),
            Kit.IconButton(Glyphs.Left, Tone.Neutral, OnClickBack)
                .Size(64, 50)
                .At(Align.TopLeft, -64, -12)
                .Hidden()
                .RefNode(out back)
        );
    }

    /// <summary>
    /// The pager does not exist yet when the tab is made, so the action looks it up only when it
    /// runs.
    /// </summary>
    ButtonTab SideTab(ButtonSideMenu tab, int page) =>
        tab.Node.Attach(new ButtonTab { TabHandler = SliderHandler, action = () => pager.ScrollToSpecificPage(page) });
}

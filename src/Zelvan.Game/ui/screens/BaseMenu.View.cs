namespace Zelvan.Game;

partial class BaseMenu
{
    /// <summary>The view of a side-tab page. The content gets the room beside the tabs: 1120 x 616 or more.</summary>
    protected Element Page(NameMenu name, Element content)
    {
        (nameMenu, IsBaseMenu, isAnim) = (name, true, false);
        return new Node(content);
    }

    /// <summary>
    /// The view of a menu that is opened from a page. The back button and the title take the profile's corner, and
    /// the content gets all that is under the top bar: 1240 x 616 or more.
    /// </summary>
    protected Element FullScreen(NameMenu name, string? title, Element content)
    {
        (nameMenu, HideProfile) = (name, true);
        return new Node(
            title is null
                ? null
                : Kit.Text(title).Strong(28).Height(FrameLayout.TopBarHeight - 8).At(Align.TopLeft, 96),
            content.Fill(FrameLayout.MenuMargin)
        );
    }
}

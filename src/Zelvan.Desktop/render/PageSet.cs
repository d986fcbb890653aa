namespace Zelvan.Desktop;

/// <summary>
/// The textures, within a budget: small paintings share pages and big ones get their own. The budget holds what the
/// 3D match and the menus under it show, with room for the screens last closed; without a graphics card textures lie
/// in the game's own memory, so the pages of screens closed longer ago are let go, to be painted again if reopened.
/// </summary>
sealed class PageSet(Func<int, int, Page>? newPage = null) : IDisposable
{
    const int SharedSide = 2048;
    const int MostSharedPixels = 384 * 384;
    const long Budget = 48 << 20;
    const int FramesBetweenSweeps = 600;

    readonly Func<int, int, Page> newPage = newPage ?? ((width, height) => new(width, height));
    readonly List<Page> all = [];
    Page? open;
    long lastSweep;

    public long Frame { get; private set; }
    public long Bytes { get; private set; }

    public (Page Page, int X, int Y) Reserve(int width, int height)
    {
        if (width * height > MostSharedPixels || Math.Max(width, height) > SharedSide / 2)
            return (Add(width, height), 0, 0);

        // Only the newest page is filled, so that what appears together is drawn together.
        if (open is { IsDropped: false } && open.Reserve(width, height) is var (x, y))
            return (open, x, y);
        open = Add(SharedSide, SharedSide);
        return Reserve(width, height);
    }

    /// <summary>Drops the pages that have been out of sight longest; their sprites are painted again when needed.</summary>
    public void NextFrame()
    {
        while (Bytes > Budget && all.MinBy(static page => page.LastUsed) is { } oldest)
        {
            // A few live sprites can pin a page of dead ones. Sweep those too, but seldom: it may all be live.
            if (oldest.LastUsed == Frame)
            {
                if (Frame - lastSweep < FramesBetweenSweeps)
                    break;
                lastSweep = Frame;
            }
            Drop(oldest);
        }
        Frame++;
    }

    public void Dispose() => all.ForEach(page => page.Dispose());

    Page Add(int width, int height)
    {
        // A screen that opens paints much of itself in its first frame: the pages that this frame has not drawn from
        // make room first, rather than the frame's end, by when the screen's new pages would be held on top of them.
        while (
            Bytes + 4L * width * height > Budget
            && all.MinBy(static page => page.LastUsed) is { } oldest
            && oldest.LastUsed < Frame
        )
            Drop(oldest);
        var page = newPage(width, height);
        page.LastUsed = Frame;
        all.Add(page);
        Bytes += page.Bytes;
        return page;
    }

    void Drop(Page page)
    {
        all.Remove(page);
        Bytes -= page.Bytes;
        page.Dispose();
    }
}

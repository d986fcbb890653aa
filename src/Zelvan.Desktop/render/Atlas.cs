using System.Diagnostics;

namespace Zelvan.Desktop;

/// <summary>
/// Decides which painting of a sprite to draw. While its size changes a sprite makes do with a painting near that
/// size, at worst one for each doubling; once it has held still for a few frames it is painted to fit exactly.
/// </summary>
sealed class Atlas : IDisposable
{
    const float LongestSide = 4000;
    const int FramesToSettle = 4;
    const int MostPaintings = 48;
    static readonly TimeSpan SharpeningPerFrame = TimeSpan.FromMilliseconds(3);

    readonly PageSet pages = new();
    readonly Easel easel;
    readonly Stopwatch painting = new();

    // For how many frames running each size has been asked for in vain.
    Dictionary<(Sprite, int), int> wishes = [];
    Dictionary<(Sprite, int), int> earlierWishes = [];

    public Atlas() => easel = new(pages);

    /// <summary>Paints every size exactly and at once, for a still picture.</summary>
    public bool IsExact { get; set; }
    public int PaintCount { get; private set; }
    public long Bytes => pages.Bytes;

    public static bool Fits(float painted, float wanted) => Math.Abs(painted - wanted) <= wanted * 0.004f;

    /// <param name="scale">Pixels per sprite unit on the screen.</param>
    /// <param name="canvasScale">Pixels per canvas unit: the scale at which most sprites come to rest.</param>
    public Painting Find(Sprite sprite, float scale, int phase, float canvasScale)
    {
        float limit = LimitOf(sprite);
        var found = Choose(sprite, Math.Min(scale, limit), phase, canvasScale, limit);
        found.Page.LastUsed = pages.Frame;
        return found;
    }

    /// <summary>
    /// The painting that <see cref="Find"/> would choose when one already fits, or null when it would paint or let go
    /// of one. It changes nothing but the page's last use, so several threads may look up at once.
    /// </summary>
    public Painting? FindPainted(Sprite sprite, float scale, int phase)
    {
        if (sprite.RendererData is not List<Painting> paintings)
            return null;
        scale = Math.Min(scale, LimitOf(sprite));
        for (int i = paintings.Count - 1; i >= 0; i--)
        {
            var candidate = paintings[i];
            if (candidate.Page.IsDropped)
                return null;
            if (candidate.Phase == phase && Fits(candidate.Scale, scale))
            {
                candidate.Page.LastUsed = pages.Frame;
                return candidate;
            }
        }
        return null;
    }

    /// <summary>The largest scale a sprite is painted at; drawn larger, it is stretched.</summary>
    public static float LimitOf(Sprite sprite) =>
        Math.Min(sprite.MaxScale, LongestSide / Math.Max(sprite.Size.X, sprite.Size.Y));

    public static Painting? NewestOf(Sprite sprite) =>
        sprite.RendererData is List<Painting> { Count: > 0 } paintings ? paintings[^1] : null;

    /// <summary>Keeps the page of a painting that is drawn again without being looked up.</summary>
    public void Touch(Page page) => page.LastUsed = pages.Frame;

    public void NextFrame()
    {
        pages.NextFrame();
        (wishes, earlierWishes) = (earlierWishes, wishes);
        wishes.Clear();
        painting.Reset();
    }

    public void Dispose() => pages.Dispose();

    Painting Choose(Sprite sprite, float scale, int phase, float canvasScale, float limit)
    {
        var paintings = (List<Painting>)(sprite.RendererData ??= new List<Painting>());
        Painting? nearest = null;
        for (int i = paintings.Count - 1; i >= 0; i--)
        {
            var candidate = paintings[i];
            if (candidate.Page.IsDropped)
                paintings.RemoveAt(i);
            else if (candidate.Phase == phase && Fits(candidate.Scale, scale))
                return candidate;
            else if (Misfit(candidate.Scale, scale) < Misfit(nearest?.Scale ?? 0, scale))
                nearest = candidate;
        }

        // Only glyphs have a painting that fits but for its phase, and they are quick to paint.
        if (IsExact || nearest is not null && Fits(nearest.Scale, scale))
            return Paint(sprite, scale, phase, paintings);

        // Most pictures appear at the size they keep. Glyphs and sliced frames are better off on a rung.
        if (paintings.Count == 0 && !sprite.SnapsToPixels && sprite.Border == default)
            return Paint(sprite, scale, phase, paintings);

        // The rungs are doublings of the canvas's scale. Text that pops in starts at full size and skips the low ones.
        float rung = canvasScale * MathF.Pow(2, MathF.Ceiling(MathF.Log2(scale / canvasScale) - 0.2f));
        rung = Math.Min(limit, sprite.SnapsToPixels ? Math.Max(rung, canvasScale) : rung);
        if (nearest is null || nearest.Scale < scale * 0.75f || nearest.Scale > rung * 2)
            return Paint(sprite, rung, phase, paintings);

        bool sharpens = HasSettled(sprite, scale) && painting.Elapsed < SharpeningPerFrame;
        return sharpens ? Paint(sprite, scale, phase, paintings) : nearest;
    }

    // A painting that is too small blurs, which shows more than one that is too large.
    static float Misfit(float painted, float wanted) =>
        painted >= wanted * 0.996f ? painted / wanted
        : painted >= wanted * 0.75f ? 1.5f * wanted / painted
        : float.MaxValue;

    bool HasSettled(Sprite sprite, float scale)
    {
        var wish = (sprite, (int)MathF.Round(MathF.Log2(scale) * 1024));
        return (wishes[wish] = earlierWishes.GetValueOrDefault(wish) + 1) >= FramesToSettle;
    }

    Painting Paint(Sprite sprite, float scale, int phase, List<Painting> paintings)
    {
        painting.Start();
        if (paintings.Count == MostPaintings)
            paintings.RemoveAt(0);
        paintings.Add(easel.Paint(sprite, scale, phase));
        painting.Stop();
        PaintCount++;
        return paintings[^1];
    }
}

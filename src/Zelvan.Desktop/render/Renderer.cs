using System.Runtime.InteropServices;
using Raylib_cs;

namespace Zelvan.Desktop;

/// <summary>
/// Turns a draw list into pixels, leaving out what is hidden behind large opaque quads, and drawing again only the part
/// of the window where the list differs from the one last drawn.
/// </summary>
public sealed class Renderer : IDisposable
{
    // From this many pixels on, a quad is worth a draw call of its own if that makes each pixel cheaper.
    const float Large = 160 * 160;

    // From this many small pieces in a row that hide what is behind them, such as the tiles of a lawn, they are drawn
    // without blending, which is much cheaper without a graphics card. Fewer would only cut a blended run in two.
    const int SolidStretch = 16;

    readonly Atlas atlas = new();
    readonly Batcher batcher = new();
    readonly Canvas canvas = new();
    readonly List<(int Index, Rect Area)> covers = [];

    // The parts of the window that the changes of a frame reach.
    readonly List<Rect> parts = [];
    Rect changedArea;
    Vector2 pixels;

    // Each quad of the last list, and where it was placed, so that a quad that has not changed is not placed again.
    Quad[] placedQuads = [];
    Piece[] placed = [];
    (int Count, Matrix3x2 ToPixels) lastPlacing;

    // The indices of the pieces that show, in order.
    int[] shown = [];

    // A long list is placed on several threads, in slices. What shows of each quad, or null for one that needs a
    // painting, which only this thread may make.
    const int PlacedTogether = 1024;
    const int Slice = 128;
    readonly Crew crew = new(Math.Clamp(Environment.ProcessorCount / 4, 1, 3));
    readonly Action<int, int> placeSlice;
    bool?[] shows = [];
    (DrawList List, int Earlier, Matrix3x2 ToPixels) placing;

    // Whether the last list prepared was the one before it, quad for quad, each on the same painting.
    bool isRepeated;

    // Whether the canvas, or the window's buffer at that size, holds the whole of the last frame drawn.
    bool canvasHolds;
    bool bufferHolds;
    Vector2 bufferSize;

    // What the window is to show of the frame drawn since it last showed one: the parts drawn, or none for a swap.
    bool hasDrawn;
    readonly List<Rect> partsToShow = [];

    // Where the last frame was drawn in parts cut out of its triangles, whose colours may be a shade off.
    Rect? cutArea;

    public int DrawCalls => batcher.DrawCalls;
    public int PaintCount => atlas.PaintCount;
    public long TextureBytes => atlas.Bytes;

    /// <summary>Whether what was prepared would look just like the frame before it.</summary>
    public bool RepeatsLastFrame => isRepeated || batcher.RepeatsLastFrame;

    /// <summary>
    /// Whether the last frame was drawn in parts cut out of its triangles. Cut corners are worked out anew, so a colour
    /// may come out a shade off; a picture that stands still is drawn once more there with whole triangles.
    /// </summary>
    public bool OwesWholeParts => cutArea is not null;

    /// <summary>
    /// Whether the window's buffer, or the canvas, holds the whole of the last frame drawn, so that a change is drawn
    /// only in its parts. After a frame swapped in whole it does not, until a frame is drawn whole into it again.
    /// </summary>
    public bool HoldsPicture => PartialShow.IsAvailable ? bufferHolds && bufferSize == pixels : canvasHolds;

    /// <summary>Off, every frame is drawn whole, as a measure of the cost of a frame that changes everywhere.</summary>
    public bool DrawsOnlyChanges { get; set; } = true;

    public Renderer() => placeSlice = PlaceSlice;

    /// <summary>Paints the sprites that are missing and works out the triangles for <see cref="Draw"/>.</summary>
    /// <param name="windowPixels">The size of the window, which the canvas fills.</param>
    /// <param name="exact">Takes the time to paint every sprite at just its size, for a still picture.</param>
    public void Prepare(DrawList list, Vector2 windowPixels, bool exact = false)
    {
        bool isSameWindow = pixels == windowPixels;
        (pixels, atlas.IsExact) = (windowPixels, exact);
        atlas.NextFrame();
        float scale = Screen.PixelsPerUnit;
        var toPixels = new Matrix3x2(scale, 0, 0, -scale, 0, pixels.Y);
        // A screen at rest hands in the same list frame after frame: the triangles of the last one are kept.
        isRepeated = isSameWindow && IsPlacedAsBefore(list, toPixels);
        if (isRepeated)
            return;
        batcher.BeginFrame();
        int count = Place(list, toPixels);
        bool inSolidStretch = false;
        for (int i = 0, firstCover = 0; i < count; i++)
        {
            if (firstCover < covers.Count && covers[firstCover].Index == i)
                firstCover++;
            ref var piece = ref placed[shown[i]];
            inSolidStretch = IsSmallAndSolid(i) && (inSolidStretch || StartsSolidStretch(i, count));
            if (IsLarge(piece.Area))
                AddUncovered(piece, piece.Area, firstCover);
            else if (!IsCovered(piece.Area, firstCover))
                Add(piece, piece.Area, blends: !inSolidStretch);
        }
    }

    bool IsSmallAndSolid(int index)
    {
        ref var piece = ref placed[shown[index]];
        return piece.IsSolid && piece.Shading != Shading.Effects && !IsLarge(piece.Area);
    }

    bool StartsSolidStretch(int index, int count)
    {
        if (index + SolidStretch > count)
            return false;
        for (int i = index + 1; i < index + SolidStretch; i++)
            if (!IsSmallAndSolid(i))
                return false;
        return true;
    }

    /// <summary>
    /// Draws what has changed, leaving the whole picture in the window's buffer or on the canvas. A frame that changes
    /// everywhere goes straight to the window.
    /// </summary>
    public void Draw()
    {
        Raylib.BeginDrawing();
        var whole = new Rect(0, 0, pixels.X, pixels.Y);
        parts.Clear();
        var changed = changedArea = DrawsOnlyChanges ? batcher.ChangedArea(whole, parts).Intersect(whole) : whole;
        NoteCuts(ref changed, whole);
        hasDrawn = true;
        partsToShow.Clear();
        if (changed == whole)
        {
            // A swap may leave anything in the buffer, so all of it is drawn.
            (canvasHolds, bufferHolds, changedArea) = (false, false, default);
            DrawParts(whole);
        }
        else if (PartialShow.IsAvailable)
        {
            // The window's buffer is never swapped, so it keeps the picture, as the canvas would.
            if (!bufferHolds || bufferSize != pixels)
                (changed, bufferHolds, bufferSize) = (whole, true, pixels);
            DrawParts(changed);
            // Far-apart parts are shown each by itself: the window's pixels are copied anew only where they changed,
            // the many small parts of sparks on several crests joined into a few, as the buffer holds all between them.
            // A frame that changes nothing is drawn to show the picture again, in case the system has lost it.
            partsToShow.AddRange(changed.IsEmpty ? [whole] : parts);
            ChangedParts.Merge(partsToShow, ChangedParts.MostShown);
        }
        else
        {
            if (canvas.Fit(pixels) || !canvasHolds)
                (changed, canvasHolds) = (whole, true);
            canvas.Begin();
            DrawParts(changed);
            canvas.End();
            canvas.CopyToWindow(whole);
        }
    }

    /// <summary>
    /// Adds the area of a frame drawn in parts to those drawn so since the window was last drawn whole there, and once
    /// the picture stands still, has all of it drawn again with whole triangles.
    /// </summary>
    void NoteCuts(ref Rect changed, Rect whole)
    {
        if (changed.IsEmpty && cutArea is { } owed)
        {
            (changed, changedArea, cutArea) = (owed, owed, null);
            return;
        }
        if (parts.Count > 1 && changed != whole)
            cutArea = cutArea is { } earlier ? Union(earlier, changed) : changed;
        else if (cutArea is { } earlier && Union(earlier, changed) == changed)
            cutArea = null;
    }

    static Rect Union(Rect a, Rect b) => Rect.FromCorners(Vector2.Min(a.Min, b.Min), Vector2.Max(a.Max, b.Max));

    /// <summary>
    /// As the window shows the frame: the parts of it to show without a swap, in pixels from the top left, or none
    /// when it is to be swapped in whole. The list is reused by the next frame.
    /// </summary>
    public IReadOnlyList<Rect> TakePartsToShow()
    {
        if (!hasDrawn)
            partsToShow.Clear();
        // A swap leaves the buffer with whatever the system makes of it.
        bufferHolds &= partsToShow.Count > 0;
        hasDrawn = false;
        return partsToShow;
    }

    /// <summary>Runs a read of the screen's pixels on the whole picture last drawn.</summary>
    public T ReadPicture<T>(Func<T> read)
    {
        if (!canvasHolds)
            return read();
        canvas.Begin();
        try
        {
            return read();
        }
        finally
        {
            canvas.End();
        }
    }

    /// <summary>Draws an area, or, when it is just what has changed, only the parts of it that the changes reach.</summary>
    void DrawParts(Rect area)
    {
        if (area.IsEmpty)
            return;
        if (area == changedArea)
        {
            for (int i = parts.Count - 1; i >= 0; i--)
                if ((parts[i] = parts[i].Intersect(area)).IsEmpty)
                    parts.RemoveAt(i);
        }
        else
            parts.Clear();
        if (parts.Count == 0)
            parts.Add(area);
        batcher.Draw(pixels, CollectionsMarshal.AsSpan(parts));
    }

    public void Dispose()
    {
        crew.Dispose();
        canvas.Dispose();
        batcher.Dispose();
        atlas.Dispose();
    }

    static bool IsLarge(Rect area) => area.Width * area.Height >= Large;

    int Place(DrawList list, in Matrix3x2 toPixels)
    {
        var quads = list.Quads;
        if (placed.Length < quads.Length)
        {
            // A quad's copy and its piece take some hundreds of bytes, so room is added sparingly.
            Array.Resize(ref placed, quads.Length + quads.Length / 4);
            Array.Resize(ref placedQuads, placed.Length);
            Array.Resize(ref shown, placed.Length);
            Array.Resize(ref shows, placed.Length);
        }
        // Most of a frame is the frame before it: only what has moved or changed is placed anew.
        int earlier = lastPlacing.ToPixels == toPixels ? lastPlacing.Count : 0;
        // What a longer list left behind would keep its sprites alive.
        if (lastPlacing.Count > quads.Length)
        {
            Array.Clear(placedQuads, quads.Length, lastPlacing.Count - quads.Length);
            Array.Clear(placed, quads.Length, lastPlacing.Count - quads.Length);
        }
        lastPlacing = (quads.Length, toPixels);
        placing = (list, earlier, toPixels);
        bool isTogether = quads.Length >= PlacedTogether;
        if (isTogether)
            crew.Run(quads.Length, Slice, placeSlice);
        covers.Clear();
        int count = 0;
        for (int i = 0; i < quads.Length; i++)
        {
            ref var piece = ref placed[i];
            bool isShown;
            if (!isTogether)
                isShown = PlaceOne(quads[i], i, onlyPainted: false) == true;
            else if (shows[i] is { } found)
                isShown = found;
            else
            {
                // Its painting is made here, in order, as it would be were the list placed on this thread alone.
                placedQuads[i] = quads[i];
                isShown = piece.Place(quads[i], toPixels, atlas);
                if (!isShown)
                    piece.Page = null!;
            }
            if (!isShown)
                continue;
            if (piece.IsOpaque && IsLarge(piece.Area))
                covers.Add((count, WholePixelsOf(piece.Area)));
            shown[count++] = i;
        }
        return count;
    }

    /// <summary>
    /// Whether every quad of the list is just as last placed, on a painting that is still its newest, so that the
    /// triangles would come out as they are; the pages of those paintings are kept in use, as placing would.
    /// </summary>
    bool IsPlacedAsBefore(DrawList list, in Matrix3x2 toPixels)
    {
        var quads = list.Quads;
        if (lastPlacing.Count != quads.Length || lastPlacing.ToPixels != toPixels)
            return false;
        for (int i = 0; i < quads.Length; i++)
            if (!IsAsPlaced(quads[i], i))
                return false;
        for (int i = 0; i < quads.Length; i++)
            if (placed[i].Page is { } page)
                atlas.Touch(page);
        return true;
    }

    void PlaceSlice(int from, int to)
    {
        var quads = placing.List.Quads;
        for (int i = from; i < to; i++)
            shows[i] = PlaceOne(quads[i], i, onlyPainted: true);
    }

    /// <summary>Places a quad unless it is just as last placed, and tells whether it shows.</summary>
    bool? PlaceOne(in Quad quad, int i, bool onlyPainted)
    {
        ref var piece = ref placed[i];
        if (i < placing.Earlier && IsAsPlaced(quad, i))
        {
            if (piece.Page is null)
                return false;
            atlas.Touch(piece.Page);
            return true;
        }
        var isShown = piece.Place(quad, placing.ToPixels, atlas, onlyPainted);
        if (isShown is null)
            return null;
        placedQuads[i] = quad;
        if (isShown == false)
            piece.Page = null!;
        return isShown;
    }

    /// <summary>Whether placing the quad where the last list had its <paramref name="i"/>th would change nothing.</summary>
    bool IsAsPlaced(in Quad quad, int i)
    {
        ref var piece = ref placed[i];
        return piece.IsSettled
            && IsSame(quad, placedQuads[i])
            && piece.Page?.IsDropped != true
            && piece.Newest == Atlas.NewestOf(quad.Sprite);
    }

    static bool IsSame(in Quad a, in Quad b) =>
        a.Sprite == b.Sprite
        && a.A == b.A
        && a.B == b.B
        && a.C == b.C
        && a.D == b.D
        && a.Scale == b.Scale
        && a.Clip == b.Clip
        && a.Effects == b.Effects;

    static Rect WholePixelsOf(Rect area) =>
        Rect.FromCorners(new(MathF.Ceiling(area.X), MathF.Ceiling(area.Y)), Vector2.Truncate(area.Max));

    bool IsCovered(in Rect area, int firstCover)
    {
        for (int i = firstCover; i < covers.Count; i++)
        {
            if (Piece.Holds(covers[i].Area, area, 0))
                return true;
        }
        return false;
    }

    /// <summary>Adds what shows of an area round the first cover that hides much of it, and so on for the later covers.</summary>
    void AddUncovered(in Piece piece, Rect area, int firstCover)
    {
        if (area.IsEmpty)
            return;
        for (int i = firstCover; i < covers.Count; i++)
        {
            var hole = covers[i].Area.Intersect(area);
            if (hole.IsEmpty || !IsLarge(hole))
                continue;
            AddUncovered(piece, area with { Height = hole.Y - area.Y }, i + 1);
            AddUncovered(piece, area with { Y = hole.Top, Height = area.Top - hole.Top }, i + 1);
            AddUncovered(piece, hole with { X = area.X, Width = hole.X - area.X }, i + 1);
            AddUncovered(piece, hole with { X = hole.Right, Width = area.Right - hole.Right }, i + 1);
            return;
        }
        Add(piece, area);
    }

    void Add(in Piece piece, Rect area, bool blends = true)
    {
        var material =
            piece.Shading == Shading.Effects ? new Material(piece.Page, Shading.Effects, true, piece.Effects)
            : IsLarge(piece.Area) ? new Material(piece.Page, piece.Shading, !piece.IsOpaque, default)
            : new Material(piece.Page, Shading.Filtered, blends, default);
        if (piece.IsClipped || area != piece.Area)
            AddClipped(material, piece, area);
        else
            batcher.Add(material, piece.Vertices);
    }

    void AddClipped(in Material material, in Piece piece, Rect area) =>
        batcher.Add(material, Clipper.Clip(piece.Vertices, area, stackalloc Vertex[Clipper.MostCorners]));
}

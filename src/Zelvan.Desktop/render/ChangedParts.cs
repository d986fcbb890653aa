using System.Runtime.InteropServices;

namespace Zelvan.Desktop;

/// <summary>A frame's triangles, and where each material's run of them starts.</summary>
readonly record struct Frame(List<Vertex> Vertices, List<(Material Material, int Start)> Runs);

/// <summary>
/// Finds where a frame's triangles differ from those last drawn, as one area and a few rectangles within it, so that
/// sparks on a few far-apart pictures change only their own rectangles. It draws nothing.
/// </summary>
sealed unsafe class ChangedParts
{
    // When more triangles than this have changed, the changed area is drawn as one rectangle; when fewer, in at most
    // so many parts, which the batcher cuts out of one run of triangles (no more than AreaCells.MostAreas).
    const int MostChangedTriangles = 96;
    const int MostParts = 48;

    // At most so many changed triangles are walked through to find the parts, the two frames' together.
    const int MostWalked = 8 * MostChangedTriangles;

    // Two parts are joined when that adds fewer pixels than this, about a spark's own square: each part costs a
    // clearing square and a look at the triangles near it, and sparks on the same crest lie that close.
    const float PartCost = 20 * 20;

    /// <summary>
    /// As many rectangles as the window is asked to show of a frame: each is copied by itself, which costs a call to
    /// the system and more than copying the few pixels between two of them.
    /// </summary>
    public const int MostShown = 6;

    List<Vertex> vertices = [];
    List<Vertex> drawnVertices = [];
    List<(Material Material, int Start)> runs = [];
    List<(Material Material, int Start)> drawnRuns = [];

    /// <summary>
    /// The pixels that this frame's triangles may colour otherwise than those last drawn, and no other pixel: every
    /// triangle outside it is the same, with the same material, and in the same order among the others.
    /// </summary>
    /// <param name="drawn">The frame last drawn.</param>
    /// <param name="window">The pixels of the window: once the changes reach all of them, nothing else is asked.</param>
    /// <param name="parts">
    /// Filled with a few rectangles within the area that hold every such pixel, when a handful of small things has
    /// moved, such as sparks over a picture; otherwise with the area alone.
    /// </param>
    public Rect Find(Frame frame, Frame drawn, Rect window, List<Rect> parts)
    {
        ((vertices, runs), (drawnVertices, drawnRuns)) = (frame, drawn);
        var (head, tail) = UnchangedEnds();
        var now = CollectionsMarshal.AsSpan(vertices)[head..^tail];
        var then = CollectionsMarshal.AsSpan(drawnVertices)[head..^tail];
        var area = Bounds(now);
        parts.Clear();
        // A moving camera changes the whole window, as the new triangles alone show; but a spark and a caret on either
        // side of a dimming veil leave the veil and most else between them as they were.
        if (
            now.Length + then.Length > 3 * MostChangedTriangles
            && Piece.Holds(area, window, 0)
            && !IsMostlySame(now, then)
        )
        {
            parts.Add(area);
            return area;
        }
        var before = Bounds(then);
        var whole =
            area.IsEmpty ? before
            : before.IsEmpty ? area
            : Rect.FromCorners(Vector2.Min(area.Min, before.Min), Vector2.Max(area.Max, before.Max));
        if (whole.IsEmpty)
            return whole;
        if (now.Length + then.Length <= 3 * MostChangedTriangles)
        {
            AddEachTriangle(now, parts);
            AddEachTriangle(then, parts);
            Merge(parts, MostParts, PartCost);
        }
        else if (!IsMuchChanged(now, then) && AddChangedTriangles(head, now.Length / 3, then.Length / 3, parts))
            Merge(parts, MostParts, PartCost);
        else
            parts.Clear();
        float partsArea = 0;
        foreach (var part in parts)
            partsArea += part.Width * part.Height;
        if (parts.Count == 0 || partsArea > whole.Width * whole.Height * 0.6f)
        {
            parts.Clear();
            parts.Add(whole);
            return whole;
        }
        // What encloses the parts, which is less than the whole when a large quad between them stayed as it was.
        var enclosing = parts[0];
        foreach (var part in parts)
            enclosing = Union(enclosing, part);
        return enclosing;
    }

    /// <summary>
    /// Whether most of a few triangles picked along the changed stretch are still there, near where they were: one
    /// born or gone only shifts those after it. A moving camera leaves none as it was.
    /// </summary>
    static bool IsMostlySame(ReadOnlySpan<Vertex> now, ReadOnlySpan<Vertex> then) => 2 * SameOfPicked(now, then, 8) > 8;

    /// <summary>
    /// Whether, by the triangles picked along the changed stretch, more of them have changed than are worth walking
    /// through: a crowd that bobs between the walls it stands by, seen by a still camera, changes one in two or more.
    /// </summary>
    static bool IsMuchChanged(ReadOnlySpan<Vertex> now, ReadOnlySpan<Vertex> then)
    {
        const int Picked = 32;
        int changed = Picked - SameOfPicked(now, then, Picked);
        return (long)changed * (now.Length + then.Length) / 3 > 2L * Picked * MostWalked;
    }

    /// <summary>How many of some triangles picked evenly along the changed stretch are still there, near where they were.</summary>
    static int SameOfPicked(ReadOnlySpan<Vertex> now, ReadOnlySpan<Vertex> then, int picked)
    {
        const int Near = 24;
        var (nowCount, thenCount) = (now.Length / 3, then.Length / 3);
        int shift = thenCount - nowCount;
        int same = 0;
        for (int k = 0; k < picked; k++)
        {
            int i = nowCount * k / picked;
            if (i >= nowCount)
                continue;
            var triangle = now.Slice(3 * i, 3);
            int from = Math.Max(0, i + Math.Min(0, shift) - Near);
            int to = Math.Min(thenCount - 1, i + Math.Max(0, shift) + Near);
            for (int j = from; j <= to; j++)
                if (IsSame(triangle, then.Slice(3 * j, 3)))
                {
                    same++;
                    break;
                }
        }
        return same;
    }

    /// <summary>How many vertices at the start, and at the end, are the same in both frames.</summary>
    (int Head, int Tail) UnchangedEnds()
    {
        ReadOnlySpan<Vertex> now = CollectionsMarshal.AsSpan(vertices);
        ReadOnlySpan<Vertex> then = CollectionsMarshal.AsSpan(drawnVertices);
        int head = Math.Min(
            MemoryMarshal.AsBytes(now).CommonPrefixLength(MemoryMarshal.AsBytes(then)) / sizeof(Vertex),
            SameMaterialsFromStart(runs, now.Length, drawnRuns, then.Length)
        );
        head -= head % 3;
        int tail = Math.Min(
            Math.Min(SameFromEnd(now, then), SameMaterialsFromEnd(runs, now.Length, drawnRuns, then.Length)),
            Math.Min(now.Length, then.Length) - head
        );
        tail -= tail % 3;
        return (head, tail);
    }

    /// <summary>
    /// Walks both frames' triangles side by side, passing over those that are the same with the same material, and
    /// adds each other one, so that sparks on a few far-apart pictures change only their own rectangles. A spark born
    /// or gone puts one list a few triangles ahead, which is found by looking a little way ahead in each: as far as a
    /// picture with a few rows of text that is shown or hidden.
    /// </summary>
    /// <returns>False when too many have changed to be worth the parts.</returns>
    bool AddChangedTriangles(int head, int nowCount, int thenCount, List<Rect> parts)
    {
        const int LookAhead = 64;
        int added = 0;
        ReadOnlySpan<Vertex> Triangle(List<Vertex> list, int at) =>
            CollectionsMarshal.AsSpan(list).Slice(head + 3 * at, 3);
        bool Same(int i, int j) =>
            i < nowCount
            && j < thenCount
            && IsSame(Triangle(vertices, i), Triangle(drawnVertices, j))
            && MaterialAt(runs, head + 3 * i) == MaterialAt(drawnRuns, head + 3 * j);
        bool AddNow(int at) => Add(Triangle(vertices, at));
        bool AddThen(int at) => Add(Triangle(drawnVertices, at));
        // A picture that grows or turns changes all its triangles, which lie over one another in the order drawn: each
        // joins the part before it, so that a few such pictures are as few parts.
        bool Add(ReadOnlySpan<Vertex> triangle)
        {
            var bounds = Bounds(triangle);
            if (parts.Count > 0 && IsWorthJoining(parts[^1], bounds))
                parts[^1] = Union(parts[^1], bounds);
            else
                parts.Add(bounds);
            return ++added <= MostWalked && parts.Count <= 2 * MostChangedTriangles;
        }
        var (i, j) = (0, 0);
        while (i < nowCount && j < thenCount)
        {
            if (Same(i, j))
            {
                (i, j) = (i + 1, j + 1);
                continue;
            }
            int ahead = 1;
            while (ahead <= LookAhead && !Same(i + ahead, j) && !Same(i, j + ahead))
                ahead++;
            if (ahead > LookAhead)
            {
                if (!AddNow(i++) || !AddThen(j++))
                    return false;
            }
            else if (Same(i + ahead, j))
            {
                for (int end = i + ahead; i < end; )
                    if (!AddNow(i++))
                        return false;
            }
            else
                for (int end = j + ahead; j < end; )
                    if (!AddThen(j++))
                        return false;
        }
        for (; i < nowCount; )
            if (!AddNow(i++))
                return false;
        for (; j < thenCount; )
            if (!AddThen(j++))
                return false;
        return true;
    }

    static Material MaterialAt(List<(Material Material, int Start)> runs, int vertex)
    {
        var (low, high) = (0, runs.Count - 1);
        while (low < high)
        {
            int middle = (low + high + 1) / 2;
            if (runs[middle].Start <= vertex)
                low = middle;
            else
                high = middle - 1;
        }
        return runs[low].Material;
    }

    static void AddEachTriangle(ReadOnlySpan<Vertex> triangles, List<Rect> parts)
    {
        for (int i = 0; i < triangles.Length; i += 3)
            parts.Add(Bounds(triangles.Slice(i, 3)));
    }

    /// <summary>
    /// Joins the rectangles that touch, and then the two whose join adds the fewest pixels, for as long as there are
    /// more than <paramref name="most"/> or that join adds fewer pixels than <paramref name="partCost"/>.
    /// </summary>
    public static void Merge(List<Rect> parts, int most, float partCost = 0)
    {
        while (true)
        {
            for (bool joined = true; joined; )
            {
                joined = false;
                for (int i = 0; i < parts.Count; i++)
                for (int j = parts.Count - 1; j > i; j--)
                {
                    if (!Touch(parts[i], parts[j]))
                        continue;
                    (parts[i], joined) = (Union(parts[i], parts[j]), true);
                    parts.RemoveAt(j);
                }
            }
            if (parts.Count <= 1)
                return;
            var (best, bestI, bestJ) = (float.MaxValue, 0, 1);
            for (int i = 0; i < parts.Count; i++)
            for (int j = i + 1; j < parts.Count; j++)
            {
                float added = Added(parts[i], parts[j]);
                if (added < best)
                    (best, bestI, bestJ) = (added, i, j);
            }
            if (parts.Count <= most && best >= partCost)
                return;
            parts[bestI] = Union(parts[bestI], parts[bestJ]);
            parts.RemoveAt(bestJ);
        }
    }

    static bool IsWorthJoining(in Rect a, in Rect b) => Touch(a, b) || Added(a, b) < PartCost;

    /// <summary>How many pixels joining two rectangles that do not overlap adds to them.</summary>
    static float Added(in Rect a, in Rect b)
    {
        var union = Union(a, b);
        return union.Width * union.Height - a.Width * a.Height - b.Width * b.Height;
    }

    static bool Touch(in Rect a, in Rect b) => a.X <= b.Right && b.X <= a.Right && a.Y <= b.Top && b.Y <= a.Top;

    public static Rect Union(in Rect a, in Rect b) =>
        Rect.FromCorners(Vector2.Min(a.Min, b.Min), Vector2.Max(a.Max, b.Max));

    /// <summary>How many vertices from the start have the same material in both frames.</summary>
    static int SameMaterialsFromStart(List<(Material, int)> a, int countA, List<(Material, int)> b, int countB)
    {
        int same = 0;
        for (int i = 0, j = 0; i < a.Count && j < b.Count && a[i].Item1 == b[j].Item1; )
        {
            int endA = i + 1 < a.Count ? a[i + 1].Item2 : countA;
            int endB = j + 1 < b.Count ? b[j + 1].Item2 : countB;
            same = Math.Min(endA, endB);
            i += endA == same ? 1 : 0;
            j += endB == same ? 1 : 0;
        }
        return same;
    }

    /// <summary>How many vertices from the end have the same material in both frames.</summary>
    static int SameMaterialsFromEnd(List<(Material, int)> a, int countA, List<(Material, int)> b, int countB)
    {
        int same = 0;
        for (int i = a.Count - 1, j = b.Count - 1; i >= 0 && j >= 0 && a[i].Item1 == b[j].Item1; )
        {
            int fromEndA = countA - a[i].Item2;
            int fromEndB = countB - b[j].Item2;
            same = Math.Min(fromEndA, fromEndB);
            i -= fromEndA == same ? 1 : 0;
            j -= fromEndB == same ? 1 : 0;
        }
        return same;
    }

    /// <summary>How many vertices at the ends of both are the same, compared a block at a time.</summary>
    static int SameFromEnd(ReadOnlySpan<Vertex> a, ReadOnlySpan<Vertex> b)
    {
        const int Block = 64;
        int most = Math.Min(a.Length, b.Length);
        int same = 0;
        while (same + Block <= most && IsSame(a[^(same + Block)..^same], b[^(same + Block)..^same]))
            same += Block;
        while (same < most && IsSame(a.Slice(a.Length - same - 1, 1), b.Slice(b.Length - same - 1, 1)))
            same++;
        return same;
    }

    static bool IsSame(ReadOnlySpan<Vertex> a, ReadOnlySpan<Vertex> b) =>
        MemoryMarshal.AsBytes(a).SequenceEqual(MemoryMarshal.AsBytes(b));

    /// <summary>The whole pixels that some triangle touches.</summary>
    public static Rect Bounds(ReadOnlySpan<Vertex> triangles)
    {
        if (triangles.IsEmpty)
            return default;
        var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        foreach (ref readonly var vertex in triangles)
            (min, max) = (Vector2.Min(min, vertex.Position), Vector2.Max(max, vertex.Position));
        return Rect.FromCorners(
            new(MathF.Floor(min.X), MathF.Floor(min.Y)),
            new(MathF.Ceiling(max.X), MathF.Ceiling(max.Y))
        );
    }
}

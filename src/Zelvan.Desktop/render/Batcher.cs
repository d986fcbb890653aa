using System.Runtime.InteropServices;
using Raylib_cs;

namespace Zelvan.Desktop;

/// <summary>What the triangles of one draw call have in common.</summary>
readonly record struct Material(Page Page, Shading Shading, bool Blends, Effects Effects);

/// <summary>Gathers a frame's triangles in one buffer and draws each run that shares a material with one call.</summary>
sealed unsafe class Batcher : IDisposable
{
    const int GlFloat = 0x1406;

    // When more triangles than this have changed, the changed area is drawn as one rectangle; when fewer, in at most
    // so many parts.
    const int MostChangedTriangles = 96;
    const int MostParts = 6;

    // From this many corners of triangles on, a frame is handed to OpenGL in parts as it is sent.
    const int HandedOverFrom = 6000;

    readonly Shaders shaders = new();
    readonly uint vertexArray = Rlgl.LoadVertexArray();
    List<Vertex> vertices = [];
    List<Vertex> earlierVertices = [];
    List<(Material Material, int Start)> runs = [];
    List<(Material Material, int Start)> earlierRuns = [];

    // The same triangles with their shared corners once, which a software renderer transforms once each. Each index
    // stands where its corner stands in the list of triangles, so a run starts at the same place in both.
    readonly List<Vertex> corners = [];
    readonly List<ushort> indices = [];

    // The triangles of this frame that reach the part of the window being drawn.
    readonly List<Vertex> partVertices = [];
    readonly List<(Material Material, int Start)> partRuns = [];

    // What was last drawn, which a frame that was prepared and not drawn does not change.
    readonly List<Vertex> drawnVertices = [];
    readonly List<(Material Material, int Start)> drawnRuns = [];
    uint buffer;
    int capacity;
    uint indexBuffer;
    int indexCapacity;

    public int DrawCalls => runs.Count;

    public bool RepeatsLastFrame =>
        BytesOf(vertices).SequenceEqual(BytesOf(earlierVertices))
        && CollectionsMarshal.AsSpan(runs).SequenceEqual(CollectionsMarshal.AsSpan(earlierRuns));

    public void BeginFrame()
    {
        (vertices, earlierVertices) = (earlierVertices, vertices);
        (runs, earlierRuns) = (earlierRuns, runs);
        vertices.Clear();
        runs.Clear();
        corners.Clear();
        indices.Clear();
    }

    /// <summary>Adds a convex polygon.</summary>
    public void Add(in Material material, ReadOnlySpan<Vertex> polygon)
    {
        if (runs.Count == 0 || runs[^1].Material != material)
            runs.Add((material, vertices.Count));
        if (polygon.Length < 3)
            return;
        int first = corners.Count;
        corners.AddRange(polygon);
        // Written in place: this runs for every quad of every frame.
        int start = vertices.Count;
        int count = 3 * (polygon.Length - 2);
        CollectionsMarshal.SetCount(vertices, start + count);
        CollectionsMarshal.SetCount(indices, start + count);
        var triangles = CollectionsMarshal.AsSpan(vertices).Slice(start, count);
        var corner = CollectionsMarshal.AsSpan(indices).Slice(start, count);
        for (int i = 2, at = 0; i < polygon.Length; i++, at += 3)
        {
            (triangles[at], triangles[at + 1], triangles[at + 2]) = (polygon[0], polygon[i - 1], polygon[i]);
            (corner[at], corner[at + 1], corner[at + 2]) = (
                (ushort)first,
                (ushort)(first + i - 1),
                (ushort)(first + i)
            );
        }
    }

    /// <summary>
    /// The pixels that this frame's triangles may colour otherwise than those last drawn, and no other pixel: every
    /// triangle outside it is the same, with the same material, and in the same order among the others.
    /// </summary>
    /// <param name="window">The pixels of the window: once the changes reach all of them, nothing else is asked.</param>
    /// <param name="parts">
    /// Filled with a few rectangles within the area that hold every such pixel, when a handful of small things has
    /// moved, such as sparks over a picture; otherwise with the area alone.
    /// </param>
    public Rect ChangedArea(Rect window, List<Rect> parts)
    {
        var (head, tail) = UnchangedEnds();
        var now = CollectionsMarshal.AsSpan(vertices)[head..^tail];
        var then = CollectionsMarshal.AsSpan(drawnVertices)[head..^tail];
        var area = Bounds(now);
        parts.Clear();
        // A moving camera changes the whole window, as the new triangles alone show.
        if (now.Length + then.Length > 3 * MostChangedTriangles && Piece.Holds(area, window, 0))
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
            Merge(parts);
        }
        else if (AddChangedTriangles(head, now.Length / 3, then.Length / 3, parts))
            Merge(parts);
        else
            parts.Clear();
        float partsArea = 0;
        foreach (var part in parts)
            partsArea += part.Width * part.Height;
        if (parts.Count == 0 || partsArea > whole.Width * whole.Height * 0.6f)
        {
            parts.Clear();
            parts.Add(whole);
        }
        return whole;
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
    /// or gone puts one list a few triangles ahead, which is found by looking a little way ahead in each.
    /// </summary>
    /// <returns>False when too many have changed to be worth the parts.</returns>
    bool AddChangedTriangles(int head, int nowCount, int thenCount, List<Rect> parts)
    {
        const int LookAhead = 24;
        ReadOnlySpan<Vertex> Triangle(List<Vertex> list, int at) =>
            CollectionsMarshal.AsSpan(list).Slice(head + 3 * at, 3);
        bool Same(int i, int j) =>
            i < nowCount
            && j < thenCount
            && IsSame(Triangle(vertices, i), Triangle(drawnVertices, j))
            && MaterialAt(runs, head + 3 * i) == MaterialAt(drawnRuns, head + 3 * j);
        bool AddNow(int at) => Add(Triangle(vertices, at));
        bool AddThen(int at) => Add(Triangle(drawnVertices, at));
        bool Add(ReadOnlySpan<Vertex> triangle)
        {
            parts.Add(Bounds(triangle));
            return parts.Count <= 2 * MostChangedTriangles;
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

    /// <summary>Joins the rectangles that touch, and the nearest, until there are few enough and none touch.</summary>
    static void Merge(List<Rect> parts)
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
            if (parts.Count <= MostParts)
                return;
            var (best, bestI, bestJ) = (float.MaxValue, 0, 1);
            for (int i = 0; i < parts.Count; i++)
            for (int j = i + 1; j < parts.Count; j++)
            {
                var union = Union(parts[i], parts[j]);
                float added = union.Width * union.Height - parts[i].Width * parts[i].Height;
                if ((added -= parts[j].Width * parts[j].Height) < best)
                    (best, bestI, bestJ) = (added, i, j);
            }
            parts[bestI] = Union(parts[bestI], parts[bestJ]);
            parts.RemoveAt(bestJ);
        }
    }

    static bool Touch(in Rect a, in Rect b) => a.X <= b.Right && b.X <= a.Right && a.Y <= b.Top && b.Y <= a.Top;

    static Rect Union(in Rect a, in Rect b) => Rect.FromCorners(Vector2.Min(a.Min, b.Min), Vector2.Max(a.Max, b.Max));

    /// <summary>Draws the frame in some parts of the window: only the triangles that reach one are sent.</summary>
    /// <param name="areas">In pixels from the window's top left; when there are several, none overlaps another.</param>
    public void Draw(Vector2 window, ReadOnlySpan<Rect> areas)
    {
        drawnVertices.Clear();
        drawnVertices.AddRange(vertices);
        drawnRuns.Clear();
        drawnRuns.AddRange(runs);
        var area = areas[0];
        foreach (var other in areas[1..])
            area = Union(area, other);
        bool isWhole = area.X <= 0 && area.Y <= 0 && area.Right >= window.X && area.Top >= window.Y;
        // Several small parts are cut out of the triangles rather than drawn one by one, each clear and draw call of
        // which costs more than its few pixels.
        bool isCut = !isWhole && areas.Length > 1 && runs.Count > 0;
        if (isCut)
            KeepCut(areas);
        else if (!isWhole)
            KeepReaching(area);
        var (drawn, drawnStarts) = isWhole ? (vertices, runs) : (partVertices, partRuns);

        Rlgl.EnableScissorTest();
        Rlgl.Scissor((int)area.X, (int)(window.Y - area.Top), (int)area.Width, (int)area.Height);
        if (!isCut)
            Raylib.ClearBackground(Raylib_cs.Color.Black);
        Rlgl.SetBlendMode(BlendMode.AlphaPremultiply);
        Rlgl.DisableBackfaceCulling();
        Rlgl.EnableVertexArray(vertexArray);
        bool isIndexed = isWhole && corners.Count <= ushort.MaxValue + 1;
        if (isIndexed)
            UploadIndexed();
        else
            Upload(drawn);
        // A software renderer colours with threads of its own, from what it has been handed. A frame begins with what
        // hides all behind it, the backdrop and the lawn: few triangles but most of the pixels. That is handed over at
        // once, and then the first half of the rest, so that those threads colour while this one sends the rest.
        bool handsOver = drawn.Count >= HandedOverFrom;
        int half = int.MaxValue;
        for (int i = 0; i < drawnStarts.Count; i++)
        {
            var (material, start) = drawnStarts[i];
            shaders.Use(material.Shading, window, material.Page, material.Effects);
            if (material.Blends)
                Rlgl.EnableColorBlend();
            else
                Rlgl.DisableColorBlend();
            int end = i + 1 < drawnStarts.Count ? drawnStarts[i + 1].Start : drawn.Count;
            if (handsOver && material.Blends && half == int.MaxValue)
            {
                if (start > 0)
                    HandOver.Now();
                half = start + (drawn.Count - start) / 6 * 3;
            }
            if (start < half && half <= end)
            {
                DrawTriangles(start, half - start, isIndexed);
                HandOver.Now();
                start = half;
            }
            DrawTriangles(start, end - start, isIndexed);
        }
        Rlgl.DisableScissorTest();

        // Back to the state that Raylib's own drawing expects.
        Rlgl.DisableVertexArray();
        Rlgl.DisableShader();
        Rlgl.EnableColorBlend();
        Rlgl.EnableBackfaceCulling();
        Rlgl.SetBlendMode(BlendMode.Alpha);
    }

    static void DrawTriangles(int start, int count, bool isIndexed)
    {
        if (count == 0)
            return;
        if (isIndexed)
            Rlgl.DrawVertexArrayElements(start, count, null);
        else
            Rlgl.DrawVertexArray(start, count);
    }

    public void Dispose()
    {
        shaders.Dispose();
        Rlgl.UnloadVertexBuffer(buffer);
        Rlgl.UnloadVertexBuffer(indexBuffer);
        Rlgl.UnloadVertexArray(vertexArray);
    }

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
    static Rect Bounds(ReadOnlySpan<Vertex> triangles)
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

    static ReadOnlySpan<byte> BytesOf(List<Vertex> list) => MemoryMarshal.AsBytes(CollectionsMarshal.AsSpan(list));

    void KeepReaching(Rect area)
    {
        partVertices.Clear();
        partRuns.Clear();
        ReadOnlySpan<Vertex> all = CollectionsMarshal.AsSpan(vertices);
        for (int i = 0; i < runs.Count; i++)
        {
            var material = runs[i].Material;
            for (int v = runs[i].Start, end = i + 1 < runs.Count ? runs[i + 1].Start : all.Length; v < end; v += 3)
            {
                var triangle = all.Slice(v, 3);
                if (!Bounds(triangle).Overlaps(area))
                    continue;
                if (partRuns.Count == 0 || partRuns[^1].Material != material)
                    partRuns.Add((material, partVertices.Count));
                partVertices.AddRange(triangle);
            }
        }
    }

    /// <summary>
    /// Keeps what falls in each area, cut to its edges, on black. The areas do not overlap, so a run of triangles can
    /// cover them all at once in any order.
    /// </summary>
    void KeepCut(ReadOnlySpan<Rect> areas)
    {
        partVertices.Clear();
        partRuns.Clear();
        partRuns.Add((new Material(runs[0].Material.Page, Shading.Flat, false, default), 0));
        var black = new Vector4(0, 0, 0, 1);
        foreach (var area in areas)
        {
            Vertex Corner(float x, float y) => new(new(x, y), default, 0, black);
            var (a, b, c, d) = (
                Corner(area.X, area.Y),
                Corner(area.Right, area.Y),
                Corner(area.Right, area.Top),
                Corner(area.X, area.Top)
            );
            ReadOnlySpan<Vertex> square = [a, b, c, a, c, d];
            partVertices.AddRange(square);
        }

        Span<Vertex> cut = stackalloc Vertex[Clipper.MostCorners];
        ReadOnlySpan<Vertex> all = CollectionsMarshal.AsSpan(vertices);
        for (int i = 0; i < runs.Count; i++)
        {
            var material = runs[i].Material;
            for (int v = runs[i].Start, end = i + 1 < runs.Count ? runs[i + 1].Start : all.Length; v < end; v += 3)
            {
                var triangle = all.Slice(v, 3);
                var bounds = Bounds(triangle);
                foreach (var area in areas)
                {
                    if (!bounds.Overlaps(area))
                        continue;
                    if (partRuns[^1].Material != material)
                        partRuns.Add((material, partVertices.Count));
                    if (Piece.Holds(area, bounds, 0))
                    {
                        partVertices.AddRange(triangle);
                        continue;
                    }
                    var polygon = Clipper.Clip(triangle, area, cut);
                    for (int corner = 2; corner < polygon.Length; corner++)
                    {
                        partVertices.Add(polygon[0]);
                        partVertices.Add(polygon[corner - 1]);
                        partVertices.Add(polygon[corner]);
                    }
                }
            }
        }
    }

    void Upload(List<Vertex> list)
    {
        if (capacity < list.Count)
            Grow(list.Capacity);
        fixed (Vertex* data = CollectionsMarshal.AsSpan(list))
            Rlgl.UpdateVertexBuffer(buffer, data, list.Count * sizeof(Vertex), 0);
    }

    void UploadIndexed()
    {
        Upload(corners);
        if (indexCapacity < indices.Count)
        {
            Rlgl.UnloadVertexBuffer(indexBuffer);
            indexCapacity = indices.Capacity;
            indexBuffer = Rlgl.LoadVertexBufferElement(null, indexCapacity * sizeof(ushort), true);
        }
        Rlgl.EnableVertexBufferElement(indexBuffer);
        fixed (ushort* data = CollectionsMarshal.AsSpan(indices))
            Rlgl.UpdateVertexBufferElements(indexBuffer, data, indices.Count * sizeof(ushort), 0);
    }

    void Grow(int size)
    {
        Rlgl.UnloadVertexBuffer(buffer);
        capacity = size;
        buffer = Rlgl.LoadVertexBuffer(null, capacity * sizeof(Vertex), true);

        ReadOnlySpan<int> floatsPerAttribute = [2, 2, 1, 4];
        for (int i = 0, offset = 0; i < floatsPerAttribute.Length; offset += floatsPerAttribute[i++] * sizeof(float))
        {
            Rlgl.SetVertexAttribute((uint)i, floatsPerAttribute[i], GlFloat, false, sizeof(Vertex), offset);
            Rlgl.EnableVertexAttribute((uint)i);
        }
    }
}

using System.Runtime.InteropServices;
using Raylib_cs;

namespace Zelvan.Desktop;

/// <summary>What the triangles of one draw call have in common.</summary>
readonly record struct Material(Page Page, Shading Shading, bool Blends, Effects Effects);

/// <summary>Gathers a frame's triangles in one buffer and draws each run that shares a material with one call.</summary>
sealed unsafe class Batcher : IDisposable
{
    const int GlFloat = 0x1406;

    // From this many corners of triangles on, a frame is handed to OpenGL in parts as it is sent.
    const int HandedOverFrom = 6000;

    // From this share of the window on, a part is drawn with all the frame's triangles.
    const float LargePart = 0.5f;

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
    readonly ChangedParts changes = new();
    readonly AreaCells cells = new();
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

    /// <summary>Where this frame differs from the one last drawn: see <see cref="ChangedParts.Find"/>.</summary>
    public Rect ChangedArea(Rect window, List<Rect> parts) =>
        changes.Find(new(vertices, runs), new(drawnVertices, drawnRuns), window, parts);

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
            area = ChangedParts.Union(area, other);
        bool isWhole = area.X <= 0 && area.Y <= 0 && area.Right >= window.X && area.Top >= window.Y;
        // Several small parts are cut out of the triangles rather than drawn one by one, each clear and draw call of
        // which costs more than its few pixels.
        bool isCut = !isWhole && areas.Length > 1 && runs.Count > 0;
        // A part that takes in much of the window is drawn with every triangle, the scissor keeping it to the part:
        // picking out those that reach it would cost more than the few it leaves out, and their shared corners.
        bool sendsAll = isWhole || (!isCut && area.Width * area.Height >= window.X * window.Y * LargePart);
        if (isCut)
            KeepCut(areas, window);
        else if (!sendsAll)
            KeepReaching(area);
        var (drawn, drawnStarts) = sendsAll ? (vertices, runs) : (partVertices, partRuns);

        Rlgl.EnableScissorTest();
        Rlgl.Scissor((int)area.X, (int)(window.Y - area.Top), (int)area.Width, (int)area.Height);
        if (!isCut)
            Raylib.ClearBackground(Raylib_cs.Color.Black);
        Rlgl.SetBlendMode(BlendMode.AlphaPremultiply);
        Rlgl.DisableBackfaceCulling();
        Rlgl.EnableVertexArray(vertexArray);
        bool isIndexed = sendsAll && corners.Count <= ushort.MaxValue + 1;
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
                if (!ChangedParts.Bounds(triangle).Overlaps(area))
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
    void KeepCut(ReadOnlySpan<Rect> areas, Vector2 window)
    {
        cells.Find(areas, window);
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
                var bounds = ChangedParts.Bounds(triangle);
                for (ulong near = cells.Near(bounds); near != 0; near &= near - 1)
                {
                    var area = areas[BitOperations.TrailingZeroCount(near)];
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

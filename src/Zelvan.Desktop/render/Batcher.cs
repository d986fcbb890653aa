using System.Runtime.InteropServices;
using Raylib_cs;

namespace Zelvan.Desktop;

/// <summary>What the triangles of one draw call have in common.</summary>
readonly record struct Material(Page Page, Shading Shading, bool Blends, Effects Effects);

/// <summary>Gathers a frame's triangles in one buffer and draws each run that shares a material with one call.</summary>
sealed unsafe class Batcher : IDisposable
{
    const int GlFloat = 0x1406;

    readonly Shaders shaders = new();
    readonly uint vertexArray = Rlgl.LoadVertexArray();
    List<Vertex> vertices = [];
    List<Vertex> earlierVertices = [];
    List<(Material Material, int Start)> runs = [];
    List<(Material Material, int Start)> earlierRuns = [];

    // The triangles of this frame that reach the part of the window being drawn.
    readonly List<Vertex> partVertices = [];
    readonly List<(Material Material, int Start)> partRuns = [];

    // What was last drawn, which a frame that was prepared and not drawn does not change.
    readonly List<Vertex> drawnVertices = [];
    readonly List<(Material Material, int Start)> drawnRuns = [];
    uint buffer;
    int capacity;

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
    }

    /// <summary>Adds a convex polygon.</summary>
    public void Add(in Material material, ReadOnlySpan<Vertex> polygon)
    {
        if (runs.Count == 0 || runs[^1].Material != material)
            runs.Add((material, vertices.Count));
        for (int i = 2; i < polygon.Length; i++)
        {
            vertices.Add(polygon[0]);
            vertices.Add(polygon[i - 1]);
            vertices.Add(polygon[i]);
        }
    }

    /// <summary>
    /// The pixels that this frame's triangles may colour otherwise than those last drawn, and no other pixel: every
    /// triangle outside it is the same, with the same material, and in the same order among the others.
    /// </summary>
    public Rect ChangedArea()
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
        var area = Bounds(now[head..^tail]);
        var before = Bounds(then[head..^tail]);
        return area.IsEmpty ? before
            : before.IsEmpty ? area
            : Rect.FromCorners(Vector2.Min(area.Min, before.Min), Vector2.Max(area.Max, before.Max));
    }

    /// <param name="area">The pixels to draw, from the window's top left: only the triangles that reach it are sent.</param>
    public void Draw(Vector2 window, Rect area)
    {
        drawnVertices.Clear();
        drawnVertices.AddRange(vertices);
        drawnRuns.Clear();
        drawnRuns.AddRange(runs);
        bool isWhole = area.X <= 0 && area.Y <= 0 && area.Right >= window.X && area.Top >= window.Y;
        if (!isWhole)
            KeepReaching(area);
        var (drawn, drawnStarts) = isWhole ? (vertices, runs) : (partVertices, partRuns);

        Rlgl.SetBlendMode(BlendMode.AlphaPremultiply);
        Rlgl.DisableBackfaceCulling();
        Rlgl.EnableVertexArray(vertexArray);
        Upload(drawn);
        for (int i = 0; i < drawnStarts.Count; i++)
        {
            var (material, start) = drawnStarts[i];
            shaders.Use(material.Shading, window, material.Page, material.Effects);
            if (material.Blends)
                Rlgl.EnableColorBlend();
            else
                Rlgl.DisableColorBlend();
            Rlgl.DrawVertexArray(start, (i + 1 < drawnStarts.Count ? drawnStarts[i + 1].Start : drawn.Count) - start);
        }

        // Back to the state that Raylib's own drawing expects.
        Rlgl.DisableVertexArray();
        Rlgl.DisableShader();
        Rlgl.EnableColorBlend();
        Rlgl.EnableBackfaceCulling();
        Rlgl.SetBlendMode(BlendMode.Alpha);
    }

    public void Dispose()
    {
        shaders.Dispose();
        Rlgl.UnloadVertexBuffer(buffer);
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

    static int SameFromEnd(ReadOnlySpan<Vertex> a, ReadOnlySpan<Vertex> b)
    {
        var wordsA = MemoryMarshal.Cast<Vertex, int>(a);
        var wordsB = MemoryMarshal.Cast<Vertex, int>(b);
        int same = 0;
        while (same < wordsA.Length && same < wordsB.Length && wordsA[^(same + 1)] == wordsB[^(same + 1)])
            same++;
        return same / (sizeof(Vertex) / sizeof(int));
    }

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

    void Upload(List<Vertex> list)
    {
        if (capacity < list.Count)
            Grow(list.Capacity);
        fixed (Vertex* data = CollectionsMarshal.AsSpan(list))
            Rlgl.UpdateVertexBuffer(buffer, data, list.Count * sizeof(Vertex), 0);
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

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

    public void Draw(Vector2 window)
    {
        Rlgl.SetBlendMode(BlendMode.AlphaPremultiply);
        Rlgl.DisableBackfaceCulling();
        Rlgl.EnableVertexArray(vertexArray);
        Upload();
        for (int i = 0; i < runs.Count; i++)
        {
            var (material, start) = runs[i];
            shaders.Use(material.Shading, window, material.Page, material.Effects);
            if (material.Blends)
                Rlgl.EnableColorBlend();
            else
                Rlgl.DisableColorBlend();
            Rlgl.DrawVertexArray(start, (i + 1 < runs.Count ? runs[i + 1].Start : vertices.Count) - start);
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

    static ReadOnlySpan<byte> BytesOf(List<Vertex> list) => MemoryMarshal.AsBytes(CollectionsMarshal.AsSpan(list));

    void Upload()
    {
        if (capacity < vertices.Count)
            Grow();
        fixed (Vertex* data = CollectionsMarshal.AsSpan(vertices))
            Rlgl.UpdateVertexBuffer(buffer, data, vertices.Count * sizeof(Vertex), 0);
    }

    void Grow()
    {
        Rlgl.UnloadVertexBuffer(buffer);
        capacity = vertices.Capacity;
        buffer = Rlgl.LoadVertexBuffer(null, capacity * sizeof(Vertex), true);

        ReadOnlySpan<int> floatsPerAttribute = [2, 2, 1, 4];
        for (int i = 0, offset = 0; i < floatsPerAttribute.Length; offset += floatsPerAttribute[i++] * sizeof(float))
        {
            Rlgl.SetVertexAttribute((uint)i, floatsPerAttribute[i], GlFloat, false, sizeof(Vertex), offset);
            Rlgl.EnableVertexAttribute((uint)i);
        }
    }
}

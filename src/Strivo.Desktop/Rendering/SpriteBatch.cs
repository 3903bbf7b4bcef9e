using Silk.NET.OpenGL;

namespace Strivo.Desktop.Rendering;

/// <summary>Camera-facing quads and ribbons, built on the CPU each frame and drawn in runs that share a texture.</summary>
sealed class SpriteBatch : IDisposable
{
    const int FloatsPerVertex = 3 + 2 + 4;

    readonly GL gl;
    readonly uint vertexArray;
    readonly uint buffer;
    readonly List<float> vertices = [];
    readonly List<Run> runs = [];

    public unsafe SpriteBatch(GL gl)
    {
        this.gl = gl;
        vertexArray = gl.GenVertexArray();
        gl.BindVertexArray(vertexArray);
        buffer = gl.GenBuffer();
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, buffer);
        (uint Location, int Size, int Offset)[] layout = [(0, 3, 0), (1, 2, 3), (2, 4, 5)];
        foreach (var (location, size, offset) in layout)
        {
            gl.EnableVertexAttribArray(location);
            gl.VertexAttribPointer(location, size, VertexAttribPointerType.Float, false, FloatsPerVertex * sizeof(float), (void*)(offset * sizeof(float)));
        }

        gl.BindVertexArray(0);
    }

    public readonly record struct Run(uint Texture, bool Additive, int First, int Count, float Distance);

    public IReadOnlyList<Run> Runs => runs;

    /// <summary>The runs as they lie, to be copied without an enumerator.</summary>
    public ReadOnlySpan<Run> RunSpan => System.Runtime.InteropServices.CollectionsMarshal.AsSpan(runs);

    /// <summary>Every run's vertices, as they are sent.</summary>
    public ReadOnlySpan<float> Vertices => System.Runtime.InteropServices.CollectionsMarshal.AsSpan(vertices);

    public void Clear()
    {
        vertices.Clear();
        runs.Clear();
    }

    /// <summary>Starts a run; the triangles added after it belong to it.</summary>
    public void Begin(uint texture, bool additive, float distance) => runs.Add(new Run(texture, additive, VertexCount, 0, distance));

    /// <summary>A quad from its corners in order round its edge, with uv (0, 0) at the first.</summary>
    public void Quad(Vector3 a, Vector3 b, Vector3 c, Vector3 d, Color color, Vector2 uvFrom = default, Vector2? uvTo = null)
    {
        var to = uvTo ?? Vector2.One;
        Vertex(a, uvFrom, color);
        Vertex(b, new Vector2(to.X, uvFrom.Y), color);
        Vertex(c, to, color);
        Vertex(a, uvFrom, color);
        Vertex(c, to, color);
        Vertex(d, new Vector2(uvFrom.X, to.Y), color);
    }

    /// <summary>One segment of a ribbon, with its own colour at each end.</summary>
    public void Segment(Vector3 a0, Vector3 a1, Color a, Vector3 b0, Vector3 b1, Color b)
    {
        Vertex(a0, new Vector2(0, 0), a);
        Vertex(a1, new Vector2(1, 0), a);
        Vertex(b1, new Vector2(1, 1), b);
        Vertex(a0, new Vector2(0, 0), a);
        Vertex(b1, new Vector2(1, 1), b);
        Vertex(b0, new Vector2(0, 1), b);
    }

    public void Upload()
    {
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, buffer);
        gl.BufferData<float>(BufferTargetARB.ArrayBuffer, System.Runtime.InteropServices.CollectionsMarshal.AsSpan(vertices), BufferUsageARB.StreamDraw);
    }

    public void Draw(Run run)
    {
        gl.BindVertexArray(vertexArray);
        gl.DrawArrays(PrimitiveType.Triangles, run.First, (uint)run.Count);
    }

    /// <summary>Closes the latest run at the current end.</summary>
    public void End()
    {
        var last = runs[^1];
        runs[^1] = last with { Count = VertexCount - last.First };
    }

    public void Dispose()
    {
        gl.DeleteVertexArray(vertexArray);
        gl.DeleteBuffer(buffer);
    }

    int VertexCount => vertices.Count / FloatsPerVertex;

    // On the stack: a list's AddRange of a collection expression would make an array for every vertex of every frame.
    void Vertex(Vector3 position, Vector2 uv, Color color)
    {
        ReadOnlySpan<float> values = [position.X, position.Y, position.Z, uv.X, uv.Y, color.R, color.G, color.B, color.A];
        vertices.AddRange(values);
    }
}

using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Strivo.Desktop.Rendering;

/// <summary>A mesh's triangles on the display, and the sphere that holds them for judging its size on screen.</summary>
sealed class GpuMesh : IDisposable
{
    // Position, normal, uv, colour, first bone, second bone, second share.
    public const int FloatsPerVertex = 3 + 3 + 2 + 4 + 3;

    readonly GL gl;

    public unsafe GpuMesh(GL gl, MeshData data)
    {
        this.gl = gl;
        Data = data;
        // Outside the managed heap and freed at once: a stadium's meshes would leave megabytes for a full collection.
        var length = data.Vertices.Length * FloatsPerVertex;
        var memory = (float*)NativeMemory.Alloc((nuint)length, sizeof(float));
        var floats = new Span<float>(memory, length);
        var (low, high) = (new Vector3(float.MaxValue), new Vector3(float.MinValue));
        for (var i = 0; i < data.Vertices.Length; i++)
        {
            var vertex = data.Vertices[i];
            var (p, n, uv, c, skin) = (vertex.Position, vertex.Normal, vertex.Uv, vertex.Color, vertex.Skin);
            ((ReadOnlySpan<float>)[p.X, p.Y, p.Z, n.X, n.Y, n.Z, uv.X, uv.Y, c.R, c.G, c.B, c.A, skin.First, skin.Second, skin.SecondShare])
                .CopyTo(floats[(i * FloatsPerVertex)..]);
            (low, high) = (Vector3.Min(low, p), Vector3.Max(high, p));
        }

        Centre = data.Vertices.Length > 0 ? (low + high) / 2 : Vector3.Zero;
        Radius = data.Vertices.Length > 0 ? Vector3.Distance(low, high) / 2 : 0;
        IndexCount = (uint)data.Indices.Length;

        VertexArray = gl.GenVertexArray();
        gl.BindVertexArray(VertexArray);
        VertexBuffer = gl.GenBuffer();
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, VertexBuffer);
        gl.BufferData<float>(BufferTargetARB.ArrayBuffer, floats, BufferUsageARB.StaticDraw);
        NativeMemory.Free(memory);
        IndexBuffer = gl.GenBuffer();
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, IndexBuffer);
        gl.BufferData<int>(BufferTargetARB.ElementArrayBuffer, data.Indices, BufferUsageARB.StaticDraw);
        BindVertexAttributes(gl);
        gl.BindVertexArray(0);
    }

    /// <summary>What it was made from, kept to join several meshes into one.</summary>
    public MeshData Data { get; }

    public uint VertexArray { get; }

    public uint VertexBuffer { get; }

    public uint IndexBuffer { get; }

    public uint IndexCount { get; }

    public Vector3 Centre { get; }

    public float Radius { get; }

    /// <summary>The renderer's drawing in which it was last wanted.</summary>
    public long Used { get; set; }

    /// <summary>Describes the bound vertex buffer to the bound vertex array; instanced arrays reuse it.</summary>
    public static unsafe void BindVertexAttributes(GL gl)
    {
        const uint stride = FloatsPerVertex * sizeof(float);
        (uint Location, int Size, int Offset)[] layout = [(0, 3, 0), (1, 3, 3), (2, 2, 6), (3, 4, 8), (4, 3, 12)];
        foreach (var (location, size, offset) in layout)
        {
            gl.EnableVertexAttribArray(location);
            gl.VertexAttribPointer(location, size, VertexAttribPointerType.Float, false, stride, (void*)(offset * sizeof(float)));
        }
    }

    public unsafe void Draw() => gl.DrawElements(PrimitiveType.Triangles, IndexCount, DrawElementsType.UnsignedInt, null);

    public void Dispose()
    {
        gl.DeleteVertexArray(VertexArray);
        gl.DeleteBuffer(VertexBuffer);
        gl.DeleteBuffer(IndexBuffer);
    }
}

using Silk.NET.OpenGL;

namespace Strivo.Desktop.Rendering;

/// <summary>The copies of one <see cref="InstancedMeshRenderer"/> on the display, sent again only when they change.</summary>
sealed class InstanceBuffer : IDisposable
{
    const int FloatsPerInstance = 16 + 4;

    readonly GL gl;
    readonly uint buffer;
    float[] floats = [];
    int version = -1;

    public unsafe InstanceBuffer(GL gl, GpuMesh mesh)
    {
        this.gl = gl;
        Mesh = mesh;
        VertexArray = gl.GenVertexArray();
        gl.BindVertexArray(VertexArray);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, mesh.VertexBuffer);
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, mesh.IndexBuffer);
        GpuMesh.BindVertexAttributes(gl);
        buffer = gl.GenBuffer();
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, buffer);
        for (uint column = 0; column < 5; column++)
        {
            gl.EnableVertexAttribArray(5 + column);
            gl.VertexAttribPointer(5 + column, 4, VertexAttribPointerType.Float, false, FloatsPerInstance * sizeof(float), (void*)(column * 4 * sizeof(float)));
            gl.VertexAttribDivisor(5 + column, 1);
        }

        gl.BindVertexArray(0);
    }

    public GpuMesh Mesh { get; }

    public uint VertexArray { get; }

    public int Count { get; private set; }

    public void Update(InstancedMeshRenderer renderer)
    {
        if (renderer.Version == version)
        {
            return;
        }

        version = renderer.Version;
        Count = renderer.Instances.Count;
        if (floats.Length < Count * FloatsPerInstance)
        {
            floats = new float[Count * FloatsPerInstance];
        }

        for (var i = 0; i < Count; i++)
        {
            var (m, c) = renderer.Instances[i];
            ((ReadOnlySpan<float>)[m.M11, m.M12, m.M13, m.M14, m.M21, m.M22, m.M23, m.M24, m.M31, m.M32, m.M33, m.M34, m.M41, m.M42, m.M43, m.M44, c.R, c.G, c.B, c.A])
                .CopyTo(floats.AsSpan(i * FloatsPerInstance));
        }

        gl.BindBuffer(BufferTargetARB.ArrayBuffer, buffer);
        gl.BufferData<float>(BufferTargetARB.ArrayBuffer, floats.AsSpan(0, Count * FloatsPerInstance), BufferUsageARB.DynamicDraw);
    }

    public unsafe void Draw()
    {
        gl.BindVertexArray(VertexArray);
        gl.DrawElementsInstanced(PrimitiveType.Triangles, Mesh.IndexCount, DrawElementsType.UnsignedInt, null, (uint)Count);
    }

    public void Dispose()
    {
        gl.DeleteVertexArray(VertexArray);
        gl.DeleteBuffer(buffer);
    }
}

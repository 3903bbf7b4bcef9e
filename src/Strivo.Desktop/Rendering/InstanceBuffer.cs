/*
 * Draws many copies of one mesh in a single call, joining the mesh's own vertex and index buffers
 * with a buffer of placements and colours in one vertex array. Update packs the copies worth
 * drawing and uploads them, and Draw then draws as many as the last Update kept, so Update must
 * come first.
 */
using Silk.NET.OpenGL;

namespace Strivo.Desktop.Rendering;

/// <summary>The copies of one <see cref="InstancedMeshRenderer"/> on the display, sent again only when they change.</summary>
sealed class InstanceBuffer : IDisposable
{
    /// <summary>
    /// A 4×4 matrix and an RGBA colour; the attribute layout and the packing in Update must both
    /// agree with it.
    /// </summary>
    const int FloatsPerInstance = 16 + 4;

    readonly GL gl;
    readonly uint buffer;
    float[] floats = [];
    int version = -1;
    (Matrix4x4 Model, ViewVolume Volume)? culledLast;

    public unsafe InstanceBuffer(GL gl, GpuMesh mesh)
    {
        this.gl = gl;
        Mesh = mesh;
        VertexArray = gl.GenVertexArray();
        gl.BindVertexArray(VertexArray);
        // Attribute pointers capture the array buffer bound at the time, so the mesh's must be
        // bound here and the instance buffer only afterwards.
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, mesh.VertexBuffer);
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, mesh.IndexBuffer);
        GpuMesh.BindVertexAttributes(gl);
        buffer = gl.GenBuffer();
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, buffer);
        for (uint column = 0; column < 5; column++)
        {
            gl.EnableVertexAttribArray(5 + column);
            // Locations 5 to 8 take the matrix and 9 the colour, which starts at byte 64 of an
            // 80-byte stride.
            gl.VertexAttribPointer(5 + column, 4, VertexAttribPointerType.Float, false, FloatsPerInstance * sizeof(float), (void*)(column * 4 * sizeof(float)));
            // Advances once per copy instead of once per vertex.
            gl.VertexAttribDivisor(5 + column, 1);
        }

        gl.BindVertexArray(0);
    }

    public GpuMesh Mesh { get; }

    public uint VertexArray { get; }

    public int Count { get; private set; }

    /// <param name="model">Where the renderer's object is: its copies are placed within it.</param>
    /// <param name="volume">What the camera sees, to send only the copies that it may show; null sends them all.</param>
    public void Update(InstancedMeshRenderer renderer, Matrix4x4 model, ViewVolume? volume)
    {
        (Matrix4x4 Model, ViewVolume Volume)? culled = volume is { } seen ? (model, seen) : null;
        // With culling, a changed view or model also forces a repack, even if the copies are the
        // same.
        if (renderer.Version == version && culled == culledLast)
        {
            return;
        }

        (version, culledLast) = (renderer.Version, culled);
        var all = renderer.Instances;
        // Sized for every copy before culling, and never shrunk, so packing can't overrun it.
        if (floats.Length < all.Count * FloatsPerInstance)
        {
            floats = new float[all.Count * FloatsPerInstance];
        }

        var modelScale = Largest(model);
        Count = 0;
        for (var i = 0; i < all.Count; i++)
        {
            var (m, c) = all[i];
            // Tests the mesh's sphere in the world: radius 2, copy scale 3 and model scale 0.5
            // give 3.
            if (volume is { } view && !view.MayShow(Vector3.Transform(Vector3.Transform(Mesh.Centre, m), model), Mesh.Radius * Largest(m) * modelScale))
            {
                continue;
            }

            ((ReadOnlySpan<float>)[m.M11, m.M12, m.M13, m.M14, m.M21, m.M22, m.M23, m.M24, m.M31, m.M32, m.M33, m.M34, m.M41, m.M42, m.M43, m.M44, c.R, c.G, c.B, c.A])
                .CopyTo(floats.AsSpan(Count * FloatsPerInstance));
            // Counts only kept copies, so they lie packed without gaps.
            Count++;
        }

        gl.BindBuffer(BufferTargetARB.ArrayBuffer, buffer);
        gl.BufferData<float>(BufferTargetARB.ArrayBuffer, floats.AsSpan(0, Count * FloatsPerInstance), BufferUsageARB.DynamicDraw);
    }

    // The most that a placement stretches any length.
    static float Largest(Matrix4x4 m) => MathF.Sqrt(MathF.Max(new Vector3(m.M11, m.M12, m.M13).LengthSquared(),
        MathF.Max(new Vector3(m.M21, m.M22, m.M23).LengthSquared(), new Vector3(m.M31, m.M32, m.M33).LengthSquared())));

    public unsafe void Draw()
    {
        gl.BindVertexArray(VertexArray);
        gl.DrawElementsInstanced(PrimitiveType.Triangles, Mesh.IndexCount, DrawElementsType.UnsignedInt, null, (uint)Count);
    }

    public void Dispose()
    {
        // The mesh's buffers are left alone, since the mesh deletes them itself.
        gl.DeleteVertexArray(VertexArray);
        gl.DeleteBuffer(buffer);
    }
}

using Silk.NET.OpenGL;

namespace Strivo.Desktop.Rendering;

sealed partial class SceneRenderer
{
    readonly List<DrawItem> moving = [];
    readonly List<DrawItem> settled = [];

    // The stadium's map, and one for each figure that a menu shows in a view of its own: a map centres on what its view
    // looks at, and one map shared by both was drawn anew, settled casters and all, at every turn between them.
    readonly ShadowSet stadiumShadows;
    readonly Dictionary<SceneObject, ShadowSet> subjectShadows = new(ReferenceEqualityComparer.Instance);

    // The map that the drawing under way reads.
    ShadowSet shadows;

    // A figure's parts share its bones and depth needs none of their materials, so the map takes each figure as one mesh:
    // one draw in place of ten, which a software GL pays for mostly per draw and per bone upload.
    readonly Dictionary<Skeleton, List<DrawItem>> partsOf = new(ReferenceEqualityComparer.Instance);
    readonly Dictionary<Skeleton, (GpuMesh[] Parts, GpuMesh Whole)> wholes = new(ReferenceEqualityComparer.Instance);
    readonly List<DrawItem> joined = [];

    /// <summary>
    /// The stands, goals and dugouts stay where they are, and their depth from the sun is most of the shadow map's work, so
    /// it is drawn once into a map of its own and copied each frame; only what moved since the last frame is drawn on top.
    /// The copy is redrawn whenever the settled casters or the sun change, so the shadows are the same as drawing it all.
    /// </summary>
    void DrawShadows(FrameView view, Matrix4x4 sunViewProjection)
    {
        shadows = ShadowsFor(view.Subject);
        var (shadowMap, settledShadows) = (shadows.Map, shadows.Settled);
        SortCasters(sunViewProjection, out var signature);
        gl.Enable(EnableCap.DepthTest);
        gl.DepthFunc(DepthFunction.Lequal);
        gl.Disable(EnableCap.Blend);
        gl.Disable(EnableCap.CullFace);
        gl.Enable(EnableCap.PolygonOffsetFill);
        gl.PolygonOffset(2, 4);
        var size = shadowMap.Size;
        var all = new Texels(0, 0, size, size);
        if (!shadows.HasSettledMap || signature != shadows.SettledSignature)
        {
            BeginShadowMap(settledShadows);
            DrawCasters(settled, sunViewProjection);
            (shadows.HasSettledMap, shadows.SettledSignature, shadows.DrawnOver) = (true, signature, all);
        }

        // The copy mends what the moving casters wrote last time; what they write now is drawn over it anyway. The crowd's
        // shadows reach all of the map.
        var writes = quality.CrowdShadows ? all : TexelsOf(moving, sunViewProjection, size);
        var copied = shadows.DrawnOver.Join(writes);
        shadows.DrawnOver = writes;
        if (!copied.IsEmpty)
        {
            if (copiesImages)
            {
                // A plain copy of memory, where a blit of depth is drawn as a quad that writes every texel's depth.
                gl.CopyImageSubData(settledShadows.Texture, CopyImageSubDataTarget.Texture2D, 0, copied.X, copied.Y, 0,
                    shadowMap.Texture, CopyImageSubDataTarget.Texture2D, 0, copied.X, copied.Y, 0, (uint)copied.Width, (uint)copied.Height, 1);
            }
            else
            {
                var (left, bottom, right, top) = (copied.X, copied.Y, copied.X + copied.Width, copied.Y + copied.Height);
                gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, settledShadows.Framebuffer);
                gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, shadowMap.Framebuffer);
                gl.BlitFramebuffer(left, bottom, right, top, left, bottom, right, top, ClearBufferMask.DepthBufferBit, BlitFramebufferFilter.Nearest);
            }
        }

        gl.BindFramebuffer(FramebufferTarget.Framebuffer, shadowMap.Framebuffer);
        gl.Viewport(0, 0, (uint)size, (uint)size);
        DrawCasters(JoinFigures(moving), sunViewProjection);
        if (quality.CrowdShadows)
        {
            DrawInstanced(view, sunViewProjection, shadowPass: true);
        }

        gl.Disable(EnableCap.PolygonOffsetFill);
    }

    // Skinned figures always move; anything else counts as settled once it is found in the same place two frames running.
    void SortCasters(Matrix4x4 sunViewProjection, out int signature)
    {
        (shadows.LastCasters, shadows.Casters) = (shadows.Casters, shadows.LastCasters);
        var (lastCasters, casters) = (shadows.LastCasters, shadows.Casters);
        casters.Clear();
        moving.Clear();
        settled.Clear();
        signature = sunViewProjection.GetHashCode();
        foreach (var item in opaque)
        {
            if (!item.CastsShadow)
            {
                continue;
            }

            var key = (item.ShadowMesh.VertexArray, item.Model);
            if (item.Skeleton is null && lastCasters.Contains(key) && casters.Add(key))
            {
                settled.Add(item);

                // Added, not combined in order: the same casters give the same signature however the frame sorted them.
                signature += HashCode.Combine(key, item.Material.Texture, item.Material.Blending);
            }
            else
            {
                casters.Add(key);
                moving.Add(item);
            }
        }

        signature = HashCode.Combine(signature, settled.Count);
    }

    ShadowSet ShadowsFor(SceneObject? subject)
    {
        if (subject is null)
        {
            return stadiumShadows;
        }

        if (subjectShadows.TryGetValue(subject, out var found))
        {
            return found;
        }

        foreach (var gone in subjectShadows.Where(pair => pair.Key.IsDestroyed).ToList())
        {
            gone.Value.Dispose();
            subjectShadows.Remove(gone.Key);
        }

        return subjectShadows[subject] = new ShadowSet(gl, quality.ShadowMapSize);
    }

    /// <summary>A shadow map, the settled casters' map that it is copied from, and what its last drawing found.</summary>
    sealed class ShadowSet(GL gl, int size) : IDisposable
    {
        public ShadowMap Map { get; } = new(gl, size);

        public ShadowMap Settled { get; } = new(gl, size);

        // The casters of the last frame, by mesh and place: one found again in the same place has settled.
        public HashSet<(uint VertexArray, Matrix4x4 Model)> LastCasters { get; set; } = [];

        public HashSet<(uint VertexArray, Matrix4x4 Model)> Casters { get; set; } = [];

        public int SettledSignature { get; set; }

        public bool HasSettledMap { get; set; }

        // The texels of the map that the moving casters wrote last: only they differ from the settled map.
        public Texels DrawnOver { get; set; }

        public void Dispose()
        {
            Map.Dispose();
            Settled.Dispose();
        }
    }

    // The square of texels that holds every item's sphere as the sun sees it, with a texel to spare for rounding.
    static Texels TexelsOf(List<DrawItem> items, Matrix4x4 sunViewProjection, int size)
    {
        var (low, high) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        var texelsPerMetre = size / (2 * ShadowMap.HalfSize);
        foreach (var item in items)
        {
            var clip = Vector4.Transform(new Vector4(item.Centre, 1), sunViewProjection);
            var middle = ((new Vector2(clip.X, clip.Y) * 0.5f) + new Vector2(0.5f)) * size;
            var reach = new Vector2((item.Radius * texelsPerMetre) + 1);
            (low, high) = (Vector2.Min(low, middle - reach), Vector2.Max(high, middle + reach));
        }

        if (items.Count == 0)
        {
            return default;
        }

        var (x, y) = (Math.Clamp((int)MathF.Floor(low.X), 0, size), Math.Clamp((int)MathF.Floor(low.Y), 0, size));
        var (right, top) = (Math.Clamp((int)MathF.Ceiling(high.X), 0, size), Math.Clamp((int)MathF.Ceiling(high.Y), 0, size));
        return new Texels(x, y, right - x, top - y);
    }

    List<DrawItem> JoinFigures(List<DrawItem> items)
    {
        joined.Clear();
        foreach (var parts in partsOf.Values)
        {
            parts.Clear();
        }

        foreach (var item in items)
        {
            if (item.Skeleton is { } skeleton && item.Material.Blending != Blending.Cutout)
            {
                if (!partsOf.TryGetValue(skeleton, out var parts))
                {
                    parts = partsOf[skeleton] = [];
                }

                parts.Add(item);
            }
            else
            {
                joined.Add(item);
            }
        }

        foreach (var (skeleton, parts) in partsOf)
        {
            if (parts.Count > 0)
            {
                // Parts at one distance come in any order, and the same parts must find the same whole.
                parts.Sort(static (a, b) => a.ShadowMesh.VertexArray.CompareTo(b.ShadowMesh.VertexArray));
                joined.Add(parts[0] with { ShadowMesh = WholeOf(skeleton, parts) });
            }
        }

        // A scene that has gone leaves its figures behind.
        if (partsOf.Count > 64)
        {
            foreach (var gone in partsOf.Where(pair => pair.Value.Count == 0).Select(pair => pair.Key).ToList())
            {
                partsOf.Remove(gone);
                if (wholes.Remove(gone, out var whole))
                {
                    whole.Whole.Dispose();
                }
            }
        }

        return joined;
    }

    GpuMesh WholeOf(Skeleton skeleton, List<DrawItem> parts)
    {
        if (wholes.TryGetValue(skeleton, out var known) && IsMadeOf(known.Parts, parts))
        {
            return known.Whole;
        }

        known.Whole?.Dispose();
        var meshes = parts.Select(part => part.ShadowMesh).ToArray();
        var whole = new GpuMesh(gl, Join(meshes));
        wholes[skeleton] = (meshes, whole);
        return whole;
    }

    static bool IsMadeOf(GpuMesh[] whole, List<DrawItem> parts)
    {
        if (whole.Length != parts.Count)
        {
            return false;
        }

        for (var i = 0; i < whole.Length; i++)
        {
            if (whole[i] != parts[i].ShadowMesh)
            {
                return false;
            }
        }

        return true;
    }

    static MeshData Join(GpuMesh[] meshes)
    {
        var vertices = new List<Vertex>();
        var indices = new List<int>();
        foreach (var mesh in meshes)
        {
            var first = vertices.Count;
            vertices.AddRange(mesh.Data.Vertices);
            indices.AddRange(mesh.Data.Indices.Select(index => index + first));
        }

        return new MeshData([.. vertices], [.. indices]);
    }

    void BeginShadowMap(ShadowMap map)
    {
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, map.Framebuffer);
        gl.Viewport(0, 0, (uint)map.Size, (uint)map.Size);
        gl.Clear(ClearBufferMask.DepthBufferBit);
    }

    void DrawCasters(List<DrawItem> items, Matrix4x4 sunViewProjection)
    {
        foreach (var item in items)
        {
            var program = shadowPrograms.For(item.Skeleton is null ? MeshKind.Static : MeshKind.Skinned,
                item.Material.Blending == Blending.Cutout ? MeshFeatures.Cutout : MeshFeatures.None);
            program.Use();
            program.Set("uViewProjection", sunViewProjection);
            program.Set("uShadowMatrix", Matrix4x4.Identity);
            BindTexture(0, Textures.Of(item.Material.Texture, Textures.White));
            program.Set("uTexture", 0);
            DrawOne(program, item, item.ShadowMesh);
        }
    }
}

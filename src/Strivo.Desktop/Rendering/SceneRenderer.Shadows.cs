using Silk.NET.OpenGL;

namespace Strivo.Desktop.Rendering;

sealed partial class SceneRenderer
{
    // The casters of the last frame, by mesh and place: one found again in the same place has settled.
    HashSet<(uint VertexArray, Matrix4x4 Model)> lastCasters = [];
    HashSet<(uint VertexArray, Matrix4x4 Model)> casters = [];
    readonly List<DrawItem> moving = [];
    readonly List<DrawItem> settled = [];
    int settledSignature;
    bool hasSettledMap;

    /// <summary>
    /// The stands, goals and dugouts stay where they are, and their depth from the sun is most of the shadow map's work, so
    /// it is drawn once into a map of its own and copied each frame; only what moved since the last frame is drawn on top.
    /// The copy is redrawn whenever the settled casters or the sun change, so the shadows are the same as drawing it all.
    /// </summary>
    void DrawShadows(FrameView view, Matrix4x4 sunViewProjection)
    {
        SortCasters(sunViewProjection, out var signature);
        gl.Enable(EnableCap.DepthTest);
        gl.DepthFunc(DepthFunction.Lequal);
        gl.Disable(EnableCap.Blend);
        gl.Disable(EnableCap.CullFace);
        gl.Enable(EnableCap.PolygonOffsetFill);
        gl.PolygonOffset(2, 4);
        if (!hasSettledMap || signature != settledSignature)
        {
            BeginShadowMap(settledShadows);
            DrawCasters(settled, sunViewProjection);
            (hasSettledMap, settledSignature) = (true, signature);
        }

        var size = shadowMap.Size;
        if (copiesImages)
        {
            // A plain copy of memory, where a blit of depth is drawn as a quad that writes every texel's depth.
            gl.CopyImageSubData(settledShadows.Texture, CopyImageSubDataTarget.Texture2D, 0, 0, 0, 0,
                shadowMap.Texture, CopyImageSubDataTarget.Texture2D, 0, 0, 0, 0, (uint)size, (uint)size, 1);
        }
        else
        {
            gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, settledShadows.Framebuffer);
            gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, shadowMap.Framebuffer);
            gl.BlitFramebuffer(0, 0, size, size, 0, 0, size, size, ClearBufferMask.DepthBufferBit, BlitFramebufferFilter.Nearest);
        }

        gl.BindFramebuffer(FramebufferTarget.Framebuffer, shadowMap.Framebuffer);
        gl.Viewport(0, 0, (uint)size, (uint)size);
        DrawCasters(moving, sunViewProjection);
        if (quality.CrowdShadows)
        {
            DrawInstanced(view, sunViewProjection, shadowPass: true);
        }

        gl.Disable(EnableCap.PolygonOffsetFill);
    }

    // Skinned figures always move; anything else counts as settled once it is found in the same place two frames running.
    void SortCasters(Matrix4x4 sunViewProjection, out int signature)
    {
        (lastCasters, casters) = (casters, lastCasters);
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

using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Strivo.Desktop.Rendering;

/// <summary>
/// Draws what the scene holds from one camera: shadow map, sky, opaque meshes, then transparent things back to front.
/// It only reads the scene.
/// </summary>
sealed partial class SceneRenderer : IDisposable
{
    // As many as the skinned shader declares.
    const int MostBones = 64;

    static readonly Atmosphere DefaultAtmosphere = new();

    // How often the textures and meshes that nothing has drawn for a while are looked for.
    const int SweepDrawings = 600;

    long drawings;

    readonly GL gl;
    readonly RenderQuality quality;
    readonly MeshPrograms meshPrograms;
    readonly MeshPrograms shadowPrograms;
    readonly ShaderProgram sky;
    readonly ShaderProgram sprites;
    readonly uint emptyVertexArray;
    readonly bool copiesImages;
    readonly SpriteBatch spriteBatch;
    readonly Dictionary<Mesh, GpuMesh> meshes = new(ReferenceEqualityComparer.Instance);
    readonly Dictionary<InstancedMeshRenderer, InstanceBuffer> instanceBuffers = new(ReferenceEqualityComparer.Instance);
    readonly List<DrawItem> opaque = [];
    readonly List<DrawItem> blended = [];
    readonly Dictionary<Skeleton, Matrix4x4[]> bonePalettes = new(ReferenceEqualityComparer.Instance);

    // By length: figures of different skeletons take turns, and a palette of the wrong length would be made anew each frame.
    readonly Dictionary<int, Stack<Matrix4x4[]>> spareBonePalettes = [];

    public SceneRenderer(GL gl, RenderQuality quality)
    {
        this.gl = gl;
        this.quality = quality;
        meshPrograms = new MeshPrograms(gl, "Mesh.frag.glsl", quality.ShadowTaps);
        shadowPrograms = new MeshPrograms(gl, "Shadow.frag.glsl", quality.ShadowTaps);
        sky = new ShaderProgram(gl, "Sky.vert.glsl", "Sky.frag.glsl");
        sprites = new ShaderProgram(gl, "Sprite.vert.glsl", "Sprite.frag.glsl");
        emptyVertexArray = gl.GenVertexArray();
        shadows = stadiumShadows = new ShadowSet(gl, quality.ShadowMapSize);
        copiesImages = gl.IsExtensionPresent("GL_ARB_copy_image");
        spriteBatch = new SpriteBatch(gl);
        Textures = new TextureCache(gl);
        Passes = new PassTimer(gl);
    }

    public PoseHistory Poses { get; } = new();

    public PassTimer Passes { get; }

    public TextureCache Textures { get; }

    /// <summary>
    /// After how many drawings without use a texture or mesh is let go: about a minute of frames, so that going back and forth
    /// between two screens paints nothing again, while the kits and stadiums of matches long over do not pile up.
    /// </summary>
    public int KeptDrawings { get; set; } = 3600;

    // What the window's last drawing read, and the picture of a still scene with what its drawing read.
    SceneState read = new();
    SceneState shown = new();
    readonly SceneState stillRead = new();
    RenderTarget? still;

    /// <summary>
    /// Draws the camera's view into the window's framebuffer, which is <paramref name="width"/> by <paramref name="height"/>
    /// pixels. Once a drawing reads just what the one before it read, the scene is still: it is drawn once more into a picture
    /// of its own, which is then copied into the window for as long as the scene stays so, shadow map and all.
    /// </summary>
    public void Render(Camera? camera, uint framebuffer, int width, int height)
    {
        if (!Begin(camera, framebuffer, width, height, out var view))
        {
            read.Forget();
            return;
        }

        (read, shown) = (shown, read);
        ReadScene(read, view, width, height);
        if (LeftOut)
        {
            // What was left out comes in with no change to what the scene reads, so this drawing must not be kept as still.
            read.Forget();
        }

        if (!read.SameAs(shown))
        {
            Draw(view, framebuffer, width, height);
            return;
        }

        if (still is null || !still.Fits(width, height, quality.Samples))
        {
            still?.Dispose();
            still = new RenderTarget(gl, width, height, quality.Samples);
            stillRead.Forget();
        }

        if (!read.SameAs(stillRead))
        {
            Draw(view, still.Framebuffer, width, height);
            stillRead.CopyFrom(read);
        }
        else
        {
            EndDrawing();
        }

        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, still.Framebuffer);
        gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, framebuffer);
        gl.BlitFramebuffer(0, 0, width, height, 0, 0, width, height, ClearBufferMask.ColorBufferBit, BlitFramebufferFilter.Nearest);
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        Passes.Mark("still");
    }

    /// <summary>Draws the camera's view into a picture that keeps what was drawn, unless it holds this very drawing already.</summary>
    public void Render(Camera camera, RenderTarget target)
    {
        if (!Begin(camera, target.Framebuffer, target.Width, target.Height, out var view))
        {
            target.Drawn?.Forget();
            return;
        }

        var scratch = Scratch;
        ReadScene(scratch, view, target.Width, target.Height);
        if (LeftOut)
        {
            Draw(view, target.Framebuffer, target.Width, target.Height);
            target.Drawn?.Forget();
            return;
        }

        if (target.Drawn is { } drawn && scratch.SameAs(drawn))
        {
            EndDrawing();
            return;
        }

        Draw(view, target.Framebuffer, target.Width, target.Height);
        (target.Drawn ??= new SceneState()).CopyFrom(scratch);
    }

    // For the views, which must leave the window's last two readings as they are.
    SceneState Scratch { get; } = new();

    bool Begin(Camera? camera, uint framebuffer, int width, int height, out FrameView view)
    {
        Poses.BeginDrawing(Time.FrameCount);
        Textures.Drawing = ++drawings;
        if (drawings % SweepDrawings == 0)
        {
            ForgetUnused(drawings - KeptDrawings);
        }

        gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        gl.Viewport(0, 0, (uint)width, (uint)height);
        gl.DepthMask(true);
        gl.ColorMask(true, true, true, true);
        gl.Disable(EnableCap.ScissorTest);
        gl.Disable(EnableCap.StencilTest);
        if (camera is null)
        {
            var none = DefaultAtmosphere.Horizon;
            gl.ClearColor(none.R, none.G, none.B, 1);
            gl.Clear(ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit | ClearBufferMask.StencilBufferBit);
            view = default;
            return false;
        }

        view = ViewFrom(camera, width, height);
        ForgetBones();
        framedPrograms.Clear();
        bonesSent = default;
        Collect(view);
        CollectSprites(view);
        Passes.Mark("collect");
        return true;
    }

    // What the drawing will read: the items as collected, their figures' bones, the copies and the sprites.
    void ReadScene(SceneState state, FrameView view, int width, int height)
    {
        state.Begin(view, width, height);
        foreach (var item in opaque)
        {
            Read(state, item);
        }

        foreach (var item in blended)
        {
            Read(state, item);
        }

        foreach (var renderer in shownCopies)
        {
            if (instanceBuffers.TryGetValue(renderer, out var buffer))
            {
                state.Add(renderer, buffer, Poses.MatrixOf(renderer.Object));
            }
        }

        state.Add(spriteBatch);
    }

    void Read(SceneState state, in DrawItem item)
    {
        state.Add(item);
        if (item.Skeleton is { } skeleton && !bonePalettes.ContainsKey(skeleton))
        {
            state.AddBones(BonesOf(skeleton));
        }
    }

    void Draw(FrameView view, uint framebuffer, int width, int height)
    {
        var sunViewProjection = ShadowMap.SunViewProjection(view.Atmosphere.SunDirection, ShadowCentre(view));
        DrawShadows(view, sunViewProjection);
        Passes.Mark("shadow");

        gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        gl.Viewport(0, 0, (uint)width, (uint)height);
        gl.ClearColor(0, 0, 0, 0);
        gl.Clear(ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit | ClearBufferMask.StencilBufferBit);
        gl.Enable(EnableCap.DepthTest);
        gl.DepthFunc(DepthFunction.Lequal);
        gl.FrontFace(FrontFaceDirection.CW);
        gl.Disable(EnableCap.Blend);

        // Nearest first, so that the depth test turns away what lies behind before it is shaded: the figures, then the
        // crowd in front of its seats, then the rest by distance.
        var items = CollectionsMarshal.AsSpan(opaque);
        var figures = 0;
        while (figures < items.Length && items[figures].Skeleton is not null)
        {
            figures++;
        }

        DrawMeshes(view, sunViewProjection, items[..figures]);
        Passes.Mark("figures");
        DrawInstanced(view, sunViewProjection, shadowPass: false);
        Passes.Mark("crowd");
        DrawMeshes(view, sunViewProjection, items[figures..]);
        Passes.Mark("opaque");

        // Last of the opaque things, on the far plane: the depth test skips every pixel already covered, most of a match view.
        if (view.Subject is null)
        {
            DrawSky(view);
        }

        Passes.Mark("sky");

        gl.Enable(EnableCap.Blend);
        gl.DepthMask(false);
        DrawBlended(view, sunViewProjection);
        Passes.Mark("transparent");
        gl.DepthMask(true);
        gl.Disable(EnableCap.Blend);
        gl.Disable(EnableCap.DepthTest);
        gl.Disable(EnableCap.CullFace);
        gl.BindVertexArray(0);
        gl.UseProgram(0);
        EndDrawing();
    }

    // Held no longer than the drawing, so that a scene left behind is not kept by them.
    void EndDrawing() => shownCopies.Clear();

    public void Dispose()
    {
        meshPrograms.Dispose();
        shadowPrograms.Dispose();
        sky.Dispose();
        sprites.Dispose();

        foreach (var mesh in meshes.Values)
        {
            mesh.Dispose();
        }

        foreach (var buffer in instanceBuffers.Values)
        {
            buffer.Dispose();
        }

        gl.DeleteVertexArray(emptyVertexArray);
        stadiumShadows.Dispose();
        foreach (var set in subjectShadows.Values)
        {
            set.Dispose();
        }

        still?.Dispose();
        spriteBatch.Dispose();
        Textures.Dispose();
    }

    // A menu's figure may bring its own light, which must not spill onto the stadium behind the menu.
    static Atmosphere AtmosphereFor(Camera camera)
    {
        Atmosphere? found = null;
        foreach (var atmosphere in Stage.Running<Atmosphere>())
        {
            if (camera.Subject is { } subject ? atmosphere.Object.IsWithin(subject) : !IsInAnySubject(atmosphere.Object))
            {
                found = atmosphere;
            }
        }

        return found ?? DefaultAtmosphere;
    }

    static bool IsInAnySubject(SceneObject target)
    {
        foreach (var camera in Stage.Running<Camera>())
        {
            if (camera.Subject is { } subject && target.IsWithin(subject))
            {
                return true;
            }
        }

        return false;
    }

    // The pitch's shadows matter most, so the square stays on it unless the camera looks at a figure in a menu.
    static Vector3 ShadowCentre(FrameView view) => view.Subject?.Position ?? new Vector3(0.5f, 0, 0);

    FrameView ViewFrom(Camera camera, int width, int height)
    {
        var (position, rotation, _) = Poses.PoseOf(camera.Object);
        var viewMatrix = Projection.View(position, rotation);
        var projection = Projection.Perspective(camera.FieldOfView, width / (float)Math.Max(1, height), camera.Near, camera.Far);
        var pixelsPerRadian = height / 2f / float.Tan(float.DegreesToRadians(camera.FieldOfView) / 2);
        return new FrameView(viewMatrix, viewMatrix * projection, position, rotation, pixelsPerRadian, AtmosphereFor(camera), camera.Subject, camera.FarMeshPixels);
    }

    GpuMesh Upload(Mesh mesh)
    {
        if (!meshes.TryGetValue(mesh, out var uploaded))
        {
            uploaded = meshes[mesh] = new GpuMesh(gl, mesh.Data);
        }

        uploaded.Used = drawings;
        return uploaded;
    }

    /// <summary>Whether the mesh is on the display now.</summary>
    public bool Holds(Mesh mesh) => meshes.ContainsKey(mesh);

    void ForgetUnused(long unusedSince)
    {
        var (pictureBytes, meshCount) = (Textures.PictureBytes, meshes.Count);
        Textures.Forget(unusedSince);
        foreach (var (mesh, uploaded) in meshes)
        {
            if (uploaded.Used < unusedSince)
            {
                uploaded.Dispose();
                meshes.Remove(mesh);
            }
        }

        // The software GL frees a texture's or mesh's blocks into the C heap, which keeps the pages until asked.
        if (Textures.PictureBytes < pictureBytes || meshes.Count < meshCount)
        {
            NativeHeap.Trim();
        }
    }

    void DrawSky(FrameView view)
    {
        var atmosphere = view.Atmosphere;
        sky.Use();
        Matrix4x4.Invert(view.ViewProjection, out var inverse);
        sky.Set("uInverseViewProjection", inverse);
        sky.Set("uZenith", atmosphere.Zenith);
        sky.Set("uHorizon", atmosphere.Horizon);
        sky.Set("uSunDirection", atmosphere.SunDirection.Normalized);
        sky.Set("uSunColor", atmosphere.SunColor);
        sky.Set("uHasClouds", atmosphere.Clouds is not null);
        BindTexture(0, Textures.Of(atmosphere.Clouds, Textures.White));
        sky.Set("uClouds", 0);
        gl.Enable(EnableCap.DepthTest);
        gl.DepthFunc(DepthFunction.Lequal);
        gl.DepthMask(false);
        gl.Disable(EnableCap.CullFace);
        gl.Disable(EnableCap.Blend);
        gl.BindVertexArray(emptyVertexArray);
        gl.DrawArrays(PrimitiveType.Triangles, 0, 3);
        gl.DepthMask(true);
    }
}

using Silk.NET.OpenGL;

namespace Strivo.Desktop.Rendering;

sealed partial class SceneRenderer
{
    /// <summary>
    /// Beyond this, a pixel of the match camera's view spans about a shadow texel, and the soft kernel's four taps fall within it.
    /// The crowd sits beyond it from every camera on the pitch.
    /// </summary>
    const float FarShadowMetres = 45;

    // How far a figure's bones may carry its mesh from where its object stands, in a dive or a jump.
    const float ReachOfBones = 2.5f;

    // The programs whose frame uniforms are set for the drawing under way; a program keeps its uniforms between uses.
    readonly HashSet<ShaderProgram> framedPrograms = new(ReferenceEqualityComparer.Instance);
    (ShaderProgram? Program, Skeleton? Skeleton) bonesSent;

    // The same curve as the shader's, done once a frame rather than once a pixel.
    static Vector3 Linear(Color color) => new(MathF.Pow(color.R, 2.2f), MathF.Pow(color.G, 2.2f), MathF.Pow(color.B, 2.2f));

    static float Largest(Vector3 scale) => MathF.Max(MathF.Abs(scale.X), MathF.Max(MathF.Abs(scale.Y), MathF.Abs(scale.Z)));

    void Collect(FrameView view)
    {
        FindShown(view);
        opaque.Clear();
        blended.Clear();
        var volume = new ViewVolume(view.ViewProjection);
        foreach (var renderer in shownMeshes)
        {
            var target = renderer.Object;
            var skeleton = (renderer as SkinnedRenderer)?.Skeleton;
            var pose = Poses.PoseOf(target);

            // A skinned mesh is placed by its bones alone.
            var model = skeleton is null ? Matrix4x4.FromPose(pose.Position, pose.Rotation, pose.Scale) : Matrix4x4.Identity;
            var near = Upload(renderer.Mesh);
            var centre = skeleton is null ? Vector3.Transform(near.Centre, model) : pose.Position;
            var distance = Vector3.Distance(centre, view.CameraPosition);
            var radius = near.Radius * Largest(pose.Scale);
            var pixels = radius * 2 / MathF.Max(distance, 0.01f) * view.PixelsPerRadian;
            var far = renderer.FarMesh is { } farMesh ? Upload(farMesh) : null;
            var shown = far is not null && pixels < view.FarMeshPixels ? far : near;

            // Bones may carry a skinned mesh anywhere about its object, and figures are few, so only the rest is left out.
            var seen = skeleton is not null || volume.MayShow(centre, radius);
            var item = new DrawItem(shown, far ?? near, renderer.Material, model, skeleton, renderer.CastsShadow, distance, distance - radius > FarShadowMetres, seen,
                centre, skeleton is null ? radius : radius + near.Centre.Length() + ReachOfBones);
            if (renderer.Material.Blending is Blending.Transparent or Blending.Additive)
            {
                if (seen)
                {
                    blended.Add(item);
                }
            }
            else
            {
                opaque.Add(item);
            }
        }

        // Skinned figures first, then nearest first: a software rasterizer shades each pixel that passes the depth test, so
        // overdraw costs far more than the changes of program and material between neighbours.
        opaque.Sort(static (a, b) =>
            (a.Skeleton is null).CompareTo(b.Skeleton is null) is var bySkin and not 0 ? bySkin : a.Distance.CompareTo(b.Distance));
        blended.Sort(static (a, b) => b.Distance.CompareTo(a.Distance));

        // Where the copies cast shadows, those out of sight may still darken what is in it, so all of them are sent.
        ViewVolume? copiesSeen = quality.CrowdShadows ? null : volume;
        foreach (var renderer in shownCopies)
        {
            InstancesOf(renderer).Update(renderer, Poses.MatrixOf(renderer.Object), copiesSeen);
        }

        // The meshes' items are made; the copies stay listed for the shadow and main passes of this drawing.
        shownMeshes.Clear();
    }

    InstanceBuffer InstancesOf(InstancedMeshRenderer renderer)
    {
        var mesh = Upload(renderer.Mesh);
        if (instanceBuffers.TryGetValue(renderer, out var buffer) && buffer.Mesh == mesh)
        {
            return buffer;
        }

        buffer?.Dispose();
        buffer = instanceBuffers[renderer] = new InstanceBuffer(gl, mesh);
        if (instanceBuffers.Count > 8)
        {
            foreach (var gone in instanceBuffers.Keys.Where(key => key.IsDestroyed).ToList())
            {
                instanceBuffers.Remove(gone, out var old);
                old?.Dispose();
            }
        }

        return buffer;
    }

    void DrawMeshes(FrameView view, Matrix4x4 sunViewProjection, ReadOnlySpan<DrawItem> items)
    {
        ShaderProgram? current = null;
        Material? material = null;
        foreach (var item in items)
        {
            if (!item.Seen)
            {
                continue;
            }

            var program = meshPrograms.For(item.Skeleton is null ? MeshKind.Static : MeshKind.Skinned, FeaturesOf(item.Material, view, item.Far));
            if (program != current)
            {
                current = program;
                UseForFrame(program, view, sunViewProjection);
                material = null;
            }

            if (item.Material != material)
            {
                material = item.Material;
                SetMaterial(program, material);
            }

            DrawOne(program, item, item.Mesh);
        }
    }

    void DrawOne(ShaderProgram program, DrawItem item, GpuMesh mesh)
    {
        program.Set("uModel", item.Model);

        // A figure's parts lie at one distance, so they come one after another: its bones are sent once for all of them.
        if (item.Skeleton is { } skeleton && (bonesSent.Program != program || bonesSent.Skeleton != skeleton))
        {
            program.Set("uBones", BonesOf(skeleton));
            bonesSent = (program, skeleton);
        }

        gl.BindVertexArray(mesh.VertexArray);
        mesh.Draw();
    }

    // A figure's parts share its skeleton, and the shadow pass draws them again, so its bones are worked out once a frame.
    ReadOnlySpan<Matrix4x4> BonesOf(Skeleton skeleton)
    {
        if (!bonePalettes.TryGetValue(skeleton, out var palette))
        {
            var count = Math.Min(skeleton.Bones.Count, MostBones);
            palette = spareBonePalettes.TryGetValue(count, out var spares) && spares.TryPop(out var spare) ? spare : new Matrix4x4[count];
            for (var i = 0; i < count; i++)
            {
                palette[i] = skeleton.InverseBindPoses[i] * Poses.MatrixOf(skeleton.Bones[i]);
            }

            bonePalettes[skeleton] = palette;
        }

        return palette;
    }

    void ForgetBones()
    {
        foreach (var palette in bonePalettes.Values)
        {
            if (!spareBonePalettes.TryGetValue(palette.Length, out var spares))
            {
                spares = spareBonePalettes[palette.Length] = [];
            }

            spares.Push(palette);
        }

        bonePalettes.Clear();
    }

    void DrawInstanced(FrameView view, Matrix4x4 sunViewProjection, bool shadowPass)
    {
        foreach (var renderer in shownCopies)
        {
            if ((shadowPass && !renderer.CastsShadow) || !instanceBuffers.TryGetValue(renderer, out var buffer))
            {
                continue;
            }

            var cutout = renderer.Material.Blending == Blending.Cutout ? MeshFeatures.Cutout : MeshFeatures.None;
            if (shadowPass)
            {
                var program = shadowPrograms.For(MeshKind.Instanced, cutout);
                program.Use();
                program.Set("uViewProjection", sunViewProjection);
                program.Set("uTexture", 0);
                BindTexture(0, Textures.Of(renderer.Material.Texture, Textures.White));
                program.Set("uModel", Poses.MatrixOf(renderer.Object));
            }
            else
            {
                // Every seat is beyond the cheap filter's distance from the cameras that show a crowd.
                var program = meshPrograms.For(MeshKind.Instanced, FeaturesOf(renderer.Material, view, far: true));
                UseForFrame(program, view, sunViewProjection);
                SetMaterial(program, renderer.Material);
                program.Set("uModel", Poses.MatrixOf(renderer.Object));
            }

            buffer.Draw();
        }
    }

    static MeshFeatures FeaturesOf(Material material, FrameView view, bool far)
    {
        var features = material.Blending == Blending.Cutout ? MeshFeatures.Cutout : MeshFeatures.None;
        if (material.Unlit)
        {
            return features | MeshFeatures.Unlit;
        }

        if (material.ReceivesShadows)
        {
            features |= MeshFeatures.Shadowed | (far ? MeshFeatures.Far : MeshFeatures.None);
        }

        return view.Atmosphere.SpotLights.Count > 0 ? features | MeshFeatures.SpotLights : features;
    }

    void UseForFrame(ShaderProgram program, FrameView view, Matrix4x4 sunViewProjection)
    {
        program.Use();
        if (framedPrograms.Add(program))
        {
            SetFrame(program, view, sunViewProjection);
        }
    }

    void SetFrame(ShaderProgram program, FrameView view, Matrix4x4 sunViewProjection)
    {
        var atmosphere = view.Atmosphere;
        program.Set("uViewProjection", view.ViewProjection);
        program.Set("uShadowMatrix", sunViewProjection);
        program.Set("uCameraPosition", view.CameraPosition);
        program.Set("uSunDirection", atmosphere.SunDirection.Normalized);
        program.Set("uSunColor", Linear(atmosphere.SunColor) * atmosphere.SunStrength);
        program.Set("uSkyLight", Linear(atmosphere.SkyLight));
        program.Set("uGroundLight", Linear(atmosphere.GroundLight));
        program.Set("uRimLight", Linear(atmosphere.RimLight));
        program.Set("uShadowStrength", atmosphere.ShadowStrength);
        program.Set("uHazeColor", Linear(atmosphere.Horizon));
        program.Set("uHaze", new Vector2(atmosphere.HazeStart, MathF.Max(atmosphere.HazeEnd, atmosphere.HazeStart + 1)));
        SetSpotLights(program, atmosphere);
        program.Set("uShadowTexel", 1f / shadows.Map.Size);
        program.Set("uFarShadow", FarShadowMetres);
        BindTexture(2, shadows.Map.Texture);
        program.Set("uShadowMap", 2);
        program.Set("uTexture", 0);
        program.Set("uDetail", 1);
    }

    // The names are looked up one element at a time: a driver may keep the locations of an array's elements apart.
    // Each beam reaches the shader as its pool on the ground, so that a fragment pays a few multiplications for it.
    static void SetSpotLights(ShaderProgram program, Atmosphere atmosphere)
    {
        var count = Math.Min(atmosphere.SpotLights.Count, Atmosphere.MaxSpotLights);
        program.Set("uSpotCount", count);
        for (var i = 0; i < count; i++)
        {
            var spot = atmosphere.SpotLights[i];
            var (edge, full) = (spot.EdgeRadius, MathF.Min(spot.FullRadius, spot.EdgeRadius * 0.99f));
            program.Set(SpotNames[i].Pool, new Vector4(spot.Target.X, spot.Target.Z, full * full, edge * edge));
            program.Set(SpotNames[i].Toward, spot.TowardLamp);
            program.Set(SpotNames[i].Color, Linear(spot.Color) * spot.Strength);
        }
    }

    static readonly (string Pool, string Toward, string Color)[] SpotNames =
        [.. Enumerable.Range(0, Atmosphere.MaxSpotLights).Select(static i => ($"uSpotPool[{i}]", $"uSpotToward[{i}]", $"uSpotColor[{i}]"))];

    void SetMaterial(ShaderProgram program, Material material)
    {
        program.SetWithAlpha("uColor", material.Color);
        BindTexture(0, Textures.Of(material.Texture, Textures.White));
        BindTexture(1, Textures.Of(material.Detail, Textures.MidGrey));
        program.Set("uDetailTiling", material.DetailTiling);
        program.Set("uUvOffset", material.UvOffset);
        program.Set("uBlending", (int)material.Blending);
        program.Set("uGloss", material.Gloss);
        program.Set("uRim", material.Rim);
        if (material.DoubleSided)
        {
            gl.Disable(EnableCap.CullFace);
        }
        else
        {
            gl.Enable(EnableCap.CullFace);
            gl.CullFace(TriangleFace.Back);
        }

        switch (material.Blending)
        {
            case Blending.Additive:
                gl.BlendFuncSeparate(BlendingFactor.SrcAlpha, BlendingFactor.One, BlendingFactor.Zero, BlendingFactor.One);
                break;
            case Blending.Transparent:
                gl.BlendFuncSeparate(BlendingFactor.SrcAlpha, BlendingFactor.OneMinusSrcAlpha, BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
                break;
        }
    }

    void BindTexture(int unit, uint texture)
    {
        gl.ActiveTexture(TextureUnit.Texture0 + unit);
        gl.BindTexture(TextureTarget.Texture2D, texture);
    }
}

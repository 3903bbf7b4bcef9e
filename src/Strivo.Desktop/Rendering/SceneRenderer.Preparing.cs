namespace Strivo.Desktop.Rendering;

sealed partial class SceneRenderer
{
    /// <summary>
    /// How long a drawing waits for what it shows for the first time. A new scene's meshes and pictures are built on the
    /// other cores meanwhile; whatever is not ready by then is left out of this drawing and shown in the next one that finds
    /// it ready, so that a stadium or a squad coming in spreads over a few frames rather than stalling one.
    /// </summary>
    static readonly TimeSpan PrepareWait = TimeSpan.FromMilliseconds(80);

    readonly HashSet<Mesh> newMeshes = new(ReferenceEqualityComparer.Instance);
    readonly HashSet<Picture> newPictures = new(ReferenceEqualityComparer.Instance);

    // What is being built off this thread, batch by batch, and the meshes and pictures in them.
    readonly List<Preparation> preparations = [];
    readonly HashSet<Mesh> preparingMeshes = new(ReferenceEqualityComparer.Instance);
    readonly HashSet<Picture> preparingPictures = new(ReferenceEqualityComparer.Instance);

    /// <summary>Whether the latest drawing left out something that was not ready.</summary>
    bool LeftOut { get; set; }

    /// <summary>Whether a drawing waits for all that it shows, as a picture taken of the screen must.</summary>
    public bool WaitsForAll { get; set; }

    // What the view shows this frame, found in one walk of the scene, from which the drawing's items are made.
    readonly List<MeshRenderer> shownMeshes = [];
    readonly List<InstancedMeshRenderer> shownCopies = [];

    /// <summary>
    /// Finds the renderers that the view shows, marks their pictures kept, and builds the meshes and paints the textures that
    /// the frame shows for the first time on all cores at once: a stadium brings hundreds of them, and one after another they
    /// held up its first frame for seconds. Only the GL calls stay on this thread.
    /// </summary>
    void FindShown(FrameView view)
    {
        shownMeshes.Clear();
        shownCopies.Clear();
        foreach (var renderer in Stage.Running<MeshRenderer>())
        {
            if (view.Shows(renderer.Object))
            {
                shownMeshes.Add(renderer);
                WantMesh(renderer.Mesh);
                WantMesh(renderer.FarMesh);
                WantPictures(renderer.Material);
            }
        }

        foreach (var renderer in Stage.Running<InstancedMeshRenderer>())
        {
            if (view.Shows(renderer.Object))
            {
                shownCopies.Add(renderer);
                WantMesh(renderer.Mesh);
                WantPictures(renderer.Material);
            }
        }

        WantPicture(view.Atmosphere.Clouds);
        if (newMeshes.Count + newPictures.Count > 1)
        {
            Prepare([.. newMeshes], [.. newPictures]);
        }

        newMeshes.Clear();
        newPictures.Clear();
        LeftOut = false;
        if (preparations.Count > 0)
        {
            TakePrepared();
            if (preparingMeshes.Count + preparingPictures.Count > 0)
            {
                var left = shownMeshes.RemoveAll(renderer => Preparing(renderer.Mesh) || Preparing(renderer.FarMesh) || Preparing(renderer.Material))
                    + shownCopies.RemoveAll(renderer => Preparing(renderer.Mesh) || Preparing(renderer.Material));
                LeftOut = left > 0;
            }
        }
    }

    void Prepare(Mesh[] meshes, Picture[] pictures)
    {
        var painted = new PaintedTexture?[pictures.Length];
        var work = Task.Run(() => Parallel.Invoke(
            () => Parallel.ForEach(meshes, static mesh => _ = mesh.Data),
            () => Parallel.For(0, pictures.Length, i => painted[i] = TryPaint(pictures[i]))));
        preparations.Add(new Preparation(work, meshes, pictures, painted));
        preparingMeshes.UnionWith(meshes);
        preparingPictures.UnionWith(pictures);
    }

    /// <summary>Waits, up to <see cref="PrepareWait"/> in all, for the batches in hand, and uploads those that are done.</summary>
    void TakePrepared()
    {
        var waitUntil = DateTime.UtcNow + PrepareWait;
        for (var i = 0; i < preparations.Count; i++)
        {
            var batch = preparations[i];
            var left = WaitsForAll ? Timeout.InfiniteTimeSpan : waitUntil - DateTime.UtcNow;
            if (!batch.Work.Wait(left > TimeSpan.Zero || WaitsForAll ? left : TimeSpan.Zero))
            {
                continue;
            }

            // A fault of the building itself is the program's, and shows here as it did when the drawing built in place.
            batch.Work.GetAwaiter().GetResult();
            for (var k = 0; k < batch.Pictures.Length; k++)
            {
                // One that could not be painted off this thread is painted on it when first drawn, as before.
                if (batch.Painted[k] is { } texture)
                {
                    Textures.Add(batch.Pictures[k], texture);
                }
            }

            foreach (var mesh in batch.Meshes)
            {
                Upload(mesh);
            }

            preparingMeshes.ExceptWith(batch.Meshes);
            preparingPictures.ExceptWith(batch.Pictures);
            preparations.RemoveAt(i--);
        }
    }

    bool Preparing(Mesh? mesh) => mesh is not null && preparingMeshes.Contains(mesh);

    bool Preparing(Material material) =>
        material.Texture is { } texture && preparingPictures.Contains(texture) || material.Detail is { } detail && preparingPictures.Contains(detail);

    static PaintedTexture? TryPaint(Picture picture)
    {
        try
        {
            return PaintedTexture.Paint(picture);
        }
#pragma warning disable CA1031 // A painter that needs this thread's world fails here and paints later where it has one.
        catch (Exception)
#pragma warning restore CA1031
        {
            return null;
        }
    }

    void WantMesh(Mesh? mesh)
    {
        if (mesh is not null && !meshes.ContainsKey(mesh) && !preparingMeshes.Contains(mesh))
        {
            newMeshes.Add(mesh);
        }
    }

    void WantPictures(Material material)
    {
        WantPicture(material.Texture);
        WantPicture(material.Detail);
    }

    void WantPicture(Picture? picture)
    {
        if (picture is not null && !Textures.Keep(picture) && !preparingPictures.Contains(picture))
        {
            newPictures.Add(picture);
        }
    }

    /// <summary>One batch of first-shown meshes and pictures, built together off this thread.</summary>
    sealed record Preparation(Task Work, Mesh[] Meshes, Picture[] Pictures, PaintedTexture?[] Painted);
}

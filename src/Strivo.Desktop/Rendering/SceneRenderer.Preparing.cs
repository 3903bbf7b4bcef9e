namespace Strivo.Desktop.Rendering;

sealed partial class SceneRenderer
{
    readonly HashSet<Mesh> newMeshes = new(ReferenceEqualityComparer.Instance);
    readonly HashSet<Picture> newPictures = new(ReferenceEqualityComparer.Instance);

    /// <summary>
    /// Builds the meshes and paints the textures that the frame shows for the first time on all cores at once: a stadium brings
    /// hundreds of them, and one after another they held up its first frame for seconds. Only the GL calls stay on this thread.
    /// </summary>
    void PrepareNew(FrameView view)
    {
        foreach (var renderer in Stage.Running<MeshRenderer>())
        {
            if (view.Shows(renderer.Object))
            {
                WantMesh(renderer.Mesh);
                WantMesh(renderer.FarMesh);
                WantPictures(renderer.Material);
            }
        }

        foreach (var renderer in Stage.Running<InstancedMeshRenderer>())
        {
            if (view.Shows(renderer.Object))
            {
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
    }

    void Prepare(Mesh[] meshes, Picture[] pictures)
    {
        var painted = new PaintedTexture?[pictures.Length];
        var t0 = System.Diagnostics.Stopwatch.GetTimestamp();
        var times = new double[pictures.Length];
        Parallel.Invoke(
            () => Parallel.ForEach(meshes, static mesh => _ = mesh.Data),
            () => Parallel.For(0, pictures.Length, i => { var t = System.Diagnostics.Stopwatch.GetTimestamp(); painted[i] = TryPaint(pictures[i]); times[i] = System.Diagnostics.Stopwatch.GetElapsedTime(t).TotalMilliseconds; }));
        var t1 = System.Diagnostics.Stopwatch.GetTimestamp();
        Console.Error.WriteLine($"PREP {meshes.Length} meshes {pictures.Length} pictures parallel {System.Diagnostics.Stopwatch.GetElapsedTime(t0, t1).TotalMilliseconds:0}");
        foreach (var (pic, tm) in pictures.Zip(times).OrderByDescending(x => x.Second).Take(5)) Console.Error.WriteLine($"  {pic.Name} {pic.Width}x{pic.Height} {tm:0}");
        for (var i = 0; i < pictures.Length; i++)
        {
            // One that could not be painted off this thread is painted on it when first drawn, as before.
            if (painted[i] is { } texture)
            {
                Textures.Add(pictures[i], texture);
            }
        }

        var t2 = System.Diagnostics.Stopwatch.GetTimestamp();
        foreach (var mesh in meshes)
        {
            Upload(mesh);
        }
        Console.Error.WriteLine($"PREP textures {System.Diagnostics.Stopwatch.GetElapsedTime(t1, t2).TotalMilliseconds:0} meshes {System.Diagnostics.Stopwatch.GetElapsedTime(t2).TotalMilliseconds:0}");
    }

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
        if (mesh is not null && !meshes.ContainsKey(mesh))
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
        if (picture is not null && !Textures.Has(picture))
        {
            newPictures.Add(picture);
        }
    }
}

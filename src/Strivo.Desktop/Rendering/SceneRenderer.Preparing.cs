namespace Strivo.Desktop.Rendering;

sealed partial class SceneRenderer
{
    readonly HashSet<Mesh> newMeshes = new(ReferenceEqualityComparer.Instance);
    readonly HashSet<Picture> newPictures = new(ReferenceEqualityComparer.Instance);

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
    }

    void Prepare(Mesh[] meshes, Picture[] pictures)
    {
        var painted = new PaintedTexture?[pictures.Length];
        Parallel.Invoke(
            () => Parallel.ForEach(meshes, static mesh => _ = mesh.Data),
            () => Parallel.For(0, pictures.Length, i => painted[i] = TryPaint(pictures[i])));
        for (var i = 0; i < pictures.Length; i++)
        {
            // One that could not be painted off this thread is painted on it when first drawn, as before.
            if (painted[i] is { } texture)
            {
                Textures.Add(pictures[i], texture);
            }
        }

        foreach (var mesh in meshes)
        {
            Upload(mesh);
        }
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
        if (picture is not null && !Textures.Keep(picture))
        {
            newPictures.Add(picture);
        }
    }
}

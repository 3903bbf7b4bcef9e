using System.Runtime.InteropServices;

namespace Strivo.Desktop.Rendering;

/// <summary>
/// Everything that one drawing of the scene read, by value: the view, its light, each item's mesh, material and place, the
/// figures' bones, the copies and the sprites. Two drawings that read the same come out the same, so a picture kept from
/// the first can stand for the second. It is compared in full, not by a hash, so that nothing that moved is ever missed.
/// </summary>
sealed class SceneState
{
    readonly List<ItemState> items = [];
    readonly List<Matrix4x4> bones = [];
    readonly List<CopiesState> copies = [];
    readonly List<SpotLight> spots = [];
    readonly List<SpriteBatch.Run> runs = [];
    readonly List<float> sprites = [];
    ViewState view;

    /// <summary>Whether it holds a drawing at all; a new one matches nothing.</summary>
    public bool Read { get; private set; }

    public void Begin(FrameView frame, int width, int height)
    {
        items.Clear();
        bones.Clear();
        copies.Clear();
        spots.Clear();
        runs.Clear();
        sprites.Clear();
        var atmosphere = frame.Atmosphere;
        view = new ViewState(frame.ViewProjection, frame.CameraPosition, frame.CameraRotation, frame.PixelsPerRadian, frame.Subject,
            frame.Subject?.Position, frame.FarMeshPixels, width, height, new AtmosphereState(atmosphere.SunDirection, atmosphere.SunColor,
                atmosphere.SunStrength, atmosphere.SkyLight, atmosphere.GroundLight, atmosphere.RimLight, atmosphere.ShadowStrength, atmosphere.Zenith,
                atmosphere.Horizon, atmosphere.Clouds, atmosphere.HazeStart, atmosphere.HazeEnd));
        // By index: a list read through its interface would box its enumerator every drawing.
        var lamps = atmosphere.SpotLights;
        for (var i = 0; i < lamps.Count; i++)
        {
            spots.Add(lamps[i]);
        }

        Read = true;
    }

    public void Add(in DrawItem item)
    {
        // Neither drawn nor casting a shadow, it changes nothing in the picture.
        if (!item.Seen && !item.CastsShadow)
        {
            return;
        }

        items.Add(new ItemState(item.Mesh, item.ShadowMesh, MaterialState.Of(item.Material), item.Model, item.Skeleton is not null, item.CastsShadow, item.Far, item.Seen));
    }

    public void AddBones(ReadOnlySpan<Matrix4x4> palette)
    {
        foreach (var bone in palette)
        {
            bones.Add(bone);
        }
    }

    public void Add(InstancedMeshRenderer renderer, InstanceBuffer buffer, Matrix4x4 model) =>
        copies.Add(new CopiesState(renderer, renderer.Version, buffer, buffer.Count, model, MaterialState.Of(renderer.Material), renderer.CastsShadow));

    public void Add(SpriteBatch batch)
    {
        runs.AddRange(batch.RunSpan);

        sprites.AddRange(batch.Vertices);
    }

    public bool SameAs(SceneState other) =>
        Read && other.Read && view == other.view && Same(items, other.items) && Same(bones, other.bones) && Same(copies, other.copies)
        && Same(spots, other.spots) && Same(runs, other.runs) && Same(sprites, other.sprites);

    public void CopyFrom(SceneState other)
    {
        (view, Read) = (other.view, other.Read);
        Copy(other.items, items);
        Copy(other.bones, bones);
        Copy(other.copies, copies);
        Copy(other.spots, spots);
        Copy(other.runs, runs);
        Copy(other.sprites, sprites);
    }

    /// <summary>Forgets the drawing, so that the next one is drawn whatever it reads.</summary>
    public void Forget() => Read = false;

    static bool Same<T>(List<T> a, List<T> b)
        where T : IEquatable<T> => CollectionsMarshal.AsSpan(a).SequenceEqual(CollectionsMarshal.AsSpan(b));

    static void Copy<T>(List<T> from, List<T> to)
    {
        to.Clear();
        to.AddRange(CollectionsMarshal.AsSpan(from));
    }

    readonly record struct AtmosphereState(
        Vector3 SunDirection, Color SunColor, float SunStrength, Color SkyLight, Color GroundLight, Color RimLight, float ShadowStrength, Color Zenith,
        Color Horizon, Picture? Clouds, float HazeStart, float HazeEnd);

    // The subject's place too: the shadows centre on it.
    readonly record struct ViewState(
        Matrix4x4 ViewProjection, Vector3 CameraPosition, Quaternion CameraRotation, float PixelsPerRadian, SceneObject? Subject, Vector3? SubjectPosition,
        float FarMeshPixels, int Width, int Height, AtmosphereState Atmosphere);

    readonly record struct MaterialState(
        Color Color, Picture? Texture, Picture? Detail, Vector2 DetailTiling, Vector2 UvOffset, Blending Blending, float Gloss, float Rim, bool Unlit,
        bool DoubleSided, bool ReceivesShadows)
    {
        public static MaterialState Of(Material material) => new(material.Color, material.Texture, material.Detail, material.DetailTiling, material.UvOffset,
            material.Blending, material.Gloss, material.Rim, material.Unlit, material.DoubleSided, material.ReceivesShadows);
    }

    readonly record struct ItemState(GpuMesh Mesh, GpuMesh ShadowMesh, MaterialState Material, Matrix4x4 Model, bool Skinned, bool CastsShadow, bool Far, bool Seen);

    readonly record struct CopiesState(
        InstancedMeshRenderer Renderer, int Version, InstanceBuffer Buffer, int Count, Matrix4x4 Model, MaterialState Material, bool CastsShadow);
}

using System.Collections.Concurrent;

namespace Strivo.Art.Stadiums;

/// <summary>
/// Keeps one mesh and one picture for each name, so that building a stadium again, in this world or another, reuses
/// the shapes and textures the display already holds instead of sending new copies of the same ones.
/// Both are immutable recipes, so worlds on other threads may share them.
/// </summary>
static class Shared
{
    static readonly ConcurrentDictionary<string, Mesh> Meshes = new();
    static readonly ConcurrentDictionary<string, Picture> Pictures = new();

    public static Mesh Mesh(string name, Action<MeshBuilder> build) => Meshes.GetOrAdd(name, static (key, build) => new Mesh(key, build), build);

    public static Picture Picture(string name, Func<string, Picture> paint) => Pictures.GetOrAdd(name, paint);
}

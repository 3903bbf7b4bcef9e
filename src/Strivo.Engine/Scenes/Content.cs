namespace Strivo.Engine.Scenes;

/// <summary>A game's scenes, in build order, and its templates by resource path.</summary>
public sealed class Content
{
    readonly List<SceneDefinition> scenes = [];
    readonly Dictionary<string, Func<SceneObject>> templates = [];

    public IReadOnlyList<SceneDefinition> Scenes => scenes;

    public IReadOnlyDictionary<string, Func<SceneObject>> Templates => templates;

    public void AddScene(string name, Func<IEnumerable<SceneObject>> build) => scenes.Add(new SceneDefinition(name, build));

    public void AddTemplate(string path, Func<SceneObject> build) => templates.Add(path, build);

    /// <summary>Puts a template in the place of the one under a path, as a test does to stand in for a screen it does not judge.</summary>
    public void ReplaceTemplate(string path, Func<SceneObject> build) => templates[path] = build;

    internal int IndexOfScene(string name) => scenes.FindIndex(scene => scene.Name == name);
}

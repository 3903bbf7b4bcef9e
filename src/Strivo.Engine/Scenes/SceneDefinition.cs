namespace Strivo.Engine.Scenes;

/// <summary>A scene's name and the function that builds its top objects.</summary>
public sealed record SceneDefinition(string Name, Func<IEnumerable<SceneObject>> Build);

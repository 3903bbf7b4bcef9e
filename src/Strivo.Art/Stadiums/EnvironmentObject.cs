namespace Strivo.Art.Stadiums;

/// <summary>One registration of a stadium's table of objects by kind.</summary>
public sealed record EnvironmentObject(EnvironmentObjectKind Kind, SceneObject Object);

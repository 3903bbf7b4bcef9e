namespace Strivo.Art.Stadiums;

/// <summary>One group of the crowd: the object that sways it, the animation that makes it jump, and its figures.</summary>
sealed record CrowdGroup(SceneObject Sway, ObjectAnimation Jump, InstancedMeshRenderer Bodies, InstancedMeshRenderer Heads);

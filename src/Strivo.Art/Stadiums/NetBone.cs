namespace Strivo.Art.Stadiums;

/// <summary>A bone of a goal net: where it rests, which way it is pushed, and how free it is to move, from 0 at the frame to 1.</summary>
readonly record struct NetBone(SceneObject Bone, Vector3 Rest, Vector3 Outward, float Freedom);

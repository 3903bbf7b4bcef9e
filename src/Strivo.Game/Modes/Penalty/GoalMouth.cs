namespace Strivo.Game.Modes.Penalty;

/// <summary>The corners of the goal's mouth; the top right one is kept for symmetry and read by nothing.</summary>
public sealed record GoalMouth(SceneObject _pointBottomLeft, SceneObject _pointBottomRight, SceneObject _pointTopLeft, SceneObject _pointTopRight);

namespace Strivo.Game.Modes.Penalty;

/// <summary>
/// The penalty scene's goal: its mouth by three corners, and the targets that the user must hit, one shown at a time.
/// Local z points out of the goal toward the kicker.
/// </summary>
public sealed class Goal : Component
{
    public GoalMouth _goalMouth = null!;

    public readonly List<SceneObject> targets = [];

    public GoalTrigger? _goalTrigger;

    public int currentGoalTarget;

    public GoalMouth GoalMouth => _goalMouth;

    public IReadOnlyList<SceneObject> Targets => targets;

    public GoalTrigger? GoalTrigger => _goalTrigger;

    /// <summary>Whether a point lies strictly inside the mouth, seen along the goal's depth.</summary>
    public bool IsPositionWithinGoalMouthFrustrum(Vector3 position)
    {
        var point = Object.ToLocal(position);
        var bottomLeft = Object.ToLocal(_goalMouth._pointBottomLeft.Position);
        var bottomRight = Object.ToLocal(_goalMouth._pointBottomRight.Position);
        var topLeft = Object.ToLocal(_goalMouth._pointTopLeft.Position);
        var (low, high) = (Math.Min(bottomLeft.X, bottomRight.X), Math.Max(bottomLeft.X, bottomRight.X));
        return bottomLeft.Y < point.Y && point.Y < topLeft.Y && low < point.X && point.X < high;
    }

    /// <summary>Shows the current target alone and wires its trigger to the handler.</summary>
    public void ResetGoalsTargets(Action OnCollidedWithBall)
    {
        if (targets.Count == 0)
        {
            return;
        }

        foreach (var target in targets)
        {
            target.Hide();
        }

        var current = targets[currentGoalTarget % targets.Count];
        current.Show();
        _goalTrigger = current.GetInChildren<GoalTrigger>();
        if (_goalTrigger is { } trigger)
        {
            trigger.Clear();
            trigger.OnCollidedWithBall += OnCollidedWithBall;
        }

        if (GameManager.Instance is { penaltyLevelType: not GameManager.PenaltyType.Mulyiplayer } manager && manager.tutorial.Count > 0)
        {
            manager.ShowHint(currentGoalTarget);
        }
    }

    /// <summary>Moves on to the next target, back to the first after the last.</summary>
    public void NextTarget() => currentGoalTarget = targets.Count == 0 ? 0 : (currentGoalTarget + 1) % targets.Count;
}

namespace Strivo.Game.Modes.Penalty;

public sealed partial class GameManager
{
    /// <summary>
    /// Where a player would aim now, as he sees it: the highlighted target in a challenge, or in the lobby the far side of
    /// the zone worth most, away from the keeper's middle.
    /// </summary>
    public Vector3? SuggestedAim()
    {
        if (penaltyLevelType != PenaltyType.Mulyiplayer)
        {
            return _goal.targets.ElementAtOrDefault(_goal.currentGoalTarget) is { } shown ? shown.Position : null;
        }

        if (goalPointList.Count == 0)
        {
            return null;
        }

        var best = goalPointList.MaxBy(zone => zone.scoreMultiplier)!.Object.Position;
        var across = best.X - PenaltyScene.GoalCentre.X;
        return best with { X = PenaltyScene.GoalCentre.X + (Math.Sign(across) * Math.Min(Math.Abs(across) * 1.55f, 3.1f)) };
    }

    /// <summary>Where the ball stands on the screen, for a swipe that starts at it.</summary>
    public Vector2? BallOnScreen() => penaltyCamera.ToScreen(_ball.Position);
}

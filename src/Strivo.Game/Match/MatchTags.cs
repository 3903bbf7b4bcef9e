namespace Strivo.Game.Match;

/// <summary>The tags by which triggers, the ball, the HUD and the cameras tell the match's objects apart.</summary>
public static class MatchTags
{
    public const string UserTeam = "PlayerTeam1";
    public const string ComputerTeam = "OponentTeam";
    public const string UserKeeper = "GoalKeeper";
    public const string ComputerKeeper = "GoalKeeper_Opponent";
    public const string Ball = "Ball";
    public const string Scenery = "Scenary";
    public const string ShootingZone = "ShootingTrigger";
    public const string ComputerGoal = "Goal_Trigger_Opponent";

    /// <summary>The end line at the user's end and the one at the computer's; they swap at half time.</summary>
    public const string CornerOwn = "Corner_own";
    public const string CornerOpponent = "Corner_opponent";

    public static bool IsKeeper(SceneObject? target) => target is { Tag: UserKeeper or ComputerKeeper };

    /// <summary>The user's footballers and his keeper.</summary>
    public static bool IsUserSide(SceneObject? target) => target is { Tag: UserTeam or UserKeeper };

    public static bool IsFootballer(SceneObject? target) => target is { Tag: UserTeam or ComputerTeam };
}

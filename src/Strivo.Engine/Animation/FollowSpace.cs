namespace Strivo.Engine.Animation;

/// <summary>The axes in which a camera rig's follow offset is given.</summary>
public enum FollowSpace
{
    World,

    /// <summary>The target's heading only, so a camera behind a runner stays level when he leans or falls.</summary>
    TargetHeading,

    /// <summary>The target's full rotation.</summary>
    Target,
}

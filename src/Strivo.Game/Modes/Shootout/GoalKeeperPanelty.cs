using Strivo.Game.Core.State;
using Strivo.Game.Match;

namespace Strivo.Game.Modes.Shootout;

/// <summary>A shoot-out keeper: it stands nearer the penalty spot the stronger its side defends, and dives by animation.</summary>
public sealed class GoalKeeperPanelty : Component
{
    public Animator? animator;

    public CapsuleCollider? capsuleCollider;

    /// <summary>The dive's reach, kept within three units by the dive trigger.</summary>
    public float distanceToJump;

    public SceneObject? goal;

    public SceneObject? Ball;

    /// <summary>How far a side with this defence stands off its line, toward the spot; 50 stands on it.</summary>
    public static float Advance(bool userKeeper) => userKeeper
        ? (50 - GameConstants.PLAYER_DEFENCE_VALUE) / 100
        : (50 - GameConstants.ENEMY_DEFENCE_VALUE) / -100;

    protected override void OnCreated()
    {
        animator = Object.Get<Animator>();
        capsuleCollider = Object.GetInChildren<CapsuleCollider>();
        Object.Position += new Vector3(0, 0, Advance(Object.Tag == MatchTags.UserKeeper));
    }
}

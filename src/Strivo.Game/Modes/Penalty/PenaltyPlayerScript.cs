using Strivo.Art.Clips;
using Strivo.Game.Competitions.Women;
using Strivo.Game.Core.Audio;

namespace Strivo.Game.Modes.Penalty;

/// <summary>
/// A taker of the penalty scene: it kicks on the controller's word, sends the ball at the moment its boot meets it, and
/// celebrates. A scene holds a man and a woman for the user, of whom only the one of the preferred kind stays; the
/// lobby's computer taker always stays.
/// </summary>
public sealed class PenaltyPlayerScript : Component
{
    public enum GenderState
    {
        Male = 0,
        Female = 1,
    }

    /// <summary>How far back the taker starts its walk-in.</summary>
    const float WalkInDistance = 2.4f;

    public GenderState MyGender;

    /// <summary>The lobby's computer taker, which the user's preference never removes.</summary>
    public bool isComputer;

    public Vector3 playerStartPos;
    public Vector3 playerStartRotation;
    public Animator? animator;
    float walkLeft;

    public static bool Matches(GenderState gender, int preference) => gender == (preference == 1 ? GenderState.Male : GenderState.Female);

    protected override void OnCreated()
    {
        animator ??= Object.GetInChildren<Animator>();
        if (animator is not null)
        {
            animator.EventRaised += OnClipEvent;
        }

        // The scene's own controller, whichever of the scene's parts is created first.
        var manager = Object.Root.Get<GameManager>() ?? GameManager.Instance;
        if (isComputer)
        {
            manager?.playerObject2 = this;
        }
        else if (Matches(MyGender, EventManager.GetPlayerGenderPref()))
        {
            if (manager is not null)
            {
                manager.playerObject = this;
                manager.playerObject1 = this;
            }
        }
        else
        {
            Object.Destroy();
            return;
        }

        playerStartPos = Object.Position;
        playerStartRotation = Object.Angles;
    }

    protected override void OnFrame()
    {
        if (walkLeft <= 0)
        {
            return;
        }

        walkLeft = Math.Max(0, walkLeft - Time.Delta);
        Object.Position = playerStartPos - (Object.Forward * (WalkInDistance * walkLeft / PenaltyClips.WalkInSeconds));
    }

    void OnClipEvent(string name)
    {
        if (name == PenaltyClips.ShootNow)
        {
            ShootNow();
        }
    }

    public void PlayKickAnimation()
    {
        animator?.SetTrigger(PenaltyParameters.Kick);
    }

    /// <summary>The boot meets the ball.</summary>
    public void ShootNow()
    {
        SoundEffectManager.instance?.playKickSound();
        GameManager.Instance?.LaunchBall();
    }

    public void PlayVictoryAnimation() => animator?.SetTrigger(PenaltyParameters.Victory);

    public void PlayVictorySimpleAnimation() => animator?.SetTrigger(PenaltyParameters.VictorySimple);

    public void PlayLoseAnimation() => animator?.SetTrigger(PenaltyParameters.Lose);

    /// <summary>Back to the start; in the lobby match it walks in first and takes input only when it arrives.</summary>
    public void Reset()
    {
        var manager = GameManager.Instance;
        manager?._run = false;
        Object.Position = playerStartPos;
        Object.Angles = playerStartRotation;
        animator ??= Object.GetInChildren<Animator>();
        if (manager is { penaltyLevelType: GameManager.PenaltyType.Mulyiplayer })
        {
            animator?.SetBool(PenaltyParameters.Walk, true);
            walkLeft = PenaltyClips.WalkInSeconds;
            Object.Position = playerStartPos - (Object.Forward * WalkInDistance);
            CancelCalls(SetIdle);
            CallAfter(PenaltyClips.WalkInSeconds, SetIdle);
        }
        else
        {
            manager?._run = true;
            animator?.SetTrigger(PenaltyParameters.Idle);
        }
    }

    /// <summary>The walk-in is over: input and the turn's timer go live.</summary>
    public void SetIdle()
    {
        walkLeft = 0;
        Object.Position = playerStartPos;
        animator?.SetBool(PenaltyParameters.Walk, false);
        animator?.SetTrigger(PenaltyParameters.Idle);
        if (GameManager.Instance is not { IsEnded: false } manager)
        {
            return;
        }

        manager._run = true;
        manager.ShowLobbyHint();
    }
}

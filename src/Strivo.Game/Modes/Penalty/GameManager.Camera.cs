using Strivo.Game.Core.Loading;
using Strivo.Game.Core.Menus;
using Strivo.Game.Core.State;
using static Strivo.Game.Core.Menus.InstantiateMenuManager;

namespace Strivo.Game.Modes.Penalty;

/// <summary>
/// The camera behind the ball, nudged at each kick and left holding a moment into the flight so that the ball flies away
/// from it, and the skip button that a challenge offers after its third miss.
/// </summary>
public sealed partial class GameManager
{
    /// <summary>The camera lets go of the ball this long into its flight, and holds there until the next kick.</summary>
    public const float FollowSeconds = 0.2f;

    const float KickShakeSeconds = 0.007f;
    const float KickShakeMagnitude = 0.5f;

    /// <summary>Misses after which a challenge not yet skipped offers its skip.</summary>
    public const int SkipAfterMisses = 2;

    public CameraRig? myCam;
    SceneObject? skipButton;

    IEnumerable<Wait> GameCameraShake(float duration, float magnitude)
    {
        if (myCam is not { } rig)
        {
            yield break;
        }

        var recorded = rig.FollowOffset;
        var dice = Chance.Cosmetic;
        for (var elapsed = 0f; elapsed < duration; elapsed += Time.Delta)
        {
            var nudge = new Vector3(dice.Range(-1f, 1f) * magnitude, recorded.Y, dice.Range(-1f, 1f) * magnitude);
            rig.FollowOffset = Vector3.Lerp(rig.FollowOffset, nudge, Scalar.Clamp01(Time.Delta * 5));
            yield return Wait.NextFrame;
        }

        rig.FollowOffset = recorded;
    }

    IEnumerable<Wait> SetCameraNull()
    {
        yield return Wait.RealSeconds(FollowSeconds);
        myCam?.Follow = null;
        yield return Wait.RealSeconds(1 - FollowSeconds);
    }

    /// <summary>Back behind the ball on the spot as a cut, so that the next swipe starts from a ball standing still on screen.</summary>
    void FollowBall()
    {
        if (myCam is { } rig)
        {
            rig.Follow = _ball.Object;
            rig.Snap();

            // The cut reaches the real camera now rather than at the end of the frame, for a swipe in this very frame.
            penaltyCamera.Object.Teleport(rig.Object.Position);
            penaltyCamera.Object.Rotation = rig.Object.Rotation;
        }
    }

    /// <summary>The skip button goes at every next kick, and comes back after the third miss of a challenge never skipped.</summary>
    void OfferSkip()
    {
        DestroySkip();
        if (penaltyLevelType != PenaltyType.Mulyiplayer && currentAttempts > SkipAfterMisses && Prefs.GetInt(PenaltyKeys.Skip + TnCProgress.GetTnCToPlay()) == 0
            && MenuNavigation.Exists(MenuType.SkipChallengeButtonWidget))
        {
            skipButton = instance?.SpawnMenuPrefabs(MenuType.SkipChallengeButtonWidget);
        }
    }

    void DestroySkip()
    {
        // The widget decides: one whose video is pending stays, so that the video can still skip the challenge.
        Training.SkipButtonListener.DestroySkipButton();
        skipButton = null;
    }
}

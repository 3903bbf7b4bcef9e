using Strivo.Game.Autoplay.Runs;
using Strivo.Game.Modes.Penalty;

namespace Strivo.Game.Autoplay.Modes;

/// <summary>
/// Plays the penalty scene, a challenge or the lobby's match, as a player: a short swipe up from the ball to where he
/// aims, on his own turn only, and a tap on the bar that continues after each kick. Idle, it only continues.
/// </summary>
public sealed class PenaltyPlayer : IGamePlayer
{
    const float SwipeSeconds = 0.25f;

    /// <summary>A player takes a breath before each kick.</summary>
    const float Aiming = 0.8f;

    float aiming = Aiming;

    /// <summary>Kicks taken so far, for the runs that count them.</summary>
    public int Kicks { get; private set; }

    public bool Act(BotHands hands, bool idle)
    {
        if (GameManager.Instance is not { IsEnded: false } scene)
        {
            return false;
        }

        // An advert break or a dialog may come up over the scene: it is answered before play goes on under it.
        if (Covered(scene))
        {
            hands.PressMenu();
            return true;
        }

        if (scene.tapToContinueBar is { Active: true })
        {
            hands.Tap(PenaltyHud.ContinueLabel);
            return true;
        }

        if (idle || !scene.IsUsersTurn || scene.swipeArea is { IsSwiping: true })
        {
            aiming = Aiming;
            return true;
        }

        aiming -= Time.RealDelta;
        if (aiming > 0 || scene.SuggestedAim() is not { } aim || scene.BallOnScreen() is not { } ball || scene.penaltyCamera.ToScreen(aim) is not { } to)
        {
            return true;
        }

        hands.Swipe(ball + new Vector2(0, 24), to, SwipeSeconds);
        aiming = Aiming;
        Kicks++;
        return true;
    }

    /// <summary>Whether something other than the scene's own HUD takes a press on the ball.</summary>
    static bool Covered(GameManager scene) =>
        scene.swipeArea is { } area && scene.BallOnScreen() is { } ball && UiQuery.HitTest(ball) is { } hit && !hit.IsWithin(area.Object)
        && !hit.IsWithin(area.Object.Parent!);
}

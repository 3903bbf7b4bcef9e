using Strivo.Game.Autoplay.Runs;
using Strivo.Game.Modes.Shootout;

namespace Strivo.Game.Autoplay.Modes;

/// <summary>
/// Plays a shoot-out on screen as a player would: it drags the kick panel toward a corner and presses kick, and on the
/// keeper panel drags the way the computer's takers have been kicking. Idle, it only presses kick, so the shoot-out
/// goes on, and leaves the keeper alone.
/// </summary>
public sealed class ShootoutPlayer : IGamePlayer
{
    /// <summary>
    /// The arrows' longest aim: the kick ends just inside a post, further out than a keeper's dive reaches either way,
    /// and the computer's reply, pulled across the way this drag went, lands inside the dive's reach.
    /// </summary>
    const float CornerDrag = 560;

    const float DragSeconds = 0.35f;

    /// <summary>A player takes a moment over his kick before he moves.</summary>
    const float Think = 0.5f;

    bool aimed;
    bool dived;
    float waited;
    float lastKickDrag;

    public bool Act(BotHands hands, bool idle)
    {
        if (paneltyShootListener.share is not { } shootout)
        {
            return false;
        }

        if (shootout.InputPanel is { Active: true })
        {
            dived = false;
            if (Wait())
            {
                return true;
            }

            if (!idle && !aimed && Centre(ShootoutHud.AimHint) is { } from)
            {
                lastKickDrag = Chance.Cosmetic.Range(0, 2) == 0 ? -CornerDrag : CornerDrag;
                hands.Swipe(from, from + new Vector2(lastKickDrag, 0), DragSeconds);
                aimed = true;
                return true;
            }

            if (hands.Tap(ShootoutHud.KickLabel))
            {
                (aimed, waited) = (false, 0);
            }

            return true;
        }

        if (shootout.GoalkeeperInputPanel is { Active: true } && !idle && !dived && Centre(ShootoutHud.DiveHint) is { } centre)
        {
            // A computer taker pulls his kick across the way the user last pulled his own.
            var side = lastKickDrag < 0 ? 1 : -1;
            hands.Swipe(centre, centre + new Vector2(side * 200, 0), DragSeconds);
            dived = true;
        }

        return true;
    }

    bool Wait()
    {
        waited += Time.RealDelta;
        return waited < Think;
    }

    static Vector2? Centre(string text) =>
        UiQuery.Visible().Where(item => item.Text == text).Select(BotHands.Centre)
            .Cast<Vector2?>().FirstOrDefault();
}

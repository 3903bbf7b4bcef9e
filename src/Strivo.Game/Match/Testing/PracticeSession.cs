using Strivo.Game.Match.Referee;

namespace Strivo.Game.Match.Testing;

/// <summary>
/// Holds the match still and out of the way, its HUD too, while the practice rig is up in front of the user's goal, and gives it back
/// as it was when the rig goes.
/// </summary>
public sealed class PracticeSession : Component
{
    readonly List<SceneObject> stoodAside = [];
    bool wasFrozen;

    protected override void OnStarted()
    {
        if (CoreGame.inGame is not { } match)
        {
            return;
        }

        wasFrozen = match.isGameEnd;
        match.isGameEnd = true;
        SceneObject?[] everyone = [.. match.players, .. match.opponents, match.goalKeeperOwn, match.goalKeeperOpponent, match.sphere?.Object,
            Presentation.Hud.HudButtonListener.share?.Object];
        foreach (var figure in everyone)
        {
            if (figure is { Active: true })
            {
                figure.Hide();
                stoodAside.Add(figure);
            }
        }
    }

    protected override void OnDestroyed()
    {
        foreach (var figure in stoodAside.Where(figure => !figure.IsDestroyed))
        {
            figure.Show();
        }

        CoreGame.inGame?.isGameEnd = wasFrozen;
    }

    public void Close() => Object.Root.Destroy();
}

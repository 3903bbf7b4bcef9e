using Strivo.Game.Autoplay.Runs;
using Strivo.Game.Modes.Training;

namespace Strivo.Game.Autoplay.Levels;

/// <summary>
/// Plays a training level through the keys while one is on screen: it runs at the target along the course, sprints
/// across the marked stretch, holds shoot until the bar stands in its window, and passes while the pass button shows.
/// It reads the course as a player sees it: where the target, the zone and the bar stand.
/// </summary>
public sealed class TrainingPlayer : IGamePlayer
{
    /// <summary>How far off the line to the target the runner may drift before he steers back.</summary>
    const float SteerSlack = 0.25f;

    /// <summary>The sprint starts this far before the zone, as the press reaches the game a frame later.</summary>
    const float SprintLead = 0.45f;

    /// <summary>The bar moves this much in a frame at sixty frames a second; a release lands a frame after it is sent.</summary>
    const float FrameOfFill = ChallengeUiManager.fillingFactor / 60;

    const string QuitLabel = "QUIT";

    float passWait;

    /// <summary>Whether a training level's HUD is up.</summary>
    public static bool IsPlaying => ChallengeManager.instance is { uiManager: not null };

    public bool Act(BotHands hands, bool idle)
    {
        if (ChallengeManager.instance is not { uiManager: { } hud } manager)
        {
            return false;
        }

        if (Stage.Find<Menus.ChallengeIntro.ChallengeVisuals>() is { } intro)
        {
            // The level's intro stands over it until its tap, which shows once its card has come up.
            LetGo(hands);
            return !intro.TapToContinueButton.Active || hands.Tap(Menus.ChallengeIntro.ChallengeVisuals.TapLabel);
        }

        if (Menus.Tutorials.TutorialDialog.instance is { tapButton.Active: true } trainer)
        {
            // The trainer waits for a tap once he has spoken; until then whatever stands over him (an advert) is answered first.
            LetGo(hands);
            return trainer.IsWaitingForTap && hands.Tap(Menus.Tutorials.TutorialDialog.TapLine);
        }

        if (hud.resultsDialog.Active && hud.resultsLost.Active)
        {
            // A lost level is left, as a player who gives up does: a restart would play it again for ever.
            LetGo(hands);
            hands.Tap(QuitLabel);
            return true;
        }

        if (manager.LevelOver || hud.resultsDialog.Active || manager.currentLevelSettings is not { } settings)
        {
            LetGo(hands);
            return false;
        }

        if (hud.AttemptDialog.Active)
        {
            LetGo(hands);
            hands.Tap("CONTINUE");
            return true;
        }

        if (idle || manager.IsStopped || manager.playerObject is not { } player)
        {
            LetGo(hands);
            return true;
        }

        var controls = settings.controlsType;
        // A pass-and-shoot course passes once and shoots; a sprint-and-shoot one shoots once past the zone.
        var sprintFirst = settings.challengeSprintImage is not null && manager.CurrentPlayer is { isPassedSprint: false };
        if (controls.ShowsPass && (!controls.ShowsShoot || manager.currentPass == 0))
        {
            Pass(hands, hud);
        }
        else if (controls.ShowsShoot && !sprintFirst)
        {
            hands.Hold(Key.Up, false);
            Shoot(hands, hud, settings);
        }
        else
        {
            Run(hands, hud, settings, player);
        }

        return true;
    }

    void Pass(BotHands hands, ChallengeUiManager hud)
    {
        passWait -= Time.RealDelta;
        if (hud.passButton.Active && passWait <= 0)
        {
            BotHands.TapKey(TrainingActions.Pass.Key);
            passWait = 0.6f;
        }
    }

    static void Shoot(BotHands hands, ChallengeUiManager hud, ChallengeLevelSettings settings)
    {
        if (!hud.shootButton.Active)
        {
            return;
        }

        // The middle of the window, or a fair strike where the bar has none.
        var (low, high) = settings.hasPowerRanges ? (settings.GetMinBallForce(), settings.GetMaxBallForce()) : (0.45f, 0.6f);
        var target = low + ((high - low) * 0.3f);
        var fill = hud.powerImageFiller.FillAmount;
        hands.Hold(TrainingActions.Shoot.Key, !(hud.powerUIObject.Active && fill >= target - FrameOfFill && fill < high));
    }

    static void Run(BotHands hands, ChallengeUiManager hud, ChallengeLevelSettings settings, SceneObject player)
    {
        if (settings.challengeEndImage?.Parent is not { } goal)
        {
            return;
        }

        var dx = goal.Position.X - player.Position.X;
        hands.Hold(Key.Up, true);
        hands.Hold(Key.Right, dx > SteerSlack);
        hands.Hold(Key.Left, dx < -SteerSlack);
        if (settings.challengeSprintImage?.Object.Parent is { } zone)
        {
            var half = settings.challengeSprintImage.Object.LocalScale.Z / 2;
            var front = player.Position.Z + 0.3f;
            var sprinting = front >= zone.Position.Z - half - SprintLead && player.Position.Z - 0.3f <= zone.Position.Z + half + 0.2f;
            hands.Hold(TrainingActions.Sprint.Key, sprinting && (hud.isSprintPressed || hud.sprintFill >= 1));
        }
    }

    static void LetGo(BotHands hands)
    {
        foreach (var key in (Key[])[Key.Up, Key.Left, Key.Right, TrainingActions.Shoot.Key, TrainingActions.Sprint.Key])
        {
            hands.Hold(key, false);
        }
    }
}

using Strivo.Art.Stadiums;
using Strivo.Game.Match.Balls;
using Strivo.Game.Match.Objectives;
using Strivo.Game.Match.Referee;
using Strivo.Game.Match.Spawning;
using Strivo.Game.Presentation.Cameras;
using Strivo.Game.Presentation.Entrance;
using Strivo.Game.Presentation.Goals;
using Strivo.Game.Presentation.Summary;

namespace Strivo.Game.Match.Level;

/// <summary>
/// The eleven-a-side match as the level loader spawns it into the game scene, over the shared stadium, which draws the
/// pitch, its lines, the goal frames and nets, and carries their colliders. Each of the level's parts is one line below;
/// the loader makes every part a root of the scene and destroys them all when the next level loads.
/// </summary>
public static class MatchLevel
{
    public const string Path = "Levels/Match";

    /// <summary>Out of the tunnel on the far touch line, where the teams walk out.</summary>
    static readonly Vector3 Gate = new(PitchGeometry.TouchLineLeftX - 4, 0, 0);

    /// <summary>High over the halfway line on the camera's side, where the walk-in and the pauses are seen from.</summary>
    static readonly Vector3 Viewpoint = new(40, 20, -6);

    public static SceneObject Build() => Build(new MatchFigures());

    public static SceneObject Build(IFootballerFigures figures)
    {
        var gate = new SceneObject("EntryGate").At(Gate);
        var viewpoint = new SceneObject("Viewpoint").At(Viewpoint);
        viewpoint.LookAt(new Vector3(PitchGeometry.CentreX - 10, 0, 0));

        var match = MatchContent.Build(figures, gate);
        var referee = match.GetInChildren<CoreGame>()!;
        var ball = referee.sphere!;
        var camera = InGameCameraScript.Build(referee, viewpoint);
        referee.cameraScript = camera.Require<InGameCameraScript>();

        return new SceneObject("Match level").With(
            gate,
            viewpoint,
            Presentation.Hud.MatchHud.Build(),
            new SceneObject("SessionTime").With(new Economy.SessionRewards.GameplayTimeManager()),
            match,
            RefereeRunner.Build(figures, ball),
            camera,
            new SceneObject("Markers").With(MatchMarkers.Dress(ball)),
            Presentation.Cutscenes.MatchStartCutscene.Build(),
            GoalSequence.Build(referee),
            EntranceMatchDetailsManager.Build(),
            CutSceneButton.Build(),
            Presentation.Substitution.SubstitutionCaller.Build(),
            SummaryCaller.Build(),
            CoreLevels.Build(),
            Presentation.Commentary.CommentaryView.Build(),
            Presentation.Customization.CustomizationOffer.Build(),
            Presentation.Breaks.GoalBreak.Build(referee),
            Testing.TestingManager.Build());
    }
}

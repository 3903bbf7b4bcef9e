using Strivo.Art.Stadiums;
using Strivo.Game.Core.MatchSetup;
using Strivo.Game.Core.State;
using Strivo.Game.Match.Balls;
using Strivo.Game.Match.Footballers;
using Strivo.Game.Match.Lines;
using Strivo.Game.Match.Referee;
using Strivo.Game.Presentation.Environment;

namespace Strivo.Game.Presentation.Goals;

/// <summary>
/// What follows a goal, from the banner to the kick-off: the banner and the celebrations, then the last seconds of play
/// replayed from the goal's cameras, first at 0.8 and then at 0.5 of normal speed, then the kick-off of the side that
/// conceded. It watches the referee throughout: however the goal's states are left, nothing of it stays pending, so a
/// replay can never start during play.
/// </summary>
public sealed class GoalSequence : Component
{
    /// <summary>Seconds of play that the replay keeps.</summary>
    public const float ReplaySeconds = 5;

    public const float FirstPassSpeed = 0.8f;
    public const float SecondPassSpeed = 0.5f;

    /// <summary>From the goal: the effect with the celebrations, the banner's end, and the first pass.</summary>
    const float EffectAt = 0.5f;

    const float EffectSeconds = 2;
    const float SplashAt = 8.5f;
    const float FirstPassAt = 10.7f;

    /// <summary>The interface's effects stand this far in front of the camera.</summary>
    const float EffectDistance = 6;

    public CoreGame referee = null!;
    public PoseRecorder recorder = null!;
    public GoalHud hud = null!;

    /// <summary>The replay cameras of the end at +z and of the end at −z.</summary>
    public GoalCameras? camerasRight;

    public GoalCameras? camerasLeft;

    GoalCameras? goalCams;
    bool ballInNet;
    Vector3 lastBallAt;

    public GoalStep Step { get; private set; }

    /// <summary>The replay pass on screen: 0 before the replay, 1 at 0.8 speed, 2 at 0.5.</summary>
    public int Pass { get; private set; }

    /// <summary>Before the recorder, so that a new pass starts in the very frame that the last one ends, with no live frame between.</summary>
    public override int Order => 790;

    /// <summary>The goal sequence of a match, with its triggers, recorder, cameras and overlay; the level adds it beside the match.</summary>
    public static SceneObject Build(CoreGame referee)
    {
        var sequence = new GoalSequence { referee = referee };
        var recorder = new PoseRecorder(ReplaySeconds) { PlaybackInRealTime = false };
        var hud = GoalHud.Build();
        var right = GoalCameras.Build(+1);
        var left = GoalCameras.Build(-1);
        (sequence.recorder, sequence.hud, sequence.camerasRight, sequence.camerasLeft) = (recorder, hud.Require<GoalHud>(), right.Require<GoalCameras>(), left.Require<GoalCameras>());
        referee.replayRecorder = recorder;
        Goal.Build(intoComputerGoal: false).SetParent(referee.goalPosition1!, keepWorldPose: false);
        Goal.Build(intoComputerGoal: true).SetParent(referee.goalPosition2!, keepWorldPose: false);
        return new SceneObject("GoalSequence").With(sequence, recorder).With(hud, right, left);
    }

    protected override void OnStarted()
    {
        referee.GoalScored += Begin;
        referee.ReplayDue += NoteReplayDue;
        hud.SkipPressed += Skip;
    }

    protected override void OnDestroyed()
    {
        referee.GoalScored -= Begin;
        referee.ReplayDue -= NoteReplayDue;
        if (Pass > 0)
        {
            TimeScale.Release(this);
        }
    }

    /// <summary>The referee waits for the replay from here on; the replay ends by itself or by a skip.</summary>
    static void NoteReplayDue() { }

    void Begin()
    {
        Finish();
        Step = GoalStep.Banner;
        Run(LeadIn());
    }

    IEnumerable<Wait> LeadIn()
    {
        var userScored = referee.scoredbylocal;
        var team = (userScored ? ControllerScript.team1Name : ControllerScript.team2Name) ?? "";
        var scorer = referee.lastFootballer is { } footballer ? footballer.Name : "";
        hud.ShowBanner(team, userScored ? referee.score_local : referee.score_visiting, scorer, userScored);
        foreach (var crowd in Stage.Running<Crowd>())
        {
            crowd.Celebrate();
        }

        ShowEffect(EnvironmentObjectKind.Celebration_VFX, inFrontOfCamera: false);
        var confetti = userScored ? ShowEffect(EnvironmentObjectKind.Celebration_UIVFX, inFrontOfCamera: true) : null;
        yield return Wait.Seconds(EffectAt);
        Step = GoalStep.Celebration;
        var effect = ShowEffect(userScored ? EnvironmentObjectKind.GoalGoldenUIVFX : EnvironmentObjectKind.Goal_RedUIVFX, inFrontOfCamera: true);
        yield return Wait.Seconds(EffectSeconds);
        effect?.Hide();
        yield return Wait.Seconds(SplashAt - EffectAt - EffectSeconds);
        confetti?.Hide();
        hud.HideBanner();

        // Every second goal of the user's side brings the match music back after the replay.
        if (userScored && referee.score_local > 0 && referee.score_local % 2 == 0)
        {
            GameConstants.playMatchMusic = true;
        }

        var splash = ShowEffect(EnvironmentObjectKind.ReplayUIVFX, inFrontOfCamera: true);
        yield return Wait.Seconds(FirstPassAt - SplashAt);
        splash?.Hide();
        ChooseCameras();
        StartPass(1);
    }

    /// <summary>The goal's cameras are those of the end where the ball went in.</summary>
    void ChooseCameras()
    {
        var ballAt = referee.sphere?.Object.Position ?? Vector3.Zero;
        goalCams = ballAt.Z >= 0 ? camerasRight : camerasLeft;
        EnvironmentScript.currentObjectType = ballAt.Z >= 0 ? EnvironmentObjectKind.goalCam_Right : EnvironmentObjectKind.goalCam_Left;
    }

    void StartPass(int pass)
    {
        recorder.StopPlayback();
        if (recorder.RecordedDuration <= 0)
        {
            EndReplay();
            return;
        }

        (Step, Pass) = (GoalStep.Replay, pass);
        TimeScale.Request(this, pass == 1 ? FirstPassSpeed : SecondPassSpeed);
        hud.ShowReplayMark(true);
        referee.cameraScript?.SwitchCameras(false);
        recorder.BeginPlayback();
        goalCams?.ActiveCam(true, recorder);
        ballInNet = InNet(referee.sphere?.Object.Position ?? Vector3.Zero);
        lastBallAt = referee.sphere?.Object.Position ?? Vector3.Zero;
    }

    protected override void OnLateFrame()
    {
        if (Step == GoalStep.None)
        {
            return;
        }

        // Whoever moved the match on (the skip of the celebrations, the half-time whistle), the goal's steps end with it.
        if (!referee.IsCelebratingGoal)
        {
            Finish();
            return;
        }

        if (Step != GoalStep.Replay)
        {
            return;
        }

        ShakeNetInReplay();
        if (!recorder.IsPlaying || recorder.PlaybackTime + (Time.Delta * recorder.PlaybackSpeed) >= recorder.RecordedDuration)
        {
            if (Pass == 1)
            {
                StartPass(2);
            }
            else
            {
                EndReplay();
            }
        }
    }

    /// <summary>The recorded ball strikes the net as it did in play; the live triggers do not see a replayed ball.</summary>
    void ShakeNetInReplay()
    {
        if (Ball.share is not { } ball)
        {
            return;
        }

        var at = ball.Object.Position;
        var inNet = InNet(at);
        if (inNet && !ballInNet && Time.Delta > 0)
        {
            Goal.ShakeNet(at, Vector3.Distance(at, lastBallAt) / Time.Delta);
        }

        (ballInNet, lastBallAt) = (inNet, at);
    }

    static bool InNet(Vector3 at) =>
        MathF.Abs(at.Z) > PitchGeometry.GoalLineZ + Ball.Radius && MathF.Abs(at.X - PitchGeometry.CentreX) < PitchGeometry.GoalWidth / 2
        && at.Y < PitchGeometry.GoalHeight;

    /// <summary>
    /// The player's skip ends the step on screen: during the banner and the celebrations it goes straight to the kick-off,
    /// during the replay it ends the replay, which the kick-off follows.
    /// </summary>
    public void Skip()
    {
        switch (Step)
        {
            case GoalStep.Banner or GoalStep.Celebration:
                Finish();
                referee.SkipCelebration();
                break;
            case GoalStep.Replay:
                EndReplay();
                break;
        }
    }

    /// <summary>The end of the replay: the live scene and the match cameras come back, and the referee may kick off.</summary>
    void EndReplay()
    {
        Finish();
        foreach (var footballer in referee.players.Concat(referee.opponents).Select(footballer => footballer.Get<Player>()).OfType<Player>())
        {
            if (footballer.state != Player.Player_State.PASSING)
            {
                footballer.SetState(Player.Player_State.RESTING);
            }

            footballer.celebCompleted = false;
        }

        // Only the celebrations' last state waits for the replay; from an earlier one the kick-off follows at once.
        if (referee.state == CoreGame.InGameState.GOAL_CELEBRATION_DELAY)
        {
            referee.isReplayDone = true;
        }
        else
        {
            referee.SkipCelebration();
        }
    }

    /// <summary>Puts everything of the goal away: routine, playback, cameras, slow motion and overlay.</summary>
    void Finish()
    {
        StopRoutines();
        recorder.StopPlayback();
        camerasRight?.ActiveCam(false);
        camerasLeft?.ActiveCam(false);
        // Only the replay's own slow motion is undone: a menu over the match may have stopped time meanwhile.
        if (Pass > 0)
        {
            referee.cameraScript?.SwitchCameras(true);
            TimeScale.Release(this);
        }

        goalCams = null;
        hud.HideAll();
        foreach (var kind in (EnvironmentObjectKind[])[EnvironmentObjectKind.Celebration_VFX, EnvironmentObjectKind.Celebration_UIVFX, EnvironmentObjectKind.GoalGoldenUIVFX, EnvironmentObjectKind.Goal_RedUIVFX, EnvironmentObjectKind.ReplayUIVFX])
        {
            EnvironmentScript.FindEnvObject(kind)?.Hide();
        }

        (Step, Pass) = (GoalStep.None, 0);
    }

    /// <summary>Shows one of the stadium's effects; an interface effect stands in front of the camera in use.</summary>
    static SceneObject? ShowEffect(EnvironmentObjectKind kind, bool inFrontOfCamera)
    {
        if (EnvironmentScript.FindEnvObject(kind) is not { } effect)
        {
            return null;
        }

        if (inFrontOfCamera && Camera.Main is { } camera)
        {
            var view = camera.Object;
            effect.Teleport(view.Position + (view.Forward * EffectDistance));
            effect.Rotation = view.Rotation;
        }

        effect.Hide();
        effect.Show();
        return effect;
    }
}

/*
 * Checks that a PoseRecorder keeps the latest stretch of its tracked objects' poses, shows it
 * again and then puts the live poses back. Each test tracks objects, records while it moves them
 * frame by frame, then starts playback and steps the Session on. Playback ends through
 * StopPlayback or by running out, and the live poses return either way.
 */
namespace Strivo.Tests.Engine.Animation;

public class PoseRecorderTests
{
    [Fact]
    public void PlaybackShowsThePastSlowedAndStopRestoresEveryPoseExactly()
    {
        using var session = new Session();
        var ball = Stage.Spawn(new SceneObject("Ball"));
        var figure = Stage.Spawn(new SceneObject("Figure"));
        var arm = new SceneObject("Arm");
        arm.SetParent(figure, keepWorldPose: false);
        var flag = Stage.Spawn(new SceneObject("Flag"));
        var recorder = Stage.Spawn(new SceneObject("Replay")).Add(new PoseRecorder(maxSeconds: 1));
        recorder.Track(ball);
        recorder.Track(figure, withDescendants: true);
        recorder.Track(flag);

        recorder.BeginRecording();
        for (var frame = 1; frame <= 120; frame++)
        {
            ball.Position = new Vector3(frame * 0.1f, 0.18f, 0);
            arm.LocalRotation = Quaternion.FromYaw(frame);
            flag.Active = frame < 100;
            session.RunFrame();
        }

        // The last second is kept: the ball from x 6 to 12, at 60 frames a second.
        Assert.Equal(1, recorder.RecordedDuration, 0.02f);
        // These poses are set after the last recorded frame, so they can only come back from what
        // playback saved. 720 degrees is the same rotation as 0, so the angles themselves must be
        // restored.
        figure.LocalAngles = new Vector3(0, 720, 0);
        ball.LocalPosition = new Vector3(1 / 3f, 0.1f, 7e-8f);
        arm.LocalRotation = Quaternion.Normalize(new Quaternion(0.1f, 0.2f, 0.3f, 0.9f));
        var (ballBefore, armBefore, figureAngles) = (ball.LocalPosition, arm.LocalRotation, figure.LocalAngles);

        recorder.PlaybackSpeed = 0.5f;
        recorder.BeginPlayback();
        Assert.True(recorder.IsPlaying);
        // Playback starts at the oldest kept frame, about frame 60, when the flag was still active
        // although it is off by now.
        Assert.Equal(6, ball.Position.X, 0.01f);
        Assert.True(flag.Active);

        // At half speed 1 s shows 0.5 s of recording, up to frame 90: x 9 and yaw 90. Another 0.5
        // s reaches frame 105, past the flag's switch at 100.
        session.RunFor(1);
        Assert.Equal(9, ball.Position.X, 0.2f);
        Assert.Equal(90, arm.LocalRotation.Angles.Y, 2);
        Assert.True(flag.Active);
        session.RunFor(0.5f);
        Assert.False(flag.Active);

        recorder.StopPlayback();
        Assert.False(recorder.IsPlaying);
        Assert.Equal(ballBefore, ball.LocalPosition);
        Assert.Equal(armBefore, arm.LocalRotation);
        Assert.Equal(figureAngles, figure.LocalAngles);
        Assert.False(flag.Active);
    }

    [Fact]
    public void PlaybackEndsByItselfAndRestoresAtTheEndOfTheRecording()
    {
        using var session = new Session();
        var ball = Stage.Spawn(new SceneObject("Ball"));
        var recorder = ball.Add(new PoseRecorder(maxSeconds: 2));
        recorder.Track(ball);
        recorder.BeginRecording();
        for (var frame = 0; frame < 30; frame++)
        {
            ball.Position += Vector3.Forward * 0.1f;
            session.RunFrame();
        }

        var ended = 0;
        recorder.PlaybackEnded += () => ended++;
        // Playback has to run on real time: with game time stopped, its half second still passes
        // and it ends by itself.
        TimeScale.Request(this, 0);
        recorder.BeginPlayback();
        session.RunFor(0.75f);

        Assert.Equal(1, ended);
        Assert.False(recorder.IsPlaying);
        Assert.Equal(3, ball.Position.Z, 1e-4f);
    }
}

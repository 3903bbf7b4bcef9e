/*
 * Holds animation and cut scenes to allocating nothing once they have warmed up. Each test builds
 * its objects, plays enough frames for buffers and caches to be filled, then compares the thread's
 * count of allocated bytes before and after more of the same frames. The first test drives 23
 * animators by hand through Evaluate, while the second lets the session run a timeline, cameras,
 * an object animation and a pose recorder together. Setup has to stay outside the measured
 * stretch, since it allocates freely.
 */
using Strivo.Tests.Engine.Guarantees;

namespace Strivo.Tests.Engine.Animation;

[Collection(QuietCollection.Name)]
public class AnimatorCostTests
{
    [Fact]
    public void AFullTeamOfFiguresPosesWithoutAllocatingOnceWarm()
    {
        var bones = Enumerable.Range(0, 20).Select(i => $"Bone{i}").ToArray();
        // Folds over the bones, giving each one a key at 0 and one at 0.4: 40 keys for 20 bones.
        // The event at 0.3 lies within the 0.8 second loop, so it is raised again in every round.
        AnimationClip Clip(string name, float yaw) =>
            bones.Aggregate(
                new AnimationClip(name, 0.8f, loop: true).Event(0.3f, "Step"),
                (clip, bone) => clip.Rotate(bone, 0, new Vector3(0, yaw, 0)).Rotate(bone, 0.4f, new Vector3(10, yaw, 0)));
        var controller = new AnimatorController().Float("Speed").Float("X").Trigger("Kick");
        controller.State("Move", new Blend1D("Speed", (0, Clip("Idle", 0)), (1, Clip("Walk", 20)), (2, Clip("Run", 40))))
            .To("Strafe", 0.3f).When("Kick");
        controller.State("Strafe", new Blend2D("Speed", "X", (Vector2.Zero, Clip("Stand", 0)), (Vector2.UnitX, Clip("Side", 30)), (Vector2.UnitY, Clip("On", 60))))
            .To("Move", 0.3f).When("Kick");
        using var figure = new Figure(controller, bones);
        var team = new List<Animator> { figure.Animator };
        // Starts at 1 because the figure above is already in the team, which makes 23 in all.
        for (var i = 1; i < 23; i++)
        {
            var root = Stage.Spawn(new SceneObject($"Figure {i}"));
            var parent = root;
            // Each bone hangs from the one before, so Bone19, which the constraint turns, is the
            // end of a chain of 20.
            foreach (var bone in bones)
            {
                var child = new SceneObject(bone);
                child.SetParent(parent, keepWorldPose: false);
                parent = child;
            }

            var animator = root.Add(new Animator(controller) { ApplyRootMotion = true });
            animator.Constrain(new LookAtConstraint(animator.RequireBone("Bone19")) { Target = new Vector3(5, 1, 5) });
            // Gives the event a listener, so that raising it is measured too; a static lambda
            // captures nothing.
            animator.EventRaised += static _ => { };
            team.Add(animator);
        }

        void Play(int frames)
        {
            for (var frame = 0; frame < frames; frame++)
            {
                for (var i = 0; i < team.Count; i++)
                {
                    // 1.5 lies halfway between Walk at 1 and Run at 2, so clips are really mixed
                    // instead of one being played alone.
                    team[i].SetFloat("Speed", 1.5f);
                    team[i].SetFloat("X", 0.4f);
                    // Twenty frames are a third of a second, just longer than the 0.3 second
                    // transitions, so each can finish before the next kick sends the figure back.
                    if (frame % 20 == 0)
                    {
                        team[i].SetTrigger("Kick");
                    }

                    team[i].Evaluate(1 / 60f);
                }
            }
        }

        // One second of warming up: it covers a whole 0.8 second loop and kicks at frames 0, 20
        // and 40, so both states and both transitions have been used.
        Play(60);
        var before = GC.GetAllocatedBytesForCurrentThread();
        Play(120);

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    [Fact]
    public void ACutSceneWithCamerasAMenuAndARecordingRunsWithoutAllocatingOnceWarm()
    {
        using var session = new Session();
        var asset = new TimelineAsset("Kick-off");
        asset.TransformTrack("Crane").Key(0, new Vector3(0, 10, -20), Vector3.Zero).Key(5, new Vector3(10, 10, -20), new Vector3(0, 30, 0));
        asset.ActivationTrack("Banner").Active(1, 4);
        asset.SignalTrack("Cues").Signal(2, "Whistle");
        var crane = Stage.Spawn(new SceneObject("Crane"));
        var banner = Stage.Spawn(new SceneObject("Banner"));
        var ball = Stage.Spawn(new SceneObject("Ball"));
        var timeline = Stage.Spawn(new SceneObject("Director")).Add(new Timeline(asset) { Loop = true });
        // The names must match the tracks of the asset; binding happens before Play so that the
        // timeline has its targets from the start.
        timeline.Bind("Crane", crane).Bind("Banner", banner).Bind("Cues", static _ => { });
        crane.Add(new CameraRig { Aim = ball, DeadZone = 2 });
        Stage.Spawn(new SceneObject("Follow")).Add(new CameraRig { Follow = ball, Aim = ball, Priority = 1 });
        var camera = Stage.Spawn(new SceneObject("Camera"));
        camera.Add(new Camera());
        camera.Add(new CameraBrain());
        banner.Add(new ObjectAnimation(1, Loop.PingPong).Scale((0, Vector3.One), (1, new Vector3(1.1f))).Opacity((0, 1), (1, 0.5f)));
        var recorder = Stage.Spawn(new SceneObject("Replay")).Add(new PoseRecorder(2));
        recorder.Track(ball);
        recorder.Track(banner);
        timeline.Play();
        recorder.BeginRecording();

        void Play(int frames)
        {
            for (var frame = 0; frame < frames; frame++)
            {
                // The ball moves one unit a frame and jumps back after 50, which keeps the
                // following camera and the recorder at work.
                ball.Position = new Vector3(frame % 50, 0.18f, 5);
                session.RunFrame();
            }
        }

        // Fills the recording and warms up the live path before playback is tried.
        Play(180);
        Assert.Equal(0, Allocations.Least(() =>
        {
            recorder.BeginPlayback();
            Play(30);
            // Starting playback and its first 30 frames are left out of the count. Measured are 60
            // frames of playback, the stop, and 120 live frames after it.
            var before = GC.GetAllocatedBytesForCurrentThread();
            Play(60);
            recorder.StopPlayback();
            Play(120);
            return GC.GetAllocatedBytesForCurrentThread() - before;
        }));
    }
}

/*
 * Plays and seeks a two-second timeline with four tracks, and checks what the bound targets show.
 * Celebration builds the asset, and Director opens a session, spawns the targets and binds them to
 * the tracks by name. A test then moves time with RunFor or Seek, reads the targets back, and
 * disposes the session that Director handed it.
 */
namespace Strivo.Tests.Engine.Animation;

public class TimelineTests
{
    static TimelineAsset Celebration()
    {
        var asset = new TimelineAsset("Goal");
        // Linear keys make the expected positions simple fractions: X goes from 0 to 4 in two
        // seconds, so it is 2 at 1 s and 3 at 1.5 s.
        asset.Add(new TransformTrack("Camera") { Interpolation = Interpolation.Linear }).Key(0, new Vector3(0, 2, -10), Vector3.Zero).Key(2, new Vector3(4, 2, -10), new Vector3(0, 90, 0));
        asset.ActivationTrack("Banner").Active(0.5f, 1.5f);
        asset.SignalTrack("Cues").Signal(0, "Whistle").Signal(1, "Roar").Signal(2, "End");
        asset.AnimationTrack("Scorer").Play(0, "Run").Play(1, "Cheer", fade: 0.1f);
        return asset;
    }

    static (Session Session, Timeline Timeline, SceneObject Camera, SceneObject Banner, Animator Scorer, List<string> Cues) Director()
    {
        var session = new Session();
        var camera = Stage.Spawn(new SceneObject("Camera"));
        var banner = Stage.Spawn(new SceneObject("Banner"));
        var controller = new AnimatorController();
        controller.State("Idle", Figure.Hold("Idle", "Hips", 0));
        controller.State("Run", Figure.Hold("Run", "Hips", 0, seconds: 0.5f));
        // The length matters to the seek test: Cheer starts at 1 s, so at 1.5 s it is 0.5 s into
        // its 2 s, a normalized time of 0.25.
        controller.State("Cheer", Figure.Hold("Cheer", "Hips", 0, seconds: 2));
        var scorer = Stage.Spawn(new SceneObject("Scorer")).Add(new Animator(controller));
        var cues = new List<string>();
        var timeline = Stage.Spawn(new SceneObject("Director")).Add(new Timeline(Celebration()));
        timeline.Bind("Camera", camera).Bind("Banner", banner).Bind("Cues", cues.Add).Bind("Scorer", scorer);
        return (session, timeline, camera, banner, scorer, cues);
    }

    [Fact]
    public void PlayingDrivesEveryBoundTrackAndCompletesOnce()
    {
        var (session, timeline, camera, banner, scorer, cues) = Director();
        using var _ = session;
        var completed = 0;
        timeline.Completed += () => completed++;

        timeline.Play();
        // The signal keyed at 0 is raised inside Play, before a frame has run.
        Assert.Equal(["Whistle"], cues);
        session.RunFor(1);
        Assert.True(banner.Active);
        Assert.Equal(2, camera.Position.X, 0.05f);
        Assert.Equal(["Whistle", "Roar"], cues);
        // Cheer starts at 1 s with a fade of 0.1 s, so after one second the animator may still be
        // blending from Run.
        Assert.True(scorer.IsInTransition() || scorer.GetCurrentState().IsName("Cheer"));

        // Together the runs make 2.1 s, just past the last key at 2 s, so the camera must rest
        // exactly on that key.
        session.RunFor(1.1f);
        Assert.False(banner.Active);
        Assert.Equal(new Vector3(4, 2, -10), camera.Position);
        Assert.Equal(90, camera.Angles.Y, 0.01f);
        Assert.Equal(["Whistle", "Roar", "End"], cues);
        Assert.Equal(1, completed);
        Assert.False(timeline.IsPlaying);
    }

    [Fact]
    public void SeekSetsEveryTrackAtOnceWithoutRaisingTheSignalsPassed()
    {
        var (session, timeline, camera, banner, scorer, cues) = Director();
        using var _ = session;

        timeline.Seek(1.5f);

        Assert.Empty(cues);
        Assert.Equal(3, camera.Position.X, 0.05f);
        Assert.False(banner.Active);
        Assert.True(scorer.GetCurrentState().IsName("Cheer"));
        Assert.Equal(0.25f, scorer.NormalizedTime, 1e-4f);

        // One second lies inside the banner's span of 0.5 to 1.5, so seeking backwards has to
        // switch it on again. Play goes on from there and raises only End; Roar, keyed at the very
        // time sought, is not raised.
        timeline.Seek(1);
        Assert.True(banner.Active);
        timeline.Play();
        session.RunFor(1.1f);
        Assert.Equal(["End"], cues);
    }

    [Fact]
    public void BindingFailsAtOnceForAnUnknownTrackOrTheWrongKind()
    {
        var (session, timeline, camera, _, _, _) = Director();
        using var _ = session;

        Assert.Throws<ArgumentException>(() => timeline.Bind("Crowd", camera));
        // The track exists, but it is an animation track, which Director binds to an Animator and
        // not to a scene object.
        Assert.Throws<ArgumentException>(() => timeline.Bind("Scorer", camera));
    }

    [Fact]
    public void ARealTimeTimelinePlaysWhileTheGameIsPaused()
    {
        var (session, timeline, camera, _, _, _) = Director();
        using var _ = session;
        timeline.RealTime = true;
        // A time scale of 0 stops game time, so the timeline can reach 1 s only by following real
        // time.
        TimeScale.Request(this, 0);

        timeline.Play();
        session.RunFor(1);

        Assert.Equal(1, timeline.Time, 0.02f);
    }
}

/*
 * Compares where a footballer's object goes with where his animated hips go, for a tackle and a
 * knee slide, and compares the stride's pace with the ground covered in a run. The hips are
 * measured in the footballer's own space with height left out, so a large offset means that the
 * body has moved away from the object that play uses.
 */
using Strivo.Art.Figures;
using Strivo.Game.Match.Footballers;
using Strivo.Tests.Game.Core;
using ArtClips = Strivo.Art.Clips.FootballerClips;

namespace Strivo.Tests.Game.Match.Footballers;

/// <summary>How the footballer's body moves over the grass: the figure and the footballer travel together.</summary>
[Collection(GameStatics.Name)]
public sealed class MotionTests
{
    [Fact]
    public void A_slide_carries_the_tackler_once_and_leaves_his_hips_over_him()
    {
        using var bench = new MatchBench();
        var slider = bench.User(1);
        var rival = bench.Computer(0);
        bench.KeepOnly(slider, rival);
        bench.Session.RunFrame();
        // The rival holds the ball about 28 away, so the slide meets neither him nor the ball and
        // its travel can be measured undisturbed.
        rival.Object.Teleport(slider.Object.Position + new Vector3(-20, 0, -20));
        bench.GiveBall(rival);
        var hips = slider.Object.FindChild(FigureBones.Hips)!;
        var start = slider.Object.Position;

        bench.Key(Key.Z, true);
        bench.Session.RunFrame();
        bench.Key(Key.Z, false);
        Assert.True(bench.Session.RunUntil(() => slider.state == Player.Player_State.TACKLE, 1), "no slide");
        var widest = 0f;
        // The condition also takes a sample each time it is evaluated, so the widest offset covers
        // the whole slide and not just its end.
        Assert.True(bench.Session.RunUntil(() =>
        {
            widest = MathF.Max(widest, slider.Object.ToLocal(hips.Position).Flat.Length());
            return slider.state != Player.Player_State.TACKLE;
        }, 3), "the slide never ended");
        // Sampling once more after the slide catches hips that snap away as the next animation
        // takes over.
        bench.Session.RunFor(0.4f);
        widest = MathF.Max(widest, slider.Object.ToLocal(hips.Position).Flat.Length());

        var travel = (slider.Object.Position - start).Flat.Length();
        // Travel applied to both figure and object would overshoot this range or pull the hips
        // away; travel left in the figure alone would fall short of it.
        Assert.InRange(travel, 3, 6);
        Assert.True(widest < 0.45f, $"the hips strayed {widest:0.00} m from the tackler");
    }

    [Fact]
    public void A_run_plays_its_stride_at_the_pace_of_the_ground()
    {
        using var bench = new MatchBench();
        var runner = bench.User(1);
        bench.KeepOnly(runner);
        bench.Session.RunFrame();
        bench.GiveBall(runner);
        bench.Key(Key.Up, true);
        // He gets 1.5 seconds to reach his pace, so that the half second measured next is not
        // spent accelerating.
        bench.Session.RunFor(1.5f);
        var from = runner.Object.Position;
        bench.Session.RunFor(0.5f);
        var groundSpeed = (runner.Object.Position - from).Flat.Length() / 0.5f;
        var animator = runner.animator!;
        bench.Key(Key.Up, false);

        Assert.True(groundSpeed > 1, "he never ran");
        Assert.True(animator.GetCurrentState().IsName(FootballerAnimator.MoveState));
        // The blend value picks the clip to compare with: from 1.5 upward the sprint, below it the
        // run.
        var clip = animator.GetFloat(FootballerAnimator.BlendVal) >= 1.5f ? ArtClips.Sprint : ArtClips.Run;
        // Playback rate times the clip's own speed is the pace the feet show. On ground covered at
        // 6 it must lie between 5.1 and 6.9.
        Assert.InRange(animator.Speed * clip.Speed, groundSpeed * 0.85f, groundSpeed * 1.15f);
    }

    [Fact]
    public void A_knee_slide_carries_the_scorer_so_that_he_stays_where_it_took_him()
    {
        using var bench = new MatchBench();
        var scorer = bench.User(1);
        bench.KeepOnly(scorer);
        bench.HoldReferee();
        bench.Session.RunFrame();
        scorer.state = Player.Player_State.ONE_STEP_BACK;
        var hips = scorer.Object.FindChild(FigureBones.Hips)!;
        var start = scorer.Object.Position;
        var animator = scorer.animator!;
        var variant = ArtClips.GoalCelebrations.ToList().FindIndex(clip => clip.Name == "Knee slide");
        // The blend value is the celebration's index in the list, so reordering the list changes
        // the number but not the clip found.
        animator.SetFloat(FootballerAnimator.BlendVal, variant);
        animator.SetBool(FootballerAnimator.Celebration, true);

        var widest = 0f;
        // A fixed count of frames runs on past the celebration's end, so the return to the normal
        // pose is measured too.
        for (var frame = 0; frame < 120; frame++)
        {
            bench.Session.RunFrame();
            widest = MathF.Max(widest, scorer.Object.ToLocal(hips.Position).Flat.Length());
        }

        Assert.False(animator.GetCurrentState().IsName(FootballerAnimator.CelebrationState), "the celebration never ended");
        Assert.True((scorer.Object.Position - start).Flat.Length() > 1, "the slide carried him nowhere");
        Assert.True(widest < 0.45f, $"the hips strayed {widest:0.00} m from the scorer");
    }
}

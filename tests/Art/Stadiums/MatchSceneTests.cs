/*
 * Spawns the whole match scene and compares each running figure's place and heading before and
 * after ten frames. Figures are picked out by having both an Animator and a FormationRun.
 */
using Strivo.Art.Clips;
using Strivo.Art.Stadiums;

namespace Strivo.Tests.Art.Stadiums;

public sealed class MatchSceneTests
{
    [Fact]
    public void Twenty_three_figures_run_on_the_grass_at_the_run_clips_speed_facing_the_way_they_go()
    {
        using var session = new Session();
        foreach (var built in MatchScene.Build())
        {
            Stage.Spawn(built);
        }

        session.RunFrame();
        var figures = Stage.FindAll<Animator>().Where(animator => animator.Object.Get<FormationRun>() is not null).Select(animator => animator.Object).ToList();
        Assert.Equal(23, figures.Count);
        var before = figures.Select(figure => (figure.Position, figure.Forward)).ToList();
        const int Frames = 10;
        for (var i = 0; i < Frames; i++)
        {
            session.RunFrame();
        }

        // Elapsed time comes from the world's clock rate, so the expected distance holds at other
        // frame rates.
        var seconds = Frames / (float)session.World.Clock.FrameRate;
        for (var i = 0; i < figures.Count; i++)
        {
            var (position, forward) = (figures[i].Position, figures[i].Forward);
            var moved = position - before[i].Position;
            // The path curves, so the straight distance falls slightly short of speed times time;
            // five percent is allowed.
            Assert.Equal(FootballerClips.Run.Speed * seconds, moved.Length(), 0.05f * FootballerClips.Run.Speed * seconds);
            Assert.Equal(0, position.Y, 3);

            // It faces the way it runs, and the loop keeps turning it.
            Assert.True(Vector3.Dot(Vector3.Normalize(moved), forward) > 0.95f, figures[i].Name);
            // A dot product below 0.99999 means a turn of more than about a quarter of a degree.
            Assert.True(Vector3.Dot(before[i].Forward, forward) < 0.99999f, figures[i].Name);
            Assert.InRange(position.X, -36, 37);
            Assert.InRange(position.Z, -50, 50);
        }
    }
}

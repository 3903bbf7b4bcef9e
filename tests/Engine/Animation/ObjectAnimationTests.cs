/*
 * Checks that an ObjectAnimation drives position, opacity, scale and a custom value from timed
 * keys, and how it ends, reverses and loops. The tests add it to a SceneObject, run a Session for
 * some seconds and compare with plain linear interpolation.
 */
namespace Strivo.Tests.Engine.Animation;

public class ObjectAnimationTests
{
    [Fact]
    public void KeysDriveEveryChannelAndAOneShotEndsOnItsLastKey()
    {
        using var session = new Session();
        var panel = new SceneObject("Panel");
        var glow = 0f;
        var slide = panel.Add(new ObjectAnimation(0.25f) { Ease = Ease.Linear })
            .Position((0, new Vector3(-100, 0, 0)), (0.25f, Vector3.Zero))
            .Opacity((0, 0), (0.25f, 1))
            .Value(value => glow = value, (0, 2), (0.25f, 4));
        var completed = 0;
        slide.Completed += () => completed++;
        Stage.Spawn(panel);

        session.RunFor(0.15f);
        // 0.15 s of 0.25 s is 0.6 of the way: -100 + 60 = -40 for X, and 2 + 0.6 x 2 = 3.2 for the
        // glow.
        Assert.Equal(-40, panel.LocalPosition.X, 0.01f);
        Assert.Equal(0.6f, panel.Opacity, 1e-4f);
        Assert.Equal(3.2f, glow, 1e-4f);

        session.RunFor(0.5f);
        Assert.Equal(Vector3.Zero, panel.LocalPosition);
        Assert.Equal(1, panel.Opacity);
        Assert.Equal(1, completed);
        Assert.False(slide.IsPlaying);

        slide.PlayBackward();
        // Going back 0.1 s from the end lands on 0.15 s again, hence the same -40. Reaching the
        // start raises Completed a second time.
        session.RunFor(0.1f);
        Assert.Equal(-40, panel.LocalPosition.X, 0.01f);
        session.RunFor(0.5f);
        Assert.Equal(new Vector3(-100, 0, 0), panel.LocalPosition);
        Assert.Equal(2, completed);
    }

    /// <summary>
    /// After 1.25 passes Restart stands at 0.25, PingPong is on its way back at 0.75, and None
    /// rests on its last key.
    /// </summary>
    [Theory]
    [InlineData(Loop.Restart, 1.25f, 1.05f)]
    [InlineData(Loop.PingPong, 1.25f, 1.15f)]
    [InlineData(Loop.None, 1.25f, 1.2f)]
    public void LoopsRepeatOrSwingAndARealTimeAnimationRunsWhilePaused(Loop loop, float seconds, float expectedScale)
    {
        using var session = new Session();
        var button = Stage.Spawn(new SceneObject("Button"));
        button.Add(new ObjectAnimation(1, loop) { Ease = Ease.Linear, RealTime = true }).Scale((0, Vector3.One), (1, new Vector3(1.2f)));
        TimeScale.Request(this, 0);

        session.RunFor(seconds);

        Assert.Equal(expectedScale, button.LocalScale.X, 0.01f);
    }
}

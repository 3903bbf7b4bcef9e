using Strivo.Game.Menus.Animation;

namespace Strivo.Tests.Game.Menus.Animation;

public sealed class AnimationTests
{
    /// <summary>After a second's pause the label counts up one a second; zero shows zero, a negative number ends as itself.</summary>
    [Theory]
    [InlineData("3", new[] { "0", "1", "2", "3" })]
    [InlineData("0", new[] { "0" })]
    [InlineData("-2", new[] { "-2" })]
    public void TheTextCounterCountsUpToItsNumber(string start, string[] eachSecond)
    {
        using var session = new Session();
        var label = new UiText(start);
        var counter = Stage.Spawn(new SceneObject("Counter").With(new UiRect(100, 40), label, new TextCounter()));
        session.RunFor(0.5f);
        Assert.Equal(0, counter.Opacity);

        session.RunFor(0.6f);
        foreach (var shown in eachSecond)
        {
            Assert.Equal((1f, shown), (counter.Opacity, label.Value));
            session.RunFor(1);
        }

        Assert.Equal(eachSecond[^1], label.Value);
    }

    /// <summary>Without a step it counts one a frame, to the value it was given, and a later value starts nothing.</summary>
    [Fact]
    public void ACountingLabelReachesItsValueInAsManyFramesAndStops()
    {
        using var session = new Session();
        var label = new UiText();
        var counter = new TextCounter { startDelay = 0, counterDelay = 0, endingValue = 50 };
        Stage.Spawn(new SceneObject("Count").With(new UiRect(100, 40), label, counter));
        for (var frame = 0; frame < 50; frame++)
        {
            session.RunFrame();
        }

        Assert.Equal("50", label.Value);
        counter.endingValue = 60;
        session.RunFor(0.5f);
        Assert.Equal("50", label.Value);
    }

    /// <summary>Both ways: it fades in after its first pause, holds, and fades out after the second, a step a frame.</summary>
    [Fact]
    public void AFaderSetToBothFadesInAfterItsDelayAndOutAfterTheMiddleOne()
    {
        using var session = new Session();
        var fader = new FadeInOut { delayBefore = 0.5f, DelayMid = 1, fadeFactor = 0.1f };
        var faded = Stage.Spawn(new SceneObject("Fader").With(new UiRect(10, 10), new UiText("GOAL"), fader));
        session.RunFor(0.45f);
        Assert.Equal(0, faded.Opacity);

        session.RunFor(0.3f);
        Assert.Equal(1, faded.Opacity);
        session.RunFor(0.7f);
        Assert.Equal(1, faded.Opacity);
        session.RunFor(0.7f);
        Assert.Equal(0, faded.Opacity);
        Assert.False(fader.isFadeOut);
    }

    /// <summary>
    /// An element waits out of place for its delay, then reaches its place in 1 / speed seconds of real time, also with the
    /// game paused; a stalled frame does not jump it, and once in place it never slides again.
    /// </summary>
    [Theory]
    [InlineData(UIAnimator.PosAnimType.Left, -300f, 40f)]
    [InlineData(UIAnimator.PosAnimType.Right, 300f, 40f)]
    [InlineData(UIAnimator.PosAnimType.Top, 20f, -300f)]
    [InlineData(UIAnimator.PosAnimType.Bottom, 20f, 300f)]
    public void AnAnimatedElementSlidesInOnceFromItsSide(UIAnimator.PosAnimType side, float startX, float startY)
    {
        using var session = new Session();
        TimeScale.Request(this, 0);
        var animator = new UIAnimator { posAnimType = side, maxAwayDist = 300, animationSpeed = 4, startDelay = 0.5f };
        var element = Stage.Spawn(new SceneObject("Card").With(new UiRect(100, 40), animator).At(20, 40));
        session.RunFor(0.4f);
        Assert.Equal(new Vector3(startX, startY, 0), element.LocalPosition);

        session.World.RunFrame(2);
        Assert.Equal(new Vector3(startX, startY, 0), element.LocalPosition);

        session.RunFor(0.1f);
        var distances = new List<float>();
        for (var frame = 0; frame < 8; frame++)
        {
            session.RunFrame();
            distances.Add(Vector3.Distance(element.LocalPosition, new Vector3(20, 40, 0)));
        }

        Assert.True(distances.Zip(distances.Skip(1)).All(pair => pair.Second <= pair.First), "The slide went back.");
        Assert.True(distances[3] > 0, "The slide did not take its time.");
        session.RunFor(0.25f);
        Assert.Equal(new Vector3(20, 40, 0), element.LocalPosition);

        element.Active = false;
        session.RunFrame();
        element.Active = true;
        session.RunFrame();
        Assert.Equal(new Vector3(20, 40, 0), element.LocalPosition);
    }
}

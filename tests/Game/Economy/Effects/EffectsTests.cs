using Strivo.Game.Economy.Effects;

namespace Strivo.Tests.Game.Economy.Effects;

public sealed class EffectsTests
{
    /// <summary>Stars appear a delay apart, the first a delay after the start; with none to show it ends after one delay.</summary>
    [Theory]
    [InlineData(0, new[] { 0, 0, 0 })]
    [InlineData(2, new[] { 0, 1, 2 })]
    [InlineData(3, new[] { 0, 1, 2 })]
    public void StarsAppearOneADelayApart(int stars, int[] shownAfterEachDelay)
    {
        using var session = new Session();
        SceneObject[] fx = [new("Star 1"), new("Star 2"), new("Star 3")];
        var controller = new StarWonController { starFX = fx, starsToSpawn = stars, delay = 0.5f };
        Stage.Spawn(new SceneObject("Stars").With(fx).With(controller));
        session.RunFor(0.25f);
        for (var step = 0; step < shownAfterEachDelay.Length; step++)
        {
            Assert.Equal(shownAfterEachDelay[step], fx.Count(star => star.Active));
            session.RunFor(0.5f);
        }

        session.RunFor(1.5f);
        Assert.True(controller.IsEnd);
        Assert.Equal(Math.Min(stars, 3), fx.Count(star => star.Active));
    }

    /// <summary>A prize of 12 counts up by five in three steps, to 15.</summary>
    [Fact]
    public void TheCoinCounterAddsFiveAStep()
    {
        using var session = new Session();
        var text = new UiText("");
        var counter = new CoinCounter { prize = 12, Mycoinstxt = text };
        Stage.Spawn(new SceneObject("Counter").With(new SceneObject("Label").With(text)).With(counter));
        session.RunFrame();
        counter.ButtonPressed();
        session.RunFor(1);
        Assert.Equal((15f, "15"), (counter.coins, text.Value));
    }
}

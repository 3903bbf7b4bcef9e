/*
 * Checks the easing curves by sampling them: their ends, their smoothness, and how the In, Out and
 * InOut forms relate.
 */
namespace Strivo.Tests.Engine.Timing;

public sealed class EasingTests
{
    /// <summary>
    /// Taken from the enum itself, so a newly added ease is checked too.
    /// </summary>
    public static TheoryData<Ease> Eases => [.. Enum.GetValues<Ease>()];

    [Theory]
    [MemberData(nameof(Eases))]
    public void EveryEaseLeavesFromTheStartAndLandsOnTheGoalWithoutAJump(Ease ease)
    {
        Assert.Equal((0f, 1f), (ease.At(0), ease.At(1)));
        Assert.Equal(0, ease.At(1e-4f), 2e-3f);
        Assert.Equal(1, ease.At(1 - 1e-4f), 2e-3f);

        // No step anywhere along the way: neighbouring moments stay close.
        for (var t = 0f; t < 1; t += 0.001f)
        {
            Assert.True(Math.Abs(ease.At(t + 0.001f) - ease.At(t)) < 0.05f, $"{ease} jumps at {t}.");
        }
    }

    [Theory]
    [InlineData(Ease.InQuad, Ease.OutQuad, Ease.InOutQuad)]
    [InlineData(Ease.InCubic, Ease.OutCubic, Ease.InOutCubic)]
    public void OutIsInBackwardAndInOutIsBothHalves(Ease @in, Ease @out, Ease inOut)
    {
        foreach (var t in (float[])[0.1f, 0.25f, 0.5f, 0.8f])
        {
            Assert.Equal(1 - @in.At(1 - t), @out.At(t), 1e-6f);
            // For the quadratic, t = 0.25 gives In(0.5) / 2 = 0.125, and t = 0.8 gives 0.5 +
            // Out(0.6) / 2 = 0.92.
            Assert.Equal(t < 0.5f ? @in.At(2 * t) / 2 : 0.5f + @out.At(2 * t - 1) / 2, inOut.At(t), 1e-6f);
        }
    }
}

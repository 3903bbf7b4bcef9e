using Strivo.Playtest.Bench;

namespace Strivo.Tests.Playtest.Bench;

public sealed class FrameTimesTests
{
    [Theory]
    [InlineData(50, 5)]
    [InlineData(99, 100)]
    [InlineData(100, 100)]
    [InlineData(10, 1)]
    [InlineData(0, 1)]
    public void APercentileIsAFrameThatWasMeasuredWhateverTheOrder(double percent, double expected)
    {
        // Ten frames out of order, one of them a hitch: the 99th percentile must find it, and the median must not.
        var times = new FrameTimes([7, 3, 100, 1, 9, 5, 2, 8, 4, 6]);

        Assert.Equal(expected, times.Percentile(percent));
    }
}

/*
 * Checks the random numbers of Dice and of the session's Chance. Most tests draw many values from
 * a seeded Dice and check the set, the bounds or the average, and the fixed seeds make each run
 * repeatable. The last test goes through a Session, whose seed decides what Chance gives.
 */
namespace Strivo.Tests.Engine.Maths;

public sealed class DiceTests
{
    [Theory]
    [InlineData(0, 3)]
    [InlineData(-2, 2)]
    [InlineData(10, 11)]
    [InlineData(int.MinValue, int.MinValue + 2)]
    [InlineData(int.MaxValue - 2, int.MaxValue)]
    public void AnIntegerRangeGivesEveryValueBelowItsEndAndNeverTheEnd(int from, int below)
    {
        var dice = new Dice(42);
        // The widest row has four values, so a thousand draws leave practically no chance of
        // missing one. Comparing sets catches both a value left out and one outside the range.
        var seen = Enumerable.Range(0, 1000).Select(_ => dice.Range(from, below)).ToHashSet();

        Assert.Equal(Enumerable.Range(0, below - from).Select(offset => from + offset).ToHashSet(), seen);
    }

    [Theory]
    [InlineData(5, 5)]
    [InlineData(5, 2)]
    public void AnEmptyRangeGivesItsStart(int from, int below) => Assert.Equal(from, new Dice(1).Range(from, below));

    [Fact]
    public void TheWholeIntegerRangeDoesNotOverflow()
    {
        var dice = new Dice(3);
        // The width of this range, 4294967295, does not fit an int and would wrap to -1, which
        // could pass for an empty range.
        var draws = Enumerable.Range(0, 1000).Select(_ => dice.Range(int.MinValue, int.MaxValue)).ToList();

        Assert.Contains(draws, draw => draw < 0);
        Assert.Contains(draws, draw => draw > 0);
        Assert.DoesNotContain(int.MaxValue, draws);
    }

    [Fact]
    public void TheSameSeedGivesTheSameNumbersAndValuesStayBelowOne()
    {
        static List<float> Draw(int seed)
        {
            var dice = new Dice(seed);
            return [.. Enumerable.Range(0, 10_000).Select(_ => dice.Value)];
        }

        var draws = Draw(7);

        Assert.Equal(draws, Draw(7));
        Assert.NotEqual(draws, Draw(8));
        // 0.99999994 is the largest float below one, so the inclusive check still shuts out one
        // itself.
        Assert.All(draws, value => Assert.InRange(value, 0, 0.99999994f));
        Assert.InRange(draws.Average(), 0.49, 0.51);
    }

    [Fact]
    public void ChanceAndItsCosmeticDiceAreSeparateStreams()
    {
        static (float, float) Draw(bool drawCosmetic)
        {
            using var session = new Session(seed: 9);
            var first = Chance.Value;
            if (drawCosmetic)
            {
                _ = Chance.Cosmetic.Value;
            }

            // Were the two streams shared, the cosmetic draw would use up a number and this second
            // value would differ between the two calls.
            return (first, Chance.Value);
        }

        Assert.Equal(Draw(drawCosmetic: false), Draw(drawCosmetic: true));
    }
}

namespace Strivo.Tests.Engine.Guarantees;

static class Allocations
{
    /// <summary>
    /// The least of a few measures: the runtime may allocate once on the test's thread while it recompiles hot code in a
    /// busy process, whereas an allocation of ours comes back every time.
    /// </summary>
    public static long Least(Func<long> measure)
    {
        var least = long.MaxValue;
        for (var attempt = 0; attempt < 3 && least > 0; attempt++)
        {
            least = Math.Min(least, measure());
        }

        return least;
    }
}

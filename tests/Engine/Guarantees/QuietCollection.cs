namespace Strivo.Tests.Engine.Guarantees;

/// <summary>
/// Tests that count the bytes their own thread allocates run alone: with the whole suite running beside them, the count
/// now and then jumps by a fixed amount that no frame of theirs explains, and that never happens when they run by themselves.
/// </summary>
[CollectionDefinition(Name, DisableParallelization = true)]
public sealed class QuietCollection
{
    public const string Name = "Quiet";
}

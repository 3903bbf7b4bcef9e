/*
 * Keeps the tests that open windows from running beside others, since they share one SDL video
 * system.
 */
namespace Strivo.Tests.Desktop;

[CollectionDefinition(Name, DisableParallelization = true)]
public sealed class WindowCollection
{
    public const string Name = "Window";
}

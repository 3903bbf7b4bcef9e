using Strivo.Desktop;
using Strivo.Game;

namespace Strivo.Tests.Desktop;

public sealed class CodeWarmerTests
{
    [Fact]
    public async Task EveryMethodOfTheGameAndItsOwnLibrariesCompilesAhead()
    {
        var log = new RecordingLogger();
        var compiled = await CodeWarmer.Start(new StrivoGame(), log);

        // The game alone has thousands; a count this high means the engine's and the art's were reached too.
        Assert.InRange(compiled, 8000, int.MaxValue);
        Assert.Empty(log.Warnings);
    }
}

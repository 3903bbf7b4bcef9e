using Strivo.Playtest.Gallery;
using Strivo.Tests.Playtest.Probe;

namespace Strivo.Tests.Playtest.Gallery;

public sealed class GalleryMakerTests
{
    static readonly byte[] PngSignature = [0x89, (byte)'P', (byte)'N', (byte)'G'];

    [Fact]
    public void EveryPageBecomesAPictureNamedAfterIt()
    {
        using var folder = new TemporaryFolder();
        var output = new StringWriter();

        var pictures = GalleryMaker.Make(new PlaytestOptions(Game: typeof(ProbeGame).AssemblyQualifiedName!), folder.Location, output);

        Assert.Equal(["Probe-screen.png", "Probe-sheet.png"], pictures.Select(Path.GetFileName));
        Assert.All(pictures, picture => Assert.Equal(PngSignature, File.ReadAllBytes(picture)[..4]));
    }

    [Fact]
    public void AGameWithoutPagesSaysSoAndMakesNothing()
    {
        using var folder = new TemporaryFolder();
        var output = new StringWriter();

        Assert.Empty(GalleryMaker.Make(new PlaytestOptions(Game: typeof(PagelessGame).AssemblyQualifiedName!), Path.Combine(folder.Location, "pictures"), output));
        Assert.Contains("no gallery pages", output.ToString());
    }
}

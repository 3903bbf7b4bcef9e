/*
 * Checks that GalleryMaker writes one PNG per gallery page and view size, that PictureSize reads
 * its text form, and that a game without pages yields only a message. Pictures go to temporary
 * folders, and the game to draw is passed by its assembly-qualified type name.
 */
using Strivo.Playtest.Gallery;
using Strivo.Tests.Playtest.Probe;

namespace Strivo.Tests.Playtest.Gallery;

public sealed class GalleryMakerTests
{
    /// <summary>
    /// The first four bytes of a PNG file, enough to tell that a picture was written in that
    /// format.
    /// </summary>
    static readonly byte[] PngSignature = [0x89, (byte)'P', (byte)'N', (byte)'G'];

    [Fact]
    public void EveryPageBecomesAPictureNamedAfterItInAFolderForEachSize()
    {
        using var folder = new TemporaryFolder();
        var output = new StringWriter();

        var pictures = GalleryMaker.Make(new PlaytestOptions(Game: typeof(ProbeGame).AssemblyQualifiedName!), folder.Location, output,
            [new(1280, 720), new(1024, 768)]);

        // The order matters: all pages of the first size, then those of the next. Backslashes are
        // replaced so that the paths compare equal on Windows too.
        Assert.Equal(["1280x720/Probe-screen.png", "1280x720/Probe-sheet.png", "1024x768/Probe-screen.png", "1024x768/Probe-sheet.png"],
            pictures.Select(picture => Path.GetRelativePath(folder.Location, picture).Replace('\\', '/')));
        Assert.All(pictures, picture => Assert.Equal(PngSignature, File.ReadAllBytes(picture)[..4]));
    }

    /// <summary>
    /// A width of 0 in a row stands for text that must be refused, for which Parse returns null.
    /// </summary>
    [Theory]
    [InlineData("1920x1080", 1920, 1080)]
    [InlineData("1024X768", 1024, 768)]
    [InlineData("1920", 0, 0)]
    [InlineData("0x720", 0, 0)]
    [InlineData("-5x3", 0, 0)]
    [InlineData("wide", 0, 0)]
    public void SizesAreReadAsWidthByHeight(string text, int width, int height) =>
        Assert.Equal(width == 0 ? null : new PictureSize(width, height), PictureSize.Parse(text));

    [Fact]
    public void AGameWithoutPagesSaysSoAndMakesNothing()
    {
        using var folder = new TemporaryFolder();
        var output = new StringWriter();

        Assert.Empty(GalleryMaker.Make(new PlaytestOptions(Game: typeof(PagelessGame).AssemblyQualifiedName!), Path.Combine(folder.Location, "pictures"), output));
        Assert.Contains("no gallery pages", output.ToString());
    }
}

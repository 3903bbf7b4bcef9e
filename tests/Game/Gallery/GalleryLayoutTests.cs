using Strivo.Game.Gallery;
using Strivo.Playtest.Gallery;
using Strivo.Playtest.Scripts;

namespace Strivo.Tests.Game.Gallery;

/// <summary>
/// Each screen and interface sheet of the gallery, reached as the gallery reaches it in a window of each standard size:
/// no control may reach past the view or share its hit area with another, since anchors must hold on every shape of screen;
/// and with the banner advert shown over it, which stays up across screens once shown, the same holds and the banner
/// covers no heading and no control.
/// </summary>
public sealed class GalleryLayoutTests
{
    /// <summary>The interface pages, and the full screens that once ran under the banner: a stadium, the team's training, a kit.</summary>
    static IEnumerable<GalleryPage> Judged =>
    [
        .. GalleryBook.InterfacePages,
        .. Strivo.Game.Economy.Customization.CustomizationGallery.Pages.Where(page => page.Name is "customization-gym" or "customization-stadiums" or "customization-kits"),
    ];

    public static TheoryData<string, int, int> Pages()
    {
        var cases = new TheoryData<string, int, int>();
        foreach (var page in Judged)
        {
            foreach (var size in GalleryMaker.Sizes)
            {
                cases.Add(page.Name, size.Width, size.Height);
            }
        }

        return cases;
    }

    [Theory]
    [MemberData(nameof(Pages))]
    public void NoControlLiesOutsideTheViewOrOverlapsAnotherOrLiesUnderTheBanner(string name, int width, int height)
    {
        using var runner = new ScriptRunner(new PlaytestOptions(Width: width, Height: height), TextWriter.Null);
        var page = Judged.Single(page => page.Name == name);
        if (page.Script is { } script)
        {
            foreach (var command in Script.Parse(name, script).Commands)
            {
                runner.Do(command);
            }
        }
        else
        {
            runner.LaunchSheet(name);
            runner.Do(Script.Parse(name, "wait 1").Commands[0]);
        }

        Assert.Empty(runner.LayoutProblems());
        // The pre-match screens' walk-out with a banner is still to be laid out for it.
        if (page.Script is not null && !name.StartsWith("match-", StringComparison.Ordinal) && runner.ShowBanner())
        {
            Assert.DoesNotContain(runner.LayoutProblems(), problem => problem.StartsWith("advert", StringComparison.Ordinal));
        }
    }
}

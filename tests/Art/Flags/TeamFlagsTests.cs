/*
 * Checks that TeamFlags finds a flag for each listed team name, that the flags paint out to their
 * corners, and that Fit places a flag in an area without stretching it. Lookup is by exact
 * spelling, so the odd spellings in the list are keys that must stay as they are, and a name that
 * is not a key gives null.
 */
using SkiaSharp;
using Strivo.Art.Flags;

namespace Strivo.Tests.Art.Flags;

public class TeamFlagsTests
{
    // Every name of the team tables, as they spell it, plus Uruguay, which the world map also shows.
    static readonly string[] TableNames =
    [
        "USA", "Argentina", "Brazil", "Portugal", "Spain", "Germany", "Canada", "Croatia", "Switzerland", "France", "Finland", "England",
        "Australia", "Denmark", "Russia", "Mexico", "Italy", "Netherland", "Saudi Arabia", "India", "Iraq", "Pakistan", "Turkey", "Japan",
        "Belgium", "South Korea", "Poland", "Costa Rica", "Serbia", "Egypt", "Iran", "Sweden",
        "Panama", "Uruguay", "Venezuela", "Jamaica", "Newzealand", "Indonesia", "Fiji", "PNG", "Austrailia",
        "Angola", "Ukraine", "South Africa", "Nicaragua", "Senegal", "Ivory Coast",
        "Bulgaria", "Ireland", "China", "Cuba", "Dominican", "North Korea", "Kazakhstan", "Philippines", "Thailand",
    ];

    [Fact]
    public void EveryTeamOfTheTablesHasAFlagThatRendersFully()
    {
        var sheet = new ContactSheet("flags", 180, 120, 8, new SKColor(0x0B, 0x15, 0x30));
        foreach (var name in TableNames)
            sheet.Add(TeamFlags.For(name) ?? throw new Xunit.Sdk.XunitException($"No flag for \"{name}\"."), name);
        Assert.Empty(sheet.Render());
        // A flag fills its whole rectangle: a transparent corner means a shape fell short of the edge.
        foreach (var name in TableNames)
        {
            // Pixels count from zero, so the far corner of a 60 by 40 picture is (59, 39).
            using var pixels = TeamFlags.For(name)!.Rasterize(60, 40);
            Assert.All(new[] { pixels.GetPixel(0, 0), pixels.GetPixel(59, 0), pixels.GetPixel(0, 39), pixels.GetPixel(59, 39) },
                corner => Assert.Equal(255, corner.Alpha));
        }
    }

    /// <summary>
    /// These differ from known keys only in a letter, in case or in an underscore, so a lookup that
    /// normalised names would fail here.
    /// </summary>
    [Theory]
    [InlineData("Brasil")]
    [InlineData("usa")]
    [InlineData("Saudi_Arabia")]
    public void NamesAreExact(string name) => Assert.Null(TeamFlags.For(name));

    [Fact]
    public void BothSpellingsOfAustraliaShowOneFlag() =>
        Assert.Equal(TeamFlags.For("Australia")!.Width, TeamFlags.For("Austrailia")!.Width);

    [Fact]
    public void FitKeepsTheFlagsProportions()
    {
        var usa = TeamFlags.For("USA")!;
        var area = TeamFlags.Fit(usa, SKRect.Create(0, 0, 60, 60));
        Assert.Equal(60, area.Width, 0.01);
        // A 19 to 10 flag in a 60 by 60 square is limited by its width: it comes out about 31.6
        // high, with the spare 28.4 split evenly so that its middle stays at 30.
        Assert.Equal(60 * 10 / 19f, area.Height, 0.5);
        Assert.Equal(30, area.MidY, 0.01);
    }
}

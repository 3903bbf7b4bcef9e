/*
 * Checks how text is sized, shaped, translated and reported as visible. The tests put UiText in
 * boxes on a bench, which lays them out, and then read what was drawn: DrawnSize, DrawnExtent and
 * DrawnText. The translation tests add tables to the static Language after the bench is made and
 * choose one by code or index where needed. Value stays the term as written, while DrawnText
 * follows the language, the arguments and the letter case.
 */
using Strivo.Art.Fonts;

namespace Strivo.Tests.Engine.Ui;

public sealed class UiTextTests
{
    /// <summary>
    /// xUnit makes a new instance for each test case, so the fonts are registered before any text
    /// is measured.
    /// </summary>
    public UiTextTests() => ArtFonts.Register();

    [Theory]
    [InlineData("PLAY", 200, 56, false)]
    [InlineData("A heading far too long to stand on one line at forty units", 300, 48, false)]
    [InlineData("Body text that wraps over several lines and must shrink a little before it fits inside its small box.", 240, 60, true)]
    [InlineData("Supercalifragilisticexpialidocious", 120, 200, true)]
    [InlineData("欢迎来到比赛欢迎来到比赛欢迎来到比赛", 150, 60, true)]
    [InlineData("مرحبا بكم في المباراة النهائية الكبرى", 120, 40, true)]
    public void ShrinksUntilItFitsItsRect(string value, float width, float height, bool wrap)
    {
        var text = new UiText(value, 40) { Wrap = wrap };
        using var bench = new UiBench(UiBench.Layer("Screen", 0, UiBench.Box("Text", 0, 0, width, height).With(text)));

        // The lower limits catch text that fits only because nothing was drawn, and the hundredth
        // allows for rounding. The size may go down from 40 but not above it.
        var extent = text.DrawnExtent;
        Assert.InRange(extent.X, 1, width + 0.01f);
        Assert.InRange(extent.Y, 1, height + 0.01f);
        Assert.InRange(text.DrawnSize, 2, 40);
    }

    /// <summary>
    /// A number in a right-to-left line is shaped on its own, left to right, so it reads 2000 and not 0002, and the words
    /// around it keep their spaces; a left-to-right line with figures stays one run.
    /// </summary>
    [Theory]
    [InlineData("احصل على 2000", new[] { "احصل على ", "2000" })]
    [InlineData("أكمل 4 تحديات", new[] { "أكمل ", "4", " تحديات" })]
    [InlineData("فاز 2.5 مرة", new[] { "فاز ", "2.5", " مرة" })]
    [InlineData("GET 2000 COINS", new[] { "GET 2000 COINS" })]
    public void NumbersInRightToLeftLinesKeepTheirOrder(string line, string[] runs)
    {
        // A run is a start and a length in the line as stored, so cutting the line by the runs
        // shows both where it is split and that the spaces stay with the words.
        Assert.Equal(runs, TextShaper.RunsOf(line, FontFace.SemiBold).Select(run => line.Substring(run.Start, run.Length)));

        using var digits = new HarfBuzzSharp.Buffer();
        // Digits belong to no one script, so HarfBuzz falls back to left to right for a buffer
        // that holds only digits. Cut out as its own run, the number therefore keeps its order
        // inside an Arabic line.
        digits.AddUtf16("2000");
        digits.GuessSegmentProperties();
        Assert.Equal(HarfBuzzSharp.Direction.LeftToRight, digits.Direction);
    }

    [Fact]
    public void KeepsItsSizeWhenItFits()
    {
        var text = new UiText("Play", 24);
        using var bench = new UiBench(UiBench.Layer("Screen", 0, UiBench.Box("Text", 0, 0, 400, 100).With(text)));
        Assert.Equal(24, text.DrawnSize);
    }

    [Fact]
    public void TranslationChangesWhatIsDrawnAndNeverTheValue()
    {
        var text = new UiText("Kick off");
        var plain = new UiText("Kick off");
        // Both boxes hold the same words and only one has a Localize, so the second shows that
        // translation is something a text opts into.
        using var bench = new UiBench(UiBench.Layer("Screen", 0,
            UiBench.Box("Label", 0, 0, 400, 40).With(text, new Localize()),
            UiBench.Box("Plain", 0, 50, 400, 40).With(plain)));
        Language.Add(new LanguageTable("en", "English", new Dictionary<string, string>()));
        Language.Add(LanguageTable.FromJson("fr", "Français", """{ "Kick off": "Coup d'envoi" }"""));

        Assert.Equal("Kick off", text.DrawnText);
        Assert.True(Language.Choose("fr"));
        Assert.Equal("Coup d'envoi", text.DrawnText);
        Assert.Equal("Kick off", text.Value);
        Assert.Equal("Kick off", plain.DrawnText);

        // Capitals are applied after the lookup. Done before it, the term would be "KICK OFF",
        // which the table does not hold.
        text.UpperCase = true;
        Assert.Equal("COUP D'ENVOI", text.DrawnText);
        Assert.Equal("Kick off", text.Value);
    }

    [Fact]
    public void ATermWithPlacesDrawsItsArgumentsInTheLanguagesOrder()
    {
        var text = new UiText("{0} goals in {1} games");
        var localize = new Localize();
        using var bench = new UiBench(UiBench.Layer("Screen", 0, UiBench.Box("Label", 0, 0, 400, 40).With(text, localize)));
        Language.Add(new LanguageTable("xx", "Backwards", new Dictionary<string, string> { ["{0} goals in {1} games"] = "{1} games, {0} goals" }));

        // The term is looked up with its places still in it and filled in afterwards: {0} is 12
        // and {1} is 30, whichever comes first in the translation.
        localize.SetArguments(12, 30);
        Assert.Equal("30 games, 12 goals", text.DrawnText);
        // The term is the same as before, so this shows that new arguments alone are enough to
        // change the drawn text.
        localize.SetArguments(13, 31);
        Assert.Equal("31 games, 13 goals", text.DrawnText);
        Assert.Equal("{0} goals in {1} games", text.Value);
        // Only the term with its places counts as shown; a filled-in text such as "31 games, 13
        // goals" must not be reported as missing.
        Assert.Empty(Language.MissingTerms());
    }

    [Fact]
    public void TheContentCheckNamesShownTermsThatALanguageLacks()
    {
        // The boxes cover the ways a text can stand with regard to translation. "Credits" has no
        // German entry either but is hidden, so it must be left out of the report.
        using var bench = new UiBench(UiBench.Layer("Screen", 0,
            UiBench.Box("Known", 0, 0, 400, 40).With(new UiText("Play"), new Localize()),
            UiBench.Box("Unknown", 0, 50, 400, 40).With(new UiText("Settings"), new Localize()),
            UiBench.Box("Hidden", 0, 100, 400, 40).With(new UiText("Credits"), new Localize()).Hidden(),
            UiBench.Box("Forgotten", 0, 150, 400, 40).With(new UiText("Offside")),
            UiBench.Box("Name", 0, 200, 400, 40).With(new UiText("Rossi"), new Verbatim()),
            UiBench.Box("Score", 0, 250, 400, 40).With(new UiText("2 - 1")),
            UiBench.Box("Scorer", 0, 300, 400, 40).With(new UiText("Rossi"), new Localize("{0}"))));
        Language.Add(new LanguageTable("de", "Deutsch", new Dictionary<string, string> { ["Play"] = "Spielen" }));
        Language.Index = 0;

        // Words with no Localize show English in every language; a name marked verbatim, figures and a bare place do not.
        Assert.Equal(["de: Settings", "de: Offside (at Screen/Forgotten, neither localized nor verbatim)"], Language.MissingTerms());
        // A term without a translation comes back as it is, so a gap in a table shows the English
        // words and not a blank.
        Assert.Equal("Settings", Language.Translate("Settings"));
    }

    [Fact]
    public void VisibleReportsTextAsDrawnWithBoundsAndLeavesOutWhatCannotBeSeen()
    {
        // An object at zero opacity is still active and has a place in the layout, so it has to be
        // left out on account of its opacity.
        var faded = UiBench.Box("Faded", 0, 0, 100, 40).With(new UiText("Gone"));
        faded.Opacity = 0;
        using var bench = new UiBench(UiBench.Layer("Screen", 0,
            UiBench.Box("Play", 100, 200, 200, 50).With(new UiButton()).With(
                new SceneObject("Label").With(new UiText("Play"), new Localize())),
            faded,
            UiBench.Box("Mask", 0, 300, 100, 100).With(new UiMask()).With(
                UiBench.Box("Outside", 0, 200, 100, 40).With(new UiText("Clipped away")))));
        Language.Add(new LanguageTable("es", "Español", new Dictionary<string, string> { ["Play"] = "Jugar" }));
        Language.Index = 0;

        var items = UiQuery.Visible();
        // The button has no text of its own and reports its label's, so the one word appears
        // twice: first for the control, then for the label inside it. The text in the mask starts
        // 200 units down a box only 100 high, so it is clipped away entirely.
        Assert.Equal(["Jugar", "Jugar"], items.Select(item => item.Text));
        Assert.Equal(["Play", "Label"], items.Select(item => item.Object.Name));
        Assert.True(items[0].IsControl);
        Assert.False(items[1].IsControl);
        // The label was given no rect and reports the whole box of the button it stands in.
        Assert.Equal(new System.Drawing.RectangleF(100, 200, 200, 50), items[1].Bounds);
    }
}

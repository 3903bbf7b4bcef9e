using Strivo.Game;
using Strivo.Game.Core.Language;
using Strivo.Game.Core.MatchSetup;
using Strivo.Game.Core.State;
using EngineLanguage = Strivo.Engine.Localization.Language;
using Strivo.Game.Presentation.Commentary;

namespace Strivo.Tests.Game.Core.Language;

[Collection(GameStatics.Name)]
public sealed class TranslationTests
{
    /// <summary>
    /// The content check over every template and scene the game registers: each translated text on it has a text in every language,
    /// since an untranslated one would quietly show English.
    /// </summary>
    [Fact]
    public void EveryTermOfEveryTemplateAndSceneIsTranslatedIntoEveryLanguage()
    {
        using var session = new Session();
        session.World.Launch(new StrivoGame());
        GameLanguages.Register();

        var missing = new SortedSet<string>(StringComparer.Ordinal);
        var built = session.World.Content.Templates.Values.Select(build => build())
            .Concat(session.World.Content.Scenes.SelectMany(scene => scene.Build()));
        foreach (var root in built)
        {
            foreach (var term in Terms(root))
            {
                AddMissing(missing, term);
            }
        }

        Assert.True(missing.Count == 0, $"Untranslated:\n{string.Join('\n', missing)}");
    }

    /// <summary>
    /// A text with words that neither asks for a translation nor is marked as a name or number would show English in every
    /// language, so the check fails on it; one shown only once code fills it in is caught by the screens' own check.
    /// </summary>
    [Fact]
    public void NoTemplateOrSceneShowsWordsThatAreNeitherLocalizedNorVerbatim()
    {
        using var session = new Session();
        session.World.Launch(new StrivoGame());

        var unlocalized = new SortedSet<string>(StringComparer.Ordinal);
        foreach (var (name, root) in ContentCheckTests.Built(session))
        {
            foreach (var text in root.GetAllInChildren<UiText>().Where(EngineLanguage.IsUnlocalized))
            {
                unlocalized.Add($"{name}: \"{text.Value}\" at {text.Object.Path}");
            }
        }

        Assert.True(unlocalized.Count == 0, $"Shown in English in every language:\n{string.Join('\n', unlocalized)}");
    }

    /// <summary>A text's places for numbers and names survive in every language, or the game would show a broken line.</summary>
    [Fact]
    public void EveryTranslationKeepsItsTermsPlacesAndEveryLanguageHasAName()
    {
        using var session = new Session();
        session.World.Launch(new StrivoGame());
        GameLanguages.Register();

        Assert.Equal(GameLanguages.Count, EngineLanguage.Tables.Count);
        var broken = new List<string>();
        foreach (var table in EngineLanguage.Tables)
        {
            foreach (var (term, text) in table.Texts)
            {
                if (!Places(term).SequenceEqual(Places(text)))
                {
                    broken.Add($"{table.Code}: {term} -> {text}");
                }
            }
        }

        Assert.Empty(broken);
    }

    /// <summary>
    /// The commentator's lines are composed at run time, so no template shows them: every line of every event and variant,
    /// with a footballer on the ball or not, has a text in every language, as the caption translates it.
    /// </summary>
    [Fact]
    public void EveryLineTheCommentatorCanSayIsTranslatedIntoEveryLanguage()
    {
        using var session = new Session();
        session.World.Launch(new StrivoGame());
        GameLanguages.Register();

        var missing = new SortedSet<string>(StringComparer.Ordinal);
        foreach (var state in Enum.GetValues<Commentary.commentStates>())
        {
            foreach (var (variant, owner, tutorial) in from variant in Enumerable.Range(1, 4)
                                                       from owner in new[] { null, "Ramos" }
                                                       from tutorial in new[] { false, true }
                                                       select (variant, owner, tutorial))
            {
                var facts = new CommentaryLines.Facts(owner, "Spain", "Brazil", tutorial, 7, "Score twice ", 12);
                if (CommentaryLines.Saying(state, variant, facts) is { } said && said.Term != Said.NameAlone)
                {
                    AddMissing(missing, CommentaryCaption.Tidy(said.Term));
                }
            }
        }

        Assert.True(missing.Count == 0, $"Untranslated:\n{string.Join('\n', missing)}");
    }

    /// <summary>The caption draws a line in the chosen language with the sides' names where that language puts them.</summary>
    [Fact]
    public void TheCommentarysCaptionSpeaksTheChosenLanguageWithTheNamesInPlace()
    {
        using var session = new Session();
        session.World.Launch(new StrivoGame());
        GameLanguages.Register();
        session.RunFrame();
        var caption = Stage.Spawn(CommentaryView.Build()).Require<CommentaryCaption>();
        session.RunFrame();
        LanguageManager.SetLanguage(GameConstants.Languages.German);

        var sides = (ControllerScript.team1Name, ControllerScript.team2Name);
        (ControllerScript.team1Name, ControllerScript.team2Name) = ("Spain", "Brazil");

        // The loss reads the same in every variant, so the commentator's own pick does not matter.
        Commentary.Ensure().changeState(Commentary.commentStates.loss);
        (ControllerScript.team1Name, ControllerScript.team2Name) = sides;

        Assert.Equal("Beide Teams haben stark gespielt, aber Brazil gewinnt gegen Spain", caption.line.DrawnText);
        Assert.Equal("Both teams have shown excellent skills, but Brazil has good win over Spain", caption.line.Value);
    }

    /// <summary>The trainer's lines are set by code as he speaks, so no template shows them: each has a text in every language.</summary>
    [Fact]
    public void EveryLineTheTrainerSaysIsTranslatedIntoEveryLanguage()
    {
        using var session = new Session();
        session.World.Launch(new StrivoGame());
        GameLanguages.Register();

        var missing = new SortedSet<string>(StringComparer.Ordinal);
        foreach (var line in Strivo.Game.Modes.Training.ChallengeManager.TrainerLines)
        {
            AddMissing(missing, line);
        }

        Assert.True(missing.Count == 0, $"Untranslated:\n{string.Join('\n', missing)}");
    }

    /// <summary>The trainer types his line, and the line under it, in the player's language.</summary>
    [Fact]
    public void TheTrainerSpeaksTheChosenLanguage()
    {
        using var session = Strivo.Tests.Game.Core.Startup.ShellLaunch.InGameScene(new Session());
        GameLanguages.Register();
        LanguageManager.SetLanguage(GameConstants.Languages.German);
        try
        {
            Strivo.Game.Menus.Tutorials.TutorialDialog.msg = Strivo.Game.Modes.Training.ChallengeManager.WelcomeLine;
            Strivo.Game.Menus.Tutorials.TutorialDialog.currentOrientation = Strivo.Game.Menus.Tutorials.MainMenuTutorials.PointingOrientation.BottomRight;
            var dialog = Stage.Spawn(Strivo.Game.Menus.Tutorials.TutorialDialogScreen.Path)!.GetInChildren<Strivo.Game.Menus.Tutorials.TutorialDialog>()!;
            dialog.SetTapLine(Strivo.Game.Menus.Tutorials.TutorialDialog.TapLine, tapButtonShown: true);
            Assert.True(session.RunUntil(() => dialog.discritionText.DrawnText.EndsWith("Fortfahren", StringComparison.Ordinal), 10));
            Assert.StartsWith("Willkommen bei Strivo!", dialog.discritionText.DrawnText, StringComparison.Ordinal);
            Assert.Equal("Tippen zum Fortfahren", dialog.taptoContinueText.DrawnText);
        }
        finally
        {
            LanguageManager.SetLanguage(GameConstants.Languages.English);
        }
    }

    [Theory]
    [InlineData(GameConstants.Languages.German, "HOME", "STARTSEITE")]
    [InlineData(GameConstants.Languages.Arabic, "HOME", "الرئيسية")]
    [InlineData(GameConstants.Languages.Chinese, "HOME", "主页")]
    [InlineData(GameConstants.Languages.English, "HOME", "HOME")]
    public void ChoosingALanguageRedrawsTheShownTextsAtOnce(GameConstants.Languages language, string term, string shown)
    {
        using var session = new Session();
        session.World.Launch(new StrivoGame());
        GameLanguages.Register();
        var text = new UiText(term);
        Stage.Spawn(new SceneObject("Label").With(new UiLayer(), new UiRect(400, 60), text, new Localize()));

        LanguageManager.SetLanguage(language);

        Assert.Equal(shown, text.DrawnText);
        Assert.Equal(term, text.Value);
    }

    static IEnumerable<string> Terms(SceneObject root)
    {
        if (root.Get<Localize>() is { } localize && localize.Term.Length > 0)
        {
            yield return localize.Term;
        }

        foreach (var child in root.Children)
        {
            foreach (var term in Terms(child))
            {
                yield return term;
            }
        }
    }

    static void AddMissing(ISet<string> missing, string term)
    {
        foreach (var table in EngineLanguage.Tables.Where(table => table.Find(term) is null))
        {
            missing.Add($"{table.Code}: {term}");
        }
    }

    static IEnumerable<string> Places(string text) =>
        System.Text.RegularExpressions.Regex.Matches(text, @"\{\d+\}").Select(match => match.Value).Order(StringComparer.Ordinal);
}

using Strivo.Game;
using Strivo.Game.Core.Language;
using Strivo.Game.Core.State;
using EngineLanguage = Strivo.Engine.Localization.Language;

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
                foreach (var table in EngineLanguage.Tables.Where(table => table.Find(term) is null))
                {
                    missing.Add($"{table.Code}: {term}");
                }
            }
        }

        Assert.True(missing.Count == 0, $"Untranslated:\n{string.Join('\n', missing)}");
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

    static IEnumerable<string> Places(string text) =>
        System.Text.RegularExpressions.Regex.Matches(text, @"\{\d+\}").Select(match => match.Value).Order(StringComparer.Ordinal);
}

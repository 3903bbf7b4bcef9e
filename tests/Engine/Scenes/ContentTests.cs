/*
 * Checks how registered content becomes live objects: templates spawned by path, and scenes loaded
 * by name, index or order. The tests launch the nested TwoScenes game, whose Register call hands
 * over factories rather than finished objects. Loading a scene only files a request, so a frame
 * must run before the new roots can be seen. Errors are read from the session's logger, and a
 * Journal list records the order of waking.
 */
namespace Strivo.Tests.Engine.Scenes;

/// <summary>Templates by resource path, and scenes by name and build order.</summary>
public sealed class ContentTests
{
    [Fact]
    public void ATemplateSpawnsAFreshInstanceNamedAfterItsPath()
    {
        using var session = new Session { ToleratesErrors = true };
        session.Launch(new TwoScenes());
        session.RunFrame();

        var first = Stage.Spawn("Prefabs/Match/Ball")!;
        var second = Stage.Spawn("Prefabs/Match/Ball", parent: first)!;

        Assert.Equal("Ball(Clone)", first.Name);
        // The children are compared too, since a template must build its whole tree anew and not
        // share parts between instances.
        Assert.NotSame(first.Children[0], second.Children[0]);
        Assert.Equal(first, second.Parent);
        Assert.True(Stage.HasTemplate("Prefabs/Match/Ball"));
        Assert.Empty(session.Logger.Errors);

        // An unknown path gives null and exactly one logged error that names it, rather than an
        // exception.
        Assert.Null(Stage.Spawn("Prefabs/Match/Missing"));
        Assert.Contains("Prefabs/Match/Missing", Assert.Single(session.Logger.Errors));
    }

    [Fact]
    public void ScenesLoadByNameAndOrderAtTheNextFrameAndKeptObjectsSurvive()
    {
        using var session = new Session();
        session.Launch(new TwoScenes());
        session.RunFrame();
        var menu = Stage.FindByName("Menu root")!;
        var music = Stage.Spawn(new SceneObject("Music"));
        music.KeepAcrossScenes();
        Assert.Equal(0, Stage.SceneIndex);

        Stage.LoadScene("Match");
        // The old scene stands until the next frame, so code that asks for a load can finish its
        // work among living objects.
        Assert.True(menu.Exists());
        session.RunFrame();

        Assert.Equal(1, Stage.SceneIndex);
        Assert.False(menu.Exists());
        Assert.True(music.Exists());
        // Sorted by name, so the check is on who survived and not on the order of the roots.
        Assert.Equal(["Music", "Pitch", "Stand"], session.World.Scene.Roots.Select(root => root.Name).Order());
        // "Match" has index 1 and is the last scene, so there is no next one to load.
        Assert.Throws<ArgumentOutOfRangeException>(Stage.LoadNextScene);

        Stage.LoadScene(0);
        session.RunFrame();
        Assert.Equal(["Menu root", "Music"], session.World.Scene.Roots.Select(root => root.Name).Order());
    }

    [Fact]
    public void AnUnknownSceneIsALoggedErrorAndTheSceneStays()
    {
        using var session = new Session { ToleratesErrors = true };
        session.Launch(new TwoScenes());
        session.RunFrame();

        Stage.LoadScene("Training");
        session.RunFrame();

        Assert.Contains("\"Training\"", Assert.Single(session.Logger.Errors));
        Assert.Equal(0, Stage.SceneIndex);
        Assert.NotNull(Stage.FindByName("Menu root"));
    }

    [Fact]
    public void ASceneWakesAsOneTree()
    {
        var log = new List<string>();
        using var session = new Session();
        session.Launch(new TwoScenes(log));
        Stage.LoadScene("Match");
        session.RunFrame();

        // Both roots are created before either is enabled, so a component can find its neighbours
        // in the scene ready when it is enabled.
        Assert.Equal(["pitch created", "stand created", "pitch enabled", "stand enabled"], log[..4]);
    }

    sealed class TwoScenes(List<string>? log = null) : IGame
    {
        public void Register(Content content)
        {
            // The order of these calls sets the build index: "Menu" is 0 and "Match" is 1.
            content.AddScene("Menu", () => [new SceneObject("Menu root")]);
            content.AddScene("Match", () =>
            [
                new SceneObject("Pitch").With(new Journal(log ?? [], "pitch")),
                new SceneObject("Stand").With(new Journal(log ?? [], "stand")),
            ]);
            content.AddTemplate("Prefabs/Match/Ball", () => new SceneObject("Ball").With(new SceneObject("Shadow")));
        }
    }
}

/*
 * Compares the two singleton bases and the component that keeps an object across scenes.
 * GenericSingletonClass makes its instance on first use and removes duplicates, while Singleton
 * first looks for a placed object and refuses to make another once its instance has been
 * destroyed. Each test opens its own session, and LoadAnotherScene shows whether an object
 * outlives a scene change.
 */
using Strivo.Game.Core.Singletons;

namespace Strivo.Tests.Game.Core.Singletons;

public sealed class SingletonTests
{
    [Fact]
    public void TheLightSingletonIsMadeOnFirstUseAndADuplicateRemovesItself()
    {
        using var session = new Session();
        var first = Helper.Instance;
        // The instance already exists, so this later one is the duplicate; its removal is checked
        // after a frame has run.
        var duplicate = Stage.Spawn(new SceneObject("Duplicate")).Add(new Helper());
        session.RunFrame();

        Assert.True(duplicate.Object.IsDestroyed);
        LoadAnotherScene(session);
        Assert.Equal(nameof(Helper), first.Object.Name);
        Assert.False(first.Object.IsDestroyed);
        Assert.Same(first, Helper.Instance);
    }

    [Fact]
    public void EachLaunchHasItsOwnInstance()
    {
        Helper first;
        // The session is disposed before the next one starts, so an instance held over in a static
        // field would be caught by the comparison.
        using (new Session())
        {
            first = Helper.Instance;
        }

        using var second = new Session();
        Assert.NotSame(first, Helper.Instance);
    }

    [Fact]
    public void TheLockedSingletonFindsOrMakesOneAndIsNotMadeAgainAfterItsEnd()
    {
        using var session = new Session();
        var placed = Stage.Spawn(new SceneObject("Placed")).Add(new Guarded());
        Assert.Same(placed, Guarded.Instance);
        Assert.Contains("[Singleton] Using instance already created: Placed", session.Logger.Infos);

        // Destroying the instance counts as the end of the application, so the getter gives null
        // and a warning from here on instead of making a new object.
        placed.Object.Destroy();
        session.RunFrame();

        Assert.Null(Guarded.Instance);
        Assert.Contains("[Singleton] Instance 'Guarded' already destroyed on application quit. Won't create again - returning null.", session.Logger.Warnings);
    }

    [Fact]
    public void TheLockedSingletonMakesAKeptObjectWhenNoneIsPlaced()
    {
        using var session = new Session();
        var made = Guarded.Instance;
        LoadAnotherScene(session);
        Assert.Equal("~Guarded", made?.Object.Name);
        Assert.Same(made, Guarded.Instance);
    }

    [Fact]
    public void AKeptObjectIsDestroyedWhenTheGameQuits()
    {
        using var session = new Session();
        var kept = Stage.Spawn(new SceneObject("Services"));
        kept.Add(new DontDestroyObjects());
        LoadAnotherScene(session);
        Assert.False(kept.IsDestroyed);

        // Quit is called explicitly, before the session is disposed, so that the destroyed state
        // and the log can still be checked.
        session.World.Quit();

        Assert.True(kept.IsDestroyed);
        Assert.Contains("=================================Objects Destroyed===============================", session.Logger.Infos);
    }

    static void LoadAnotherScene(Session session)
    {
        session.World.Content.AddScene("Before", () => []);
        session.World.Content.AddScene("After", () => []);
        Stage.LoadScene("After");
        // The frame lets the scene change take effect before the caller looks at which objects are
        // left.
        session.RunFrame();
    }

    sealed class Helper : GenericSingletonClass<Helper>;

    sealed class Guarded : Singleton<Guarded>;
}

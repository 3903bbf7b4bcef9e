/*
 * Covers how long kept objects live: a Singleton is found or made on first use, outlasts a scene
 * change and isn't remade once destroyed, and a DontDestroyObjects holder lasts until the game
 * quits.
 */
using Strivo.Game.Core.Lifetime;
using Strivo.Game.Core.Startup;

namespace Strivo.Tests.Game.Core.Lifetime;

/// <summary>
/// Two tests share the static Guarded type, so an ended singleton must not carry over into another
/// session.
/// </summary>
public sealed class SingletonTests
{
    [Fact]
    public void TheLockedSingletonFindsOrMakesOneAndIsNotMadeAgainAfterItsEnd()
    {
        using var session = new Session();
        var placed = Stage.Spawn(new SceneObject("Placed")).Add(new Guarded());
        Assert.Same(placed, Guarded.Instance);
        Assert.Contains("[Singleton] Using instance already created: Placed", session.Logger.Infos);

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
        // Made objects must outlast this load; a lost one would leave the getter returning
        // something other than the same instance.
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
        // Surviving the scene change first shows that it is Quit, and not the load, that destroys
        // the object.
        Assert.False(kept.IsDestroyed);

        session.World.Quit();

        Assert.True(kept.IsDestroyed);
        Assert.Contains("=================================Objects Destroyed===============================", session.Logger.Infos);
    }

    /// <summary>
    /// Both scenes are empty, so whatever remains after the frame that carries out the load was
    /// kept from before.
    /// </summary>
    static void LoadAnotherScene(Session session)
    {
        session.World.Content.AddScene("Before", () => []);
        session.World.Content.AddScene("After", () => []);
        Stage.LoadScene("After");
        session.RunFrame();
    }

    sealed class Guarded : Singleton<Guarded>;
}

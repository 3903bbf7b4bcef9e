namespace Strivo.Tests.Engine.Guarantees;

/// <summary>
/// A small game that uses each part of the engine that a match leans on: walkers steered by keys and luck, balls that
/// bounce on a floor and on each other, a figure with a blended animation, routines, tweens, delayed calls and buttons.
/// </summary>
sealed class FixtureGame(int walkers = 8, int balls = 6) : IGame
{
    public const string SceneName = "Fixture";

    public void Register(Content content) => content.AddScene(SceneName, Build);

    /// <summary>The keys that a test plays, the same on every run: steering that changes every few frames.</summary>
    public static void Play(World world, long frame)
    {
        if (frame % 7 == 0)
        {
            world.Input.PostKey(Key.Right, isDown: frame % 14 == 0);
        }

        if (frame % 11 == 0)
        {
            world.Input.PostKey(Key.Space, isDown: true);
            world.Input.PostKey(Key.Space, isDown: false);
        }

        // The pointer sweeps to and fro across the button, and clicks now and then.
        world.Input.PostPointerMove(new Vector2(frame * 7 % 400, 50));
        if (frame % 30 == 0)
        {
            world.Input.PostPointerButton(isDown: true);
            world.Input.PostPointerButton(isDown: false);
        }
    }

    /// <summary>Sums of the counters that show each service at work: steps, kicks, beats and touches.</summary>
    public static (int Steps, int Kicks, int Beats, int Touches) Activity(World world)
    {
        var (steps, kicks, beats, touches) = (0, 0, 0, 0);
        foreach (var walker in world.Scene.Running<Walker>())
        {
            (steps, kicks, beats) = (steps + walker.Steps, kicks + walker.Kicks, beats + walker.Beats);
        }

        foreach (var ball in world.Scene.Running<Touches>())
        {
            touches += ball.Count;
        }

        return (steps, kicks, beats, touches);
    }

    /// <summary>A digest of every object's pose and of the fixture's counters, the same on every run and machine.</summary>
    public static ulong StateHash(World world)
    {
        var hash = new StableHash();
        foreach (var root in world.Scene.Roots)
        {
            foreach (var item in root.Descendants())
            {
                hash.Add(item.Name);
                hash.Add(item.Position);
                hash.Add(item.Rotation);
                hash.Add(item.LocalScale);
                hash.Add(item.Opacity);
            }
        }

        foreach (var walker in world.Scene.Running<Walker>())
        {
            hash.Add(walker.Steps);
            hash.Add(walker.Kicks);
            hash.Add(walker.Beats);
        }

        foreach (var ball in world.Scene.Running<Touches>())
        {
            hash.Add(ball.Count);
        }

        hash.Add(world.Clock.Now);
        return hash.Value;
    }

    IEnumerable<SceneObject> Build()
    {
        var ballMesh = new Mesh("Ball", static shape => shape.Ellipsoid(Vector3.Zero, new Vector3(0.18f), 12, 8));
        var white = new Material { Color = Color.White };
        yield return new SceneObject("Camera").At(0, 4, -12).Turned(pitch: 15).With(new Camera());
        yield return new SceneObject("Floor").At(0, -0.5f).With(new BoxCollider { Size = new Vector3(60, 1, 60) });
        for (var i = 0; i < balls; i++)
        {
            yield return new SceneObject($"Ball {i}").At(i * 0.3f - 1, 0.18f + i * 0.4f, i % 2 * 0.2f).With(
                new MeshRenderer(ballMesh, white) { CastsShadow = true },
                new SphereCollider { Radius = 0.18f, Bounciness = 0.5f },
                new Rigidbody { Mass = 5 },
                new Touches(),

                // A struck ball's ribbon lays and drops points every frame.
                new Trail { Spacing = 0.02f });
        }

        for (var i = 0; i < walkers; i++)
        {
            yield return new SceneObject($"Walker {i}").At(i * 2 - walkers, 0, -5).Tagged("Walker").With(new Walker { CanKick = i < 2 });
        }

        yield return Figure();
        yield return new SceneObject("Hud").With(new UiLayer(), new UiRect()).With(
            new SceneObject("Kick").With(new UiRect(200, 60, UiRect.TopLeft), new UiButton(key: Key.Space)).At(20, 20),
            new SceneObject("Label").With(new UiRect(300, 40, UiRect.TopLeft), new UiText("Fixture", 24)).At(20, 100));
    }

    static SceneObject Figure()
    {
        string[] bones = ["Hips", "Spine", "Head"];
        AnimationClip Clip(string name, float pitch) =>
            bones.Aggregate(new AnimationClip(name, 0.8f, loop: true), (clip, bone) => clip.Rotate(bone, 0, Vector3.Zero).Rotate(bone, 0.4f, new Vector3(pitch, 0, 0)));
        var controller = new AnimatorController().Float(Walker.SpeedParameter);
        controller.State("Move", new Blend1D(Walker.SpeedParameter, (0, Clip("Idle", 2)), (1, Clip("Walk", 15)), (2, Clip("Run", 30))));
        var root = new SceneObject("Figure").At(3, 0, 3).Tagged("Walker");
        var parent = root;
        foreach (var bone in bones)
        {
            var child = new SceneObject(bone).At(0, 0.4f);
            parent.With(child);
            parent = child;
        }

        return root.With(new Animator(controller), new Walker());
    }
}

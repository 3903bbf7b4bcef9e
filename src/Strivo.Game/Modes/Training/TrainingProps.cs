using Strivo.Art.Theme;

namespace Strivo.Game.Modes.Training;

/// <summary>The props that courses are built of: cones, boundary rails, zone pads, goal targets, coins and start points.</summary>
public static class TrainingProps
{
    static readonly Mesh ConeMesh = new("Training cone", builder =>
    {
        builder.Tube(new Vector3(0, 0, 0), new Vector3(0, 0.45f, 0), 0.16f, 0.03f, 16);
        builder.Box(new Vector3(0, 0.015f, 0), new Vector3(0.36f, 0.03f, 0.36f));
    });

    static readonly Mesh PadMesh = new("Training pad", builder => builder.Box(Vector3.Zero, new Vector3(1, 0.02f, 1)));

    static readonly Mesh RailMesh = new("Training rail", builder => builder.Box(new Vector3(0, 0.12f, 0), new Vector3(1, 0.24f, 1)));

    static readonly Mesh CoinMesh = new("Training coin", builder => builder.Tube(new Vector3(0, 0, -0.03f), new Vector3(0, 0, 0.03f), 0.22f, null, 20));

    static Material Lit(Color color) => new() { Color = color, Gloss = 0.4f };

    static Material Glow(Color color) => new() { Color = color, Unlit = true, Blending = Blending.Transparent, DoubleSided = true, ReceivesShadows = false };

    static SceneObject Sized(SceneObject part, Vector3 size)
    {
        part.LocalScale = size;
        return part;
    }

    public static SceneObject Point(string name, Vector3 at, float yaw = 0) => new SceneObject(name).At(at).Turned(yaw, 0);

    public static SceneObject Cone(Vector3 at) =>
        new SceneObject("Cone").At(at).Tagged(ChallengeTags.ChallengeEnd).With(
            new MeshRenderer(ConeMesh, Lit(Palette.Coins.Darker(0.05f))) { CastsShadow = true },
            new BoxCollider { IsTrigger = true, Size = new Vector3(0.34f, 0.5f, 0.34f), Center = new Vector3(0, 0.25f, 0) },
            new ResetObject());

    /// <summary>A low rail along a side of the course: running into it ends the attempt.</summary>
    public static SceneObject Rail(Vector3 from, Vector3 to)
    {
        var middle = (from + to) / 2;
        var size = new Vector3(MathF.Max(0.2f, MathF.Abs(to.X - from.X)), 0.24f, MathF.Max(0.2f, MathF.Abs(to.Z - from.Z)));
        return new SceneObject("Rail").At(middle).Tagged(ChallengeTags.ChallengeEnd).With(
            new BoxCollider { IsTrigger = true, Size = new Vector3(size.X, 1.2f, size.Z), Center = new Vector3(0, 0.6f, 0) }).With(
            // The mesh is already the rail's height, so only its length and width are scaled: scaled in height too it was
            // a line painted on the grass rather than a barrier.
            Sized(new SceneObject("Look").With(new MeshRenderer(RailMesh, Lit(Palette.Danger)) { CastsShadow = true }), size with { Y = 1 }));
    }

    /// <summary>Where the ball or the footballer must arrive: a glowing pad, and the volume that judges it.</summary>
    public static SceneObject GoalZone(Vector3 at, Vector3 size, out SceneObject marker, bool showPad = true)
    {
        marker = Sized(new SceneObject("Target").At(0, 0.02f, 0).With(new MeshRenderer(PadMesh, Glow(Palette.Go.WithAlpha(0.55f)))), size with { Y = 1 });
        marker.Active = showPad;
        return new SceneObject("GoalZone").At(at).Tagged(ChallengeTags.ChallengeComplete).With(
            new BoxCollider { IsTrigger = true, Size = size, Center = new Vector3(0, size.Y / 2, 0) }).With(marker);
    }

    /// <summary>A stretch to cross at a sprint; crossed walking it turns red and ends the attempt.</summary>
    public static SceneObject SprintZone(Vector3 at, Vector3 size, out MeshRenderer look)
    {
        look = new MeshRenderer(PadMesh, Glow(ZoneColors.Idle));
        return new SceneObject("SprintZone").At(at).Tagged(ChallengeTags.SprintDetector).With(
            new BoxCollider { IsTrigger = true, Size = size, Center = new Vector3(0, size.Y / 2, 0) }).With(
            Sized(new SceneObject("Look").At(0, 0.02f, 0).With(look), size with { Y = 1 }));
    }

    /// <summary>Beyond the goal and past the posts: a shot that goes there is lost.</summary>
    public static SceneObject OutOfPlay(Vector3 at, Vector3 size) =>
        new SceneObject("OutOfPlay").At(at).Tagged(ChallengeTags.EndCollider).With(new BoxCollider { IsTrigger = true, Size = size, Center = new Vector3(0, size.Y / 2, 0) });

    /// <summary>The aim line along the footballer's facing, from the ball at his feet.</summary>
    public static SceneObject AimLine(float length) =>
        Sized(new SceneObject("Aim line").With(new MeshRenderer(PadMesh, Glow(Palette.Text.WithAlpha(0.45f)))), new Vector3(0.08f, 1, length));

    public static SceneObject Coin(Vector3 at)
    {
        var look = new SceneObject("Look").At(0, 0.7f, 0).With(new MeshRenderer(CoinMesh, new Material { Color = Palette.Coins, Gloss = 0.9f, Rim = 0.4f }) { CastsShadow = true });
        return new SceneObject("Coin").At(at).Tagged(ChallengeTags.Cash).With(
            new BoxCollider { IsTrigger = true, Size = new Vector3(0.8f, 1.4f, 0.8f), Center = new Vector3(0, 0.7f, 0) },
            new ChallengesCoins { coin = look }).With(look);
    }
}

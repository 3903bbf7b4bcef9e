/*
 * Builds the two scenes that the window tests draw: a plain one whose colours can be checked pixel
 * by pixel, and a full one that puts many kinds of drawing into one picture. Both hang their
 * things under a single world object and hand it to the stage at the end, followed by a separate
 * camera. Spawn and Box make the simple shapes, while AddTube and AddCrowd build the skinned and
 * the instanced ones. They work on the current stage, so a caller sets up its session first and
 * runs a frame before taking a picture.
 */
namespace Strivo.Tests.Desktop;

/// <summary>
/// A small stadium for looking at the renderer: striped grass, boxes and ellipsoids, a bent skinned tube,
/// a crowd of instanced boxes, particles and a sky. The camera stands on -z, looking along +z at the origin.
/// </summary>
static class TestScene
{
    /// <summary>
    /// Tests compare pixels with these two, so the boxes and the checks share one value.
    /// </summary>
    public static readonly Color Red = Color.Hex(0xE02020);
    public static readonly Color Blue = Color.Hex(0x2040E0);

    /// <summary>Only a camera, a ground and a red box in the middle, with a blue box to its right (+x).</summary>
    public static void BuildPlain()
    {
        var world = new SceneObject("World");
        // Haze starts at 500, far beyond the boxes some ten units from the camera, so it does not
        // tint them.
        world.Add(new Atmosphere { HazeStart = 500, HazeEnd = 2000 });
        Spawn(world, "Ground", new Mesh("Ground", b => b.Quad(new(-200, 0, 200), new(200, 0, 200), new(200, 0, -200), new(-200, 0, -200))),
            new Material { Color = Color.Hex(0x3A8A3A) }, Vector3.Zero);
        // Unlit, so that sun and shade do not shift the pixels away from the colour the tests
        // expect.
        Spawn(world, "Red", Box(1), new Material { Color = Red, Unlit = true }, new Vector3(0, 1.6f, 0));
        Spawn(world, "Blue", Box(1), new Material { Color = Blue, Unlit = true }, new Vector3(3, 1.6f, 0));
        // At the height of the boxes' centres, which puts the red box in the very middle of the
        // picture.
        var camera = new SceneObject("Camera") { LocalPosition = new Vector3(0, 1.6f, -10) };
        camera.Add(new Camera { FieldOfView = 40 });
        Stage.Spawn(world);
        Stage.Spawn(camera);
    }

    /// <summary>The whole show: for pictures and for timing.</summary>
    public static void BuildFull()
    {
        var world = new SceneObject("World");
        // Shadows fall toward the camera, where they can be seen.
        world.Add(new Atmosphere { Clouds = Clouds(), SunDirection = Vector3.Normalize(new Vector3(-0.3f, 0.8f, 0.6f)) });
        var grass = new Picture("Grass", 256, 256, canvas =>
        {
            using var paint = new SkiaSharp.SKPaint();
            // Eight stripes of 32 rows fill the 256 rows of the picture, with the lighter green on
            // the even ones.
            for (var stripe = 0; stripe < 8; stripe++)
            {
                paint.Color = stripe % 2 == 0 ? new SkiaSharp.SKColor(0x3C, 0x9A, 0x3E) : new SkiaSharp.SKColor(0x33, 0x88, 0x36);
                canvas.DrawRect(0, stripe * 32, 256, 32, paint);
            }

            // The paint is used again for a white line over rows 127 and 128, the middle of the
            // picture; it has to come after the stripes, or they would cover it.
            paint.Color = SkiaSharp.SKColors.White;
            canvas.DrawRect(0, 127, 256, 2, paint);
        })
        { Repeats = true };
        Spawn(world, "Pitch", new Mesh("Pitch", b => b.Quad(new(-40, 0, 55), new(40, 0, 55), new(40, 0, -55), new(-40, 0, -55))),
            new Material { Texture = grass }, Vector3.Zero);
        Spawn(world, "Red", Box(1), new Material { Color = Red, Gloss = 0.5f }, new Vector3(0, 0.5f, 0), castsShadow: true);
        var ball = Spawn(world, "Ball", new Mesh("Ball", b => b.Ellipsoid(Vector3.Zero, new Vector3(0.6f), 24, 16)),
            new Material { Color = Color.White, Gloss = 0.8f, Rim = 0.5f }, new Vector3(-2.5f, 0.6f, 1), castsShadow: true);
        // The same ellipsoid in the same size, made with 8 and 5 where the near mesh has 24 and
        // 16, so a change between the two keeps the ball's outline about the same.
        ball.Get<MeshRenderer>()!.FarMesh = new Mesh("Far ball", b => b.Ellipsoid(Vector3.Zero, new Vector3(0.6f), 8, 5));
        ball.Add(new Orbit(new Vector3(-2.5f, 0.6f, 0), 1.5f, 90));
        ball.Add(new Trail { Width = 0.5f, Lifetime = 0.6f, Color = Color.Hex(0xFFC531).WithAlpha(0.8f) });
        Spawn(world, "Egg", new Mesh("Egg", b => b.Ellipsoid(Vector3.Zero, new Vector3(0.5f, 1, 0.5f))),
            new Material { Color = Color.Hex(0xFFC531) }, new Vector3(3, 1, 2), castsShadow: true);
        Spawn(world, "Glass", Box(1.2f), new Material { Color = Color.Hex(0x35C8FF).WithAlpha(0.45f), Blending = Blending.Transparent },
            new Vector3(-5, 0.6f, 4), castsShadow: true);
        AddTube(world);
        AddCrowd(world);

        var sparks = new SceneObject("Sparks") { LocalPosition = new Vector3(2, 0.2f, -2) };
        sparks.Add(new ParticleSystem { Rate = 120, StartSpeed = 5, StartColor = Color.Hex(0xFFC531), Spread = 30 });
        sparks.SetParent(world, keepWorldPose: false);
        var label = new SceneObject("Label") { LocalPosition = new Vector3(0, 3, 3) };
        label.Add(new WorldText("STRIVO") { Height = 1, Color = Color.Hex(0xF4F7FF) });
        label.SetParent(world, keepWorldPose: false);

        var camera = new SceneObject("Camera") { LocalPosition = new Vector3(9, 5, -12) };
        camera.Add(new Camera { FieldOfView = 45 });
        // Aimed after the camera's place is set, since the direction to the target depends on
        // where it stands.
        camera.LookAt(new Vector3(0, 0.8f, 1));
        Stage.Spawn(world);
        Stage.Spawn(camera);
    }

    /// <summary>
    /// Each call makes a new mesh, even for a size already used; the size becomes part of its name,
    /// so Box(1) is called Box1.
    /// </summary>
    static Mesh Box(float size) => new($"Box{size}", b => b.Box(Vector3.Zero, new Vector3(size)));

    /// <summary>
    /// Returns the finished object, already under its parent, so that callers can add more to it as
    /// the ball does. It reaches the stage only when the caller spawns the parent.
    /// </summary>
    static SceneObject Spawn(SceneObject parent, string name, Mesh mesh, Material material, Vector3 position, bool castsShadow = false)
    {
        var shape = new SceneObject(name) { LocalPosition = position };
        shape.Add(new MeshRenderer(mesh, material) { CastsShadow = castsShadow });
        // With keepWorldPose false the position given above stays as it is and counts from the
        // parent.
        shape.SetParent(parent, keepWorldPose: false);
        return shape;
    }

    // Two bones along +y; the upper one is turned after the skeleton is made, so the tube bends at its middle.
    static void AddTube(SceneObject world)
    {
        var figure = new SceneObject("Tube") { LocalPosition = new Vector3(5, 0, -1) };
        var lower = new SceneObject("Lower");
        var upper = new SceneObject("Upper") { LocalPosition = new Vector3(0, 1, 0) };
        upper.SetParent(lower, keepWorldPose: false);
        lower.SetParent(figure, keepWorldPose: false);
        figure.SetParent(world, keepWorldPose: false);
        // Made while both bones stand straight. The order of the list matters: lower is bone 0 and
        // upper is bone 1, the numbers the skin weights use below.
        var skeleton = figure.Add(new Skeleton(figure, [lower, upper]));
        // The surface function is called with u round the tube and v down its length, so v = 0 is
        // the top at height 2 and v = 1 the foot at height 0.
        var mesh = new Mesh("Tube", b => b.Surface(12, 8, (u, v) =>
        {
            // The weight moves from the lower bone to the upper one over the middle half, so the bend is smooth.
            var height = 2 * (1 - v);
            // Set before VertexAt makes the vertex it belongs to. The upper bone's share is 0 up
            // to height 0.5, 0.5 at height 1 where the bones meet, and 1 from height 1.5.
            b.Skin = new BoneWeights(0, 1, Math.Clamp(height - 0.5f, 0, 1));
            // Goes once round as u runs from 0 to 1: u = 0.25 gives (0, 0, 1). Its length is 1, so
            // it serves as the normal as well as the way out to the radius of 0.25.
            var outward = new Vector3(float.CosPi(2 * u), 0, float.SinPi(2 * u));
            return b.VertexAt(new Vector3(0, height, 0) + outward * 0.25f, new Vector2(u, v), outward);
        }));
        figure.Add(new SkinnedRenderer(mesh, new Material { Color = Color.Hex(0xFF4D5E), DoubleSided = true }, skeleton) { CastsShadow = true });
        upper.LocalAngles = new Vector3(0, 0, -60);
    }

    static void AddCrowd(SceneObject world)
    {
        var stand = new SceneObject("Crowd") { LocalPosition = new Vector3(0, 0, 0) };
        // One renderer holds the whole crowd: the mesh and material are shared, and each placement
        // brings its own matrix and colour.
        var crowd = stand.Add(new InstancedMeshRenderer(Box(1), new Material()) { CastsShadow = true });
        var dice = new Dice(7);
        Color[] shirts = [Color.Hex(0xE02020), Color.Hex(0xF4F7FF), Color.Hex(0x2040E0), Color.Hex(0xFFC531)];
        for (var i = 0; i < 5000; i++)
        {
            // The 5000 boxes make 20 rows of 250 seats, each row farther out and higher. Box 251
            // is row 1, seat 1, at (45.8, 0.95, -61.5).
            var (row, seat) = (i / 250, i % 250);
            var place = new Vector3(45 + row * 0.8f, 0.5f + row * 0.45f, -62 + seat * 0.5f);
            // The left matrix acts first, so the box is scaled about its own centre and then
            // moved. The other way round the place would be scaled too, and x = 45 would become
            // 18.
            var placement = Matrix4x4.CreateScale(0.4f, 0.8f + dice.Range(0, 0.2f), 0.3f) * Matrix4x4.CreateTranslation(place);
            crowd.Add(placement, dice.Pick(shirts));
        }

        stand.SetParent(world, keepWorldPose: false);
    }

    static Picture Clouds() => new("Clouds", 512, 128, canvas =>
    {
        using var paint = new SkiaSharp.SKPaint { Color = SkiaSharp.SKColors.White.WithAlpha(150), IsAntialias = true };
        // The blur softens the edge of each oval, so the puffs have no hard outline.
        paint.MaskFilter = SkiaSharp.SKMaskFilter.CreateBlur(SkiaSharp.SKBlurStyle.Normal, 6);
        var dice = new Dice(3);
        for (var puff = 0; puff < 14; puff++)
        {
            // DrawOval takes a centre and two radii, so before the blur the puffs lie between rows
            // 54 and 106 of the 128.
            canvas.DrawOval(dice.Range(0f, 512f), dice.Range(60f, 100f), dice.Range(12f, 30f), dice.Range(3f, 6f), paint);
        }
    })
    { Repeats = true };
}

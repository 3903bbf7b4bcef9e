using Strivo.Art.Clips;
using Strivo.Art.Kits;
using Strivo.Art.Stadiums;

namespace Strivo.Art.Figures;

/// <summary>
/// Art sheets of the footballers for the gallery: the figures, the heads close up, the kits on figures, and a strip of
/// eight frames of each clip. Each builds its top objects with a camera, light and grass of its own.
/// </summary>
public static class FigureSheets
{
    const float Spacing = 1.1f;
    const float HeadAcross = 0.44f;
    const float HeadDown = 0.42f;

    public static IReadOnlyList<GalleryPage> Pages { get; } =
    [
        GalleryPage.ArtSheet("Footballer figures", Figures),
        GalleryPage.ArtSheet("Footballer close up", CloseUp),
        GalleryPage.ArtSheet("Footballer heads", () => HeadSheet(FigureKind.Footballer)),
        GalleryPage.ArtSheet("Footballer heads, women", () => HeadSheet(FigureKind.Woman)),
        GalleryPage.ArtSheet("Footballer kits", KitSheet),
        GalleryPage.ArtSheet("Footballers at match distance", MatchDistance),
        .. FootballerClips.All.Select(clip => GalleryPage.ArtSheet($"Clip {clip.Name}", () => Strip(clip, FigureKind.Footballer))),
        .. KeeperClips.All.Select(clip => GalleryPage.ArtSheet($"Keeper clip {clip.Name}", () => Strip(clip, FigureKind.Goalkeeper))),
        .. ShootoutClips.All.Select(clip => GalleryPage.ArtSheet($"Shoot-out clip {clip.Name}", () => Strip(clip, FigureKind.Footballer))),
        .. ChallengeFootballerClips.All.Select(clip => GalleryPage.ArtSheet($"Training clip {clip.Name}", () => Strip(clip, FigureKind.Footballer))),
        .. ChallengeFootballerClips.All.Select(clip => GalleryPage.ArtSheet($"Training clip {clip.Name}, women", () => Strip(clip, FigureKind.Woman))),
    ];

    /// <summary>Each kind from the front and from the side.</summary>
    public static IEnumerable<SceneObject> Figures()
    {
        FigureKind[] kinds = [FigureKind.Footballer, FigureKind.Woman, FigureKind.Goalkeeper, FigureKind.Referee];
        var objects = new List<SceneObject>();
        for (var i = 0; i < kinds.Length; i++)
        {
            foreach (var turn in (float[])[0, 90])
            {
                var figure = Figure(kinds[i], i * 3 + 2);
                figure.LocalPosition = new Vector3((i * 2 + (turn > 0 ? 1 : 0) - 3.5f) * 0.95f, 0, 0);
                figure.LocalAngles = new Vector3(0, 180 + turn, 0);
                objects.Add(figure);
            }
        }

        return Scene(objects, new Vector3(0, 1.05f, -9), new Vector3(0, 0.95f, 0), 30);
    }

    /// <summary>A man from the front, the side and the back, and a woman from the front, near enough to see the seams.</summary>
    public static IEnumerable<SceneObject> CloseUp()
    {
        var objects = new List<SceneObject>();
        (FigureKind Kind, float Turn)[] views = [(FigureKind.Footballer, 180), (FigureKind.Footballer, 90), (FigureKind.Footballer, 0), (FigureKind.Woman, 200)];
        for (var i = 0; i < views.Length; i++)
        {
            var figure = Figure(views[i].Kind, 2);
            figure.LocalPosition = new Vector3((i - 1.5f) * 0.85f, 0, 0);
            figure.LocalAngles = new Vector3(0, views[i].Turn, 0);
            objects.Add(figure);
        }

        return Scene(objects, new Vector3(0, 1.1f, -4.2f), new Vector3(0, 0.92f, 0), 34);
    }

    /// <summary>The twenty heads, four rows of five, without their bodies; on the women's figure, with the women's hair.</summary>
    public static IEnumerable<SceneObject> HeadSheet(FigureKind kind)
    {
        var objects = new List<SceneObject>();
        for (var i = 0; i < Heads.All.Count; i++)
        {
            var figure = Footballers.Build(kind, new FigureLook(Heads.All[i], KitDesigns.All[i % KitDesigns.All.Count]), Still());
            figure.LocalScale = Vector3.One;
            foreach (var part in FigurePart.All.Except([FigurePart.Skin, FigurePart.Hair]))
            {
                figure.FindChild(part)!.Hide();
            }

            var (row, column) = (i / 5, i % 5);
            // Cells wide and tall enough that no tail, bun or neck reaches into the next head.
            figure.LocalPosition = new Vector3((column - 2) * HeadAcross, -row * HeadDown, 0);
            // Turned further toward the edges, so the outer heads show partings, buns and tails in three-quarter view.
            figure.LocalAngles = new Vector3(0, 180 + (column - 2) * 24, 0);
            objects.Add(figure);
        }

        return Scene(objects, new Vector3(0, 1.08f, -3f), new Vector3(0, 1.08f, 0), 34, ground: false);
    }

    /// <summary>Every kit and both keepers' on figures, the odd ones turned to show the number on the back.</summary>
    public static IEnumerable<SceneObject> KitSheet()
    {
        var kits = KitDesigns.All.Concat(KitDesigns.Goalkeepers).ToList();
        var objects = new List<SceneObject>();
        for (var i = 0; i < kits.Count; i++)
        {
            var kind = i >= KitDesigns.All.Count ? FigureKind.Goalkeeper : i % 3 == 2 ? FigureKind.Woman : FigureKind.Footballer;
            var figure = Footballers.Build(kind, new FigureLook(Heads.All[i % Heads.All.Count], kits[i]), Still());
            var (row, column) = (i / 10, i % 10);
            figure.LocalPosition = new Vector3((column - 4.5f) * 0.9f, 0, row * 2.2f);
            figure.LocalAngles = new Vector3(0, i % 2 == 0 ? 180 : 0, 0);
            objects.Add(figure);
        }

        return Scene(objects, new Vector3(0, 2.2f, -7.4f), new Vector3(0, 0.95f, 1.2f), 44);
    }

    /// <summary>Two sides, both keepers and the referee, seen from where the match camera stands.</summary>
    public static IEnumerable<SceneObject> MatchDistance()
    {
        var objects = new List<SceneObject>();
        var dice = new Dice(5);
        for (var i = 0; i < 10; i++)
        {
            var kind = i < 4 ? FigureKind.Footballer : i < 8 ? FigureKind.Footballer : FigureKind.Goalkeeper;
            var kit = i < 4 ? KitDesigns.All[12] : i < 8 ? KitDesigns.All[1] : KitDesigns.Goalkeepers[i - 8];
            var figure = Footballers.Build(kind, new FigureLook(Heads.All[(i * 7) % 20], kit));
            figure.LocalPosition = new Vector3(dice.Range(-6f, 6f), 0, (i - 5) * 1.8f);
            figure.LocalAngles = new Vector3(0, dice.Range(0f, 360f), 0);
            if (kind != FigureKind.Goalkeeper)
            {
                var animator = figure.Require<Animator>();
                animator.SetFloat(FootballerParameters.BlendVal, i % 3 + 1);
                animator.SetBool(FootballerParameters.Moving, i % 2 == 0);
            }

            objects.Add(figure);
        }

        var referee = Footballers.BuildReferee();
        referee.LocalPosition = new Vector3(3, 0, 4);
        objects.Add(referee);
        return Scene(objects, new Vector3(26, 13, -4), new Vector3(0, 0.5f, 0), 30);
    }

    /// <summary>Eight frames of a clip spread through it, side by side, seen from the side and a little in front.</summary>
    public static IEnumerable<SceneObject> Strip(AnimationClip clip, FigureKind kind)
    {
        var objects = new List<SceneObject>();
        var kit = kind == FigureKind.Goalkeeper ? KitDesigns.Goalkeepers[0] : KitDesigns.All[12];
        var travel = 0f;
        for (var frame = 0; frame < 8; frame++)
        {
            var controller = new AnimatorController();
            controller.State(clip.Name, clip);
            var figure = Footballers.Build(kind, new FigureLook(Heads.All[frame + 4], kit), controller);
            figure.LocalAngles = new Vector3(0, 115, 0);
            var animator = figure.Require<Animator>();
            animator.Play(clip.Name, clip.IsLooping ? frame / 8f : frame / 7f);
            animator.Speed = 0;
            if (frame == 0)
            {
                // A clip that carries the body along (a slide, a dive) has its frames drawn closer, so the strip stays in view.
                travel = Travel(figure, animator, clip);
            }

            // Drawn back by half the sideways travel, so a slide to the right and a dive to the left both end in view.
            var spacing = Spacing * 1.25f - MathF.Abs(travel) * 0.12f;
            figure.LocalPosition = new Vector3((frame - 3.5f) * spacing - travel * 0.5f, 0, 0);
            objects.Add(figure);
            if (HeldBall(figure, animator, clip, frame) is { } held)
            {
                objects.Add(Ball(held));
            }

            if (FootballerClips.Kicks.Contains(clip) || clip == KeeperClips.GoalKick)
            {
                // The ball where the kick expects it, until the frame after contact.
                var contact = clip.Events[^1].Time / clip.Seconds;
                if (frame / 7f <= contact + 0.02f)
                {
                    objects.Add(Ball(figure.LocalPosition + figure.LocalRotation.Rotate(FootballerClips.BallAtFeet)));
                }
            }
        }

        // Framed to the strip's width, so the figures are large enough to show a gap at a joint or a foot in the grass.
        return Scene(objects, new Vector3(0, 1.2f, -10.5f), new Vector3(0, 0.85f, 0), 35.5f);
    }

    internal static SceneObject Ball(Vector3 place)
    {
        var ball = new SceneObject("Ball") { LocalPosition = place };
        ball.Add(new MeshRenderer(BallMesh, new Material { Color = Color.Hex(0xF4F7FF), Gloss = 0.6f }) { CastsShadow = true });
        return ball;
    }

    /// <summary>
    /// Between the keeper's palms while a clip holds the ball (all of a hold, a throw until it lets go, a catch once the hands
    /// close), so the sheet shows whether the hands really hold it.
    /// </summary>
    static Vector3? HeldBall(SceneObject figure, Animator animator, AnimationClip clip, int frame)
    {
        var time = (clip.IsLooping ? frame / 8f : frame / 7f) * clip.Seconds;
        var holds = clip == KeeperClips.Hold
            || (clip == KeeperClips.Throw && time < clip.Events.First(e => e.Name == ClipEvents.KeeperThrow).Time)
            || (clip == KeeperClips.HighCatch || clip == KeeperClips.HeadCatch || clip == KeeperClips.BodyCatch) && time > 0.42f;
        if (!holds)
        {
            return null;
        }

        animator.Evaluate(0);
        var palm = new Vector3(0, -0.08f, 0.006f);
        var (left, right) = (animator.RequireBone(FigureBones.LeftHand).ToWorld(palm), animator.RequireBone(FigureBones.RightHand).ToWorld(palm));
        return Vector3.Distance(left, right) < 0.45f ? (left + right) / 2 : right;
    }

    /// <summary>How far the clip carries the hips across the strip from its first frame to its last, toward +x when positive.</summary>
    static float Travel(SceneObject figure, Animator animator, AnimationClip clip)
    {
        if (clip.IsLooping)
        {
            return 0;
        }

        var hips = animator.RequireBone(FigureBones.Hips);
        animator.Evaluate(0);
        var start = figure.ToLocal(hips.Position);
        animator.Play(clip.Name, 1);
        animator.Evaluate(0);
        var end = figure.ToLocal(hips.Position);
        animator.Play(clip.Name, 0);
        return figure.LocalRotation.Rotate(end - start).X * figure.LocalScale.X;
    }

    static readonly Mesh BallMesh = new("Sheet ball", b => b.Ellipsoid(Vector3.Zero, new Vector3(0.18f), 20, 14));

    static SceneObject Figure(FigureKind kind, int head) => kind switch
    {
        FigureKind.Referee => Footballers.BuildReferee(Still()),
        FigureKind.Goalkeeper => Footballers.Build(kind, new FigureLook(Heads.All[head], KitDesigns.Goalkeepers[0]), Still()),
        _ => Footballers.Build(kind, new FigureLook(Heads.All[head], KitDesigns.All[head % KitDesigns.All.Count]), Still()),
    };

    /// <summary>A controller that only breathes.</summary>
    static AnimatorController Still()
    {
        var controller = new AnimatorController();
        controller.State(FootballerStates.Idle, FootballerClips.Idle);
        return controller;
    }

    internal static IEnumerable<SceneObject> Scene(List<SceneObject> objects, Vector3 eye, Vector3 target, float fieldOfView, bool ground = true)
    {
        var world = new SceneObject("Sheet");
        world.Add(new Atmosphere { SunDirection = Vector3.Normalize(new Vector3(-0.4f, 0.8f, -0.5f)) });
        if (ground)
        {
            // The match's own mown pitch, so that a figure is judged on the grass it plays on; a plain field in its
            // darker green runs on to the horizon.
            var (from, to) = (PitchPainter.From, PitchPainter.To);
            var dressing = StadiumDressings.All[0];
            world.With(
                new SceneObject("Field").At(0, -0.01f, 0).With(new MeshRenderer(new Mesh("Sheet field",
                    b => b.Quad(new(-200, 0, 200), new(200, 0, 200), new(200, 0, -200), new(-200, 0, -200))),
                    new Material { Color = dressing.GrassDark })),
                new SceneObject("Grass").With(new MeshRenderer(new Mesh("Sheet grass",
                    b => b.Quad(new(from.X, 0, to.Y), new(to.X, 0, to.Y), new(to.X, 0, from.Y), new(from.X, 0, from.Y))),
                    new Material { Texture = PitchPainter.Grass(dressing), Detail = PitchPainter.Grain, DetailTiling = PitchPainter.Size / 1.6f })));
        }

        var camera = new SceneObject("Camera") { LocalPosition = eye };
        camera.Add(new Camera { FieldOfView = fieldOfView });
        camera.LookAt(target);
        return [world, camera, .. objects];
    }
}

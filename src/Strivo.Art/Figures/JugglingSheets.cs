using Strivo.Art.Clips;
using Strivo.Art.Kits;

namespace Strivo.Art.Figures;

/// <summary>
/// A strip of each ball trick and of the bonus kick: eight frames side by side, the ball drawn where the trick's own ball
/// clip puts it at that frame, so the sheet shows whether the boot, the forehead and the back really carry it.
/// </summary>
public static class JugglingSheets
{
    const float Spacing = 1.4f;

    public static IReadOnlyList<GalleryPage> Pages { get; } =
    [
        .. Juggling.Tricks.Where(trick => trick.Ball.Tracks.Count > 0 && trick.Body.Seconds > 1)
            .Select(trick => GalleryPage.ArtSheet("Juggling " + trick.Name, () => Strip(trick))),
    ];

    static IEnumerable<SceneObject> Strip(Juggling.Trick trick)
    {
        var objects = new List<SceneObject>();
        var kit = KitDesigns.All[12];
        var shares = Shares(trick);
        for (var frame = 0; frame < 8; frame++)
        {
            var share = shares[frame];
            var controller = new AnimatorController();
            controller.State(trick.Name, trick.Body);
            var figure = Footballers.Build(FigureKind.Footballer, new FigureLook(Heads.All[frame + 4], kit), controller);
            figure.LocalAngles = new Vector3(0, 115, 0);
            figure.LocalPosition = new Vector3((frame - 3.5f) * Spacing, 0, 0);
            var animator = figure.Require<Animator>();
            animator.Play(trick.Name, share);
            animator.Speed = 0;
            objects.Add(figure);

            var ballController = new AnimatorController();
            ballController.State(trick.Name, trick.Ball);
            var rig = new SceneObject("Ball rig") { LocalPosition = figure.LocalPosition, LocalRotation = figure.LocalRotation, LocalScale = figure.LocalScale };
            var ball = new SceneObject(Juggling.BallBone);
            ball.SetParent(rig, keepWorldPose: false);
            ball.Add(new MeshRenderer(BallMesh, new Material { Color = Color.Hex(0xF4F7FF), Gloss = 0.6f }) { CastsShadow = true });
            var ballAnimator = rig.Add(new Animator(ballController));
            ballAnimator.Play(trick.Name, share);
            ballAnimator.Speed = 0;
            objects.Add(rig);
        }

        return FigureSheets.Scene(objects, new Vector3(0, 1.3f, -12.5f), new Vector3(0, 1.0f, 0), 35.5f);
    }

    /// <summary>
    /// Eight points through the trick, each touch of the ball among them, so the sheet shows the ball on the boot, the
    /// forehead or the back at the very moment it is there rather than a little before or after.
    /// </summary>
    static float[] Shares(Juggling.Trick trick)
    {
        var shares = Enumerable.Range(0, 8).Select(frame => frame / 8f).ToArray();
        var taken = new bool[shares.Length];
        foreach (var touch in trick.Touches)
        {
            // The touch at the very end is the last frame of the clip, not its first again.
            var share = Math.Min(touch / trick.Body.Seconds, 0.999f);
            var nearest = Enumerable.Range(0, shares.Length).Where(i => !taken[i]).MinBy(i => MathF.Abs(shares[i] - share));
            (shares[nearest], taken[nearest]) = (share, true);
        }

        return [.. shares.Order()];
    }

    static readonly Mesh BallMesh = new("Juggling ball", b => b.Ellipsoid(Vector3.Zero, new Vector3(0.18f), 20, 14));
}

/*
 * Assembles the rig as one object tree and wires its parts by reference: the ball's script gets
 * the goal to aim at, and the keeper's script gets the ball, that script and a throw target. The
 * buttons call the ball's script and the session directly. The session sits on the root, so
 * closing destroys the whole tree, and its teardown gives the match back.
 */
using Strivo.Art.Theme;
using Strivo.Game.Match.Keepers;
using Strivo.Game.Match.Level;
using static Strivo.Art.Widgets.Kit;

namespace Strivo.Game.Match.Testing;

/// <summary>
/// The practice rig's template: a keeper on the user's goal line, a test ball on the edge of the area, a camera behind it,
/// and the shoot, reset and close controls.
/// </summary>
public static class PracticeRig
{
    public const string Heading = "PRACTICE KEEPER";
    public const string ShootLabel = "SHOOT";
    public const string ResetLabel = "RESET";

    /// <summary>Over the match camera and the follow cameras.</summary>
    const int CameraPriority = 70;

    /// <summary>
    /// The ball's spot shares this x, so an unswerved shot runs straight down -z at the keeper from
    /// 13.2 m, well beyond the 3 m he needs to decide on a dive.
    /// </summary>
    static readonly Vector3 GoalLine = new(0.5f, 0, -49.2f);
    static readonly Vector3 Spot = new(0.5f, Balls.Ball.Radius, -36);

    static readonly Mesh BallMesh = new("Test ball", builder => builder.Ellipsoid(Vector3.Zero, new Vector3(Balls.Ball.Radius), 24, 16));

    public static SceneObject Build()
    {
        var figures = new MatchFigures();
        // Set 0.8 behind the line, at z -50, so that a shot is aimed through the line and not at a
        // point on it.
        var goal = new SceneObject("Goal").At(GoalLine + new Vector3(0, 1, -0.8f));
        // At z -25.2, beyond the ball's spot, so a throw carries the ball away from the goal.
        var centre = new SceneObject("Throw target").At(GoalLine + new Vector3(0, 0, 24));
        var ball = new SceneObject("Test ball").At(Spot).OnLayer(MatchLayers.Ball).With(
            new SphereCollider { Radius = Balls.Ball.Radius, Bounciness = 0.45f, Friction = 0.6f },
            new Rigidbody { Mass = Balls.Ball.Mass, Drag = 0.3f, AngularDrag = 0.5f },
            new MeshRenderer(BallMesh, new Material { Texture = Art.Balls.BallDesigns.All[0].Texture, Gloss = 0.55f, Rim = 0.2f }) { CastsShadow = true });
        // Its start looks up the Rigidbody on the same object, and the keeper reaches the ball's
        // body only through this script.
        var shot = ball.Add(new BallScript { goalPosition = goal });
        var keeper = figures.BuildKeeper(userSide: true, KeeperController.Build()).At(GoalLine).Turned(0);
        keeper.Name = "Practice keeper";
        keeper.Layer = MatchLayers.Keepers;
        keeper.Add(new CapsuleCollider { Radius = 0.35f, Height = 1.95f, Center = new Vector3(0, 0.91f, 0) });
        // Kinematic because his script writes position and rotation itself; a shot must not knock
        // him off the line.
        keeper.Add(new Rigidbody { IsKinematic = true });
        keeper.Add(new GoalKeeperScript { animator = keeper.Require<Animator>(), ball = ball, sphere = shot, centro_campo = centre });
        var session = new PracticeSession();
        // Behind the ball at z -29 and 3 m to one side, so the ball does not hide the keeper.
        var eye = new SceneObject("Practice camera").At(Spot + new Vector3(3, 2.2f, 7)).With(
            new Camera { FieldOfView = 40, Priority = CameraPriority, FarMeshPixels = 60 });
        eye.LookAt(GoalLine + new Vector3(0, 1, 0));
        // Keep the session on the root and the rig unparented: closing destroys whatever root it
        // belongs to.
        return new SceneObject("Practice rig").With(session).With(goal, centre, ball, keeper, eye,
            Screen("Practice controls", Layers.Header,
                new SceneObject("Top").With(new UiRect(0, 56, UiRect.Top, UiRect.Top)).At(0, Metrics.Margin).With(
                    Row(Metrics.Gap,
                        Label(Heading, TypeScale.Title, Palette.Text, out _, width: 320, height: 56, align: UiAlign.Start),
                        CloseButton(session.Close))),
                new SceneObject("Bottom").With(new UiRect(0, 56, UiRect.Bottom, UiRect.Bottom)).At(0, -Metrics.Margin).With(
                    Row(Metrics.Gap,
                        Button(ResetLabel, shot.resetPosition, width: 200),
                        PrimaryButton(ShootLabel, shot.eventShoot, MatchActions.Shoot.Key, width: 240).Bind(MatchActions.Shoot)))));
    }
}

/*
 * Assembles the ball-trick level as one tree of scene objects, under the path it is registered
 * with. Build makes the manager, the input and the ball component first, then wires them to the
 * figure, the ball's rig and the HUD as those come into being. Hud hands its widgets back through
 * the manager's fields, so the manager can drive them every frame. Nothing here runs the game:
 * taps, lives and the ending belong to the components attached.
 */
using Strivo.Art.Clips;
using Strivo.Art.Effects;
using Strivo.Art.Figures;
using Strivo.Art.Icons;
using Strivo.Art.Theme;
using Strivo.Art.Widgets;
using Strivo.Game.Competitions.Women;
using Strivo.Game.Core.Loading;
using Strivo.Game.Menus.Welcome;
using static Strivo.Art.Widgets.Kit;
using Strivo.Game.Services.Idle;

namespace Strivo.Game.Modes.Trick;

/// <summary>
/// The ball-trick level's template: the user's footballer on the centre spot with his ball, a camera close on him, and
/// over them the lives, the coins, the call-out, the dial and the TAP button.
/// </summary>
public static class TrickLevel
{
    /// <summary>
    /// The last part is the enum member's own name, so the path ends in "/TrickMode" and renaming
    /// that member moves the template.
    /// </summary>
    public static string Path => LevelsManager.LevelsFolder + "/" + LevelsManager.SceneType.TrickMode;

    public const string TapLabel = "TAP";
    public const string Title = "BALL TRICKS";
    public const string GameOverText = "GAME OVER";

    /// <summary>The centre spot, where the juggler stands facing the camera's side of the pitch.</summary>
    static readonly Vector3 Spot = new(0.5f, 0, 0);
    /// <summary>
    /// Turns both the figure and the ball's rig, keeping them aligned; the camera has its own
    /// offsets from Spot and does not follow a change here.
    /// </summary>
    const float Facing = 90;

    public static void Register(Content content) => content.AddTemplate(Path, Build);

    public static SceneObject Build()
    {
        var manager = new TrickModeManager();
        var inputs = new Trick_PlayerInputs();
        var ballRig = new TrickBall();

        var controller = Juggling.FootballerController();
        foreach (var state in Enum.GetValues<TrickModeManager.AnimState>())
        {
            // Idle and GameOver open no tap window, which leaves five states that get a TrickSMB.
            if (state is not (TrickModeManager.AnimState.Idle or TrickModeManager.AnimState.GameOver))
            {
                var type = state;
                // The state is looked up by the enum member's name, so the controller's state
                // names must match AnimState. Each factory keeps the type of its own pass through
                // the loop.
                controller.Base.States[controller.Base.StateIndex(state.ToString())].With(() => new TrickSMB { type = type });
            }
        }

        var kind = EventManager.FootballerKind;
        var figure = Footballers.Build(kind, new FigureLook(WelcomeFigure.SelectedHead, WelcomeFigure.SelectedKit), controller)
            .At(Spot).Turned(Facing).With(inputs);
        inputs.trick_Animator = figure.Require<Animator>();

        // The ball's rig stands and turns as the juggler does, so its keys, made in his space, put it on his boot and head.
        var scale = figure.LocalScale.X;
        // Undoes the rig's scale so the ball keeps its real size: at a figure scale of 0.8 the
        // ball gets 1.25, and 0.8 × 1.25 = 1. Only X is read, so the figure's scale must be
        // uniform and not zero.
        var ball = TrickBallObject(1 / scale);
        var rig = new SceneObject("Trick ball").At(Spot).Turned(Facing).Scaled(scale).With(ball).With(ballRig);
        rig.Add(new Animator(Juggling.BallController()));
        ballRig.trick_Animator = rig.Require<Animator>();
        ballRig.ball = ball;

        var eye = Spot + new Vector3(6.2f, 1.5f, 1.6f);
        var look = Spot + new Vector3(0, 1.05f, 0);
        var camera = new SceneObject("Trick camera").At(eye).With(new Camera { FieldOfView = 30, Near = 0.2f, Priority = 40 });
        camera.LocalAngles = Presentation.Cutscenes.CutsceneCast.Aim(eye, look);

        // Hud must have filled the manager's fields before its OnStarted runs, which writes to the
        // coin, call-out and game-over texts.
        return new SceneObject("TrickMode").With(new NoIdleBreak(), manager).With(figure, rig, camera, Hud(manager));
    }

    static SceneObject TrickBallObject(float unscale)
    {
        var ball = new SceneObject(Juggling.BallBone) { Tag = Match.MatchTags.Ball };
        ball.Add(new MeshRenderer(BallMesh, new Material { Texture = Match.Level.MatchMarkers.ChosenBall.Texture, Gloss = 0.55f, Rim = 0.2f }) { CastsShadow = true });
        // Kinematic, without gravity and with its collider off, the ball is left to the animator.
        // TrickBall.SetGameOver reverses all three settings and needs both components present.
        ball.Add(new Rigidbody { Mass = 5, IsKinematic = true, UseGravity = false });
        ball.Add(new SphereCollider { Radius = Match.Balls.Ball.Radius, Bounciness = 0.5f, Enabled = false });
        ball.LocalScale = new Vector3(unscale);
        return ball;
    }

    static readonly Mesh BallMesh = new("Trick ball", builder => builder.Ellipsoid(Vector3.Zero, new Vector3(Match.Balls.Ball.Radius), 24, 16));

    static SceneObject Hud(TrickModeManager manager)
    {
        // One icon for each of the manager's three starting lives. LoseLife lowers the count
        // before tinting, so the first loss goes from 3 to 2 and reddens lives[2].
        var lives = new UiImage[3];
        var hud = Screen("TrickHud", Layers.Screen,
            Corner(UiRect.TopLeft, Metrics.Margin,
                Panel(220,
                    Label("LIVES", TypeScale.Tag, Palette.Muted, out _, height: 20),
                    Row(Metrics.Grid, Life(out lives[0]), Life(out lives[1]), Life(out lives[2])))),
            Bonus.BonusLevel.TitleBar(Title, Palette.Text),
            Corner(UiRect.TopRight, -Metrics.Margin,
                Panel(220,
                    Label("COINS", TypeScale.Tag, Palette.Muted, out _, height: 20),
                    Row(Metrics.Grid,
                        Image(Icon.Coin, 32, 32, Palette.Coins).As(out manager.coinObject),
                        Label("0", TypeScale.Title, Palette.Coins, out manager.coinText, width: 120, height: 40, translated: false)))),
            Label("", TypeScale.Display, Palette.Go, out manager.CallOutText, width: 640, height: 96, translated: false).At(0, -120),
            Label(GameOverText, TypeScale.Display, Palette.Danger, out _, width: 640, height: 96).As(out manager.timesUptext),
            new SceneObject("Call-out burst").With(new EffectBurst(24, 0.2f)).Hidden().As(out manager.CallOutParticle),
            new SceneObject("Window").With(new UiRect(320, 300, UiRect.BottomRight, UiRect.BottomRight)).At(-Metrics.Margin, -Metrics.Margin).With(
                Dial([.. Speedometer.Zones(Speedometer.LessonZone.From, Speedometer.LessonZone.To)], out var needle, 280)
                    .With(new Speedometer { needle = needle }, out manager.speedoMeter).At(0, -40),
                PrimaryButton(TapLabel, Tap, TrickModeInput.Key, width: 200).Bind(Trick_PlayerInputs.TapAction).At(0, 110).As(out manager.tapGamePlay)));
        manager.LifeObjects = lives;
        manager.mainUI = hud;
        // Hidden until a window opens: the manager's OnFrame shows the dial while canTap holds,
        // and the button only while the needle is in the green.
        manager.speedoMeter.Object.Hide();
        manager.tapGamePlay.Hide();
        return hud;
    }

    /// <summary>The on-screen button works the tap action itself through its binding; its own click does nothing more.</summary>
    static void Tap()
    {
    }

    /// <summary>A panel held in a top corner of the screen.</summary>
    static SceneObject Corner(Vector2 corner, float x, SceneObject panel) =>
        new SceneObject("Corner").With(new UiRect(220, 104, corner, corner)).At(x, Metrics.Margin).With(panel);

    static SceneObject Life(out UiImage life) => Image(Icon.Ball, 40, 40, Palette.Text).As(out life);

    /// <summary>Keys of the tap, shown on its button.</summary>
    static class TrickModeInput
    {
        /// <summary>
        /// Read from the bound action, so the key on the button agrees with the one that works it.
        /// </summary>
        public static Key Key => Trick_PlayerInputs.TapAction.Key;
    }
}

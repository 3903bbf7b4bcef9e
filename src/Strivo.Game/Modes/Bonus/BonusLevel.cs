using Strivo.Art.Clips;
using Strivo.Art.Effects;
using Strivo.Art.Theme;
using Strivo.Game.Core.Loading;
using Strivo.Game.Modes.Launcher;
using static Strivo.Art.Widgets.Kit;
using Strivo.Game.Services.Idle;

namespace Strivo.Game.Modes.Bonus;

/// <summary>
/// The bonus kick's template: the user's footballer at the edge of the box, the ball at his boot, a row of prize boards
/// standing in the goal mouth, four camera marks behind and beside him, the bursts for a hit, and the hint over it all.
/// The launch assumes a gravity of 9, which the level asks for while it plays.
/// </summary>
public static class BonusLevel
{
    public static string Path => LevelsManager.LevelsFolder + "/" + LevelsManager.SceneType.BonusLevel;

    public const string Title = "BONUS KICK";
    public const string KickLabel = "KICK";
    public static readonly string[] Hints = ["TAP A PRIZE TO KICK FOR IT", "AIM FOR THE BIG PRIZE", "HIT A BOARD, WIN ITS PRIZE"];

    public const int Tiles = 5;
    const float TileSize = 1.4f;
    const float TileGap = 0.12f;
    const float TileHeight = 1.55f;
    const float TileDepth = 48.6f;

    /// <summary>Where the kicker stands, facing the goal at +z.</summary>
    public static readonly Vector3 KickSpot = new(0.5f, 0, 38.5f);

    static readonly Mesh Face = new("Prize face", builder => builder.Quad(
        new Vector3(-TileSize / 2, TileSize / 2, 0), new Vector3(TileSize / 2, TileSize / 2, 0),
        new Vector3(TileSize / 2, -TileSize / 2, 0), new Vector3(-TileSize / 2, -TileSize / 2, 0)));

    static readonly Mesh Backing = new("Prize backing", builder => builder.Box(new Vector3(0, 0, 0.07f), new Vector3(TileSize + 0.08f, TileSize + 0.08f, 0.12f)));

    static readonly Mesh Post = new("Prize post", builder => builder.Tube(Vector3.Zero, new Vector3(0, TileHeight - TileSize / 2, 0), 0.04f));

    static readonly Mesh BallMesh = new("Bonus ball", builder => builder.Ellipsoid(Vector3.Zero, new Vector3(Match.Balls.Ball.Radius), 24, 16));

    /// <summary>The level and its result menu.</summary>
    public static void Register(Content content)
    {
        content.AddTemplate(Path, Build);
        content.AddTemplate(BonusMenu.Path, BonusRoundMenu.Build);
    }

    public static SceneObject Build()
    {
        var spinner = new Bonus_ItemsSpinner();
        var spawner = new BonuseCharacerSpawner();
        var cameraRig = new Bonus_Camera();

        var items = new Bonus_Item[Tiles];
        var boards = new SceneObject[Tiles];
        for (var i = 0; i < Tiles; i++)
        {
            boards[i] = Board(i, out items[i]);
        }

        spinner.items = items;

        var ballAt = KickSpot + FootballerClips.BallAtFeet;
        var ball = new SceneObject("Ball") { Tag = Match.MatchTags.Ball }.At(ballAt);
        ball.Add(new MeshRenderer(BallMesh, new Material { Texture = Match.Level.MatchMarkers.ChosenBall.Texture, Gloss = 0.55f, Rim = 0.2f }) { CastsShadow = true });
        ball.Add(new Rigidbody { Mass = Match.Balls.Ball.Mass, IsKinematic = true, Drag = Match.Balls.Ball.Drag });
        ball.Add(new SphereCollider { Radius = Match.Balls.Ball.Radius, Bounciness = 0.6f });
        var launcher = ball.Add(new BallLauncher());
        spinner.ball = ball;

        // Every mark stands off the kicker's right shoulder, far enough round that his legs never hide the ball at his
        // boot, and frames the ball and the boards together; the front mark rises and pulls in over the flight so that
        // the arc and the board it strikes fill the picture.
        var look = new Vector3(0, 0.9f, 44);
        var start = Mark("Start", KickSpot + new Vector3(3.0f, 1.3f, -3.0f), look);
        var back = Mark("Back", KickSpot + new Vector3(2.4f, 1.1f, -2.2f), look);
        var front = Mark("Front", KickSpot + new Vector3(2.2f, 2.2f, 2.5f), new Vector3(0.2f, 1.2f, TileDepth - 1));
        var reset = Mark("Reset", KickSpot + new Vector3(3.0f, 1.3f, -3.0f), look);
        (cameraRig.startPosition, cameraRig.camBackPosition, cameraRig.frontPositon, cameraRig.resetPosition) = (start, back, front, reset);
        var camera = new SceneObject("Bonus camera").With(new Camera { FieldOfView = 36, Near = 0.2f, Priority = 40 }, cameraRig);
        camera.Position = start.Position;
        camera.Rotation = start.Rotation;
        spinner.cam = camera.Require<Camera>();

        var player = new SceneObject("Player place").At(KickSpot);
        (spawner.transform_Player, spawner.ballScript, spawner.cameraScript, spawner.spinScript) = (player, launcher, cameraRig, spinner);

        var hit = Burst("Hit burst", Palette.Coins, 140, 7, 0.26f).Hidden();
        spinner.hitParticle = hit;
        spinner.celebrationParticle =
        [
            Burst("Confetti left", Palette.Go, 60, 8).At(-3.5f, 0.2f, TileDepth - 1).Hidden(),
            Burst("Confetti right", Palette.Energy, 60, 8).At(4.5f, 0.2f, TileDepth - 1).Hidden(),
        ];

        return new SceneObject("BonusLevel")
            .With(new LevelGravity { gravity = new Vector3(0, -Bonus_ItemsSpinner.Gravity, 0) }, new NoIdleBreak())
            .With(spinner, spawner)
            .With(boards)
            .With(ball, start, back, front, reset, camera, player, hit)
            .With(spinner.celebrationParticle)
            .With(Hud(spinner));
    }

    static SceneObject Board(int index, out Bonus_Item item)
    {
        var x = 0.5f + ((index - (Tiles - 1) / 2f) * (TileSize + TileGap));
        var picture = new Material { Texture = BonusPrizes.Cash[0], Unlit = true, DoubleSided = true, ReceivesShadows = false };
        var board = new SceneObject("Prize " + index).At(x, TileHeight, TileDepth);
        item = board.Add(new Bonus_Item { img_Icon = picture });
        board.With(
            new SceneObject("Face").With(new MeshRenderer(Face, picture), new BoxCollider { Size = new Vector3(TileSize, TileSize, 0.2f), Center = new Vector3(0, 0, 0.07f) }, new Bonus_Colliders()),
            new SceneObject("Backing").With(new MeshRenderer(Backing, new Material { Color = Palette.Night, Gloss = 0.3f })),
            new SceneObject("Post").At(0, -TileHeight, 0.1f).With(new MeshRenderer(Post, new Material { Color = Palette.Line, Gloss = 0.5f })));
        return board;
    }

    static SceneObject Mark(string name, Vector3 at, Vector3 look)
    {
        var mark = new SceneObject(name + " mark").At(at);
        mark.LocalAngles = Presentation.Cutscenes.CutsceneCast.Aim(at, look);
        return mark;
    }

    static SceneObject Burst(string name, Color color, int count, float speed, float size = 0.14f) =>
        new SceneObject(name).With(new ParticleSystem
        {
            Rate = 0,
            Lifetime = 1.4f,
            StartSpeed = speed,
            Spread = 70,
            StartSize = size,
            EndSize = 0.04f,
            StartColor = color,
            EndColor = color.WithAlpha(0),
        }, new EffectBurst(count, 0.3f));

    static SceneObject Hud(Bonus_ItemsSpinner spinner)
    {
        var hints = Hints.Select(hint => Label(hint, TypeScale.Heading, Palette.Text, out _, width: 900, height: 56)).ToArray();
        return Screen("BonusHud", Layers.Screen,
            TitleBar(Title, Palette.Coins),
            new SceneObject("Hint").With(new UiRect(900, 56, UiRect.Top, UiRect.Top)).At(0, 96).With(hints).Hidden().As(out spinner.tapToText),
            new SceneObject("Kick corner").With(new UiRect(200, Metrics.ButtonHeight, UiRect.BottomRight, UiRect.BottomRight)).At(-Metrics.Margin, -Metrics.Margin)
                .With(PrimaryButton(KickLabel, NoClick, Bonus_ItemsSpinner.KickAction.Key, width: 200).Bind(Bonus_ItemsSpinner.KickAction))
                .As(out spinner.kickButton))
            .As(out spinner.hud);
    }

    /// <summary>The level's name on a panel at the top, so that it reads over the boards and the stands alike.</summary>
    public static SceneObject TitleBar(string title, Color color) =>
        new SceneObject("Title").With(new UiRect(320, 56, UiRect.Top, UiRect.Top)).At(0, Metrics.Margin).With(
            new SceneObject("Panel").With(UiRect.Stretch(0), new UiPanel(Styles.Card, 28) { Shadow = Palette.Shadow, ShadowBlur = 18 }).With(
                Label(title, TypeScale.Title, color, out _, width: 320, height: 56)));

    /// <summary>The button works the kick action through its binding.</summary>
    static void NoClick()
    {
    }
}

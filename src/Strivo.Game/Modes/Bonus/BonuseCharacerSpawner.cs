/*
 * On start, builds the kicker's figure at the spawn mark and gives it a BonusPlayer that holds the
 * ball launcher, the camera and the figure's own animator. The figure is then spawned, the player
 * handed to the spinner that will call its kick, and the camera sent to its start mark.
 */
using Strivo.Art.Clips;
using Strivo.Art.Figures;
using Strivo.Game.Competitions.Women;
using Strivo.Game.Menus.Welcome;
using Strivo.Game.Modes.Launcher;

namespace Strivo.Game.Modes.Bonus;

/// <summary>Puts the user's footballer, in his kit and head, behind the ball, and starts the camera.</summary>
public sealed class BonuseCharacerSpawner : Component
{
    internal SceneObject transform_Player = null!;
    internal BallLauncher ballScript = null!;
    internal Bonus_Camera cameraScript = null!;
    internal Bonus_ItemsSpinner spinScript = null!;
    public List<SceneObject> ball_Targets = [];
    public SceneObject? newPlayer;

    protected override void OnStarted() => SpawnPlayer();

    public void SpawnPlayer()
    {
        var figure = Footballers.Build(EventManager.FootballerKind, new FigureLook(WelcomeFigure.SelectedHead, WelcomeFigure.SelectedKit), BonusKicker.Controller());
        figure.Position = transform_Player.Position;
        figure.Rotation = transform_Player.Rotation;
        var player = figure.Add(new BonusPlayer
        {
            ball_Shooter = ballScript,
            Bonus_Camera = cameraScript,
            anim = figure.Require<Animator>(),
        });
        player.ball_Targets.AddRange(ball_Targets);
        newPlayer = Stage.Spawn(figure);
        // The spinner reaches the kicker only through this field, and skips the kick and the win
        // or lose animation while it is null.
        spinScript.player = player;
        Core.Loading.LevelsManager.instance?.curModeObjects.Add(newPlayer);
        cameraScript.StartCam();
    }

    public void StartGame() => cameraScript.StartCam();
}

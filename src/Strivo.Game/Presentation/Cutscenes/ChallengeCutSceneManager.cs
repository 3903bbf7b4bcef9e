/*
 * Runs the intro scene from assembling its objects to loading whatever follows. Build gives the
 * manager its stage, dolly, flash and skip button before attaching it; OnCreated then sets the
 * timers and places the figure. The end timer and the skip button both lead to StartMatch, which
 * goes on to StartTraining to remove the figure and choose the next level.
 */
using Strivo.Art.Figures;
using Strivo.Art.Theme;
using Strivo.Game.Competitions.Women;
using Strivo.Game.Core.Loading;
using Strivo.Game.Core.MatchSetup;
using Strivo.Game.Core.State;
using Strivo.Game.Economy.Customization;
using Strivo.Game.Menus.Router;
using static Strivo.Art.Widgets.Kit;

namespace Strivo.Game.Presentation.Cutscenes;

/// <summary>
/// The intro cut-scene: the user's footballer on the centre spot, a camera on a dolly that sweeps round him, a flash as
/// the title comes up, and after 22 s (or the skip) the tutorial training, or home once the first match was played.
/// </summary>
public sealed class ChallengeCutSceneManager : Component
{
    public const string Path = LevelsManager.LevelsFolder + "/Cutscene";
    public const string SkipLabel = Entrance.EntranceMatchDetailsMenu.SkipText;
    public const string Title = "THE ROAD TO THE TOP";
    /// <summary>
    /// Shared by the end timer and the dolly's Seconds, so a change here keeps the camera move and
    /// the scene's end together.
    /// </summary>
    public const float Length = 22;
    const float SkipAfter = 2;
    const float FlashAt = 9;
    const string SeenKey = "ChallengeCutScene";

    internal SceneObject TapSkipButton = null!;
    internal SceneObject flashImage = null!;
    internal SceneObject stage = null!;
    internal CameraDolly dolly = null!;

    public SceneObject? playerObj;

    protected override void OnCreated()
    {
        TapSkipButton.Active = false;
        flashImage.Active = false;
        CallAfterRealSeconds(Length, StartMatch);
        CallAfterRealSeconds(SkipAfter, EnableButton);
        CallAfterRealSeconds(FlashAt, enableDisableFlash);
        // The second toggle undoes the first, so the flash shows from 9 s to 9.25 s.
        CallAfterRealSeconds(FlashAt + 0.25f, enableDisableFlash);
        var kind = EventManager.FootballerKind;
        playerObj = Footballers.Build(kind, new FigureLook(OwnLook.Head, OwnLook.Kit));
        SetCharacter(playerObj);
    }

    /// <summary>Stands the footballer on the spot and points the dolly's camera at him.</summary>
    public void SetCharacter(SceneObject character)
    {
        // Dropping the world pose places him relative to the stage, so he stands wherever Build
        // puts it.
        character.SetParent(stage, keepWorldPose: false);
        character.LocalRotation = Quaternion.FromYaw(180);
        dolly.LookAtTarget = character;
    }

    /// <summary>
    /// Being a toggle, it relies on the flash starting hidden and on calls in pairs; an odd number
    /// leaves it showing.
    /// </summary>
    public void enableDisableFlash() => flashImage.Active = !flashImage.Active;

    public void EnableButton() => TapSkipButton.Active = true;

    /// <summary>The skip and the timer's end.</summary>
    public void StartMatch()
    {
        // A skip at 5 s leaves the 22 s call pending; cancelling it keeps the hand-over from
        // running twice.
        CancelCalls(StartMatch);
        Prefs.SetInt(SeenKey, 1);
        StartTraining();
    }

    public void StartTraining()
    {
        if (playerObj.Exists())
        {
            playerObj.Destroy();
        }

        var loader = LevelsManager.instance;
        // Either condition alone leads to the main menu; training needs isPlayingFirstTime() to be
        // false and the basic training to be built.
        if (ControllerScript.isPlayingFirstTime() || !Core.Startup.GameLoader.BasicTrainingIsBuilt)
        {
            MenuManager.state = MenuManager.MenuState.WELCOME;
            loader?.LoadMainMenu();
            return;
        }

        // The mode and both indices are set before the load is requested; without a loader they
        // still change, but nothing loads.
        GameModeManager.mode = GameModeManager.GameMode.CHALLENGES_TUTORIAL;
        TnCProgress.SetTnCToPlay(0);
        GameConstants.SetCurrentChallengeToPlay(0);
        loader?.loadTraining();
    }

    public static SceneObject Build()
    {
        var manager = new ChallengeCutSceneManager();
        var stage = new SceneObject("Centre spot") { LocalPosition = new Vector3(0.5f, 0, 0) };
        var eye = new SceneObject("Dolly camera");
        // The last two points share the stage's x of 0.5 and differ mainly in z, 4.2 then 3, so
        // the sweep ends by closing in on him.
        var dolly = new CameraDolly
        {
            Seconds = Length,
            Points = [new(6, 1.2f, -9), new(8, 2.2f, 0), new(4, 1.6f, 5), new(0.5f, 1.5f, 4.2f), new(0.5f, 1.7f, 3)],
        };
        eye.Add(new Camera { Priority = 10, FieldOfView = 38, Near = 0.2f });
        eye.Add(dolly);
        manager.stage = stage;
        manager.dolly = dolly;
        // The manager is attached last, once the out arguments have filled the flash and skip
        // fields that OnCreated uses.
        return new SceneObject("Cutscene").With(stage, eye,
            Screen("Intro", Art.Theme.Layers.Screen,
                new SceneObject("Title").With(new UiRect(960, 96, UiRect.Top, UiRect.Top)).At(0, 56).With(
                    SceneHeading(Title, TypeScale.Display, Palette.Text, out _, width: 960, height: 96)),
                new SceneObject("Flash").With(new UiRect { FillsView = true, TakesInput = false }, new UiImage(Color.White.WithAlpha(0.85f))).As(out manager.flashImage),
                new SceneObject("Skip").With(new UiRect(280, Metrics.ButtonHeight, UiRect.BottomRight, UiRect.BottomRight)).At(-Metrics.Margin, -Metrics.Margin).With(
                    Button(SkipLabel, manager.StartMatch, Key.Escape, width: 280)).As(out manager.TapSkipButton)))
        .With(manager);
    }
}

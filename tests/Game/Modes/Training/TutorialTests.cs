/*
 * Plays training levels in a simulated session and checks when the tutorial dialog appears, what
 * it says and when it hears a tap. Each test opens its own session, loads a level or spawns the
 * dialog, then moves time on by hand before it looks at the result. The game mode, the saved
 * tutorial level and the dialog's message, orientation and tap handler are static, so the shared
 * test collection keeps these tests from running in parallel with others that touch the same
 * state.
 */
using Strivo.Game.Core.Loading;
using Strivo.Game.Core.MatchSetup;
using Strivo.Game.Core.Menus;
using Strivo.Game.Core.State;
using Strivo.Game.Menus.Tutorials;
using Strivo.Game.Modes.Training;
using Strivo.Tests.Game.Core;
using Strivo.Tests.Game.Core.Startup;
using Orientation = Strivo.Game.Menus.Tutorials.MainMenuTutorials.PointingOrientation;

namespace Strivo.Tests.Game.Modes.Training;

[Collection(GameStatics.Name)]
public sealed class TutorialTests
{
    /// <summary>
    /// Looked up afresh at each use, so it follows the manager of the level now loaded; it is null
    /// until a level is up, so call Started first.
    /// </summary>
    static ChallengeManager Manager => ChallengeManager.instance!;

    /// <summary>
    /// Waits up to 5 s for the settings and the player as well as the manager itself, so that no
    /// test goes on with a half-built level, then gives the level half a second to settle.
    /// </summary>
    static Session Started(Session session)
    {
        Assert.True(session.RunUntil(() => ChallengeManager.instance is { currentLevelSettings: not null, playerObject: not null }, 5));
        session.RunFor(0.5f);
        return session;
    }

    /// <summary>
    /// Nothing runs after the release is posted, so the caller must move the session on before
    /// checking what letting go has done.
    /// </summary>
    static void Stick(Session session, float seconds)
    {
        session.World.Input.PostKey(Key.Up, isDown: true);
        session.RunFor(seconds);
        session.World.Input.PostKey(Key.Up, isDown: false);
    }

    [Fact]
    public void LettingGoOfTheStickInAnOrdinaryLevelLeavesItWhateverTutorialLevelWasSaved()
    {
        // A player who left the basic training in its shoot level keeps that saved level for good.
        using var session = ShellLaunch.InGameScene(new Session());
        GameConstants.SetCurrentTutorialChallengesToPlay(1);
        TrainingLevel.Play(0, 0);
        Started(session);

        Stick(session, 0.4f);
        session.RunFor(1);
        Assert.True(Manager.uiManager!.joystick.Active);
        Assert.Null(TutorialDialog.instance);

        // In the basic training the same release on the shoot level is the cue for the shoot step.
        GameModeManager.mode = GameModeManager.GameMode.CHALLENGES_TUTORIAL;
        // Called directly on the same level, with the same saved tutorial level 1, so the mode is
        // the only thing that can turn the silent release above into the shoot step.
        Manager.OnJoystickMove();
        Assert.False(Manager.uiManager!.joystick.Active);
        Assert.Equal(ChallengeManager.ShootLine, TutorialDialog.msg);
    }

    [Fact]
    public void TheTrainerGlidesInFromOffScreenTypesAndHearsTheTapOnlyOnceHeHasSpoken()
    {
        using var session = ShellLaunch.InGameScene(new Session());
        var tapped = 0;
        TutorialDialog.msg = "Well done!";
        TutorialDialog.currentOrientation = Orientation.BottomLeft;
        TutorialDialog.isCloseManagerAfterText = true;
        TutorialDialog.OnTap = () => tapped++;
        InstantiateMenuManager.instance!.SpawnMenuPrefabs(InstantiateMenuManager.MenuType.TutorialDialog);
        var dialog = TutorialDialog.instance!;
        var start = dialog.Character_.LocalPosition;
        // With the inset taken out, he starts at X = Inset - 1000 and Y = 2500 - Inset, far from
        // the corner where he comes to rest.
        Assert.Equal((-1000f, 2500f), (start.X - TutorialDialogScreen.Inset, start.Y + TutorialDialogScreen.Inset));

        session.RunFrame();
        Assert.False(dialog.isReached);
        // A tap while he is still gliding must be lost, not stored: the count is still 0 after the
        // whole text has been typed.
        dialog.TapPressed();
        Assert.True(session.RunUntil(() => dialog.isReached, 3));
        Assert.True(session.RunUntil(() => dialog.discritionText.Value == "Well done!", 2));
        Assert.Equal(0, tapped);

        // Said and gone a second later: only the tap line stays, and it still leads on.
        session.RunFor(TutorialDialog.CloseAfterTextDelay + 0.2f);
        Assert.False(dialog.Character_.Active);
        Assert.False(dialog.MessageBox.Active);
        dialog.TapPressed();
        Assert.Equal(1, tapped);
        session.RunFrame();
        Assert.Null(TutorialDialog.instance);
    }

    [Fact]
    public void AShotThatStopsShortIsAnsweredDifferentlyFromOneOffTarget()
    {
        using var session = ShellLaunch.InGameScene(new Session());
        GameModeManager.mode = GameModeManager.GameMode.CHALLENGES_TUTORIAL;
        GameConstants.SetCurrentTutorialChallengesToPlay(1);
        LevelsManager.instance!.loadTraining();
        Started(session);

        // Reports one failed shot and returns the dialog's text. The flag must be set before
        // ReportFailure, and Continue pressed after it, since the retry message is read only once
        // that press has had half a second to work.
        string RetryAfter(bool powerFailure)
        {
            Manager.ball!.isPowerFailure = powerFailure;
            Manager.ReportFailure();
            session.RunFor(0.3f);
            Manager.uiManager!.ContinuePressed();
            session.RunFor(0.5f);
            return TutorialDialog.msg;
        }

        Assert.Equal("Perform appropriate shoot!\nLets try again!!", RetryAfter(powerFailure: true));
        // Puts the first answer away before the second failure. The text is static and would
        // outlast its dialog, but the two expected lines differ, so a leftover cannot pass for the
        // second answer.
        TutorialDialog.TapAway();
        Assert.Equal("Fix the aim line!\nLets try again!!", RetryAfter(powerFailure: false));
    }
}

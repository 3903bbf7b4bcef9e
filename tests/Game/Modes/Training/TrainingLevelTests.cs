/*
 * Plays training levels in a running session and checks how attempts, objectives, the skip offer
 * and the level's end behave. Most tests start with Level, which opens a level and taps its intro
 * away, then report successes or failures to the manager, or press keys, and let game time run
 * before they assert. Continue must follow a finished attempt before the next one can be played,
 * and each success moves the level on to its next course, so two successes lead to the third.
 * Progress, coins and the video hook are static or stored state, so the tests depend on not
 * running side by side.
 */
using Strivo.Game.Core.Loading;
using Strivo.Game.Core.State;
using Strivo.Game.Economy.Popups;
using Strivo.Game.Menus.ChallengeIntro;
using Strivo.Game.Menus.MatchEnd;
using Strivo.Game.Modes.Training;
using Strivo.Tests.Game.Core;
using Strivo.Tests.Game.Core.Startup;

namespace Strivo.Tests.Game.Modes.Training;

/// <summary>
/// Tests in one xUnit collection do not run in parallel, which matters here because the winner, the
/// manager instance and the video hook are static.
/// </summary>
[Collection(GameStatics.Name)]
public sealed class TrainingLevelTests
{
    /// <summary>Plays training level <paramref name="place"/> as step <paramref name="place"/> of the sequence, and waits for its first course.</summary>
    static Session Level(int place)
    {
        var session = ShellLaunch.InGameScene(new Session());
        TrainingLevel.Play(place, place);
        // The manager exists before its course does, so the wait asks for the settings and the
        // footballer as well; the pattern is simply false while the instance is null.
        Assert.True(session.RunUntil(() => ChallengeManager.instance is { currentLevelSettings: not null, playerObject: not null }, 5));
        TapIntroAway(session);
        session.RunFor(0.5f);
        return session;
    }

    /// <summary>The level opens under its intro; its tap button, once shown, starts play.</summary>
    static void TapIntroAway(Session session)
    {
        Assert.True(session.RunUntil(() => Stage.Find<ChallengeVisuals>() is { TapToContinueButton.Active: true }, 5));
        // Press and release each get a frame of their own, so the game sees the key go down before
        // it comes up.
        session.World.Input.PostKey(Key.Enter, true);
        session.RunFrame();
        session.World.Input.PostKey(Key.Enter, false);
        session.RunFrame();
        Assert.Null(Stage.Find<ChallengeVisuals>());
    }

    [Fact]
    public void TheIntroNamesTheLevelAndItsTaskAndItsTapShowsTheProgressBar()
    {
        using var session = ShellLaunch.InGameScene(new Session());
        // The two arguments differ on purpose: the title reads 3, which is the first argument plus
        // one, so a title taken from the second would read 2 and fail.
        TrainingLevel.Play(2, 1);
        Assert.True(session.RunUntil(() => Stage.Find<ChallengeVisuals>() is { TapToContinueButton.Active: true }, 5));
        Assert.True(ShellLaunch.Shows("TRAINING : 3"));
        Assert.True(ShellLaunch.Shows(Manager.currentLevelSettings!.level_Discription));
        var bar = Stage.Find<ProgressBarListener>()!;
        Assert.False(bar.obj.Active);

        TapIntroAway(session);
        Assert.True(bar.obj.Active);
        // The bar runs from this level's number to the next one's, both counted from 1: place 2
        // gives 3 and 4.
        Assert.Equal(("3", "4"), (bar.txt_levelStart.Value, bar.txt_LevelEnd.Value));
        Manager.ReportSuccess();
        session.RunFor(0.2f);
        Assert.Equal((true, false), (bar.fill_Obj1.Active, bar.fill_Obj2.Active));

        // An intro is the level's, not each attempt's.
        Continue(session);
        Assert.Null(Stage.Find<ChallengeVisuals>());
    }

    /// <summary>
    /// Read afresh from the static instance at each use; it needs a level to be open, or the member
    /// access that follows throws.
    /// </summary>
    static ChallengeManager Manager => ChallengeManager.instance!;

    /// <summary>Finishes an attempt as the dialog's continue button does.</summary>
    static void Continue(Session session)
    {
        // The first wait lets the attempt's result come up before it is dismissed, and the second
        // gives the next course time to be set up.
        session.RunFor(0.2f);
        Manager.uiManager!.ContinuePressed();
        session.RunFor(0.5f);
    }

    [Fact]
    public void ThreeSuccessesWinTheLevelAndEachAttemptCountsOnce()
    {
        using var session = Level(0);
        Manager.ReportSuccess();
        Manager.ReportFailure();
        Manager.ReportSuccess();
        session.RunFor(0.1f);
        // Three reports reach one attempt and only the first counts: the failure leaves the
        // attempts at 0 and the second success leaves the objective at 1.
        Assert.Equal((1, 0), (Manager.currentObjective, Manager.currentAttempt));
        Assert.True(ShellLaunch.Shows("SUCCESS 1 / 3"));

        Continue(session);
        Manager.ReportSuccess();
        Continue(session);
        Manager.ReportSuccess();
        session.RunFor(1.2f);
        Assert.Equal(GameConstants.Winner.PLAYER, GameConstants.winner);
        Assert.True(TnCProgress.GetTnCTotalLevelUnlocked() >= 2);

        // The first step's first win opens the starter pack a second later, and the summary follows it.
        Assert.Null(Stage.Find<StarterPack>());
        // The checks bracket the one-second delay: 1.2 seconds after the last success the pack is
        // still absent, and at 2.2 seconds it is open while the summary still waits for it to
        // close.
        session.RunFor(1);
        Assert.NotNull(Stage.Find<StarterPack>());
        Assert.Null(MatchEndMenuScript.instance);
        Stage.Find<StarterPack>()!.MissForeverClicked();
        session.RunFor(0.5f);
        Assert.NotNull(MatchEndMenuScript.instance);
        Assert.True(ShellLaunch.Shows("TRAINING 1"));
        Assert.True(ShellLaunch.Shows("3 / 3"));
        Assert.False(Manager.uiManager!.resultsDialog.Active);

        // A win writes the continent's objectives as well: the card reads complete, not two thirds.
        Assert.Equal(3, Prefs.GetInt(ChallengeProgress.ObjectivesKey(ChallengeProgress.CurrentMap)));
    }

    [Fact]
    public void TheTenthFailureLosesAndTheSkipIsOfferedFromTheFourthAttempt()
    {
        using var session = Level(0);
        for (var failure = 1; failure <= 10; failure++)
        {
            Manager.ReportFailure();
            session.RunFor(0.1f);
            Assert.Equal(failure, Manager.currentAttempt);
            // Only the first nine failures lead to another attempt; after the tenth the level is
            // over and there is nothing to continue.
            if (failure < 10)
            {
                Assert.True(ShellLaunch.Shows("FAILED"));
                Continue(session);
                // Checked after Continue, so the third failure is the first to show the offer, at
                // the start of the fourth attempt.
                Assert.Equal(failure >= 3, SkipButtonListener.IsShown);
            }
        }

        // The tenth failure ends the level in the summary, with no starter pack before it.
        session.RunFor(2);
        Assert.Equal(GameConstants.Winner.AI, GameConstants.winner);
        Assert.Null(Stage.Find<StarterPack>());
        Assert.NotNull(MatchEndMenuScript.instance);
        Assert.True(ShellLaunch.Shows("TRAINING 1"));
        Assert.True(ShellLaunch.Shows("10 / 10"));
    }

    [Fact]
    public void ThePaidSkipTakesItsCoinsAndMovesTheSequencesKeysToo()
    {
        using var session = Level(0);
        GameConstants.updateCoins(200);
        Manager.uiManager!.SkipLevel();
        Assert.Equal(200 - GameConstants.challengeSkipCoins, GameConstants.getCoins());
        Assert.Equal(1, Prefs.GetInt(ChallengeManager.SkipKey(0)));
        // The skip key counts levels from 0 and the sequence counts steps from 1, so skipping
        // place 0 completes step 1 and leaves step 2 both requested and unlocked.
        Assert.Equal(2, TnCProgress.GetTnCRequestedLevel());
        Assert.Equal(2, TnCProgress.GetTnCTotalLevelUnlocked());
    }

    /// <summary>Fails the level's first three attempts, which brings the skip offer.</summary>
    static void FailThrice(Session session)
    {
        for (var failure = 0; failure < 3; failure++)
        {
            Manager.ReportFailure();
            session.RunFor(0.1f);
            Continue(session);
        }
    }

    [Fact]
    public void TheSkipOfferSlidesInStaysTenSecondsAndGoesOnPause()
    {
        using var session = Level(1);
        FailThrice(session);
        var offer = Stage.Find<SkipButtonListener>()!;
        session.RunFor(SkipButtonListener.SlideSeconds);
        // After the slide the button may be at most a fiftieth of its off-screen distance from its
        // place, and only on the positive side, so an overshoot fails too.
        Assert.InRange(offer.buttonTransform.LocalPosition.X - offer.PlacedX, 0, SkipButtonListener.OffScreen / 50);
        session.RunFor(SkipButtonListener.StaySeconds - 0.5f);
        Assert.True(SkipButtonListener.IsShown);
        // Together the waits add up to a slide in, the full stay and a slide out; the half second
        // held back from the stay above is returned here, so the offer is seen on both sides of
        // its end.
        session.RunFor(SkipButtonListener.SlideSeconds + 0.5f);
        Assert.False(SkipButtonListener.IsShown);

        // The next failed attempt brings it back, and pausing the level takes it away.
        Manager.ReportFailure();
        session.RunFor(0.1f);
        Continue(session);
        Assert.True(SkipButtonListener.IsShown);
        Manager.uiManager!.PauseGame();
        session.RunFrame();
        Assert.False(SkipButtonListener.IsShown);
    }

    /// <summary>A video still playing when the attempt ends and the offer's time runs out still skips the level.</summary>
    [Fact]
    public void TheSkipOfferOutlivesItsTimeAndTheAttemptWhileItsVideoIsPending()
    {
        using var session = Level(1);
        Action? finish = null;
        // The hook only keeps the callback and does not call it, so the video stays pending until
        // the test itself invokes finish.
        Strivo.Game.Core.Header.HeaderLinks.ShowRewardedVideo = (watched, _, _) => finish = watched;
        try
        {
            FailThrice(session);
            session.World.Input.PostKey(Key.K, true);
            session.RunFrame();
            session.World.Input.PostKey(Key.K, false);
            session.RunFor(SkipButtonListener.SlideSeconds + 0.2f);
            Assert.NotNull(finish);

            Manager.ReportFailure();
            // The wait covers a whole stay and both slides, so without the pending video the offer
            // would be gone by now.
            session.RunFor(SkipButtonListener.StaySeconds + (2 * SkipButtonListener.SlideSeconds));
            Assert.True(SkipButtonListener.IsShown);

            finish!();
            session.RunFor(1.5f);
            Assert.Equal(GameConstants.Winner.PLAYER, GameConstants.winner);
            Assert.Equal(1, Prefs.GetInt(ChallengeManager.SkipKey(1)));
            Assert.False(SkipButtonListener.IsShown);
        }
        finally
        {
            // The hook is static, so it is cleared even when an assertion throws; otherwise later
            // tests would find this test's callback in it.
            Strivo.Game.Core.Header.HeaderLinks.ShowRewardedVideo = null;
        }
    }

    /// <summary>After three failures the skip offer's video, watched to its end, wins the level with every objective, and the summary follows.</summary>
    [Fact]
    public void TheSkipOffersVideoWinsTheLevel()
    {
        using var session = Level(1);
        // Installed before the offer appears, so that the key press below finds a video to show;
        // the returned function gives the number watched.
        var watched = Strivo.Tests.Game.Menus.HomeLaunch.WatchEveryVideo();
        FailThrice(session);
        Assert.True(SkipButtonListener.IsShown);
        session.World.Input.PostKey(Key.K, true);
        session.RunFrame();
        session.World.Input.PostKey(Key.K, false);
        session.RunFor(SkipButtonListener.SlideSeconds + 1.5f);
        Assert.Equal(1, watched());
        Assert.Equal(GameConstants.Winner.PLAYER, GameConstants.winner);
        Assert.Equal(Manager.totalObjectives, Manager.currentObjective);
        Assert.Equal(1, Prefs.GetInt(ChallengeManager.SkipKey(1)));
        Assert.NotNull(MatchEndMenuScript.instance);
        Assert.True(ShellLaunch.Shows("TRAINING 2"));
        Strivo.Game.Core.Header.HeaderLinks.ShowRewardedVideo = null;
    }

    /// <summary>Level 2's third course passes along a line of two team-mates.</summary>
    static Session PassCourse()
    {
        var session = Level(1);
        Manager.ReportSuccess();
        Continue(session);
        Manager.ReportSuccess();
        Continue(session);
        // Guards the tests built on this course: if the level's order changed, they would fail
        // here and not in their own checks.
        Assert.True(Manager.currentLevelSettings!.isPassingLevel);
        session.RunFor(0.5f);
        return session;
    }

    [Fact]
    public void TheReceiversEntryChangesHandsSoNobodyBecomesHisOwnTarget()
    {
        using var session = PassCourse();
        var mates = Manager.currentLevelSettings!.aiPlayersinLevel;
        Assert.Equal(2, mates.Count);
        var (passer, first, second) = (Manager.playerObject!, mates[0], mates[1]);
        Manager.SwitchPlayer(second);
        // The new player's slot goes to the old one: from passer and [first, second], a switch to
        // second leaves [first, passer]. If second stayed in the list, he could be picked as the
        // receiver of his own pass.
        Assert.Equal([first, passer], mates);
        Assert.Equal(second, Manager.playerObject);
    }

    [Fact]
    public void APassCompletedAfterPlayEndedIsNoSuccess()
    {
        using var session = PassCourse();
        var mates = Manager.currentLevelSettings!.aiPlayersinLevel;
        Manager.SwitchPlayer(mates[0]);
        // The first switch put the passer in slot 0 and left second in slot 1, so this hands the
        // ball on to second and completes the line of two passes.
        Manager.SwitchPlayer(mates[1]);

        // The last pass is received; within its second a failure ends the attempt.
        Manager.ReportFailure();
        session.RunFor(1.5f);
        // The objective is still 2, from the two successes that led to this course, and only the
        // failure was added. The 1.5 seconds outlast the delay after which the completed pass
        // would have counted.
        Assert.Equal((2, 1), (Manager.currentObjective, Manager.currentAttempt));
        Assert.True(ShellLaunch.Shows("FAILED"));
    }

    [Theory]
    [InlineData(0.2f, false, 0.5f)]
    [InlineData(0.2001f, false, 0.2001f)]
    [InlineData(0.55f, true, 0.5f)]
    [InlineData(0.69f, true, 0.5f)]
    [InlineData(0.7f, true, 0.7f)]
    [InlineData(0.1f, true, 0.5f)]
    public void AShotInsideTheWindowGivesItsLowerBoundAndAWeakOneIsRaised(float fill, bool window, float expected)
    {
        using var session = Level(0);
        var settings = new ChallengeLevelSettings { hasPowerRanges = window, ballRangesinObjective = [new BallPowerRange()] };
        // A fill of 0.2 or less becomes 0.5, while 0.2001 passes unchanged. With the window on,
        // 0.55 and 0.69 drop to the lower bound 0.5, but 0.7 is already outside and stays; 0.1 is
        // below the window and is raised as a weak shot.
        Assert.Equal(expected, ChallengesPlayer.ShotFill(fill, settings, 0), 5);
    }

    [Fact]
    public void AnObjectivePastTheAuthoredWindowsUsesTheFirst()
    {
        using var session = Level(0);
        var settings = new ChallengeLevelSettings { ballRangesinObjective = [new BallPowerRange { MinballForce = 0.3f, MaxballForce = 0.6f }] };
        // The settings stand alone, but they take the objective from the running manager, which is
        // why a level must be open. Index 2 lies past the single window, so the first one's 0.3 is
        // returned.
        Manager.SetCurrentObjective(2);
        Assert.Equal(0.3f, settings.GetMinBallForce());
    }

    [Fact]
    public void EveryLevelHasThreeCoursesThatBuildWithTheirSettings()
    {
        using var session = ShellLaunch.InGameScene(new Session());
        Assert.Equal(17, TrainingLevelsContent.Levels.Count);
        Assert.Equal(4, TrainingLevelsContent.Tutorials.Count);
        foreach (var level in TrainingLevelsContent.Levels)
        {
            Assert.Equal(3, level.level_SettingsObject.Length);
            foreach (var course in level.level_SettingsObject)
            {
                // Each entry is a function that builds its course, so calling it checks the
                // content without playing the level.
                var built = course();
                var settings = built.Get<ChallengeLevelSettings>();
                Assert.NotNull(settings);
                Assert.NotNull(settings.StartPointOf(0));
                Assert.True(settings.hasTime, $"{level.name}: {settings.level_Name} has no clock, so an idle player never loses it.");
                // Every computer-controlled player needs a position of his own; spare positions
                // are allowed.
                Assert.True(settings.aiPlayerPosition.Length >= settings.no_of_AIplayers);
                Assert.True(!settings.hasPowerRanges || settings.ballRangesinObjective.Length > 0);
            }
        }
    }

    /// <summary>Level 1's shot course: shoot held, the bar runs full in half a second and starts again from nearly empty.</summary>
    [Fact]
    public void AHeldShootFillsTheBarInHalfASecondAndWraps()
    {
        using var session = Level(0);
        Manager.ReportSuccess();
        Continue(session);
        var hud = Manager.uiManager!;
        Assert.True(Manager.currentLevelSettings!.controlsType.ShowsShoot);
        session.World.Input.PostKey(Key.X, true);
        // The -1 means that no wrap has been seen. If the bar never drops, the loop ends at 0.8
        // seconds and the range check below fails on it.
        var (held, last, wrappedAt) = (0f, 0f, -1f);
        while (held < 0.8f && wrappedAt < 0)
        {
            session.RunFrame();
            held += Time.RealDelta;
            // The fill only rises while the key is held, so a value lower than the last frame's
            // marks the wrap.
            if (hud.powerFill < last)
            {
                wrappedAt = held;
            }

            // Also runs in the frame of the wrap, so after the loop it holds the fill just after
            // the restart, which must be near empty.
            last = hud.powerFill;
        }

        session.World.Input.PostKey(Key.X, false);
        Assert.InRange(wrappedAt, 0.45f, 0.57f);
        Assert.True(last < 0.1f, $"The bar went on from {last} after it wrapped.");
    }

    /// <summary>Level 1's sprint course: crossed at a run the zone turns red and costs an attempt; crossed at a sprint it turns green.</summary>
    /// <summary>
    /// Level 1's sprint course passes a press anywhere from a step before the zone to a few tenths of a second before it,
    /// so that real keys, whose timing wanders, get through it as the tool's do.
    /// </summary>
    [Theory]
    [InlineData(0.6f)]
    [InlineData(1.1f)]
    [InlineData(1.6f)]
    public void ASprintPressedEarlyEnoughStillCarriesAcrossTheZone(float metresBefore)
    {
        using var session = Level(0);
        Manager.ReportSuccess();
        Continue(session);
        Manager.ReportSuccess();
        Continue(session);
        var zone = Manager.currentLevelSettings!.challengeSprintImage!;
        // The near edge of the zone for a run towards positive Z: its centre less half its length.
        // A centre at 10 and a length of 4 give 8, so a press 0.6 before it comes at 7.4.
        var entry = zone.Object.Parent!.Position.Z - (zone.Object.LocalScale.Z / 2);
        session.World.Input.PostKey(Key.Up, true);
        Assert.True(session.RunUntil(() => Manager.playerObject!.Position.Z >= entry - metresBefore, 8));
        session.World.Input.PostKey(Key.Shift, true);
        // Stopping also ends the wait, so a failed crossing reaches the final assertion and its
        // message without using up the time limit.
        Assert.True(session.RunUntil(() => Manager.CurrentPlayer!.isPassedSprint || Manager.IsStopped, 3));
        session.World.Input.PostKey(Key.Shift, false);
        session.World.Input.PostKey(Key.Up, false);
        Assert.True(Manager.CurrentPlayer!.isPassedSprint, $"A press {metresBefore} m before the zone failed it.");
    }

    [Fact]
    public void TheSprintZoneFailsAWalkAndPassesASprint()
    {
        using var session = Level(0);
        Manager.ReportSuccess();
        Continue(session);
        Manager.ReportSuccess();
        Continue(session);
        var settings = Manager.currentLevelSettings!;
        var zone = settings.challengeSprintImage!;
        Assert.Equal(ZoneColors.Idle, zone.Material.Color);

        session.World.Input.PostKey(Key.Up, true);
        // Up is held without Shift, so the footballer reaches the zone at a run, and the failed
        // crossing is what stops play.
        Assert.True(session.RunUntil(() => Manager.IsStopped, 8));
        session.World.Input.PostKey(Key.Up, false);
        Assert.Equal(1, Manager.currentAttempt);
        Assert.Equal(ZoneColors.Failed, zone.Material.Color);

        Continue(session);
        // Fetched again after Continue, because the new attempt's settings need not hold the zone
        // that was just marked as failed.
        zone = Manager.currentLevelSettings!.challengeSprintImage!;
        var entry = zone.Object.Parent!.Position.Z - (zone.Object.LocalScale.Z / 2);
        session.World.Input.PostKey(Key.Up, true);
        Assert.True(session.RunUntil(() => Manager.playerObject!.Position.Z >= entry - 0.8f, 8));
        session.World.Input.PostKey(Key.Shift, true);
        Assert.True(session.RunUntil(() => Manager.CurrentPlayer!.isPassedSprint || Manager.IsStopped, 3));
        session.World.Input.PostKey(Key.Shift, false);
        Assert.True(Manager.CurrentPlayer!.isPassedSprint);
        Assert.Equal(ZoneColors.Passed, zone.Material.Color);
        Assert.True(session.RunUntil(() => Manager.IsStopped, 8));
        session.World.Input.PostKey(Key.Up, false);
        // Three objectives include the two reported to reach this course, and the one attempt is
        // the failed run; the later pass did not take it back.
        Assert.Equal((3, 1), (Manager.currentObjective, Manager.currentAttempt));
    }

    /// <summary>The levels teach every stick and every button set, and stand in each of the six stadiums.</summary>
    [Fact]
    public void TheLevelsOfferEveryControlSetInEveryStadium()
    {
        using var session = ShellLaunch.InGameScene(new Session());
        var controls = TrainingLevelsContent.Levels.SelectMany(level => level.level_SettingsObject).Select(course => course().Require<ChallengeLevelSettings>().controlsType).ToList();
        // The values come from the enum itself, so a newly added stick fails here until some
        // course uses it; the buttons below work the same way.
        foreach (var stick in Enum.GetValues<ControlsType.Joystick_Type>())
        {
            Assert.Contains(controls, set => set.joystickControls == stick);
        }

        foreach (var buttons in Enum.GetValues<ControlsType.ButtonType_Type>())
        {
            Assert.Contains(controls, set => set.buttonControls == buttons);
        }

        // Compares the complete ordered set, so a stadium left out and an index outside 0 to 5
        // both fail.
        Assert.Equal(Enumerable.Range(0, 6), TrainingLevelsContent.Levels.Select(level => level.environment).Distinct().Order());
    }

    /// <summary>A turning stick turns the footballer where he stands, and its course shows the aim line.</summary>
    [Fact]
    public void ATurningStickTurnsWithoutRunningAndShowsTheAimLine()
    {
        using var session = Level(6);
        Manager.ReportSuccess();
        Continue(session);
        Manager.ReportSuccess();
        Continue(session);
        Assert.Equal(ControlsType.Joystick_Type.HorizontalRotateJoystick, Manager.currentLevelSettings!.controlsType.joystickControls);
        Assert.True(Manager.CurrentPlayer!.playerAim!.Active);
        var controller = Manager.playerControler!;
        // Moving and turning are separate switches on the controller: this stick needs the first
        // off and the second on.
        Assert.False(controller.GetPlayerCanMove());
        Assert.True(controller.playerCanTurn);
    }
}

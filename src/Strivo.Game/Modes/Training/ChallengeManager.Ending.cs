using Strivo.Art.Clips;
using Strivo.Game.Core.Loading;
using Strivo.Game.Core.Menus;
using Strivo.Game.Core.State;

namespace Strivo.Game.Modes.Training;

public sealed partial class ChallengeManager
{
    /// <summary>Ends the attempt as won; the flag is set before anything else so that a second report of the attempt is turned away.</summary>
    public void StartAttemptComplete()
    {
        StopPlay();
        Run(AttemptComplete(0.5f));
    }

    public void StartAttemptFailed()
    {
        StopPlay();
        Run(AttemptFailed(0.5f));
    }

    /// <param name="delay">Unused; callers pass 0.5.</param>
    public IEnumerable<Wait> AttemptComplete(float delay)
    {
        StopPlay();
        var settings = currentLevelSettings;
        if (currentObjective >= totalObjectives && !IsTutorialMode)
        {
            EndImageRule(tint: true);
            Core.Audio.SoundEffectManager.instance?.playEventSound();
            yield return Wait.Seconds(WinDelay);
            uiManager?.HideAttemptDialog();
            ChallengeEnd(ChallengeUiManager.ChallengeFinalStatus.SUCCESS);
            if (ball is not null)
            {
                ball.owner = null;
            }

            yield break;
        }

        EndImageRule(tint: true);
        Core.Audio.SoundEffectManager.instance?.playEventSound();
        _ = settings;
        uiManager?.OnAttemptComplete();
    }

    /// <param name="delay">Unused; callers pass 0.5.</param>
    public IEnumerable<Wait> AttemptFailed(float delay)
    {
        StopPlay();
        if (currentAttempt < allowedAttempts || IsTutorialMode)
        {
            Core.Audio.SoundEffectManager.instance?.playRoundUpSound();
            uiManager?.OnAttemptFailed();
            yield break;
        }

        EndImageRule(tint: false);
        Core.Audio.SoundEffectManager.instance?.playRoundUpSound();
        yield return Wait.Seconds(LossDelay);
        uiManager?.ShowEndMessage(ChallengeUiManager.ChallengeDialogMode.Failed);
        ChallengeEnd(ChallengeUiManager.ChallengeFinalStatus.FAILED);
        uiManager?.HideEndMessage();
        if (ball is not null)
        {
            ball.owner = null;
        }
    }

    /// <summary>Ends the level, won or lost, and opens what follows once the screen has settled.</summary>
    public void ChallengeEnd(ChallengeUiManager.ChallengeFinalStatus status)
    {
        var won = status == ChallengeUiManager.ChallengeFinalStatus.SUCCESS;
        if (won)
        {
            MarkPassed();

            // The continent's card counts this win's objectives too, not only those that a continue button saved.
            ChallengeProgress.SaveObjectives(currentObjective);
        }

        playerCam?.Follow(null);
        isChallengeEnd = true;
        LevelOver = true;
        GameConstants.winner = won ? GameConstants.Winner.PLAYER : GameConstants.Winner.AI;
        LevelEnded?.Invoke(status);
        Run(SpawnMenu(status));
    }

    /// <summary>
    /// The level's end hands over to the match-end summary once the screen has settled; the first win of the first step
    /// opens the starter pack first, which opens the summary as it closes.
    /// </summary>
    /// <summary>The level has ended, won or lost: what follows is the summary's, not the level's.</summary>
    public bool LevelOver { get; private set; }

    public IEnumerable<Wait> SpawnMenu(ChallengeUiManager.ChallengeFinalStatus status)
    {
        GC.Collect();
        yield return Wait.RealSeconds(MenuDelay);
        uiManager?.ShowHeaderAndControls(false);
        uiManager?.pauseButton.Hide();
        if (SequenceLevel == 0 && Prefs.GetInt(Economy.Popups.StarterPack.ShownKey) == 0 && status == ChallengeUiManager.ChallengeFinalStatus.SUCCESS)
        {
            yield return Wait.Seconds(StarterPackDelay);
            OpenMenu(InstantiateMenuManager.MenuType.StarterPack);
            yield break;
        }

        OpenMenu(InstantiateMenuManager.MenuType.MatchEndSummary);
    }

    /// <summary>Ends the level as skipped: it counts as won.</summary>
    public void SkipLevelOnly()
    {
        uiManager?.HideAttemptDialog();
        SetCurrentObjective(totalObjectives);
        StopPlay();
        ChallengeEnd(ChallengeUiManager.ChallengeFinalStatus.SUCCESS);
    }

    /// <summary>Hands control to the team-mate that received a pass; the passer becomes the next one's target.</summary>
    public void SwitchPlayer(SceneObject newPlayer)
    {
        var settings = currentLevelSettings!;
        foreach (var mate in settings.aiPlayersinLevel)
        {
            mate.Get<ChallengesPlayer>()?.isPassingPlayer = false;
        }

        var passer = playerObject;
        if (passer?.Get<ChallengesPlayer>() is { } previous)
        {
            previous.isPassingLevel = false;
            previous.isPassingPlayer = false;
            passer.Get<ThirdPersonCharacter>()?.SetPlayerCanMove(false);
            passer.Get<ThirdPersonCharacter>()?.SetPlayerCanTurn(false);
            passer.Get<ThirdPersonUserControl>()?.Enabled = false;

            // The receiver's own entry is the one that changes hands: replacing another would leave him his own target.
            var index = settings.aiPlayersinLevel.IndexOf(newPlayer);
            settings.aiPlayersinLevel[index >= 0 ? index : 0] = passer;
        }

        playerObject = newPlayer;
        var player = newPlayer.Require<ChallengesPlayer>();
        player.isPassingLevel = true;
        player.passingTarget = null;
        playerControler = newPlayer.Get<ThirdPersonCharacter>();
        playerInput = newPlayer.Get<ThirdPersonUserControl>();
        playerInput?.Enabled = true;
        playerControler?.SetPlayerCanMove(true);
        playerControler?.SetPlayerCanTurn(true);
        var animator = newPlayer.Get<Animator>();
        animator?.SetBool(ChallengeFootballerAnimations.Win, false);
        animator?.SetBool(ChallengeFootballerAnimations.Lose, false);
        player.power = settings.ballForce;
        player.isBallShooted = false;
        ballPoint = player.ownerPoint;
        ball?.owner = ballPoint;
        playerCam?.Follow(ball?.Object);
        currentPass++;
        if (currentPass >= settings.totalPass)
        {
            CallAfter(PassCompletionDelay, CompletePass);
            return;
        }

        uiManager?.ShowPassButton(true);
        foreach (var mate in settings.aiPlayersinLevel)
        {
            mate.Get<ChallengesPlayer>()?.isBallShooted = false;
        }
    }

    /// <summary>Completes a passing objective; a failure counted during its delay has ended play, and then it gives way.</summary>
    public void CompletePass()
    {
        if (isChallengeEnd)
        {
            return;
        }

        IncrementObjective();
        StartAttemptComplete();
        Celebrate();
    }

    /// <summary>Play stops at once: the camera, the ball and the HUD let go.</summary>
    void StopPlay()
    {
        var step = TnCProgress.GetTnCToPlay();
        Menus.ChallengeIntro.ProgressBarListener.UpdateProgress(step + 1, step + 2, currentObjective);
        GameConstants.gamePlayEnded = true;
        SkipButtonListener.DestroySkipButton();
        isChallengeEnd = true;
        playerCam?.Follow(null);
        ball?.owner = null;
        CurrentPlayer?.isBallShooted = false;
        uiManager?.ShowHeaderAndControls(false);
    }

    /// <summary>A shot or pass objective's target marker gives way to the success burst; a kept one is tinted.</summary>
    void EndImageRule(bool tint)
    {
        if (currentLevelSettings?.challengeEndImage is not { } marker)
        {
            return;
        }

        var name = currentLevelSettings.level_Name;
        if ((currentLevel <= 8 && name.Contains("Shoot", StringComparison.Ordinal)) || name.Contains("Pass", StringComparison.Ordinal))
        {
            Object.Position = marker.Position;
            marker.Hide();
        }

        if (tint && !currentLevelSettings.IsEndImageDestroyable)
        {
            marker.Get<MeshRenderer>()?.Material.Color = ZoneColors.Won;
        }
    }

    /// <summary>A won or skipped step of the sequence is passed: its skip is no longer offered, and the next step opens; the unlocked count never falls.</summary>
    public static void MarkPassed()
    {
        Core.State.SavedPrefs.Store(SkipKey(SequenceLevel), 1);
        var next = SequenceLevel + 2;
        if (TnCProgress.GetTnCTotalLevelUnlocked() < next)
        {
            TnCProgress.SetTnCTotalLevelUnlocked(next);
        }

        TnCProgress.SetTnCRequestedLevel(Math.Max(TnCProgress.GetTnCRequestedLevel(), next));
    }

    /// <summary>Opens a menu by kind when its template exists; the starter pack opens the summary as it closes.</summary>
    static void OpenMenu(InstantiateMenuManager.MenuType type) => InstantiateMenuManager.instance?.SpawnMenuPrefabs(type);
}

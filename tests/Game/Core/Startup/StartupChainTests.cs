/*
 * Runs the startup chain from the splash to the main menu and checks what it leaves in the save:
 * the privacy answer, the consent flags, the energies and the counters. Each test starts through
 * ShellLaunch.Start and waits on ReachedTheMainMenu, since the chain advances with the session's
 * frames. Relaunches carries one save from launch to launch, so the first session must quit before
 * the second starts.
 */
using Strivo.Game.Core.Loading;
using Strivo.Game.Core.Startup;
using Strivo.Game.Core.State;

namespace Strivo.Tests.Game.Core.Startup;

[Collection(GameStatics.Name)]
public sealed class StartupChainTests
{
    [Fact]
    public void AFreshSaveAsksAboutPrivacyOnceAndEveryLaunchReachesTheMainMenuWithAnEnergyMore()
    {
        using var launches = new Relaunches();
        var first = ShellLaunch.Start(launches.Launch());
        Assert.True(first.RunUntil(() => ShellLaunch.Shows(ShellLaunch.AgreeText), 5));
        Assert.Equal(StartupChain.PrivacyScene, first.World.Content.Scenes[Stage.SceneIndex].Name);

        Stage.Find<UiButton>()!.Click();
        Assert.True(first.RunUntil(ReachedTheMainMenu, 5));
        Assert.Equal((true, PrivacyState.agreed), (ConsentFlags.UserConsent, PrivacyStep.PrivacyAgreementState));
        // A fresh save holds 25 energies and a launch adds one, hence 26 here and 27 later. The
        // last two keys are read with a default of 1, so a missing key fails and only a stored 0
        // passes.
        Assert.Equal((26, 1, 0, 0), (GameConstants.getEnergies(), Prefs.GetInt(GameLoader.TotalSpinKey),
            Prefs.GetInt(GameLoader.TotalBonusKicksKey, 1), Prefs.GetInt(GameLoader.ChanceClaimedKey, 1)));
        Assert.True(GameConstants.IsFirstTimeFlowDone());
        Relaunches.Quit(first);

        using var second = ShellLaunch.Start(launches.Launch());
        var asked = false;
        // Looks at the end of each frame, because a dialog that came and went before the main menu
        // would escape a single check at the end.
        second.FrameEnded += () => asked |= ShellLaunch.Shows(ShellLaunch.AgreeText);
        Assert.True(second.RunUntil(ReachedTheMainMenu, 6));
        Assert.False(asked);
        Assert.Equal((27, 1), (GameConstants.getEnergies(), Prefs.GetInt(GameLoader.TotalSpinKey)));
    }

    [Fact]
    public void ClosingThePrivacyDialogStoresTheAnswerWithoutGivingConsent()
    {
        using var session = ShellLaunch.Start(new Session());
        Assert.True(session.RunUntil(() => ShellLaunch.Shows(ShellLaunch.AgreeText), 5));
        Stage.Find<PrivacyStep>()!.Close();

        Assert.True(session.RunUntil(ReachedTheMainMenu, 5));
        // Closing differs from agreeing: consent stays null, neither given nor refused, while the
        // stored state becomes disagree, which is enough for IsAnswered.
        Assert.Equal((null, false, PrivacyState.disagree), (ConsentFlags.UserConsent, ConsentFlags.DoNotSell, PrivacyStep.PrivacyAgreementState));
        Assert.True(PrivacyStep.IsAnswered);
    }

    /// <summary>
    /// Needs both the spawned level and the visible header text; with no LevelsManager yet, the
    /// null comparison gives false and the wait goes on.
    /// </summary>
    static bool ReachedTheMainMenu() => LevelsManager.instance?.Cur_SpawnedLevel.Exists() == true && ShellLaunch.Shows(ShellLaunch.HeaderText);
}

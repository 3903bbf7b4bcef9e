using Strivo.Game.Competitions.TeamSelection;
using Strivo.Game.Core.Alert;
using Strivo.Game.Core.Audio;
using Strivo.Game.Core.Header;
using Strivo.Game.Core.Loading;
using Strivo.Game.Core.State;
using Strivo.Game.Economy.Rewards;

namespace Strivo.Game.Core.Startup;

/// <summary>
/// Joins the screens' links to the services of the game scene. Each link looks its service up when it runs, so it is
/// safe to set once per launch, before the services exist, and does nothing while they are absent.
/// </summary>
public static class ScreenLinks
{
    public static void Connect()
    {
        HeaderLinks.PlayCashSound = () => SoundEffectManager.instance?.PlayCashSound();
        HeaderLinks.PlayEnergySound = () => SoundEffectManager.instance?.PlayEnergySound();

        // The hub settles the header's video itself, through the credit channel, so the header's own payment is not
        // handed on: it would pay the video twice. Every other screen's video pays only what that screen pays.
        HeaderLinks.ShowRewardedVideo = (watched, noVideo, skipped) =>
        {
            if (GameConstants.rewardCurrentState == GameConstants.AdRewardStates.Header)
            {
                PluginCallBacksManager.WatchVideoForHeaderCoins();
            }
            else
            {
                PluginCallBacksManager.RequestRewardedVideo(GameConstants.rewardCurrentState, watched, noVideo, skipped);
            }
        };
        HeaderLinks.TrainingLevelsUnlocked = TrainingLevelsUnlocked;
        AlertLinks.IsMainMenuLoaded = IsMainMenuLoaded;
        AlertLinks.ConfirmTournamentStep = ConfirmTournamentStep;
    }

    // The only alert confirmed over the team selection is its warning that the cups' progress goes with the old team.
    static void ConfirmTournamentStep()
    {
        Competitions.WorldCup._TNT_WC.ConfirmKnockOutStep();
        if (Stage.Find<CountrySelection>() is { Object.IsDestroyed: false })
        {
            CupProgress.ResetCups();
        }
    }

    // An empty sequence is one that its feature has not supplied yet, not one without levels, so it caps nothing.
    static int TrainingLevelsUnlocked()
    {
        var unlocked = TnCProgress.GetTnCTotalLevelUnlocked();
        return LevelsManager.instance?.TnC_Levels.levels is { Count: > 0 } steps ? Math.Min(unlocked, steps.Count) : unlocked;
    }

    static bool IsMainMenuLoaded() =>
        LevelsManager.instance is { cur_LevelType: LevelsManager.SceneType.MainMenu } levels && levels.Cur_SpawnedLevel.Exists();
}

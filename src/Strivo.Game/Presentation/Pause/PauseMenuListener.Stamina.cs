using Strivo.Game.Core.State;
using Strivo.Game.Economy.Rewards;
using Strivo.Game.Services.Ads;
using Strivo.Game.Services.Analytics;
using Mode = Strivo.Game.Core.MatchSetup.GameModeManager.GameMode;
using Strivo.Game.Core.MatchSetup;
using Strivo.Game.Presentation.Summary;

namespace Strivo.Game.Presentation.Pause;

public sealed partial class PauseMenuListener
{
    /// <summary>The running fill of the two stamina bars.</summary>
    public Routine? FillCo;

    /// <summary>The computer's bar lands somewhere in this range: it tires as the user does, but never shows its hand.</summary>
    public const float OpponentStaminaLow = 0.6f;

    public const float OpponentStaminaHigh = 0.7f;

    /// <summary>A video refills the user's stamina; without one the button is offered again.</summary>
    public void ReviveStaminaClicked()
    {
        Send(ServicesController.State.clicked);
        FillCo?.Stop();
        if (AdsManager.instance is null)
        {
            return;
        }

        SetReviveInteractable(false);
        RewardedVideo.Ask(GameConstants.AdRewardStates.none, OnRevived, OnNoRevive);
    }

    /// <summary>Twenty coins for a video, or at once when a reward is already owed.</summary>
    public void ShowRewardVideo()
    {
        if (Prefs.GetInt(FreeCoinsKey) == 1)
        {
            CreditFreeCoins();
            return;
        }

        RewardedVideo.Ask(GameConstants.AdRewardStates.Feeecoins, OnRewardeComplete);
    }

    /// <summary>The free-coins video's reward.</summary>
    public void OnRewardeComplete() => CreditFreeCoins();

    static void CreditFreeCoins()
    {
        CoinTransfer.Credit(FreeCoins);
        Prefs.SetInt(FreeCoinsKey, 0);
    }

    void OnRevived()
    {
        isStaminaRevived = true;
        Send(ServicesController.State.successfull);
        GameConstants.SetRemaningStaimna(1);
        buttonText.Value = RevivedLabel;
        SetReviveInteractable(false);
        successArrow.Show();
        Run(RestoreStamina());
    }

    void OnNoRevive()
    {
        Send(ServicesController.State.failed);
        SetReviveInteractable(true);
    }

    void SetReviveInteractable(bool interactable)
    {
        if (ReviveStaminaBtn.Get<UiButton>() is { } button)
        {
            button.Interactable = interactable;
        }
    }

    /// <summary>Both bars start full and settle, over about three seconds, on the two sides' real stamina.</summary>
    IEnumerable<Wait> FillStamina()
    {
        yield return Wait.RealSeconds(1);
        team1StaimnaBar.FillAmount = 1;
        team2StaimnaBar.FillAmount = 1;
        var own = GameConstants.GetRemaningStaimna();
        var other = Chance.Range(OpponentStaminaLow, OpponentStaminaHigh);
        foreach (var wait in StaminaBars.Settle(3, realTime: true, (team1StaimnaBar, own), (team2StaimnaBar, other)))
        {
            yield return wait;
        }
    }

    IEnumerable<Wait> RestoreStamina()
    {
        yield return Wait.RealSeconds(0.25f);
        foreach (var wait in StaminaBars.Settle(2, realTime: true, (team1StaimnaBar, 1)))
        {
            yield return wait;
        }
    }

    /// <summary>What the menu shows depends on what is paused: a match, a training level or a shoot-out.</summary>
    void LayOut(Mode mode)
    {
        restartBtn.Active = CanRestart(mode, Core.Loading.LevelsManager.instance?.cur_LevelType);
        switch (mode)
        {
            case Mode.CHALLENGES or Mode.PenaltyChallenges:
                Show(trainingDetails, freeCoinsBtn, attemptsDetails, ObjectivesDetails);
                Hide(ReviveStaminaBtn, team1StaimnaBar.Object, team2StaimnaBar.Object, matchDetails);
                break;
            case Mode.WORLDMAP:
                Show(trainingDetails);
                Hide(matchDetails, attemptsDetails, ObjectivesDetails, freeCoinsBtn);
                trainingObjective.Value = WorldMapObjective ?? "";
                break;
            case Mode.PENALTY:
                Show(freeCoinsBtn, matchDetails);
                Hide(ReviveStaminaBtn, team1StaimnaBar.Object, team2StaimnaBar.Object, attemptsDetails, ObjectivesDetails);
                break;
            default:
                Show(ReviveStaminaBtn, team1StaimnaBar.Object, team2StaimnaBar.Object, matchDetails);
                Hide(freeCoinsBtn, attemptsDetails, ObjectivesDetails, trainingDetails);
                break;
        }
    }

    /// <summary>The objective of the loaded world-map level.</summary>
    public static string? WorldMapObjective => Match.Objectives.CoreLevels.instance?.cur_LevelLoaded?.statement;

    static void Show(params SceneObject[] items)
    {
        foreach (var item in items)
        {
            item.Show();
        }
    }

    static void Hide(params SceneObject[] items)
    {
        foreach (var item in items)
        {
            item.Hide();
        }
    }

    static void Send(ServicesController.State state)
    {
        if (ServicesController.Instance is { } services)
        {
            services.ShowAnalytics(AnalyticsEvent, "state", state.ToString(), isUnique: true);
        }
    }
}

using Strivo.Game.Core.Lifetime;
using Strivo.Game.Core.MatchSetup;
using Strivo.Game.Core.State;
using Strivo.Game.Economy.Rewards;
using Strivo.Game.Match.Footballers;
using Strivo.Game.Match.Keepers;
using Strivo.Game.Match.Referee;
using Strivo.Game.Services.Ads;
using Strivo.Game.Services.Analytics;

namespace Strivo.Game.Presentation.Entrance;

/// <summary>
/// The Continue bar over the entrance cut-scene and, while the user's side is below full strength, two one-match boosts:
/// speed and stamina, each for coins or a rewarded video. <see cref="disableMe"/> hands over to the kick-off.
/// </summary>
public sealed class CutSceneButton : Component
{
    public const int UpgradePrice = 200;

    /// <summary>Coin prices show from this balance on; below it the videos are offered, although the coin path asks only the price.</summary>
    public const int CoinTagsFrom = 250;

    const float FullStrength = 100;
    const float SpeedBoost = 0.8f;
    const float AnimationBoost = 0.2f;
    const float StaminaBoost = 0.002f;
    const float SpeedCardSeconds = 1.8f;
    const float StaminaCardSeconds = 1.7f;
    const float HighlightScale = 1.06f;
    const string CutSceneTag = "CutScene";

    static readonly PerLaunch<int> enables = new(() => 0);

    public SceneObject? PauseButton;
    public SceneObject? Joystick;
    public int count;
    public SceneObject skillTitle = null!;
    public SceneObject PlayBar = null!;
    public SceneObject SpeedCard = null!;
    public SceneObject StaminaCard = null!;
    public SceneObject playbuttonarea = null!;
    public SceneObject offerPanel = null!;
    public bool isRewardTaken;
    public bool isSpeedclaimed;
    public bool isStaminaClaimed;
    public SceneObject ui_RW_Speed = null!;
    public SceneObject ui_Cash_Speed = null!;
    public SceneObject ui_RW_Stamina = null!;
    public SceneObject ui_Cash_Stamina = null!;
    public bool purchaseSpeedOnCash;
    public bool purchaseStaminaOnCash;
    public bool isMatchSumilated;
    public bool isSpeedTapped;
    public bool iswatchedRWAd;

    /// <summary>The kick-off has been handed over; a later call, from another way out, does nothing more.</summary>
    bool handedOver;

    /// <summary>The own footballers' pace before any boost, so that a boost granted twice still adds only once.</summary>
    readonly Dictionary<Player, (float Speed, float Animation)> roster = [];

    /// <summary>The panel's showings since the entrance began; a granted boost clears it.</summary>
    public static int adCounter
    {
        get => enables.Value;
        set => enables.Value = value;
    }

    static bool InWorldMap => GameModeManager.mode == GameModeManager.GameMode.WORLDMAP;

    public static SceneObject Build() => SkillsUpgradeMenu.Build();

    protected override void OnEnabled()
    {
        adCounter++;
    }

    protected override void OnDisabled()
    {
        CoreGame.inGame?.isGameEnd = false;
    }

    protected override void OnStarted()
    {
        var label = PlayBar.GetInChildren<UiText>();
        label?.Value = SkillsUpgradeMenu.ContinueText;
        PauseButton?.Hide();
        Joystick?.Hide();
        PlayBar.Show();
        ServicesController.Instance?.SendUpgradeOfferAnalysis(ServicesController.State.shown);
        if (InWorldMap)
        {
            // A world-map level hands over from its challenge instruction instead.
            PlayBar.Hide();
            count = 1;
            offerPanel.Hide();
            return;
        }

        AdsManager.instance?.DestroyBanner();
        if (GameConstants.PLAYER_PERFORMANCE_VALUE >= FullStrength)
        {
            ActivateNormalState();
        }
        else
        {
            UpdateSpeedSkillsUI();
            UpdateStaminaSkillsUI();
            Run(Highlight());
        }
    }

    /// <summary>
    /// The walk-out may be left without this panel, by the overlay's skip or its cut-scene's end; the panel still hands over,
    /// once, so that every way out does the same. A simulated win has no kick-off to hand over to.
    /// </summary>
    protected override void OnFrame()
    {
        if (EntranceMatchDetailsManager.isMatchSimulated)
        {
            Object.Hide();
        }
        else if (CoreGame.inGame is { isCutSceneEnd: true })
        {
            disableMe();
        }
    }

    /// <summary>A side at full strength is offered nothing: only Play.</summary>
    public void ActivateNormalState()
    {
        PlayBar.GetInChildren<UiText>()?.Value = "Play";
        SpeedCard.Hide();
        StaminaCard.Hide();
        skillTitle.Hide();
        playbuttonarea.Hide();
    }

    public void UpdateSpeedSkillsUI() => purchaseSpeedOnCash = ShowTags(ui_Cash_Speed, ui_RW_Speed);

    public void UpdateStaminaSkillsUI() => purchaseStaminaOnCash = ShowTags(ui_Cash_Stamina, ui_RW_Stamina);

    static bool ShowTags(SceneObject cash, SceneObject video)
    {
        var onCash = GameConstants.getCoins() >= CoinTagsFrom;
        cash.Active = onCash;
        video.Active = !onCash;
        return onCash;
    }

    /// <summary>The two cards take turns to beckon for as long as the panel is up; the panel waits in real time, also when paused.</summary>
    IEnumerable<Wait> Highlight()
    {
        while (true)
        {
            if (isSpeedclaimed && isStaminaClaimed)
            {
                disableMe();
                yield break;
            }

            if (!isSpeedclaimed)
            {
                yield return Beckon(SpeedCard, SpeedCardSeconds);
            }

            if (!isStaminaClaimed)
            {
                playbuttonarea.Show();
                yield return Beckon(StaminaCard, StaminaCardSeconds);
            }
        }
    }

    static Wait Beckon(SceneObject card, float seconds)
    {
        card.Tween().ScaleTo(HighlightScale, seconds / 2, Ease.InOutSine).InRealTime().Then(() => card.Tween().ScaleTo(1, seconds / 2, Ease.InOutSine).InRealTime());
        return Wait.RealSeconds(seconds);
    }

    public void UpgradeSpeed() => Tapped(speed: true);

    public void UpgradeStamina() => Tapped(speed: false);

    void Tapped(bool speed)
    {
        isSpeedTapped = speed;
        ServicesController.Instance?.SendUpgradeOfferAnalysis(ServicesController.State.clicked);
        if (speed ? purchaseSpeedOnCash : purchaseStaminaOnCash)
        {
            var coins = GameConstants.getCoins();
            if (coins < UpgradePrice)
            {
                UpdateSpeedSkillsUI();
                UpdateStaminaSkillsUI();
                return;
            }

            CoinTransfer.Quietly(UpgradePrice, isReverse: true);
            OnGaveReward();
            return;
        }

        if (AdsManager.instance is not null)
        {
            RewardedVideo.Ask(GameConstants.AdRewardStates.none, OnGaveReward, OnNoAdAvailable, OnSkippedReward);
        }
    }

    public void OnGaveReward()
    {
        adCounter = 0;
        iswatchedRWAd = true;
        ServicesController.Instance?.SendUpgradeOfferAnalysis(ServicesController.State.successfull);
        if (isSpeedTapped)
        {
            UpgradeSpeedReward();
            UpdateStaminaSkillsUI();
        }
        else
        {
            UpgradeStaminaReward();
            UpdateSpeedSkillsUI();
        }

        isRewardTaken = true;
        isSpeedTapped = false;
    }

    /// <summary>A video closed early grants nothing and sends nothing.</summary>
    public void OnSkippedReward()
    {
    }

    public void OnNoAdAvailable() => ServicesController.Instance?.SendUpgradeOfferAnalysis(ServicesController.State.failed);

    /// <summary>
    /// Each own footballer runs 0.8 faster for this match. His start speed becomes that pace too, for tiring is measured
    /// from it: a start far above the pace would cost him a stride at every tick.
    /// </summary>
    public void UpgradeSpeedReward()
    {
        foreach (var footballer in OwnFootballers())
        {
            if (!roster.TryGetValue(footballer, out var start))
            {
                roster[footballer] = start = (footballer.Speed, footballer.initialAnimationSpeed);
            }

            footballer.Speed = footballer.initialSpeed = footballer.accelerationValue = start.Speed + SpeedBoost;
            footballer.animationSpeed = footballer.initialAnimationSpeed = start.Animation + AnimationBoost;
        }
    }

    /// <summary>Each own footballer tires a little slower than the opponent in his place.</summary>
    public void UpgradeStaminaReward()
    {
        if (CoreGame.inGame is not { } referee)
        {
            return;
        }

        var own = OwnFootballers().ToList();
        for (var i = 0; i < own.Count && i < referee.opponents.Count; i++)
        {
            if (referee.opponents[i].Get<Player>() is { } opposite)
            {
                own[i].staminaReductionRatePerSecond = MathF.Max(0, opposite.staminaReductionRatePerSecond - StaminaBoost);
            }
        }
    }

    static IEnumerable<Player> OwnFootballers() =>
        CoreGame.inGame?.players.Select(footballer => footballer.Get<Player>()).OfType<Player>() ?? [];

    /// <summary>
    /// The hand-over from the cut-scene to the kick-off. While the entrance is still on, it leaves it through the referee,
    /// so that the kick-off is set up as well as released.
    /// </summary>
    public void disableMe()
    {
        if (handedOver)
        {
            return;
        }

        var referee = CoreGame.inGame;
        referee?.goalKeeperOpponent?.Get<GoalKeeper>()?.CheckGoalKeerAi();
        if (AdsManager.instance is { } ads && !iswatchedRWAd && adCounter > 0 && !isMatchSumilated && !EntranceMatchDetailsManager.isMatchSimulated)
        {
            ads.ShowStaticAd();
        }

        if (count != 0 || !InWorldMap)
        {
            PauseButton?.Show();
            Joystick?.Show();
            if (referee is { state: CoreGame.InGameState.START_TIME or CoreGame.InGameState.START_TIME2 })
            {
                referee.LeaveEntrance();
            }
            else if (referee is not null)
            {
                (referee.isCutSceneEnd, referee.shouldKickOffNow, referee.allowOpponettoShoot) = (true, true, true);
            }

            Stage.FindByTag(CutSceneTag)?.Hide();
            TimeScale.ReleaseAll();
            Object.Hide();
            count++;
            handedOver = true;
        }
        else
        {
            PlayBar.Show();
        }

        if (!isRewardTaken)
        {
            ServicesController.Instance?.SendUpgradeOfferAnalysis(ServicesController.State.closed);
        }

        iswatchedRWAd = false;
    }
}

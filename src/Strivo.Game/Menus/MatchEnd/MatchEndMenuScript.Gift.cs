using System.Globalization;
using Strivo.Game.Core.Audio;
using Strivo.Game.Core.State;
using Strivo.Game.Economy.Rewards;

namespace Strivo.Game.Menus.MatchEnd;

/// <summary>
/// A map level's result: a first win fills the gift bag by half, a full bag offers a gift that a video claims, and a failed
/// level may be skipped by a video watched to its end. Every result ends on a pass or fail stamp.
/// </summary>
public sealed partial class MatchEndMenuScript
{
    public const string GiftFillerKey = "giftFiller";
    public const string GiftFillerValueKey = "giftFillerValue";
    public const string LevelPlayedPrefix = "LevelPlayed_";
    public const string SkipPrefix = "Skip_";
    public const string ClaimedLabel = "CLAIMED";

    /// <summary>What a gift of coins pays.</summary>
    public const int GiftCoins = 100;

    /// <summary>Share of the bag filled per second of real time.</summary>
    const float FillRate = 0.3f;

    /// <summary>The skip countdown's top, and its fall per second of real time; it only animates and starts again at 1.</summary>
    const float SkipCountdownTop = 10;
    const float SkipCountdownRate = 1.2f;

    public enum GiftType
    {
        shirt = 0,
        skin = 1,
        coin = 2,
    }

    internal SceneObject levelPanel = null!;
    internal SceneObject giftPanel = null!;
    internal SceneObject bagImage = null!;
    internal UiImage giftFiller = null!;
    internal UiText giftPercentageText = null!;
    internal SceneObject prizePanel = null!;
    internal SceneObject prizeImage = null!;
    internal UiText giftTitle = null!;
    internal UiText prizeText = null!;
    internal SceneObject passObj = null!;
    internal SceneObject failObj = null!;
    internal UiButton claimGiftBtn = null!;
    internal UiButton LoseItBtn = null!;
    internal UiButton skipLevelBtn = null!;
    internal UiText SkipTimer = null!;

    public GiftType gifttypeToGive = GiftType.coin;
    public int kitUnlocked;
    public bool isSkipLevel;
    public bool isSkipDone;
    public bool isClaimGift;
    public bool isClaimGiftDone;
    public bool isMissForeverClicked;

    /// <summary>A gift was offered on this screen, claimed or not.</summary>
    public bool isfromLoseitgift;

    /// <summary>The map level that was played, counted from 0, read before the win moves the map on.</summary>
    int levelPlayed;

    bool skipCountdownRuns;

    /// <summary>Opens the level's part: the bag on a first win, the pass stamp on a replay, the fail stamp on a loss.</summary>
    void StartLevelResult(int level, bool won)
    {
        levelPlayed = level;
        HideGiftButtons();
        buttonsObject.Hide();
        matchCoins.Hide();
        rewardedButtonParent.Hide();
        if (!won)
        {
            Run(StartStampAnimation(pass: false));
        }
        else if (Prefs.GetInt(LevelPlayedPrefix + level) == 1)
        {
            Run(StartStampAnimation(pass: true));
        }
        else
        {
            MarkLevelPlayed();
            Run(startGiftAnimation());
        }
    }

    void MarkLevelPlayed()
    {
        Prefs.SetInt(LevelPlayedPrefix + levelPlayed, 1);
        Prefs.Save();
    }

    void HideGiftButtons()
    {
        giftPanel.Hide();
        prizePanel.Hide();
        passObj.Hide();
        failObj.Hide();
        claimGiftBtn.Object.Hide();
        LoseItBtn.Object.Hide();
        skipLevelBtn.Object.Hide();
        SkipTimer.Object.Hide();
    }

    /// <summary>Fills the bag by half; a half-full bag moves on to the stamp, a full one opens and offers its gift.</summary>
    IEnumerable<Wait> startGiftAnimation()
    {
        HideGiftButtons();
        giftPanel.Show();
        var start = Prefs.GetFloat(GiftFillerKey);
        var target = MathF.Min(1, start + 0.5f);
        Prefs.SetFloat(GiftFillerValueKey, target);
        yield return Object.Tween().Value(start, target, Math.Max(0, target - start) / FillRate, ShowFill, Ease.Linear).InRealTime();
        ShowFill(target);
        if (target < 1)
        {
            Prefs.SetFloat(GiftFillerKey, target);
            Prefs.Save();
            yield return Wait.RealSeconds(1);
            yield return Wait.RealSeconds(2);
            Run(StartStampAnimation(pass: true));
            yield break;
        }

        // A full bag is emptied at once, so a relaunch before the claim cannot open it twice.
        Prefs.SetFloat(GiftFillerKey, 0);
        Prefs.Save();
        yield return Wait.RealSeconds(0.5f);
        ChooseGift();
        giftPanel.Hide();
        prizePanel.Show();
        giftTitle.Value = GiftBagPanel.GiftTitle;
        prizeText.Value = gifttypeToGive switch
        {
            GiftType.shirt => GiftBagPanel.ShirtGift,
            GiftType.skin => GiftBagPanel.SkinGift,
            _ => GiftBagPanel.CoinsGift,
        };
        claimGiftBtn.Object.Show();
        claimGiftBtn.Interactable = true;
        LoseItBtn.Object.Show();
        isfromLoseitgift = true;
    }

    void ShowFill(float fill)
    {
        giftFiller.FillAmount = fill;
        giftPercentageText.Value = ((int)(fill * 100)).ToString(CultureInfo.InvariantCulture) + "%";
    }

    /// <summary>The next locked shirt, else the next locked look, else coins.</summary>
    void ChooseGift()
    {
        var catalogue = GameConstants.itemCatalogue;
        kitUnlocked = GameConstants.GetNextUnlockShirt();
        gifttypeToGive = GiftType.shirt;
        if (kitUnlocked < 1 || kitUnlocked >= (catalogue?.Kits ?? 0))
        {
            gifttypeToGive = GiftType.skin;
            kitUnlocked = GameConstants.GetNextUnlockSkin();
            if (kitUnlocked < 1 || kitUnlocked >= (catalogue?.Skins ?? 0))
            {
                gifttypeToGive = GiftType.coin;
            }
        }
    }

    IEnumerable<Wait> StartStampAnimation(bool pass)
    {
        levelPanel.Show();
        passObj.Hide();
        failObj.Hide();
        yield return Wait.RealSeconds(0.5f);
        SoundEffectManager.instance?.PlayStampImpactSound();
        if (pass)
        {
            passObj.Show();
            matchCoins.Show();
            rewardedButtonParent.Show();
            doubleitBtn.Interactable = _continue.Interactable = true;
            yield break;
        }

        failObj.Show();
        yield return Wait.RealSeconds(1);
        buttonsObject.Show();
        homebtn.Object.Show();
        restartBtn.Object.Show();
        NextButton.Object.Hide();
        ShowCosts();
        if (Prefs.GetInt(SkipPrefix + levelPlayed) != 1)
        {
            skipLevelBtn.Object.Show();
            skipLevelBtn.Interactable = true;
            SkipTimer.Object.Show();
            if (!skipCountdownRuns)
            {
                skipCountdownRuns = true;
                StartSkipAnimation();
            }
        }
    }

    /// <summary>The skip button's count runs down from the top to 1 and starts again, for as long as the menu is up.</summary>
    void StartSkipAnimation() =>
        Object.Tween().Value(SkipCountdownTop, 1, (SkipCountdownTop - 1) / SkipCountdownRate,
            value => SkipTimer.Value = ((int)value).ToString(CultureInfo.InvariantCulture), Ease.Linear).Looping(Loop.Restart).InRealTime();

    /// <summary>Skip: a video watched to its end passes the level; no video or a closed one leaves the button to try again.</summary>
    public void skipLevel()
    {
        if (isSkipDone || leaving)
        {
            return;
        }

        isClaimGift = isClaimGiftDone = false;
        skipLevelBtn.Interactable = false;
        isSkipLevel = true;
        RewardedVideo.Ask(GameConstants.AdRewardStates.MapLevel, OnSkiplevel, NoSkipVideo);
    }

    void NoSkipVideo()
    {
        isSkipLevel = false;
        skipLevelBtn.Interactable = !isSkipDone;
    }

    public void OnSkiplevel()
    {
        if (isSkipDone)
        {
            return;
        }

        isSkipDone = true;
        var next = levelPlayed + 1;
        if (!IsTrainingMode)
        {
            GameConstants.SetRequestedLevel(next);
            if (GameConstants.GetTotalLevelUnlocked() < next)
            {
                GameConstants.SetTotalLevelUnlocked(next);
            }
        }

        // The level skipped, counted from 1 as the analytics count levels.
        Services.Analytics.ServicesController.Instance?.LevelSkipAnalysis(next.ToString(CultureInfo.InvariantCulture));
        Run(SkippingLevel());
    }

    IEnumerable<Wait> SkippingLevel()
    {
        buttonsObject.Hide();
        skipLevelBtn.Interactable = false;
        yield return Wait.RealSeconds(1.2f);
        skipLevelBtn.Object.Hide();
        SkipTimer.Object.Hide();
        failObj.Hide();
        GameConstants.winner = GameConstants.Winner.PLAYER;
        GameConstants.matchWin = !IsTrainingMode;
        if (!IsTrainingMode)
        {
            topTitle.Value = LevelTitle;
        }

        var before = Prefs.GetInt(SkipPrefix + levelPlayed) == 1 || Prefs.GetInt(LevelPlayedPrefix + levelPlayed) == 1;
        if (IsTrainingMode)
        {
            // The skipped step counts as passed: the next one opens, and its skip is no longer offered.
            Modes.Training.ChallengeManager.MarkPassed();
        }

        if (before)
        {
            Run(StartStampAnimation(pass: true));
        }
        else
        {
            MarkLevelPlayed();
            Run(startGiftAnimation());
        }
    }

    /// <summary>Claim: the gift is paid by a watched video; without one the button waits to be pressed again.</summary>
    public void ClaimGift()
    {
        if (isClaimGift || isClaimGiftDone)
        {
            return;
        }

        isSkipLevel = isSkipDone = false;
        claimGiftBtn.Interactable = false;
        LoseItBtn.Object.Hide();
        isClaimGift = true;
        RewardedVideo.Ask(GameConstants.AdRewardStates.Gift, OnClaimGift, NoClaimVideo);
    }

    void NoClaimVideo()
    {
        isClaimGift = false;
        claimGiftBtn.Interactable = true;
        LoseItBtn.Object.Show();
    }

    public void OnClaimGift()
    {
        if (isClaimGiftDone)
        {
            return;
        }

        isClaimGiftDone = true;
        switch (gifttypeToGive)
        {
            case GiftType.shirt:
                GameConstants.unlockItem("ShirtPanel_" + (kitUnlocked + 1));
                break;
            case GiftType.skin:
                GameConstants.unlockItem("SkinPanel_" + (kitUnlocked + 1));
                break;
            default:
                CoinTransfer.Send(prizeImage, GiftCoins, onComplete: null);
                break;
        }

        Run(ClaimingGiftLevel());
    }

    IEnumerable<Wait> ClaimingGiftLevel()
    {
        claimGiftBtn.Interactable = false;
        giftTitle.Value = ClaimedLabel;
        yield return Wait.RealSeconds(1.2f);
        claimGiftBtn.Object.Hide();
        LoseItBtn.Object.Hide();
        Run(StartStampAnimation(pass: true));
    }

    /// <summary>No thanks: the gift is left and the level moves on to its stamp.</summary>
    public void LostForeverClicked()
    {
        if (isClaimGift || isMissForeverClicked)
        {
            return;
        }

        isMissForeverClicked = true;
        claimGiftBtn.Object.Hide();
        LoseItBtn.Object.Hide();
        Run(StartStampAnimation(pass: true));
    }
}

using System.Globalization;
using Strivo.Game.Core.Alert;
using Strivo.Game.Core.Audio;
using Strivo.Game.Core.MatchSetup;
using Strivo.Game.Core.State;
using Strivo.Game.Menus.Router;
using MenuType = Strivo.Game.Core.Menus.InstantiateMenuManager.MenuType;
using Strivo.Game.Core.Menus;

namespace Strivo.Game.Menus.Statistics;

/// <summary>
/// The statistics: the win rate, whose bar fills half a percent a frame with a tick each frame until it reaches the
/// matches' share of wins, the totals of the matches played, and the shares that the last match's end screen stored.
/// </summary>
public sealed class PlayerAchievementsMenu : Component
{
    /// <summary>How far the win-rate bar fills each frame, as a share of the whole.</summary>
    public const float BarStep = 0.005f;

    public const string HelpText = "Progress tracker lets you find out your over all progress. * 1 Star rewarded when your win percentage is 30%. "
        + "** 2 Stars are rewarded for 50%.  *** 3 Stars for 100%";

    internal UiText totalMatchesWonLabel = null!;
    internal UiText totalMatchesPlayedLabel = null!;
    internal UiText winRateLabel = null!;
    internal UiText challengesLabel = null!;
    internal UiText totalGoalsLabel = null!;
    internal UiText totalPassLabel = null!;
    internal UiText percentageSliderLabel = null!;
    internal UiText PossessionPercentage = null!;
    internal UiText PassingPercentage = null!;
    internal UiText AttackingPercentage = null!;
    internal UiImage progressSlider = null!;
    internal UiImage Possession = null!;
    internal UiImage Passing = null!;
    internal UiImage Attacking = null!;
    internal SceneObject[] stars = [];

    AudioSource? ticks;

    /// <summary>The share of matches won, in percent, that the bar fills to.</summary>
    public float winPercentage { get; private set; }

    public bool isSoundEnabled { get; private set; }

    /// <summary>How far the bar has filled, from 0 to 1.</summary>
    public float Progress => progressSlider.FillAmount;

    /// <summary>Whether the bar is still on its way, ticking.</summary>
    public bool IsFilling => ticks is not null;

    public void backButtonClicked()
    {
        MenuManager.state = MenuManager.MenuState.MAIN_MENU;
        MenuNavigation.OpenInstead(this, MenuType.WelcomeMenu);
    }

    /// <summary>The star menu, over the statistics, for a player who wants to say how he likes the game.</summary>
    public void OpenRating() => Stage.Spawn(Services.Rating.RatingMenus.StarMenuPath);

    public void ExtrabuttonClicked() => MenuNavigation.OpenInstead(this, MenuType.WelcomeMenu);

    public void progressBarHelpButton()
    {
        AlertDialogManager.AlertTitle = StatisticsMenu.WinRateHeading;
        AlertDialogManager.descriptionText = HelpText;
        AlertDialogManager.enableCloseButton = true;
        MenuNavigation.Open(MenuType.AlertDialog);
    }

    /// <summary>A stored share as the screen shows it: two decimals and a percent sign.</summary>
    public static string ShareText(float percent) => percent.ToString("0.00", CultureInfo.InvariantCulture) + " %";

    /// <summary>The whole percent that a bar filled to <paramref name="progress"/> stands for.</summary>
    public static string RateText(float progress) => ((int)(progress * 100 + 0.0001f)).ToString(CultureInfo.InvariantCulture) + "%";

    protected override void OnStarted()
    {
        isSoundEnabled = ControllerScript.isSoundOn();
        progressSlider.FillAmount = 0;
        var played = GameConstants.totalNumberOfMatchesPlayed();
        var won = GameConstants.totalNumberOfMatchesWon();
        if (played <= 0)
        {
            winPercentage = 0;
            totalMatchesWonLabel.Value = totalMatchesPlayedLabel.Value = totalGoalsLabel.Value = "0";
            winRateLabel.Value = percentageSliderLabel.Value = "0%";
            foreach (var share in (ReadOnlySpan<UiImage>)[Possession, Passing, Attacking])
            {
                share.FillAmount = 0;
            }

            PossessionPercentage.Value = PassingPercentage.Value = AttackingPercentage.Value = "0";
        }
        else
        {
            // A saved count of wins above the matches played cannot fill the bar past its end.
            winPercentage = Math.Min(100, won * 100f / played);
            totalMatchesWonLabel.Value = Count(won);
            totalMatchesPlayedLabel.Value = Count(played);
            totalGoalsLabel.Value = Count(GameConstants.totalNumberOfGoals());
            ShowShare(Possession, PossessionPercentage, GameConstants.getPossessionPercentage());
            ShowShare(Passing, PassingPercentage, GameConstants.getPassingPercentage());
            ShowShare(Attacking, AttackingPercentage, GameConstants.getAttackPercentage());
            winRateLabel.Value = percentageSliderLabel.Value = "0%";
        }

        challengesLabel.Value = Count(GameConstants.getTotalWinsChallenges()) + "/" + Count(GameConstants.getTotalPlayedChallenges());
        totalPassLabel.Value = Count(GameConstants.totalNumberOfPasses());
        ShowStars(0);
        ticks = Object.Add(new AudioSource());
    }

    protected override void OnFrame()
    {
        if (ticks is null)
        {
            return;
        }

        if (progressSlider.FillAmount < winPercentage / 100)
        {
            if (isSoundEnabled)
            {
                ticks.PlayOneShot(SoundBindings.TypewriterTick);
            }

            progressSlider.FillAmount = Math.Min(1, progressSlider.FillAmount + BarStep);
            percentageSliderLabel.Value = winRateLabel.Value = RateText(progressSlider.FillAmount);
            ShowStars(progressSlider.FillAmount);
            return;
        }

        // Arrived: the ticks are done with for good.
        ticks.Remove();
        ticks = null;
    }

    /// <summary>
    /// The share's bar follows its figure. The stored slider values that the bars were once meant to read are written by
    /// no screen, so bars filled from them would stand empty beside their figures.
    /// </summary>
    static void ShowShare(UiImage bar, UiText label, float percent)
    {
        bar.FillAmount = Math.Clamp(percent / 100, 0, 1);
        label.Value = ShareText(percent);
    }

    /// <summary>The help's three stars light at 30, 50 and 100 percent as the bar passes them.</summary>
    void ShowStars(float progress)
    {
        ReadOnlySpan<float> thresholds = [0.3f, 0.5f, 1f];
        for (var i = 0; i < stars.Length; i++)
        {
            stars[i].Get<UiImage>()!.Tint = progress + 0.0001f >= thresholds[i] ? Art.Theme.Palette.Coins : Art.Theme.Palette.Line;
        }
    }

    static string Count(int value) => value.ToString(CultureInfo.InvariantCulture);
}

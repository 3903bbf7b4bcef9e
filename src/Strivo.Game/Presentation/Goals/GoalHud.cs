using Strivo.Art.Theme;
using Strivo.Art.Widgets;

namespace Strivo.Game.Presentation.Goals;

/// <summary>
/// The goal banner, the "REPLAY" mark and the skip, which the goal sequence drives; each shows only in its step of a goal.
/// </summary>
public sealed class GoalHud : Component
{
    const float SwoopSeconds = 0.35f;

    public UiImage countryFlag = null!;
    public UiText goalLabel = null!;
    public UiText countryNameLabel = null!;
    public UiText totalGoalsLabel = null!;
    public UiText scorerName = null!;
    public SceneObject banner = null!;
    public SceneObject replayMark = null!;
    public SceneObject skipButton = null!;

    /// <summary>The player asked to skip the step of the goal on screen.</summary>
    public event Action? SkipPressed;

    public bool IsBannerShown => banner.Active;

    public bool IsReplayMarkShown => replayMark.Active;

    public static SceneObject Build() => GoalHudMenu.Build(new GoalHud());

    protected override void OnCreated() => HideAll();

    /// <summary>The banner swoops in over the pitch with the scoring side, its goals and the scorer's name.</summary>
    public void ShowBanner(string teamName, int totalGoals, string scorer, bool userScored)
    {
        Kit.ShowFlag(countryFlag, teamName);
        countryNameLabel.Value = teamName.ToUpperInvariant();
        totalGoalsLabel.Value = totalGoals.ToString(System.Globalization.CultureInfo.InvariantCulture);
        scorerName.Value = scorer.ToUpperInvariant();
        goalLabel.Color = userScored ? Palette.Coins : Palette.Danger;
        banner.Show();
        skipButton.Show();
        banner.LocalScale = new Vector3(0.6f, 0.6f, 1);
        banner.Opacity = 0;
        banner.Tween().ScaleTo(1, SwoopSeconds, Ease.OutBack);
        banner.Tween().FadeTo(1, SwoopSeconds * 0.6f);
    }

    public void HideBanner() => banner.Hide();

    public void ShowReplayMark(bool shown) => replayMark.Active = shown;

    public void HideAll()
    {
        banner.Hide();
        replayMark.Hide();
        skipButton.Hide();
    }

    public void Skip() => SkipPressed?.Invoke();
}

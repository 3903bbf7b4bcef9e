using Strivo.Art.Theme;
using static Strivo.Art.Widgets.Kit;

namespace Strivo.Game.Modes.Penalty;

/// <summary>The panel tapped to go on to the next penalty challenge when no level-end menu is shown; its action runs once.</summary>
public sealed class ContinuePenalty : Component
{
    public const string Path = "Menus/TapToContinue";

    public enum LevelState
    {
        success = 0,
        failed = 1,
    }

    /// <summary>What the tap does, set by the loader before it spawns the panel; it runs once.</summary>
    public static Action? onClickEvent
    {
        get => Core.Loading.LevelsManager.continuePenalty;
        set => Core.Loading.LevelsManager.continuePenalty = value;
    }

    public static LevelState levelState;

    public UiText contStateText = null!;

    public UiPanel contBg = null!;

    public Color bgColor;

    public static SceneObject Build()
    {
        var panel = new ContinuePenalty();
        return Overlay("TapToContinue",
            new SceneObject("Panel").With(new UiRect(560, 240), panel.contBg = new UiPanel(Styles.Card, Metrics.CardRadius),
                new UiStack(vertical: true, Metrics.Section) { Padding = new UiEdges(Metrics.Margin), CrossAlign = UiAlign.Center }).With(
                Label("", TypeScale.Heading, Palette.Text, out panel.contStateText, width: 480, height: 64, translated: false),
                PrimaryButton(PenaltyHud.ContinueLabel, panel.OnContinueBtnClick, Key.Enter, width: 420))).With(panel);
    }

    public void OnContinueBtnClick()
    {
        var click = onClickEvent;
        onClickEvent = null;
        click?.Invoke();
    }

    protected override void OnCreated()
    {
        contStateText.Value = levelState.ToString().ToUpperInvariant();
        bgColor = levelState == LevelState.failed ? new Color(1, 0, 0, 0.5f) : new Color(0, 1, 0, 0.5f);
        contBg.Look = new PanelLook(Palette.Panel.Mix(bgColor, 0.35f));
    }
}

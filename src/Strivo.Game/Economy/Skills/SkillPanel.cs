/*
 * Builds the skill panel around a listener that the caller supplies, with one call to Skill per
 * row. The out arguments store each row's bar, figure and button in that listener, so Build must
 * run before its loadInitialPlayerSkills, which writes to them. The panel starts hidden, with
 * empty texts and bars at 0.
 */
using Strivo.Art.Theme;
using Strivo.Game.Core.Stats;
using static Strivo.Art.Widgets.Kit;

namespace Strivo.Game.Economy.Skills;

/// <summary>The skill panel's template: the footballer's name, then a row for each skill with its bar, its figure and its upgrade.</summary>
public static class SkillPanel
{
    public const string UpgradeLabel = "UPGRADE";

    /// <summary>
    /// The fixed parts of a row take 112 + 260 + 72 + 168 = 612, which leaves 260 for the gaps, the
    /// price tag and the panel's padding.
    /// </summary>
    const float Width = 872;

    public static SceneObject Build(UniquePlayerCustomizationMenuListener skills) =>
        Panel(Width,
            Label("", TypeScale.Title, Palette.Coins, out skills.playerName, height: 40, translated: false),
            Skill("ATTACK", Palette.Danger, skills.AttackUpgrade, out skills.AttackBar, out skills.player_current_attackValue, out skills.addAttack),
            Skill("SPEED", Palette.Energy, skills.SpeedUpgrade, out skills.SpeedBar, out skills.player_current_speedValue, out skills.addSpeed),
            Skill("STAMINA", Palette.Go, skills.StaminaUpgrade, out skills.StaminaBar, out skills.player_current_staminaValue, out skills.addStamina))
        .Named("Skills").Hidden();

    static SceneObject Skill(string name, Color accent, Action upgrade, out UiImage bar, out UiText value, out UiButton button)
    {
        var row = Row(Metrics.Gap,
            Label(name, TypeScale.Tag with { Size = 18 }, Palette.Muted, out _, width: 112, height: 32, align: UiAlign.Start),
            ProgressBar(0, accent, out bar, width: 260, height: 16),
            Label("", TypeScale.Number, Palette.Text, out value, width: 72, height: 32, translated: false),
            Row(Metrics.Grid, Button(UpgradeLabel, upgrade, width: 168).Named(name + " " + UpgradeLabel), PriceTag(UniversalPlayerConstants.updatePrice)).Named(name + " upgrade"));
        // Reached by position: the last child is the upgrade row and its first child the button,
        // so reordering either row breaks this.
        button = row.Children[^1].Children[0].Get<UiButton>()!;
        return row.Named(name);
    }
}

using Strivo.Game.Core.Loading;
using Strivo.Game.Core.State;
using Strivo.Game.Menus.Router;

namespace Strivo.Game.Economy.Skills;

/// <summary>
/// The button after a match the user did not win: back to the main menu, straight into the skill upgrades. It opens the
/// customization's skill panel, since the state alone names no menu of its own.
/// </summary>
public sealed class UpgradeButtonScript : Component
{
    public const string Label = "UPGRADE SKILLS";

    /// <summary>The button, for a match-end screen to place.</summary>
    public static SceneObject Build()
    {
        var script = new UpgradeButtonScript();
        return Art.Widgets.Kit.Button(Label, script.openSkillMenu, width: 280).With(script);
    }

    public void openSkillMenu()
    {
        MenuManager.state = MenuManager.MenuState.CUSTOMIZE_MENU;
        GameConstants.upgradeSkillsButtonClicked = true;
        LevelsManager.instance?.LoadMainMenu();
    }

    protected override void OnStarted() => Object.Active = GameConstants.winner != GameConstants.Winner.PLAYER;
}

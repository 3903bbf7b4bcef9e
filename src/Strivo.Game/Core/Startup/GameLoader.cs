using Strivo.Game.Core.Loading;
using Strivo.Game.Core.MatchSetup;
using Strivo.Game.Core.State;

namespace Strivo.Game.Core.Startup;

/// <summary>
/// The first decision of the game scene, made at every launch: a first run with the basic training switched on goes to
/// the continent cut-scene; every other launch grants one energy, tops up the spins and goes to the main menu.
/// </summary>
public sealed class GameLoader : Component
{
    public const string TotalSpinKey = "TotalSpin";
    public const string TotalBonusKicksKey = "Total_Bonus_Kicks";
    public const string ChanceClaimedKey = "ChanceClaimed";

    /// <summary>The map country whose cut-scene opens the basic training.</summary>
    public const int America = 1;

    /// <summary>
    /// The first launch plays the basic training only once its levels can teach: the trainer's dialog carries the tutorial's
    /// steps, and without it a newcomer would stand on a course with no word of what to do.
    /// </summary>
    public static bool BasicTrainingIsBuilt =>
        Stage.HasTemplate(LevelsManager.PathOf(LevelsManager.SceneType.Training))
        && Stage.HasTemplate(Menus.InstantiateMenuManager.MenusFolder + "/" + Menus.InstantiateMenuManager.MenuType.TutorialDialog);

    /// <summary>Whether this launch's first start plays the basic training; see <see cref="BasicTrainingIsBuilt"/>.</summary>
    public bool showBasicTraining;

    /// <summary>Tells the continent cut-scene that its tap starts the basic training.</summary>
    public static bool basicTraining { get; set; }

    public void LoadGame()
    {
        GameConstants.SetFirstTimeFlow(1);
        var loader = LevelsManager.instance;
        if (!ControllerScript.isPlayingFirstTime() && showBasicTraining)
        {
            loader?.Environment?.Switch(America);
            basicTraining = true;
            loader?.LoadEnvironmentCutscene();
            return;
        }

        basicTraining = false;
        var spins = Prefs.GetInt(TotalSpinKey);
        if (spins <= 0)
        {
            Prefs.SetInt(TotalSpinKey, spins + 1);
        }

        // An absent key counts as one kick left.
        if (Prefs.GetInt(TotalBonusKicksKey, 1) >= 1)
        {
            Prefs.SetInt(TotalBonusKicksKey, 0);
        }

        Prefs.SetInt(ChanceClaimedKey, 0);
        GameConstants.AddEnergies(1);
        loader?.LoadMainMenu();
    }

    protected override void OnStarted() => LoadGame();
}

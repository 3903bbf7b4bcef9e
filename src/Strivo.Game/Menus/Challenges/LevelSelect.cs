/*
 * Redraws the level list from the saved progress each time the component is enabled. It first
 * raises the unlocked total to the requested step, then sets every card's lock and newest mark
 * from that total, and last decides on the career button.
 */
using System.Globalization;
using Strivo.Game.Core.Loading;
using Strivo.Game.Core.Menus;
using Strivo.Game.Core.State;
using MenuType = Strivo.Game.Core.Menus.InstantiateMenuManager.MenuType;

namespace Strivo.Game.Menus.Challenges;

/// <summary>
/// The level list's second view: every step at a glance, the open ones unlocked and the newest marked, and the career
/// mode's button once enough steps are open.
/// </summary>
public sealed class LevelSelect : Component
{
    const string CareerItem = "Career";

    public static bool showTutorial;

    /// <summary>
    /// The card count comes from this list, and the same index reads levelSelections, so both must
    /// be filled in step order, with no fewer selections than locks, before the component is
    /// enabled.
    /// </summary>
    public readonly List<SceneObject> levelLocks = [];
    public readonly List<SceneObject> levelSelections = [];

    internal SceneObject careerBtn = null!;

    public int noOfLevels;
    public int selectedLevel;

    protected override void OnEnabled()
    {
        noOfLevels = levelLocks.Count;
        if (TnCProgress.GetTnCTotalLevelUnlocked() < TnCProgress.GetTnCRequestedLevel())
        {
            TnCProgress.SetTnCTotalLevelUnlocked(TnCProgress.GetTnCRequestedLevel());
        }

        var open = TnCProgress.GetTnCTotalLevelUnlocked();
        Log.Info("TNC Total Levels Unlocked " + open.ToString(CultureInfo.InvariantCulture) + ", TNC To Play "
            + TnCProgress.GetTnCToPlay().ToString(CultureInfo.InvariantCulture) + ", TNC Requested Level "
            + TnCProgress.GetTnCRequestedLevel().ToString(CultureInfo.InvariantCulture));
        for (var i = 0; i < noOfLevels; i++)
        {
            // Index i stands for step i + 1: with 6 steps open, locks 0 to 5 hide, the rest show,
            // and selection 5 is marked.
            levelLocks[i].Active = i >= open;
            levelSelections[i].Active = i + 1 == open;
        }

        var friendly = GameConstants.levelUnlocks_FriendlyMatch;
        if (open > friendly && !GameConstants.isItemUnlocked(CareerItem))
        {
            // Stored at once, so the two-second delayed reveal belongs to the first time only;
            // later visits show the button straight away.
            GameConstants.unlockItem(CareerItem);
            careerBtn.Active = false;
            CallAfterRealSeconds(2, ShowCareer);
        }
        else
        {
            careerBtn.Active = open >= friendly + 1;
        }

        // The step to play counts from 0, so it is capped at the last card's index; with no cards
        // the result is at most 0.
        selectedLevel = Math.Min(TnCProgress.GetTnCToPlay(), Math.Max(0, noOfLevels - 1));
        showTutorial = false;
    }

    /// <summary>The career lives in the mode menu.</summary>
    public void OpenCareer() => MenuNavigation.OpenInstead(this, MenuType.MainMenu);

    void ShowCareer() => careerBtn.Active = true;
}

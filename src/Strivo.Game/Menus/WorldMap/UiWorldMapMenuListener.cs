using System.Globalization;
using Strivo.Game.Core.Alert;
using Strivo.Game.Core.Lifetime;
using Strivo.Game.Core.Loading;
using Strivo.Game.Core.MatchSetup;
using Strivo.Game.Core.Menus;
using Strivo.Game.Core.State;
using Strivo.Game.Economy.Rewards;
using Strivo.Game.Match.Objectives;
using Strivo.Game.Menus.Router;
using MenuType = Strivo.Game.Core.Menus.InstantiateMenuManager.MenuType;

namespace Strivo.Game.Menus.WorldMap;

/// <summary>
/// The world map of match levels: a pin for each level on a map that pans as a whole, the open ones unlocked in order,
/// and a popup that tells a level's task and starts it. A won level opens the next, which the map shows when it comes back.
/// </summary>
public sealed class UiWorldMapMenuListener : Component
{
    public const string LockedText = "Defeat the current team first to play this Challenge.";
    public const string ContinentLockedText = "Win against all the team of current League to unlock me.";
    public const string UnlockByVideoText = "Are you really want to unlock level by watching video ad?";

    /// <summary>Countries (levels) in a continent, at most.</summary>
    public const int limit = 3;

    static readonly PerLaunch<UiWorldMapMenuListener?> shown = new(() => null);
    static readonly PerLaunch<bool> fromMap = new(() => false);

    public float scrollingFactor = 0.103f;
    public float scrollingSpeed = 2;

    /// <summary>The lock over each pin, entry n − 1 for map level n.</summary>
    public readonly List<SceneObject> teamLocks = [];

    /// <summary>Each level's pin, in order; a level whose game the build lacks has its pin hidden.</summary>
    public readonly List<SceneObject> pins = [];

    internal UiText instructionLabel = null!;
    internal SceneObject selectedChallenge = null!;
    internal SceneObject DialogPopup = null!;
    internal UiButton playButton = null!;
    internal UiText popupTitle = null!;
    internal UiText popupText = null!;
    internal UiImage popupPicture = null!;
    internal UiScrollView scroller = null!;

    public bool watchVideoToUnlock;
    public int countryNo;
    public float scrollValue;
    public int totalLevelsUnlocked;

    /// <summary>The map shown last.</summary>
    public static UiWorldMapMenuListener? share => shown.Value.OrNull();

    /// <summary>Whether the match being played was started from this map, so that its end comes back here.</summary>
    public static bool StartedFromMap
    {
        get => fromMap.Value;
        set => fromMap.Value = value;
    }

    /// <summary>The levels that this build can play: the penalty ones wait for the spot-kick scenes.</summary>
    public static int PlayableLevels => Stage.HasTemplate(LevelsManager.PathOf(LevelsManager.SceneType.Penalty))
        ? MapLevels.All.Count
        : MapLevels.MatchLevels;

    protected override void OnStarted()
    {
        var levels = MapLevels.All.Count;
        if (GameConstants.GetTotalLevelUnlocked() < GameConstants.GetRequestedLevel())
        {
            GameConstants.SetTotalLevelUnlocked(GameConstants.GetRequestedLevel());
        }

        if (GameConstants.GetTotalLevelUnlocked() >= levels)
        {
            GameConstants.SetTotalLevelUnlocked(levels);
            GameConstants.SetRequestedLevel(levels);
        }

        GameModeManager.mode = GameModeManager.GameMode.WORLDMAP;
        totalLevelsUnlocked = GameConstants.GetTotalLevelUnlocked();
        for (var n = 1; n <= pins.Count; n++)
        {
            pins[n - 1].Active = n <= PlayableLevels;
            teamLocks[n - 1].Active = n > totalLevelsUnlocked;
        }

        MoveHighlight(Math.Min(totalLevelsUnlocked, PlayableLevels));
        shown.Value = this;
        GameConstants.unlockItem("America");
        GameConstants.unlockItem("America_1");
        foreach (var continent in MapArt.ContinentOfLevel.Distinct().Skip(1))
        {
            // A continent opens with its first level.
            var first = MapArt.ContinentOfLevel.ToList().IndexOf(continent) + 1;
            if (first <= totalLevelsUnlocked)
            {
                GameConstants.unlockItem(Capitalised(continent));
            }
        }

        GameConstants.loadMySelectedTeam();
        MenuManager.state = MenuManager.MenuState.WORLD_MAP;
        DialogPopup.Active = false;
        ShowInstruction();
    }

    protected override void OnFrame()
    {
        // The map glides once towards the newest level as it opens.
        var target = scrollingFactor * totalLevelsUnlocked;
        if (scrollValue < target && GameConstants.IsFirstTimeFlowDone())
        {
            scrollValue = Math.Min(target, scrollValue + (scrollingSpeed * Time.RealDelta));
            scroller.SetNormalizedPosition(new Vector2(Math.Min(1, scrollValue), scroller.NormalizedPosition().Y));
            ShowPinHeight(Math.Clamp(totalLevelsUnlocked, 1, PlayableLevels));
        }
    }

    /// <summary>A continent's tab: an open continent scrolls into view and says the next level's task; a shut one says how it opens.</summary>
    public void SelectContinent(string continent)
    {
        if (!GameConstants.isItemUnlocked(Capitalised(continent)))
        {
            AlertDialogManager.descriptionText = ContinentLockedText;
            AlertDialogManager.enableCloseButton = true;
            MenuNavigation.Open(MenuType.AlertDialog);
            return;
        }

        Core.Audio.SoundEffectManager.instance?.PlayButtonSound();
        GameConstants.selectedContinent = Capitalised(continent);
        for (var n = 1; n <= MapArt.ContinentOfLevel.Count; n++)
        {
            if (MapArt.ContinentOfLevel[n - 1] == continent && n <= totalLevelsUnlocked)
            {
                GameConstants.lastCountryUnlocked = n;
            }
        }

        scrollValue = float.MaxValue;
        scroller.SetNormalizedPosition(new Vector2(MapArt.CentreOf(continent), scroller.NormalizedPosition().Y));
        var levels = Enumerable.Range(1, MapArt.ContinentOfLevel.Count).Where(n => MapArt.ContinentOfLevel[n - 1] == continent).ToList();
        ShowPinHeight(levels.LastOrDefault(n => n <= totalLevelsUnlocked, levels[0]));
        ShowInstruction();
    }

    /// <summary>
    /// Scrolls up or down so that a level's pin stands in the window's middle row, as far as the map goes: the tabs and the
    /// opening glide move across only, and a pin in the south of a continent stayed under the window's foot.
    /// </summary>
    void ShowPinHeight(int level) =>
        scroller.Position = scroller.Position with { Y = Math.Clamp(WorldMapMenu.PinPoint(level).Y - (scroller.LaidOutSize.Y / 2), 0, scroller.MaxPosition.Y) };

    /// <summary>A pin: its level's popup, which plays it when it is open.</summary>
    public void SelectCountry(int country)
    {
        countryNo = country;
        showPopup();
    }

    public void showPopup()
    {
        DialogPopup.Active = true;
        var level = MapLevels.All[countryNo - 1];
        popupPicture.Picture = level.challengeDetailsImage;
        popupTitle.Value = level.title;
        var open = countryNo <= totalLevelsUnlocked;
        playButton.Interactable = open;
        popupText.Value = open
            ? string.Create(CultureInfo.InvariantCulture, $"Level {countryNo}:\n\n{level.statement} in match and {MapLevels.Minute(level)} minutes has been passed")
            : LockedText;
    }

    public void closePopup() => DialogPopup.Active = false;

    /// <summary>The popup's play: the level and its opponent are set, and the versus screen shows them before kick-off.</summary>
    public void matchStart()
    {
        var n = countryNo;
        GameConstants.setUnlockChallanges(n);
        if (n > totalLevelsUnlocked || n > PlayableLevels)
        {
            return;
        }

        var level = MapLevels.All[n - 1];
        GameConstants.MapLevelNo = GameConstants.selectedCountry = n;
        GameConstants.SetCurrentLevelToPlay(n - 1);
        ControllerScript.team2 = level.OpponentTeamNameIndex;
        ControllerScript.team2Name = ControllerScript.getTeamNameInt(level.OpponentTeamNameIndex);
        StartedFromMap = true;
        if (GameConstants.IsFirstTimeFlowDone())
        {
            MenuNavigation.OpenInstead(this, MenuType.VersusMenu);
            return;
        }

        // Straight to the kick-off on a first time, as the versus screen's start would: a penalty level's own scene.
        GameConstants.SetFirstTimeFlow(1);
        if (level is PenaltyLevel)
        {
            LevelsManager.instance?.LoadPenalty();
        }
        else
        {
            LevelsManager.instance?.LoadMatch();
        }

        Object.Root.Destroy();
    }

    /// <summary>Asks whether to unlock by a video; the video unlocks nothing, as the reward hub grants nothing for it.</summary>
    public void watchVideoButton()
    {
        AlertDialogManager.AlertDialogConfirmButtonClicked += AlertDialogConfirmButtonClicked;
        AlertDialogManager.descriptionText = UnlockByVideoText;
        watchVideoToUnlock = true;
        AlertDialogManager.enableCloseButton = true;
        MenuNavigation.Open(MenuType.AlertDialog);
    }

    public void AlertDialogConfirmButtonClicked()
    {
        if (watchVideoToUnlock)
        {
            watchVideoToUnlock = false;
            RewardedVideo.Ask(GameConstants.AdRewardStates.MapLevel, static () => { }, static () => { });
        }
    }

    /// <summary>Back to the mode menu, a moment later as every back does.</summary>
    public void backButtonClicked() => CallAfter(0.1f, Back);

    protected override void OnDestroyed()
    {
        AlertDialogManager.AlertDialogConfirmButtonClicked -= AlertDialogConfirmButtonClicked;
    }

    void Back()
    {
        MenuManager.state = MenuManager.MenuState.WELCOME;
        MenuNavigation.BackTo(this, MenuType.MainMenu);
    }

    /// <summary>The newest open level's task, read from the map's own levels, which exist whether or not a match is running.</summary>
    void ShowInstruction()
    {
        var next = Math.Clamp(totalLevelsUnlocked, 1, PlayableLevels);
        var level = MapLevels.All[next - 1];
        instructionLabel.Value = string.Create(CultureInfo.InvariantCulture, $"Level {next} :- [ {level.statement} in {MapLevels.Minute(level)} minutes. ]");
    }

    void MoveHighlight(int level)
    {
        if (level < 1 || level > pins.Count)
        {
            selectedChallenge.Active = false;
            return;
        }

        selectedChallenge.Active = true;
        selectedChallenge.LocalPosition = pins[level - 1].LocalPosition;
    }

    static string Capitalised(string continent) => continent[..1] + continent[1..].ToLowerInvariant();
}

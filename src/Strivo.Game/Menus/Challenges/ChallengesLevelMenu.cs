/*
 * Runs the level list: it brings the locks in line with the saved progress, shows the tapped
 * step's popup, and sets the state a drill, match or penalty round starts from. A tap goes from
 * ClickLevelButton to showInstructionPopup, then to StartChallenge, which passes StartTapped to
 * the energy transfer as its callback. The tapped number, its kind and its place in that kind are
 * shared fields, so they have to be set before the popup or play uses them. ChallengesLevelScreen
 * must have filled the scene fields and the lock list before OnStarted runs.
 */
using System.Globalization;
using Strivo.Game.Core.Loading;
using Strivo.Game.Core.MatchSetup;
using Strivo.Game.Core.Menus;
using Strivo.Game.Core.Rosters;
using Strivo.Game.Core.State;
using Strivo.Game.Economy.Rewards;
using Strivo.Game.Economy.Shop;
using Strivo.Game.Menus.Layout;
using Strivo.Game.Menus.WorldMap;
using MenuType = Strivo.Game.Core.Menus.InstantiateMenuManager.MenuType;
using TnCType = Strivo.Game.Core.Loading.LevelsManager.TnCType;

namespace Strivo.Game.Menus.Challenges;

/// <summary>
/// The level list: a card for each step of the training-and-challenges sequence, the open ones unlocked, and a popup
/// that tells the tapped step's task and starts it by its kind. It opens on the popup of the last open step.
/// </summary>
public sealed class ChallengesLevelMenu : Component
{
    public const string AllLevelsLog = "All Levels : ";
    public const string CareerUnlockedText = "Congratulations! You Have Unlocked Career Mode";
    public const string CareerButtonText = "Go To Career Mode";
    /// <summary>
    /// Holds the tapped step 0-based, while ClickLevelButton takes it 1-based.
    /// </summary>
    const string SelectedLevelKey = "SelectedLevel";
    /// <summary>
    /// Followed by a step's 0-based index, so Skip_0 belongs to the first step.
    /// </summary>
    const string SkipKey = "Skip_";
    const string ChallengeTutorialEvent = "tutorial";

    /// <summary>Each card's lock, and its number, by step.</summary>
    public readonly List<SceneObject> levelLocks = [];

    /// <summary>
    /// The number label of the same card: the screen adds to both lists in one call, so entry i of
    /// either belongs to step i + 1.
    /// </summary>
    public readonly List<SceneObject> levelIndex = [];

    internal SceneObject DialogPopup = null!;
    internal SceneObject selectedObject = null!;
    internal UiImage levelRender = null!;
    internal SceneObject lockedImage = null!;
    internal SceneObject playButton = null!;
    internal SceneObject lockButton = null!;
    internal SceneObject energyCost = null!;
    internal UiText titleLabel = null!;
    internal UiText instructionLabel = null!;
    internal UiText kindLabel = null!;
    internal UiScrollView scroller = null!;
    /// <summary>
    /// A button that fills the view while the list glides; a tap on it runs StopScrolling ahead of
    /// the timer.
    /// </summary>
    internal SceneObject stopScollerButton = null!;
    internal SceneObject levelSelect = null!;

    public int totalLevels;
    /// <summary>
    /// This and requestedLevel are copies of the saved counts, taken by UpdateLevelStatus. The
    /// popup reads the copy, so a new saved count has no effect on it until the next update.
    /// </summary>
    public int totalLevelsUnlocked;
    public int requestedLevel;

    /// <summary>The tapped step's 1-based place among the steps of its kind.</summary>
    public int currentLevelSelected;

    /// <summary>The tapped step's 1-based number.</summary>
    public int currentTappedLvl;

    /// <summary>
    /// The last card tapped; a tap on a different one sets tapCounter back to 0.
    /// </summary>
    public int previousLevel;
    public int tapCounter;
    public TnCType cur_TnCType;

    public static int GetTnCToPlay() => TnCProgress.GetTnCToPlay();

    public static void SetTnCToPlay(int levelC) => TnCProgress.SetTnCToPlay(levelC);

    public static int GetTnCRequestedLevel() => TnCProgress.GetTnCRequestedLevel();

    public static void SetTnCRequestedLevel(int levelR) => TnCProgress.SetTnCRequestedLevel(levelR);

    public static int GetTnCTotalLevelUnlocked() => TnCProgress.GetTnCTotalLevelUnlocked();

    public static void SetTnCTotalLevelUnlocked(int levelT) => TnCProgress.SetTnCTotalLevelUnlocked(levelT);

    /// <summary>
    /// Falls back to the built-in sequence when there is no LevelsManager. The cards are laid out
    /// from the built-in one, so both need the same length and order for card n to match Steps[n -
    /// 1].
    /// </summary>
    static IReadOnlyList<LevelsManager.TnC> Steps => LevelsManager.instance?.TnC_Levels.levels ?? TnCSequence.BuiltIn().levels;

    protected override void OnStarted()
    {
        // The total has to come first, because UpdateLevelStatus clamps against it: with a total
        // of 0 it would write 0 to both progress counts.
        totalLevels = Steps.Count;
        UpdateLevelStatus();
        stopScollerButton.Active = true;
        // The list is centred at 0.05 s and the popup opens at 0.2 s, so the glide has begun
        // before the cover goes. Both callbacks use the unlocked count that UpdateLevelStatus has
        // just stored.
        CallAfterRealSeconds(0.05f, CentreOnLastOpen);
        CallAfterRealSeconds(0.2f, StopScrolling);
    }

    /// <summary>The list's locks from the progress keys, raised and clamped as every screen that shows them does.</summary>
    public void UpdateLevelStatus()
    {
        // A requested step counts as open: with 3 unlocked and 5 requested, the unlocked count is
        // raised to 5.
        if (GetTnCTotalLevelUnlocked() < GetTnCRequestedLevel())
        {
            SetTnCTotalLevelUnlocked(GetTnCRequestedLevel());
        }

        // When either count reaches the total, both are set to it. With 10 steps, 10 unlocked and
        // 8 requested, the requested count becomes 10 too; a count of 12 is cut to 10.
        if (GetTnCTotalLevelUnlocked() >= totalLevels || GetTnCRequestedLevel() >= totalLevels)
        {
            SetTnCTotalLevelUnlocked(totalLevels);
            SetTnCRequestedLevel(totalLevels);
        }

        totalLevelsUnlocked = GetTnCTotalLevelUnlocked();
        requestedLevel = GetTnCRequestedLevel();
        Log.Info(AllLevelsLog + requestedLevel.ToString(CultureInfo.InvariantCulture));
        for (var i = 0; i < levelLocks.Count; i++)
        {
            // The index is 0-based and the count is not: 3 unlocked opens indices 0, 1 and 2, and
            // marks Skip_0 and Skip_1.
            var open = i < totalLevelsUnlocked;
            if (open && i > 0)
            {
                // Every step before the last open one counts as done.
                Prefs.SetInt(SkipKey + (i - 1).ToString(CultureInfo.InvariantCulture), 1);
            }

            levelLocks[i].Active = !open;
        }

        Highlight(totalLevelsUnlocked);
    }

    /// <summary>Ends the opening glide and shows the last open step's popup.</summary>
    public void StopScrolling()
    {
        stopScollerButton.Active = false;
        currentTappedLvl = totalLevelsUnlocked;
        // Needs at least one open step, since the count less one is the index.
        cur_TnCType = Steps[totalLevelsUnlocked - 1].type;
        currentLevelSelected = LevelsManager.instance?.GetCurrentTnC_Level((int)cur_TnCType, totalLevelsUnlocked) ?? PlaceInKind(totalLevelsUnlocked);
        showInstructionPopup();
    }

    /// <summary>A card, by its 1-based number.</summary>
    public void ClickLevelButton(int lvlnumber)
    {
        Prefs.SetInt(SelectedLevelKey, lvlnumber - 1);
        // A shut step is taken like an open one; showInstructionPopup decides which buttons it
        // gets.
        currentTappedLvl = lvlnumber;
        cur_TnCType = Steps[lvlnumber - 1].type;
        currentLevelSelected = PlaceInKind(lvlnumber);
        if (lvlnumber != previousLevel)
        {
            tapCounter = 0;
        }

        previousLevel = lvlnumber;
        showInstructionPopup();
    }

    /// <summary>
    /// Fills the popup from currentTappedLvl, cur_TnCType and currentLevelSelected, so a caller
    /// sets these three first. It can be called again on an open popup, as OpenNext does, to
    /// refresh the buttons.
    /// </summary>
    public void showInstructionPopup()
    {
        DialogPopup.Active = true;
        var card = CardOf(cur_TnCType, currentLevelSelected - 1);
        levelRender.Picture = card.Picture;
        titleLabel.Value = card.Title.ToUpperInvariant();
        instructionLabel.Value = card.Text;
        kindLabel.Value = string.Create(CultureInfo.InvariantCulture, $"LEVEL {currentTappedLvl} / {totalLevels}");
        // With 5 steps open, step 6 shows the lock and the unlock button, step 7 the lock alone,
        // and steps 1 to 5 show play and its cost if their kind is playable.
        var locked = totalLevelsUnlocked < currentTappedLvl;
        playButton.Active = energyCost.Active = !locked && Playable(cur_TnCType);
        lockButton.Active = locked && currentTappedLvl == totalLevelsUnlocked + 1;
        lockedImage.Active = locked;
        // A shut step leaves the frame on the card that had it before.
        if (!locked)
        {
            Highlight(currentTappedLvl);
        }
    }

    /// <summary>The popup's play: one energy, then the step by its kind.</summary>
    public void StartChallenge()
    {
        var energies = GameConstants.getEnergies();
        if (energies < GameConstants.minimumEnergyAmnt)
        {
            // Asks for the shortfall, not the whole price: with 1 needed and 0 held, it asks for
            // 1. Nothing is started; the player has to press play again.
            CoinPurchase.AskForEnergies(GameConstants.minimumEnergyAmnt - energies);
            return;
        }

        // Turned off before the transfer starts, so that a second tap can't send another one while
        // the first is under way.
        playButton.Require<UiButton>().Interactable = false;
        CoinTransfer.Send(playButton, GameConstants.minimumEnergyAmnt, StartTapped, isCoin: false, isReverse: true);
    }

    /// <summary>
    /// Writes the choice to the shared game state, then loads by kind. The mode and the indices go
    /// in before the load call; without a LevelsManager they are still written, but nothing is
    /// loaded.
    /// </summary>
    void StartTapped()
    {
        if (GameConstants.Customization_BacKBtn)
        {
            GameConstants.SetFirstTimeFlow(1);
        }

        // This is the 0-based place in the whole sequence, while k below is the 0-based place
        // within the kind. In a sequence of training, challenge, training, the third step gives 2
        // here and a k of 1.
        SetTnCToPlay(currentTappedLvl - 1);
        GameConstants.TeamMenu = true;
        UiWorldMapMenuListener.StartedFromMap = false;
        var k = currentLevelSelected - 1;
        var loader = LevelsManager.instance;
        switch (cur_TnCType)
        {
            case TnCType.Training:
                GameModeManager.mode = GameModeManager.GameMode.CHALLENGES;
                GameConstants.SetCurrentChallengeToPlay(k);
                loader?.loadTraining();
                break;
            case TnCType.Challenge:
                GameModeManager.mode = GameModeManager.GameMode.WORLDMAP;
                // Gets the 1-based place, whereas SetCurrentLevelToPlay below gets the 0-based
                // one.
                GameConstants.setUnlockChallanges(currentLevelSelected);
                if (!GameConstants.IsFirstTimeFlowDone())
                {
                    Services.Analytics.ServicesController.Instance?.ShowAnalytics(ChallengeTutorialEvent, "m_t", "ends", isUnique: true);
                }

                GameConstants.SetCurrentLevelToPlay(k);
                // The opponent is drawn and SettingTeamPlayers is called with both values of its
                // flag before the match loads.
                LevelsManager.DrawOpponent();
                PlayerDataManager.instance()?.SettingTeamPlayers(true);
                PlayerDataManager.instance()?.SettingTeamPlayers(false);
                loader?.LoadMatch();
                break;
            // Takes PenaltyLevels and any kind without a case above.
            default:
                Log.Info("Penalty Challenge " + cur_TnCType);
                GameModeManager.mode = GameModeManager.GameMode.PenaltyChallenges;
                GameConstants.SetCurrentPenaltyChallengeToPlay(k);
                loader?.loadPenaltyChallenges(true);
                break;
        }
    }

    /// <summary>The lock button after its video: the next step opens and the list is shown again.</summary>
    public void UnlockNextLevel()
    {
        // The second callback is empty, so that outcome leaves the lock as it was.
        RewardedVideo.Ask(GameConstants.AdRewardStates.MapLevel, OpenNext, static () => { });
    }

    void OpenNext()
    {
        // The unlock button shows on the step right after the last open one, so the tapped number
        // is the new count: 5 open and step 6 tapped gives 6. Max keeps a higher saved count from
        // being lowered.
        SetTnCTotalLevelUnlocked(Math.Max(GetTnCTotalLevelUnlocked(), currentTappedLvl));
        // Has to run before the popup is shown again, since it refreshes the totalLevelsUnlocked
        // by which the popup swaps the unlock button for play.
        UpdateLevelStatus();
        CheckNShowUnlockDialog();
        showInstructionPopup();
    }

    /// <summary>Tells of the career mode once enough training challenges are open.</summary>
    public void CheckNShowUnlockDialog()
    {
        if (GameConstants.GetChallengeTotalLevelUnlocked() < GameConstants.GetChallengeRequestedLevel())
        {
            GameConstants.SetChallengeTotalLevelUnlocked(GameConstants.GetChallengeRequestedLevel());
        }

        if (GameConstants.GetChallengeTotalLevelUnlocked() >= GameConstants.LevelNumbertoUnlockCareer && !GameConstants.isItemUnlocked("CareerUnlocked"))
        {
            Core.Alert.AlertDialogManager.descriptionText = CareerUnlockedText;
            // The unlocked item doubles as the mark that the message was given, so later calls
            // skip it.
            GameConstants.unlockItem("CareerUnlocked");
            Core.Alert.AlertDialogManager.enableCloseButton = true;
            Core.Alert.AlertDialogManager.okbuttonText = CareerButtonText;
            // The member is static and would keep this menu reachable after it is gone, so
            // OnDestroyed takes the handler off.
            Core.Alert.AlertDialogManager.AlertDialogConfirmButtonClicked += OpenCareerMode;
            MenuNavigation.Open(MenuType.AlertDialog);
        }
    }

    public void OpenCareerMode() => MenuNavigation.OpenInstead(this, MenuType.MainMenu);

    public void closeInstructionPopupPopup() => DialogPopup.Active = false;

    public void backButtonClicked() => CallAfter(0.1f, GoHome);

    /// <summary>The continent map, over which the first five steps are played in the continents' stadiums.</summary>
    public void OpenContinentMap() => MenuNavigation.OpenInstead(this, ChallengesMapScreen.Path);

    /// <summary>The list's second view: every step at a glance, whose tiles open this list's popup.</summary>
    public void ToggleLevelSelect() => levelSelect.Active = !levelSelect.Active;

    /// <summary>
    /// Removing a handler that was not added does nothing, so this also holds when the dialog was
    /// not shown.
    /// </summary>
    protected override void OnDestroyed() => Core.Alert.AlertDialogManager.AlertDialogConfirmButtonClicked -= OpenCareerMode;

    void GoHome()
    {
        Welcome.WelcomeMenuListener.isWelcome2D = false;
        MenuNavigation.OpenInstead(this, MenuType.WelcomeMenu);
    }

    void CentreOnLastOpen()
    {
        // A lock is a direct child of its card, so its parent is what to centre on. A count below
        // 1 or beyond the cards leaves the list where it is.
        if (totalLevelsUnlocked >= 1 && totalLevelsUnlocked <= levelLocks.Count && levelLocks[totalLevelsUnlocked - 1].Parent is { } card)
        {
            scroller.CentreOn(card);
        }
    }

    /// <summary>
    /// Moves the one shared frame into the card of a 1-based step; a number without a card hides
    /// the frame.
    /// </summary>
    void Highlight(int number)
    {
        if (number < 1 || number > levelLocks.Count || levelLocks[number - 1].Parent is not { } card)
        {
            selectedObject.Active = false;
            return;
        }

        selectedObject.Active = true;
        selectedObject.SetParent(card);
    }

    /// <summary>A step's 1-based place among the steps of its kind.</summary>
    static int PlaceInKind(int number) => Steps.Take(number).Count(step => step.type == Steps[number - 1].type);

    /// <summary>Whether this build has the game that a kind of step plays.</summary>
    public static bool Playable(TnCType kind) => kind switch
    {
        TnCType.Training => Stage.HasTemplate(LevelsManager.PathOf(LevelsManager.SceneType.Training)),
        TnCType.Challenge => true,
        _ => Stage.HasTemplate(LevelsManager.LevelsFolder + "/" + LevelsManager.SceneType.Penaltychallenges + "/0"),
    };

    /// <summary>The card of a step, by its kind and its 0-based place among its kind; a step without a picture wears its kind's.</summary>
    public static LevelCard CardOf(TnCType kind, int place)
    {
        // A lookup that finds nothing, or a source that is not set, falls through to the last arm:
        // place 2 of the penalties becomes PENALTY 3 with the kind's own task.
        var card = kind switch
        {
            TnCType.Challenge when MapLevels.All.ElementAtOrDefault(place) is { } level => new LevelCard(level.title, level.statement, level.challengeDetailsImage),
            TnCType.Training when LevelCards.Training?.Invoke(place) is { } found => found,
            TnCType.PenaltyLevels when LevelCards.Penalty?.Invoke(place) is { } found => found,
            _ => new LevelCard(KindName(kind) + " " + (place + 1).ToString(CultureInfo.InvariantCulture), KindTask(kind), null),
        };
        // The list's cards use the picture without a null check, so this fallback has to cover
        // whichever arm the card came from.
        return card.Picture is null ? card with { Picture = ChallengesArt.KindPicture(kind) } : card;
    }

    /// <summary>
    /// Serves both the tag on a card and the title made up in CardOf; a kind without an arm of its
    /// own reads as a penalty.
    /// </summary>
    public static string KindName(TnCType kind) => kind switch
    {
        TnCType.Training => "TRAINING",
        TnCType.Challenge => "CHALLENGE",
        _ => "PENALTY",
    };

    static string KindTask(TnCType kind) => kind switch
    {
        TnCType.Training => "Complete the drill's three objectives.",
        TnCType.Challenge => "Turn the match around against a top team.",
        _ => "Beat the keeper from the spot.",
    };
}

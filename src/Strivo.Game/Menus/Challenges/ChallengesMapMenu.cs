using System.Globalization;
using Strivo.Game.Core.Lifetime;
using Strivo.Game.Core.Loading;
using Strivo.Game.Core.MatchSetup;
using Strivo.Game.Core.Menus;
using Strivo.Game.Core.State;
using TnCType = Strivo.Game.Core.Loading.LevelsManager.TnCType;
using MenuType = Strivo.Game.Core.Menus.InstantiateMenuManager.MenuType;

namespace Strivo.Game.Menus.Challenges;

/// <summary>
/// The continent map: a card for each continent with its progress, opened one after another, each playing the sequence's
/// step of its own index in that continent's stadium, after the continent cut-scene.
/// </summary>
public sealed partial class ChallengesMapMenu : Component
{
    public const int totalObjectives = 3;
    const string OpenKey = "MapLevel_";
    const string ObjectivesKey = "Objectives_Completed";
    const string ToPlayKey = "MapLevelToPlay";
    const string NameToPlayKey = "MapLevelNameToPlay";
    const string FirstTimeKey = "MapFirstTime";
    const string UnlockedContinentKey = "Unlocked_Continent";

    static readonly PerLaunch<Countries[]> lastShown = new(() => []);
    static readonly PerLaunch<bool> playing = new(() => false);

    public Countries[] mapCountiesArray = [];
    public int currentSelectedMap;
    public bool isLerping;
    public float val;
    public float locationPinSpeed = 2;
    public float lerpTimeOut = 2;

    internal UiScrollView scroller = null!;
    internal SceneObject crossButton = null!;
    internal SceneObject backButton = null!;

    public static int GetCurrentMapToPlay() => Prefs.GetInt(ToPlayKey);

    public static void SetCurrentMapToPlay(int value) => Prefs.SetInt(ToPlayKey, value);

    public static string GetCurrentMapNameToPlay() => Prefs.GetString(NameToPlayKey, "AUSTRAILIA");

    public static void SetCurrentMapNameToPlay(string value) => Prefs.SetString(NameToPlayKey, value);

    public static Countries[] GetCoutriesArray() => lastShown.Value;

    /// <summary>Whether the level being played was started from a continent card, so that its win leads to the reward menu.</summary>
    public static bool PlayingContinent
    {
        get => playing.Value;
        set => playing.Value = value;
    }

    /// <summary>
    /// Whether the level just ended was a continent's, started from its card, and won: all its objectives are done. The
    /// mark is cleared either way, so that a lost level leads home and a later launch is not taken for the continent's.
    /// </summary>
    public static bool TakeContinentWin()
    {
        var won = PlayingContinent && CompletedObjectives(GetCurrentMapToPlay()) >= totalObjectives;
        PlayingContinent = won;
        return won;
    }

    /// <summary>The objectives done in a continent's level; the challenge HUD writes it after each one.</summary>
    public static int CompletedObjectives(int continent) => Prefs.GetInt(continent.ToString(CultureInfo.InvariantCulture) + ObjectivesKey);

    public static void SetCompletedObjectives(int continent, int done) =>
        Prefs.SetInt(continent.ToString(CultureInfo.InvariantCulture) + ObjectivesKey, done);

    static bool HasObjectives(int continent) => Prefs.Has(continent.ToString(CultureInfo.InvariantCulture) + ObjectivesKey);

    static string OpenItem(int continent) => OpenKey + continent.ToString(CultureInfo.InvariantCulture);

    protected override void OnStarted()
    {
        GameConstants.unlockItem(OpenItem(0));
        currentSelectedMap = GetCurrentMapToPlay();
        for (var i = 0; i < mapCountiesArray.Length; i++)
        {
            if (GameConstants.isItemUnlocked(OpenItem(i)))
            {
                mapCountiesArray[i].isLocked = false;
                currentSelectedMap = i;
            }
        }

        var first = Prefs.GetInt(FirstTimeKey) == 0;
        crossButton.Active = !first;
        backButton.Active = !first;
        if (mapCountiesArray.Length <= currentSelectedMap)
        {
            currentSelectedMap = mapCountiesArray.Length - 1;
        }

        BuildCards();
        mapCountiesArray[currentSelectedMap].selection.Active = true;
        isLerping = true;
    }

    protected override void OnFrame()
    {
        if (!isLerping)
        {
            return;
        }

        var target = currentSelectedMap < 2 ? 0f : 1f;
        var now = scroller.NormalizedPosition().X;
        if (now > target || target - now <= 0.05f)
        {
            isLerping = false;
            return;
        }

        scroller.SetNormalizedPosition(new Vector2(now + ((target - now) * Math.Clamp(2 * Time.RealDelta, 0, 1)), 0));
    }

    /// <summary>Each card's progress and lock from the save.</summary>
    void BuildCards()
    {
        for (var i = 0; i < mapCountiesArray.Length; i++)
        {
            var card = mapCountiesArray[i];
            card.completedLevels = CompletedObjectives(i);
            card.progressBar.FillAmount = card.totalLevels > 0 ? card.completedLevels / (float)card.totalLevels : 0;
            card.progressPerc.Value = Percentage(card.completedLevels, card.totalLevels).ToString(CultureInfo.InvariantCulture) + "%";
            card.selection.Active = false;
            if (HasObjectives(i))
            {
                card.isLocked = false;
            }

            card.lockedBtn.Active = card.isLocked;
            card.unlockedBtn.Active = !card.isLocked;
            if (!card.isLocked)
            {
                Prefs.SetInt(UnlockedContinentKey, i);
            }
        }

        lastShown.Value = mapCountiesArray;
    }

    /// <summary>Done of total as a whole percentage, halves to even: 1 of 3 is 33 and 2 of 3 is 67.</summary>
    public static int Percentage(int completed, int total)
    {
        if (total <= 0)
        {
            return 0;
        }

        var share = (float)completed / total * 100f * 10f * 0.1f;
        return (int)MathF.Round(share, MidpointRounding.ToEven);
    }

    /// <summary>A card: an open one is played at once; a shut one does nothing.</summary>
    public void MapButtonClicked(int mapno)
    {
        if (mapCountiesArray[mapno].isLocked)
        {
            return;
        }

        currentSelectedMap = mapno;
        PlayButtonClicked();
        BuildCards();
    }

    /// <summary>Plays the selected continent: the sequence's step of its index, in its stadium, after its cut-scene.</summary>
    public void PlayButtonClicked()
    {
        var m = currentSelectedMap;
        if (mapCountiesArray[m].isLocked)
        {
            return;
        }

        if (Prefs.GetInt(FirstTimeKey) == 0)
        {
            Prefs.SetInt(FirstTimeKey, 1);
        }

        if (GameConstants.Customization_BacKBtn)
        {
            GameConstants.SetFirstTimeFlow(1);
        }

        StartContinent(m, mapCountiesArray[m].country);
        Object.Root.Destroy();
    }

    /// <summary>Sets the continent's step to play and loads its cut-scene in its environment.</summary>
    public static void StartContinent(int m, MapCountries country)
    {
        GameModeManager.mode = GameModeManager.GameMode.CHALLENGES;
        SetCurrentMapToPlay(m);
        var loader = LevelsManager.instance;
        var trainings = loader?.GetCurrentTnC_Level((int)TnCType.Training, m) ?? 0;
        var penalties = loader?.GetCurrentTnC_Level((int)TnCType.PenaltyLevels, m) ?? 0;
        GameConstants.setUnlockChallanges(m + 1);
        if (m <= 4)
        {
            GameConstants.SetCurrentLevelToPlay(m + 2);
        }

        if (CompletedObjectives(m) >= totalObjectives)
        {
            SetCompletedObjectives(m, 0);
        }

        GameConstants.SetCurrentPenaltyChallengeToPlay(penalties);
        GameConstants.SetCurrentChallengeToPlay(trainings);
        TnCProgress.SetTnCToPlay(m);
        SetCurrentMapNameToPlay(country.ToString());
        PlayingContinent = true;
        WorldMap.UiWorldMapMenuListener.StartedFromMap = false;
        loader?.Environment?.Switch((int)country);
        loader?.LoadEnvironmentCutscene();
    }

    public void BackButtonClicked()
    {
        Welcome.WelcomeMenuListener.isWelcome2D = true;
        MenuNavigation.OpenInstead(this, MenuType.WelcomeMenu);
    }

    /// <summary>The list, which the map was opened from.</summary>
    public void CloseMap() => MenuNavigation.BackTo(this, MenuType.TrainingLevel);
}

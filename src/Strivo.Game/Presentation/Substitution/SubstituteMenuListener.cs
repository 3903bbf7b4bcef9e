using Strivo.Game.Core.Rosters;
using Strivo.Game.Match.Referee;
using static Strivo.Game.Core.Rosters.Json_Manager;
using Strivo.Game.Presentation.Cutscenes;

namespace Strivo.Game.Presentation.Substitution;

/// <summary>
/// The user's line-up board: ten pitch cards on the saved formation, the bench below, formations cycled by the arrows, and
/// swaps by dragging a bench card onto the pitch. It is the substitution menu during a match and the line-up board before one;
/// either way Done saves the roster and the formation.
/// </summary>
public sealed partial class SubstituteMenuListener : Component
{
    public const string Path = "Menus/SubstituteMenu";
    public const string PositionTypeKey = "PositionType";
    public const string TutorialKey = "Sub_Tutorial";
    public const string CountPrefix = "Substitutions: ";

    const float TutorialDelay = 1.3f;

    internal GroundCards[] groundPlayers = [];
    internal Substitute[] playerToSubstitute = [];
    internal UiText positionTitle = null!;
    internal UiText SubstitutionCountText = null!;
    internal SceneObject mainBG = null!;
    internal SceneObject doneButton = null!;

    /// <summary>The frozen match this menu was opened from, or null before a match.</summary>
    internal MatchFreeze? freeze;

    public readonly List<SubstitutionIndexes> substitutionIndexes = [];
    public int positionCouner;
    public int currentType;

    /// <summary>The names on the roster when the board opened: a slot that gets its man back has no substitution.</summary>
    string[] openingNames = [];

    PlayerDataManager.TeamsData? roster;

    public static int GetCurrentPositionType() => Prefs.GetInt(PositionTypeKey);

    public static void SetCurrentPositionType(int type)
    {
        Prefs.SetInt(PositionTypeKey, type);
        Prefs.Save();
    }

    public static bool GetTutorialStatus() => Prefs.GetInt(TutorialKey) == 1;

    public static void SetTutorialStatus(int done)
    {
        Prefs.SetInt(TutorialKey, done);
        Prefs.Save();
    }

    /// <summary>The formation's name as it is titled: its words without the underscores.</summary>
    public static string TitleOf(int type) => ((PositionsType)Math.Clamp(type, 0, Formations.Count - 1)).ToString().Replace('_', ' ');

    public int SubstitutionCount => substitutionIndexes.Count;

    /// <summary>Lays the user's roster out: the first ten on the pitch, the next up to the last on the bench, the last (the keeper) on neither.</summary>
    public void Open(PlayerDataManager.TeamsData team)
    {
        roster = team;
        openingNames = [.. team.playerNames.Select(player => player.name)];
        substitutionIndexes.Clear();
        positionCouner = currentType = Math.Clamp(GetCurrentPositionType(), 0, Formations.Count - 1);
        var players = team.playerNames;
        foreach (var card in groundPlayers)
        {
            card.menu = this;
            card.Object.Hide();
        }

        foreach (var card in playerToSubstitute)
        {
            card.Object.Hide();
        }

        for (var i = 0; i < players.Length; i++)
        {
            if (i < groundPlayers.Length)
            {
                groundPlayers[i].Show(players[i], i);
                groundPlayers[i].Object.Show();
            }
            else if (i < players.Length - 1 && i - groundPlayers.Length < playerToSubstitute.Length)
            {
                var bench = playerToSubstitute[i - groundPlayers.Length];
                bench.Show(players[i], i);
                bench.Object.Show();
            }
        }

        SetPostions(positionCouner, snap: true);
        ShowCount();
        var tutorial = !GetTutorialStatus();
        mainBG.Active = false;
        if (tutorial && freeze is not null)
        {
            CallAfter(TutorialDelay, ShowTutorial);
        }
    }

    public void NextPosition()
    {
        positionCouner = (positionCouner + 1) % Formations.Count;
        currentType = Math.Min(positionCouner, 3);
        SetPostions(currentType, snap: false);
    }

    public void PreviousPosition()
    {
        positionCouner = positionCouner == 0 ? Formations.Count - 1 : positionCouner - 1;
        currentType = Math.Min(positionCouner, 3);
        SetPostions(currentType, snap: false);
    }

    /// <summary>
    /// Queues a swap: it replaces any earlier one for the same slot, and a slot that got back the footballer who stood there
    /// when the board opened has none at all.
    /// </summary>
    public void AddSubstitutions(SubstitutionIndexes entry)
    {
        substitutionIndexes.RemoveAll(queued => queued.main_Index == entry.main_Index);
        substitutionIndexes.Add(entry);
        substitutionIndexes.RemoveAll(queued => (uint)queued.main_Index < (uint)openingNames.Length && queued.to_Name == openingNames[queued.main_Index]);
        ShowCount();
        if (mainBG is { Active: true })
        {
            ChangeTutorialState();
        }
    }

    /// <summary>Writes the cards back to the roster, each footballer whole (name, head and pace), and the formation.</summary>
    public void SaveRoster()
    {
        if (roster is null)
        {
            return;
        }

        var players = roster.playerNames;
        for (var i = 0; i < players.Length; i++)
        {
            var player = i < groundPlayers.Length ? groundPlayers[i].player
                : i < players.Length - 1 && i - groundPlayers.Length < playerToSubstitute.Length ? playerToSubstitute[i - groundPlayers.Length].player
                : null;
            if (player is not null)
            {
                players[i] = player;
            }
        }

        SetCurrentPositionType(currentType);
        PlayerDataManager.instance()?.UpdatePlayerInJson();
    }

    /// <summary>Done: the roster saved, then, in a match, play goes on, through the substitution cut-scene when anyone came on.</summary>
    public void BackButtonClicked()
    {
        if (!GetTutorialStatus())
        {
            SetTutorialStatus(1);
        }

        SaveRoster();
        if (freeze is not { } match)
        {
            return;
        }

        match.Referee.SetInitialPositions();
        var queued = substitutionIndexes.ToList();
        Object.Root.Destroy();
        if (queued.Count == 0)
        {
            match.Restore();
            Hints.GameStartCounterListener.Start(match.Release);
            return;
        }

        match.Referee.state = CoreGame.InGameState.ShowSubstitutedPlayerWalking;
        SubstituteCutsceneManager.Play(match, queued, roster?.playerNames ?? []);
    }

    void SetPostions(int type, bool snap)
    {
        SetCurrentPositionType(currentType);
        positionTitle.Value = TitleOf(currentType);
        var markers = Formations[type].positions;
        for (var i = 0; i < groundPlayers.Length && i < markers.Count; i++)
        {
            groundPlayers[i].Place(markers[i], snap);
        }
    }

    void ShowCount() => SubstitutionCountText.Value = CountPrefix + substitutionIndexes.Count.ToString(System.Globalization.CultureInfo.InvariantCulture);

    void ShowTutorial() => mainBG.Active = true;

    void ChangeTutorialState()
    {
        mainBG.Active = false;
        SetTutorialStatus(1);
    }
}

using Strivo.Game.Core.Loading;
using Strivo.Game.Core.MatchSetup;
using Strivo.Game.Core.State;
using MenuType = Strivo.Game.Core.Menus.InstantiateMenuManager.MenuType;
using Strivo.Game.Core.Menus;

namespace Strivo.Game.Economy.Customization.Names;

/// <summary>
/// The user's eleven names, editable, on a pitch in one of three formations, beside a fixed opponent's eleven; it leads on to
/// the stadiums, back to the balls, or straight into the match. A name is written to the side's file as its field is left.
/// </summary>
public sealed partial class UiPlayerNameListMenu : Component
{
    public const string Path = "Menus/PlayerNameListMenu";
    public const int Formations = 3;

    /// <summary>The last names read for the user and the opponent.</summary>
    public static readonly string[] playerNames = Fresh();

    public static readonly string[] opponentPlayerNames = Fresh();

    public int team = (int)selectedTeam.defaultTeam;
    public selectedTeam opponentTeam = selectedTeam.WestIndies;

    internal UiText myTeamName = null!;
    internal UiInputField[] playerNameLabels = [];
    internal UiText[] playerNamesOnField = [];
    internal UiText[] opponentNamesOnField = [];
    internal SceneObject[] pos0 = [];

    /// <summary>The ten outfield places of each formation, as fractions of the user's half (x across, y from the own goal).</summary>
    internal static readonly Vector2[][] FormationPlaces =
    [
        [new(0.15f, 0.3f), new(0.38f, 0.25f), new(0.62f, 0.25f), new(0.85f, 0.3f), new(0.15f, 0.58f), new(0.38f, 0.55f), new(0.62f, 0.55f), new(0.85f, 0.58f),
            new(0.38f, 0.85f), new(0.62f, 0.85f)],
        [new(0.15f, 0.3f), new(0.38f, 0.25f), new(0.62f, 0.25f), new(0.85f, 0.3f), new(0.3f, 0.55f), new(0.5f, 0.5f), new(0.7f, 0.55f), new(0.2f, 0.82f),
            new(0.5f, 0.88f), new(0.8f, 0.82f)],
        [new(0.3f, 0.28f), new(0.5f, 0.24f), new(0.7f, 0.28f), new(0.1f, 0.55f), new(0.3f, 0.52f), new(0.5f, 0.5f), new(0.7f, 0.52f), new(0.9f, 0.55f),
            new(0.38f, 0.85f), new(0.62f, 0.85f)],
    ];

    internal Vector2 pitchSize;

    public string teamName { get; private set; } = "";

    public string oppTeamName { get; private set; } = "";

    public int Formation { get; private set; } = 1;

    /// <summary>Reads the user's file into the fields and the pitch. A field being typed in keeps what is typed, so a refill never loses an edit.</summary>
    public void LoadFromXml()
    {
        PlayerNameFile.Read(teamName, playerNames);
        for (var i = 0; i < PlayerNameFile.Size; i++)
        {
            if (i < playerNameLabels.Length && !playerNameLabels[i].IsFocused)
            {
                playerNameLabels[i].Value = playerNames[i];
            }

            if (i < playerNamesOnField.Length)
            {
                playerNamesOnField[i].Value = ShirtName(playerNames[i]);
            }
        }
    }

    /// <summary>The last word of a name, as a shirt carries it: the pitch has room for no more, and the list beside it has the rest.</summary>
    public static string ShirtName(string name) => name.Trim().Split(' ', StringSplitOptions.RemoveEmptyEntries) is [.., var last] ? last : name;

    public void LoadOpponentTeamFromXml()
    {
        PlayerNameFile.Read(oppTeamName, opponentPlayerNames);
        for (var i = 0; i < opponentNamesOnField.Length; i++)
        {
            opponentNamesOnField[i].Value = opponentPlayerNames[i];
        }
    }

    /// <summary>Writes the name of field <paramref name="footballer"/> ("Name" when empty) and reads the list back.</summary>
    public void UpdateMyName(int footballer)
    {
        PlayerNameFile.Write(teamName, footballer, playerNameLabels[footballer].Value);

        // A field left by a click rather than Enter is written now, before the refill would put its old name back.
        SaveEdits();
        LoadFromXml();
    }

    /// <summary>Moves the ten outfield markers to formation <paramref name="pos"/>, 1 to 3; any other number does nothing.</summary>
    public void setPlayerConfiguration(int pos)
    {
        if (pos < 1 || pos > Formations)
        {
            return;
        }

        Formation = pos;
        var places = FormationPlaces[pos - 1];
        for (var i = 0; i < pos0.Length && i < places.Length; i++)
        {
            pos0[i].LocalPosition = new Vector3(places[i].X * pitchSize.X, -places[i].Y * pitchSize.Y, 0);
        }
    }

    public void backButtonClicked() => Leave(MenuType.BallSelectionMenu);

    public void nextButtonClicked() => Leave(MenuType.StadiumSelectionMenu);

    public void startMatchButton()
    {
        SaveEdits();
        if (LevelsManager.instance is { } levels)
        {
            levels.LoadMatch();
        }
    }

    protected override void OnStarted()
    {
        GameConstants.loadMySelectedTeam();
        GameConstants.directTutorialPlaying = false;
        teamName = ControllerScript.team1Name ?? "";
        myTeamName.Value = teamName.ToUpperInvariant();
        oppTeamName = opponentTeam.ToString();
        if (BuiltInNameLists.TextOf(team) is { } mine)
        {
            PlayerNameFile.EnsureExists(teamName, mine);
        }

        LoadFromXml();
        if (BuiltInNameLists.TextOf((int)opponentTeam) is { } theirs)
        {
            PlayerNameFile.EnsureExists(oppTeamName, theirs);
        }

        LoadOpponentTeamFromXml();
        setPlayerConfiguration(1);
    }

    /// <summary>A field left without Enter is written too, so that leaving the menu never drops a typed name.</summary>
    void SaveEdits()
    {
        for (var i = 0; i < playerNameLabels.Length; i++)
        {
            var typed = playerNameLabels[i].Value;
            if (typed != playerNames[i] && !(typed.Length == 0 && playerNames[i] == PlayerNameFile.EmptyName))
            {
                PlayerNameFile.Write(teamName, i, typed);
                playerNames[i] = typed.Length == 0 ? PlayerNameFile.EmptyName : typed;
            }
        }
    }

    void Leave(MenuType next)
    {
        SaveEdits();
        MenuNavigation.BackTo(this, next);
    }

    static string[] Fresh() => [.. Enumerable.Repeat("a", PlayerNameFile.Size)];
}

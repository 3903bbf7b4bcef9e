using Strivo.Art.Stadiums;
using Strivo.Game.Core.Lifetime;
using Strivo.Game.Core.Loading;
using Strivo.Game.Core.MatchSetup;

namespace Strivo.Game.Presentation.Environment;

/// <summary>
/// The one stadium of the game scene, which every level shares: it switches between the match stadium and the continents'
/// stadiums, dresses the chosen one with the saved stadium design, and keeps the table of objects that the match, the goal
/// sequence and the menus look up by kind. Only one stadium is built at a time; a switch to another builds it anew, which the
/// loading overlay covers.
/// </summary>
public sealed partial class EnvironmentScript : Component, ILevelEnvironment
{
    /// <summary>The saved stadium design, written by the stadium selection.</summary>
    public const string DressingKey = "Stadiums_";

    /// <summary>The holder of the shown stadium; screens that hide the environment hide this.</summary>
    public const string HolderName = "Stadium";

    static readonly PerLaunch<EnvironmentScript?> latest = new(() => null);
    static readonly PerLaunch<EnvironmentObjectKind> chosenGoalCamera = new(() => EnvironmentObjectKind.GoalNet_Left);

    SceneObject? holder;
    bool night;

    /// <summary>The manager created last, while it exists.</summary>
    public static EnvironmentScript? instance => latest.Value.OrNull();

    /// <summary>The goal-camera rig that the goal sequence chose, for the match cameras to read; it starts at kind 0.</summary>
    public static EnvironmentObjectKind currentObjectType
    {
        get => chosenGoalCamera.Value;
        set => chosenGoalCamera.Value = value;
    }

    /// <summary>The variants that this stadium offers; a switch to any other hides it.</summary>
    public IReadOnlyList<StadiumEnvironment> environments { get; init; } = Enum.GetValues<StadiumEnvironment>();

    /// <summary>The variant switched on last.</summary>
    public StadiumEnvironment currentSelectedenvironment { get; private set; } = StadiumEnvironment.Stadium;

    /// <summary>How many spectators the stadium seats; a test may ask for fewer.</summary>
    public int Spectators { get; init; } = CrowdBuilder.DefaultCount;

    /// <summary>The stadium built now, shown or hidden; null before the first build.</summary>
    public StadiumSet? Stadium { get; private set; }

    /// <summary>Floodlit or by day; both sets are always built, and this only chooses between them.</summary>
    public bool Night
    {
        get => night;
        set
        {
            night = value;
            Stadium?.Night = value;
        }
    }

    int ILevelEnvironment.Selected => (int)currentSelectedenvironment;

    /// <summary>Stays the same object across switches, so a screen that hid it once can show it again.</summary>
    public SceneObject? Root => holder;

    /// <summary>The camera that shows the stadium behind the main menu's screens, while the main menu is the level.</summary>
    public SceneObject? MenuView { get; private set; }

    public static SceneObject Build(int spectators = CrowdBuilder.DefaultCount) =>
        new SceneObject("Environment").With(new EnvironmentScript { Spectators = spectators }).With(new SceneObject(HolderName), MenuCamera.Build().Hidden());

    /// <summary>The object of the first registration of a kind in the stadium, or null when there is none.</summary>
    public static SceneObject? FindEnvObject(EnvironmentObjectKind name) => instance?.Stadium?.Find(name);

    /// <summary>
    /// Hides every registered effect, arrow and goal camera, as each new level begins; the goal nets and the crowd stay as
    /// they are, for every level stands in the same stadium.
    /// </summary>
    public static void disableAllParticles()
    {
        if (instance?.Stadium is not { } stadium)
        {
            return;
        }

        foreach (var registration in stadium.Registrations)
        {
            if (registration.Kind is not (EnvironmentObjectKind.GoalNet_Left or EnvironmentObjectKind.GoalNet_Right or EnvironmentObjectKind.Challenges_Crowd))
            {
                registration.Object.Hide();
            }
        }
    }

    /// <summary>
    /// Shows the variant of a map country. In the challenges each continent keeps its own design and grass; elsewhere the
    /// saved design dresses whichever variant is shown, mown as the chosen ground says. An unknown country hides the stadium and leaves the choice as it was.
    /// </summary>
    public void EnableEnvironment(int type)
    {
        Stadium?.Object.Hide();
        if (!environments.Contains((StadiumEnvironment)type))
        {
            return;
        }

        var environment = (StadiumEnvironment)type;
        var ownDesign = GameModeManager.mode == GameModeManager.GameMode.CHALLENGES;
        int? dressing = ownDesign ? null : Prefs.GetInt(DressingKey);
        var options = new StadiumOptions(environment, dressing, night)
        {
            Spectators = Spectators,
            Ground = ownDesign ? null : Economy.Stadiums.Grounds.ChosenMowing,
        };
        if (Stadium is not { } built || built.Environment != environment || built.Dressing != options.ChosenDressing)
        {
            Rebuild(options);
        }
        else
        {
            // The teams may have changed since it was built: a new match, or a team chosen at the first launch.
            updateFlags();
        }

        Stadium!.Object.Show();
        currentSelectedenvironment = environment;
    }

    public StadiumEnvironment GetEnvironment() => currentSelectedenvironment;

    void ILevelEnvironment.Switch(int mapCountry) => EnableEnvironment(mapCountry);

    void ILevelEnvironment.DisableAllParticles() => disableAllParticles();

    protected override void OnCreated()
    {
        latest.Value = this;
        holder = Object.FindChild(HolderName) ?? new SceneObject(HolderName);
        holder.SetParent(Object, keepWorldPose: false);
        MenuView = Object.FindChild(MenuCamera.Name);
        EnableEnvironment((int)currentSelectedenvironment);
    }

    // From the moment the main menu is asked for, so the stadium's textures are ready behind the overlay; any other level
    // brings its own cameras.
    protected override void OnFrame() => MenuView?.Active = LevelsManager.instance?.cur_LevelType == LevelsManager.SceneType.MainMenu;

    protected override void OnEnabled()
    {
        if (LevelsManager.instance is { } loader)
        {
            loader.Environment = this;
        }
    }

    protected override void OnDisabled()
    {
        if (LevelsManager.instance is { } loader && loader.Environment == this)
        {
            loader.Environment = null;
        }
    }

    void Rebuild(StadiumOptions options)
    {
        Stadium?.Object.Destroy();
        var (home, away) = TeamColours.Crowd();
        var (ownFlag, opponentFlag) = TeamColours.Flags();
        var built = StadiumBuilder.Build(options with { Crowd = new CrowdColors(home, away), OwnFlag = ownFlag, OpponentFlag = opponentFlag });
        Stadium = Stage.Spawn(built.Hidden(), holder).Require<StadiumSet>();
    }
}

namespace Strivo.Art.Stadiums;

/// <summary>
/// A built stadium: its table of objects by kind, in registration order, and the switch between its day and night sets,
/// both of which are always built.
/// </summary>
public sealed class StadiumSet : Component
{
    public const string DayName = "Day";
    public const string NightName = "Night";

    readonly List<EnvironmentObject> registrations = [];
    bool night;

    public required StadiumEnvironment Environment { get; init; }

    public required StadiumDressing Dressing { get; init; }

    public IReadOnlyList<EnvironmentObject> Registrations => registrations;

    public Crowd Crowd => Object.GetInChildren<Crowd>() ?? throw new InvalidOperationException("The stadium has no crowd.");

    public bool Night
    {
        get => night;
        set
        {
            night = value;
            Object.FindChild(DayName)!.Active = !value;
            Object.FindChild(NightName)!.Active = value;
            Object.FindChild(FloodlightBuilder.GlowName)!.Active = value;
        }
    }

    /// <summary>Dresses the whole crowd, the figures and the painted rows, in two other teams' colours.</summary>
    public void DressCrowd(CrowdColors colors)
    {
        Crowd.Recolor(colors);
        Object.FindChild(BowlBuilder.SeatsName)!.Require<MeshRenderer>().Material.Texture = CrowdPainter.Rows(colors, Dressing.Seats);
    }

    /// <summary>Flies other flags over the far stand, as a new opponent is chosen; a missing one flies plain.</summary>
    public void SetFlags(Picture? own, Picture? opponent)
    {
        Object.FindChild(FlagBuilder.OwnFlagName)!.Require<MeshRenderer>().Material.Texture = own;
        Object.FindChild(FlagBuilder.OpponentFlagName)!.Require<MeshRenderer>().Material.Texture = opponent;
    }

    /// <summary>The object of the first registration of a kind, or null when none is registered.</summary>
    public SceneObject? Find(EnvironmentObjectKind kind)
    {
        foreach (var registration in registrations)
        {
            if (registration.Kind == kind)
            {
                return registration.Object;
            }
        }

        return null;
    }

    public GoalNet Net(EnvironmentObjectKind kind) => Find(kind)?.Get<GoalNet>() ?? throw new ArgumentException($"{kind} is not a goal net.", nameof(kind));

    internal void Register(EnvironmentObjectKind kind, SceneObject target) => registrations.Add(new EnvironmentObject(kind, target));
}

using Strivo.Art.Clips;
using ArtClips = Strivo.Art.Clips.FootballerClips;

namespace Strivo.Game.Match.Footballers;

/// <summary>
/// The clips the match plays on a footballer, by name, and the events that its kicks raise at the moment of contact.
/// A kick's event sits where the boot meets the ball; the action behaviour ends the action at 0.8 of the clip.
/// </summary>
public static class FootballerClips
{
    public const string Idle = "Idle";
    public const string Run = "Run";
    public const string Sprint = "Sprint";
    public const string Walk = "Walk";
    public const string Pass = "Pass";
    public const string Shot = "Shot";
    public const string ThrowIn = "ThrowIn";
    public const string Tackle = "Tackle";
    public const string PowerShot = "PowerShot";
    public const string CornerKick = "CornerKick";
    public const string Header = "Header";
    public const string Celebration = "Celebration";

    public const string PassEvent = ClipEvents.Pass;
    public const string ShootEvent = ClipEvents.Shoot;
    public const string ShootStartEvent = ClipEvents.ShootStart;
    public const string ThrowEvent = ClipEvents.Throw;
    public const string CornerKickEvent = ClipEvents.CornerKick;
    public const string PassSoundEvent = "playPassSound";
    public const string KickSoundEvent = "playKickSound";

    /// <summary>The art's clip that the match's controller plays under each name, or null for a name it does not know.</summary>
    public static AnimationClip? Art(string name) => name switch
    {
        Idle => ArtClips.Idle,
        Run => ArtClips.Run.Clip,
        Sprint => ArtClips.Sprint.Clip,
        Walk => ArtClips.Walk.Clip,
        Pass => ArtClips.Pass,
        Shot => ArtClips.Shot,
        ThrowIn => ArtClips.ThrowIn,
        Tackle => ArtClips.Slide,
        PowerShot => ArtClips.PowerShot,
        CornerKick => ArtClips.CornerKick,
        Header => ArtClips.Header,
        Celebration => ArtClips.GoalCelebrations.FirstOrDefault(),
        _ => null,
    };

    /// <summary>Names each clip that is missing or lacks the event that releases its kick; empty when the set is complete.</summary>
    public static List<string> Check(Func<string, AnimationClip?> clip)
    {
        var problems = new List<string>();
        foreach (var (name, kick) in Required)
        {
            if (clip(name) is not { } found)
            {
                problems.Add($"The footballer has no clip \"{name}\".");
            }
            else if (kick is not null && !found.Events.Any(raised => raised.Name == kick))
            {
                problems.Add($"The footballer's clip \"{name}\" never raises \"{kick}\".");
            }
        }

        return problems;
    }

    /// <summary>Each clip with the event that it must raise, for the check that every figure's clips are complete.</summary>
    public static readonly IReadOnlyList<(string Clip, string? Event)> Required =
    [
        (Idle, null), (Run, null), (Sprint, null), (Walk, null),
        (Pass, PassEvent), (Shot, ShootEvent), (ThrowIn, ThrowEvent), (Tackle, null),
        (PowerShot, ShootEvent), (CornerKick, CornerKickEvent), (Header, null), (Celebration, null),
    ];
}

using Strivo.Art.Stadiums;
using Strivo.Art.Theme;
using Strivo.Game.Presentation.TeamDetails;

namespace Strivo.Game.Presentation.Cutscenes;

/// <summary>
/// The walk-out before kick-off: both teams come out of the tunnel and line up on the halfway line, the camera walks
/// along each line while its team's details are shown, then pulls back over the stadium and the match kicks off. The entrance
/// overlay above it offers the skip.
/// </summary>
public static class MatchStartCutscene
{
    public const string Path = "Gameplays Prefabs/MatchStartCutscene";
    public const float Duration = 27;

    /// <summary>The moments of the presentation, told to the team details panel.</summary>
    public const string ShowOwn = "own";
    public const string ShowOpponent = "opponent";
    public const string HideDetails = "off";

    const float OwnFrom = 10.5f;
    const float OwnUntil = 15.6f;
    const float OpponentFrom = 16.5f;
    const float OpponentUntil = 21.6f;

    /// <summary>The panel's cue for a playhead that starts part-way, as a jump passes its signals by.</summary>
    public static string CueAt(float time) => time switch
    {
        >= OwnFrom and < OwnUntil => ShowOwn,
        >= OpponentFrom and < OpponentUntil => ShowOpponent,
        _ => HideDetails,
    };

    static readonly Vector3 Tunnel = new(PitchGeometry.TouchLineLeftX - 4, 0, 0);
    const float LineX = -3;
    const float Spacing = 1.7f;
    const float Gap = 2;

    public static SceneObject Build() => Build(0);

    /// <param name="startAt">Where the playhead starts: a gallery frame starts part-way.</param>
    public static SceneObject Build(float startAt)
    {
        var details = TeamDetailsMenu.Build(out var menu);
        details.Active = false;
        return new SceneObject("MatchStartCutscene").With(new UiLayer(Layers.Screen), UiRect.Stretch(0)).With(details)
            .With(new MatchStartCutsceneSetup { details = menu, startAt = startAt }, new CutsceneDestroyer());
    }

    /// <summary>Where a footballer of a side stands in the line-up: the user's side towards +z, the opponents towards −z, keepers first.</summary>
    public static Vector3 LinePlace(bool own, int index) => new(LineX, 0, (own ? 1 : -1) * (Gap + index * Spacing));

    /// <summary>Shoots the walk-out with the given figures, each side's keeper first, and the panel's cues.</summary>
    public static void Write(Reel reel, IReadOnlyList<SceneObject> own, IReadOnlyList<SceneObject> opponents, Action<string>? cue)
    {
        WalkOut(reel, own, own: true);
        WalkOut(reel, opponents, own: false);

        var ownEnd = LinePlace(true, own.Count - 1);
        var opponentEnd = LinePlace(false, opponents.Count - 1);
        var face = new Vector3(0, 1.5f, 0);
        reel.Shot(0, new Vector3(-22, 1.6f, 9), Tunnel + new Vector3(0, 1.4f, 0))
            .Shot(4.5f, new Vector3(-16, 2.2f, 7), new Vector3(-24, 1.2f, 1))
            .Shot(8, new Vector3(18, 7, 16), new Vector3(-8, 0.5f, 0))
            .Shot(10.5f, new Vector3(8, 2.3f, LinePlace(true, 0).Z - 1), LinePlace(true, 1) + face)
            .Shot(15.5f, new Vector3(8, 2.3f, ownEnd.Z + 1), ownEnd + face - new Vector3(0, 0, 2))
            .Shot(16.5f, new Vector3(8, 2.3f, LinePlace(false, 0).Z + 1), LinePlace(false, 1) + face)
            .Shot(21.5f, new Vector3(8, 2.3f, opponentEnd.Z - 1), opponentEnd + face + new Vector3(0, 0, 2))
            .Shot(Duration, new Vector3(40, 19, 0), new Vector3(-4, 0, 0));

        if (cue is not null)
        {
            reel.Signals(cue).Signal(OwnFrom, ShowOwn).Signal(OwnUntil, HideDetails).Signal(OpponentFrom, ShowOpponent).Signal(OpponentUntil, HideDetails);
        }

        // Applause along both lines as the camera pulls away.
        for (var i = 0; i < own.Count; i++)
        {
            reel.Clips(own[i]).Play(22.5f + (i % 3) * 0.3f, Art.Clips.FootballerStates.Applause, fade: 0.4f);
        }
    }

    /// <summary>Out of the tunnel one after another at a jog, the last metres at a walk, then a turn to face the camera's side.</summary>
    static void WalkOut(Reel reel, IReadOnlyList<SceneObject> side, bool own)
    {
        for (var i = 0; i < side.Count; i++)
        {
            var start = 0.3f + i * 0.55f + (own ? 0 : 0.25f);
            var place = LinePlace(own, i);
            var lane = Tunnel + new Vector3(0, 0, own ? 0.7f : -0.7f);
            var near = place + new Vector3(-4, 0, 0);
            var heading = CutsceneCast.Heading(lane, near);
            var track = reel.Cast(side[i]);
            track.Key(0, lane, new Vector3(0, heading, 0))
                .Key(start, lane, new Vector3(0, heading, 0))
                .Key(start + 6.5f, near, new Vector3(0, CutsceneCast.Heading(near, place), 0))
                .Key(start + 8.6f, place, new Vector3(0, 90, 0))
                .Key(Duration, place, new Vector3(0, 90, 0));
        }
    }
}

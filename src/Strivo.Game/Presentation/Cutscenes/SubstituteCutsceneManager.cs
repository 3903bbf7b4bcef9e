using Strivo.Art.Figures;
using Strivo.Art.Kits;
using Strivo.Art.Theme;
using static Strivo.Art.Widgets.Kit;
using static Strivo.Game.Core.Rosters.Json_Manager;
using Strivo.Game.Presentation.Substitution;

namespace Strivo.Game.Presentation.Cutscenes;

/// <summary>
/// The substitution on the touch line: for each change the footballer going off walks to the line and the one coming on
/// runs past him onto the pitch, named on a board; then the match stands, counts 3, 2, 1 and plays on with the new man.
/// </summary>
public sealed class SubstituteCutsceneManager : Component
{
    public const string Path = "Gameplays Prefabs/SubstituteCutscene";
    public const float ChangeSeconds = 5;
    public const string OutLabel = "OUT";
    public const string InLabel = "IN";

    static readonly Vector3 Line = new(Art.Stadiums.PitchGeometry.TouchLineRightX, 0, 0);

    internal UiText outName = null!;
    internal UiText inName = null!;
    internal SceneObject mainObject = null!;

    MatchFreeze? freeze;
    List<SubstituteMenuListener.SubstitutionIndexes> changes = [];

    /// <summary>Plays the changes over the frozen match, then hands back to it through the countdown.</summary>
    public static void Play(MatchFreeze freeze, List<SubstituteMenuListener.SubstitutionIndexes> changes, PlayerData[] roster)
    {
        var scene = Build(changes, roster, freeze.Referee.players, freeze.Referee.sphere is null ? null : KitOfOwnSide(freeze));
        var manager = scene.Require<SubstituteCutsceneManager>();
        manager.freeze = freeze;
        foreach (var footballer in freeze.Referee.players.Concat(freeze.Referee.opponents))
        {
            footballer.Hide();
        }

        Stage.Spawn(scene);
    }

    /// <summary>The cut-scene for these changes; the live footballers, when given, lend the outgoing men their looks.</summary>
    public static SceneObject Build(IReadOnlyList<SubstituteMenuListener.SubstitutionIndexes> changes, PlayerData[] roster, IReadOnlyList<SceneObject>? live,
        KitDesign? kit, float startAt = 0)
    {
        var manager = new SubstituteCutsceneManager { changes = [.. changes] };
        var board = new SceneObject("Board").With(new UiRect(520, 96, UiRect.Bottom), new UiPanel(Styles.Card, Metrics.CardRadius) { Shadow = Palette.Shadow, ShadowBlur = 20 },
            new UiStack(vertical: false, Metrics.Gap) { Padding = new UiEdges(Metrics.Margin, 0), CrossAlign = UiAlign.Center }).At(0, -Metrics.Margin).With(
            Side(OutLabel, Palette.Danger, out manager.outName),
            Side(InLabel, Palette.Go, out manager.inName));
        var root = new SceneObject("SubstituteCutscene").With(new UiLayer(Layers.Screen), UiRect.Stretch(0)).With(board).With(manager);
        manager.mainObject = board;

        var reel = new Reel("Substitution cut-scene", fieldOfView: 34);
        var shirt = kit ?? KitDesigns.All[0];
        for (var k = 0; k < changes.Count; k++)
        {
            var change = changes[k];
            var start = k * ChangeSeconds;
            var goingOff = live is not null && (uint)change.main_Index < (uint)live.Count
                ? CutsceneCast.LikeLive("Off " + k, live[change.main_Index], shirt, change.main_Index)
                : CutsceneCast.Figure("Off " + k, Heads.Of(change.main_Index * 7), shirt);
            var comingOn = CutsceneCast.Figure("On " + k, Heads.Of(SkinOf(roster, change.main_Index, change.to_Name)), goingOff.GetInChildren<FigureParts>()?.Kit ?? shirt);
            Walk(reel.Cast(goingOff), start, Line + new Vector3(-9, 0, 3), Line + new Vector3(1.5f, 0, 0.8f), speedUp: false);
            Walk(reel.Cast(comingOn), start, Line + new Vector3(2.5f, 0, -1.5f), Line + new Vector3(-11, 0, -3.5f), speedUp: true);
            var look = Line + new Vector3(-1, 1.3f, 0);
            reel.Shot(start, Line + new Vector3(7, 1.7f, -7), look).Shot(start + ChangeSeconds - 0.05f, Line + new Vector3(5.5f, 1.6f, -4.5f), look);
        }

        var signals = reel.Signals(manager.ShowChange);
        for (var k = 0; k < changes.Count; k++)
        {
            signals.Signal(k * ChangeSeconds + 0.4f, k.ToString(System.Globalization.CultureInfo.InvariantCulture));
        }

        // A playhead that starts part-way passes its signals by: the board names the change under way from the start.
        manager.ShowChange(((int)(startAt / ChangeSeconds)).ToString(System.Globalization.CultureInfo.InvariantCulture));
        var player = reel.Finish(startAt, under: root);
        player.Ended += manager.Resume;
        return root;
    }

    static KitDesign? KitOfOwnSide(MatchFreeze freeze) => freeze.Referee.players.FirstOrDefault()?.GetInChildren<FigureParts>()?.Kit;

    /// <summary>The incoming footballer's head: the roster holds him at the slot now, since the board saved before this plays.</summary>
    static int SkinOf(PlayerData[] roster, int slot, string name) =>
        (uint)slot < (uint)roster.Length && roster[slot].name == name ? (int)roster[slot].skinType
        : roster.FirstOrDefault(player => player.name == name) is { } found ? (int)found.skinType : slot * 5 + 3;

    static void Walk(TransformTrack track, float start, Vector3 from, Vector3 to, bool speedUp)
    {
        var heading = new Vector3(0, CutsceneCast.Heading(from, to), 0);
        var end = start + ChangeSeconds;
        var arrive = start + (speedUp ? 3.2f : 4.2f);
        var below = new Vector3(0, -30, 0);
        // Out of sight before and after its own change, so that several changes share the touch line.
        track.Key(0, from + below, heading).Key(start - 0.01f, from + below, heading).Key(start, from, heading)
            .Key(arrive, to, heading).Key(end - 0.01f, to, heading).Key(end, to + below, heading);
    }

    static SceneObject Side(string label, Color color, out UiText name) =>
        Row(Metrics.Grid,
            new SceneObject(label).With(new UiRect(56, 36), new UiPanel(new PanelLook(color, color.Darker(0.2f), color.Lighter(0.3f)), 10)).With(
                Label(label, TypeScale.Tag, Palette.Night, out _, width: 56, height: 36, translated: false)),
            Label("", TypeScale.Body, Palette.Text, out name, width: 170, height: 40, align: UiAlign.Start, translated: false));

    void ShowChange(string signal)
    {
        if (int.TryParse(signal, System.Globalization.CultureInfo.InvariantCulture, out var k) && (uint)k < (uint)changes.Count)
        {
            outName.Value = changes[k].from_Name;
            inName.Value = changes[k].to_Name;
        }
    }

    /// <summary>The match as it was, the new men in their places, and the countdown before play goes on.</summary>
    void Resume()
    {
        mainObject.Hide();
        if (freeze is not { } match)
        {
            return;
        }

        foreach (var change in changes)
        {
            if ((uint)change.main_Index < (uint)match.Referee.players.Count)
            {
                var skin = SkinOf(Core.Rosters.PlayerDataManager.instance()?.curTeam.playerNames ?? [], change.main_Index, change.to_Name);
                match.Referee.players[change.main_Index].GetInChildren<FigureParts>()?.Wear(Heads.Of(skin));
            }
        }

        match.Restore();
        Hints.GameStartCounterListener.Start(match.Release);
    }
}

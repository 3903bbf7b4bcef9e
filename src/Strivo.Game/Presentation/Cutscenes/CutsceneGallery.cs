using Strivo.Art.Flags;
using Strivo.Art.Stadiums;
using Strivo.Game.Core.MatchSetup;
using Strivo.Game.Core.Rosters;
using static Strivo.Game.Core.Rosters.Json_Manager;

namespace Strivo.Game.Presentation.Cutscenes;

/// <summary>
/// Each cut-scene as a strip of frames in the stadium, so that its motion and its shots are judged side by side. A frame is
/// taken a second after its start, so the last starts more than a second before the end, while the cut-scene is still up.
/// </summary>
public static class CutsceneGallery
{
    static readonly float[] WalkOutFrames = [1.5f, 5, 9, 12.5f, 19, 25];
    static readonly float[] ShortFrames = [0.5f, 2.5f, 5, 7.5f];
    static readonly float[] ChangeFrames = [0.5f, 1.5f, 2.5f, 3.5f];

    public static IReadOnlyList<GalleryPage> Pages { get; } =
    [
        .. Strip("cutscene-match-start", WalkOutFrames, at => MatchStartCutscene.Build(at).With(new Teams())),
        .. Strip("cutscene-match-win", ShortFrames, at => LoadCharacters.Build(LoadCharacters.Kind.MatchWin, at).With(new Teams())),
        .. Strip("cutscene-tournament-start", ShortFrames, at => LoadCharacters.Build(LoadCharacters.Kind.TournamentStart, at).With(new Teams())),
        .. Strip("cutscene-tournament-win", ShortFrames, at => LoadCharacters.Build(LoadCharacters.Kind.TournamentWin, at).With(new Teams())),
        .. Strip("cutscene-tournament-loss", ShortFrames, at => LoadCharacters.Build(LoadCharacters.Kind.TournamentLose, at).With(new Teams())),
        .. Strip("cutscene-substitution", ChangeFrames, at => SubstituteCutsceneManager.Build(
            [new(3, 11, "Jamie Hartley", "Alfie Rudd")],
            [.. Enumerable.Range(0, 15).Select(i => new PlayerData { name = i == 3 ? "Alfie Rudd" : "P" + i, skinType = (PlayerType)(i % 20) })], null, null, at)),
    ];

    static IEnumerable<GalleryPage> Strip(string name, float[] frames, Func<float, SceneObject> build) =>
        frames.Select((at, i) => GalleryPage.ArtSheet($"{name}-{i + 1}", () =>
        [
            StadiumBuilder.Build(new StadiumOptions { OwnFlag = TeamFlags.For("Brazil"), OpponentFlag = TeamFlags.For("Japan") }),
            build(at),
        ]));

    /// <summary>
    /// Names the teams and loads their rosters, as a match would have, so that the team boards show their elevens and the
    /// sides wear their own kits and faces.
    /// </summary>
    sealed class Teams : Component
    {
        protected override void OnCreated()
        {
            (ControllerScript.team1Name, ControllerScript.team2Name) = ("Brazil", "Japan");
            var rosters = new PlayerDataManager();
            Object.With(rosters);
            // Kept from starting, which would load the saved team in place of the page's own.
            rosters.Enabled = false;
            rosters.loadPlayerNames("Brazil", isPlayer: true);
            rosters.loadPlayerNames("Japan", isPlayer: false);
        }
    }
}

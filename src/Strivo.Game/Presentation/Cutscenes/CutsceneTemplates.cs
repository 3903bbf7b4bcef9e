/*
 * Ties each cut-scene's path to a function that builds it, so registering passes builders and not
 * finished scenes.
 */
namespace Strivo.Game.Presentation.Cutscenes;

/// <summary>The cut-scenes that the level loader spawns by name into the running scene.</summary>
public static class CutsceneTemplates
{
    public static void Register(Content content)
    {
        // The method group resolves to the overload without parameters, which starts the playhead
        // at 0.
        content.AddTemplate(MatchStartCutscene.Path, MatchStartCutscene.Build);
        // A lambda fixes the kind and leaves startAt at its default of 0.
        content.AddTemplate(LoadCharacters.MatchWinPath, () => LoadCharacters.Build(LoadCharacters.Kind.MatchWin));
        content.AddTemplate(LoadCharacters.TournamentStartPath, () => LoadCharacters.Build(LoadCharacters.Kind.TournamentStart));
        content.AddTemplate(LoadCharacters.TournamentWinPath, () => LoadCharacters.Build(LoadCharacters.Kind.TournamentWin));
        content.AddTemplate(LoadCharacters.TournamentLosePath, () => LoadCharacters.Build(LoadCharacters.Kind.TournamentLose));
    }
}

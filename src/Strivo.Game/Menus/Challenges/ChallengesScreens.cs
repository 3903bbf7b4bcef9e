/*
 * Ties each template path of the level sequence to the method that builds its scene, so that
 * spawning by path finds a builder. The reward menu splits the pair: its path sits on the
 * component, its builder on SpecialLevelScreen.
 */
using Strivo.Game.Menus.WorldMap;

namespace Strivo.Game.Menus.Challenges;

/// <summary>The templates of the level sequence and its maps.</summary>
public static class ChallengesScreens
{
    public static void Register(Content content)
    {
        content.AddTemplate(WorldMapMenu.Path, WorldMapMenu.Build);
        content.AddTemplate(ChallengesLevelScreen.Path, ChallengesLevelScreen.Build);
        content.AddTemplate(ChallengesMapScreen.Path, ChallengesMapScreen.Build);
        content.AddTemplate(SpecialLevelMenu.Path, SpecialLevelScreen.Build);
        content.AddTemplate(EnvironmentCutscenesManager.Path, EnvironmentCutscenesManager.Build);
        content.AddTemplate(Presentation.Cutscenes.ChallengeCutSceneManager.Path, Presentation.Cutscenes.ChallengeCutSceneManager.Build);
    }
}

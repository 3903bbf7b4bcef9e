using Strivo.Art.Stadiums;
using Strivo.Game.Core.MatchSetup;

namespace Strivo.Game.Match.Entrance;

/// <summary>The walk-out's overlays over the stadium: the teams, a footballer, the skip and the boosts.</summary>
public static class EntranceGallery
{
    public static IReadOnlyList<GalleryPage> Pages { get; } =
    [
        GalleryPage.ArtSheet("match-entrance", () =>
        [
            // The walk-out comes before the match's scoreboard is up.
            .. MatchScene.Build().Where(part => part.Name != "Scoreboard"),
            EntranceMatchDetailsManager.Build().With(new Shown()),
            CutSceneButton.Build(),
        ]),
    ];

    /// <summary>Names the teams and picks out a footballer, as the walk-out would by then.</summary>
    sealed class Shown : Component
    {
        protected override void OnCreated() => (ControllerScript.team1Name, ControllerScript.team2Name) = ("Brazil", "Japan");

        protected override void OnStarted()
        {
            var overlay = Object.Require<EntranceMatchDetailsManager>();
            overlay.ShowMatchDetails();
            overlay.ShowPlayerDetails(new SceneObject("Rafael Lima") { Tag = MatchTags.UserTeam });
            overlay.ShowTaptoskip();
        }
    }
}

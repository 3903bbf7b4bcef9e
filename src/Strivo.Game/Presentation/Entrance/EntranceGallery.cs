using Strivo.Art.Stadiums;
using Strivo.Game.Core.MatchSetup;
using Strivo.Game.Match;

namespace Strivo.Game.Presentation.Entrance;

/// <summary>The walk-out's overlays over the stadium: the teams, a footballer, the skip and the boosts; and the screens before it.</summary>
public static class EntranceGallery
{
    const string ToVersus = Menus.Welcome.HomeGallery.ToHome + """

        tap "QUICK MATCH"
        until "START" 5
        wait 2
        """;

    const string ToBoosts = ToVersus + """

        tap "START"
        until "BOOST YOUR TEAM" 15
        wait 2
        """;

    /// <summary>The pre-match screens as a player reaches them, whose panels must stand clear of each other at every size.</summary>
    public static IReadOnlyList<GalleryPage> Screens { get; } =
    [
        GalleryPage.Screen("match-lineup", ToVersus + "\ntap \"LINE-UP\"\nuntil \"KICK OFF\" 5\nwait 1"),
        GalleryPage.Screen("match-boosts", ToBoosts),
        GalleryPage.Screen("match-walk-out", ToBoosts + "\nuntil \"CLICK TO SKIP\" 20\nwait 0.5"),
    ];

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

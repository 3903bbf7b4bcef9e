using Strivo.Art.Stadiums;

namespace Strivo.Game.Presentation.Goals;

/// <summary>The goal's overlay over the live stadium: the banner as it lands, and the replay's mark from a goal camera.</summary>
public static class GoalGallery
{
    public static IReadOnlyList<GalleryPage> Pages { get; } =
    [
        GalleryPage.ArtSheet("goal-banner", () => [.. MatchScene.Build(), GoalHud.Build().With(new Shown(replay: false))]),
        GalleryPage.ArtSheet("goal-replay", () =>
        [
            .. MatchScene.Build().Where(built => built.Get<Camera>() is null),
            StadiumViews.Camera(new Vector3(PitchGeometry.CentreX + 9, 1.3f, -47.5f), new Vector3(PitchGeometry.CentreX, 1, -30), 34),
            GoalHud.Build().With(new Shown(replay: true)),
        ]),
    ];

    /// <summary>Puts the overlay in the state of its step once it runs, as the goal sequence would.</summary>
    sealed class Shown(bool replay) : Component
    {
        protected override void OnStarted()
        {
            var hud = Object.Require<GoalHud>();
            if (replay)
            {
                hud.ShowReplayMark(true);
                hud.skipButton.Show();
            }
            else
            {
                hud.ShowBanner("Brazil", 2, "Rafael Lima", userScored: true);
            }
        }
    }
}

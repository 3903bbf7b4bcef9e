using Strivo.Art.Clips;
using Strivo.Art.Figures;
using Strivo.Art.Flags;
using Strivo.Art.Kits;
using Strivo.Art.Theme;
using Strivo.Art.Widgets;

namespace Strivo.Art.Stadiums;

/// <summary>
/// The heaviest picture that the match draws: a full stadium by day, two sides and the referee all running, the ball,
/// shadows and a scoreboard, from the match camera. Also the same view with the bare pitch only, as the floor it stands on.
/// </summary>
public static class MatchScene
{
    /// <summary>A 4-4-2 of the side that defends the −z goal, keeper first, as (across, along) the pitch; the other side mirrors it.</summary>
    static readonly (float X, float Z)[] Formation =
    [
        (0, -44), (-24, -28), (-8, -32), (8, -32), (24, -28), (-24, -12), (-8, -16), (8, -16), (24, -12), (-8, -4), (8, -5),
    ];

    public static IReadOnlyList<GalleryPage> Pages { get; } =
    [
        GalleryPage.ArtSheet("match-stadium-full", Build),
        GalleryPage.ArtSheet("match-pitch-only", Floor),
        GalleryPage.ArtSheet("match-stadium-night", Night),
    ];

    public static IEnumerable<SceneObject> Build() => Build(night: false);

    /// <summary>The same match under the floodlights, whose beams are the night's extra cost.</summary>
    public static IEnumerable<SceneObject> Night() => Build(night: true);

    static IEnumerable<SceneObject> Build(bool night)
    {
        var objects = new List<SceneObject>
        {
            StadiumBuilder.Build(new StadiumOptions(Night: night) { OwnFlag = TeamFlags.For("Brazil"), OpponentFlag = TeamFlags.For("Japan") }),
            StadiumViews.Camera(StadiumViews.MatchCamera, StadiumViews.MatchTarget, StadiumViews.MatchFieldOfView),
            Scoreboard(),
            Ball(),
        };
        Side(objects, KitDesigns.All[12], KitDesigns.Goalkeepers[0], end: -1);
        Side(objects, KitDesigns.All[1], KitDesigns.Goalkeepers[1], end: +1);
        var referee = Footballers.BuildReferee(FootballerAnimations.Controller());
        referee.Add(new FormationRun { Place = new Vector3(PitchGeometry.CentreX + 6, 0, 2), Radii = new Vector2(9, 14), Phase = 0.3f });
        objects.Add(referee);
        return objects;
    }

    /// <summary>The pitch under the same sky and camera, with the scoreboard: what a frame costs before the stadium and figures.</summary>
    public static IEnumerable<SceneObject> Floor()
    {
        var look = EnvironmentLooks.Of(StadiumEnvironment.Stadium);
        var options = new StadiumOptions();
        return
        [
            PitchBuilder.Build(options.ChosenDressing),
            new SceneObject("Day").With(look.Day.ToAtmosphere(SkyPainter.Paint(look.DaySky, look.Title))),
            StadiumViews.Camera(StadiumViews.MatchCamera, StadiumViews.MatchTarget, StadiumViews.MatchFieldOfView),
            Scoreboard(),
        ];
    }

    static void Side(List<SceneObject> objects, KitDesign kit, KitDesign keeperKit, int end)
    {
        for (var i = 0; i < Formation.Length; i++)
        {
            var keeper = i == 0;
            var kind = keeper ? FigureKind.Goalkeeper : FigureKind.Footballer;
            var head = Heads.All[(i * 7 + (end > 0 ? 3 : 0)) % Heads.All.Count];
            var figure = Footballers.Build(kind, new FigureLook(head, keeper ? keeperKit : kit), FootballerAnimations.Controller());
            var (x, z) = Formation[i];
            figure.Add(new FormationRun
            {
                Place = new Vector3(PitchGeometry.CentreX + x * -end, 0, z * -end),
                Radii = keeper ? new Vector2(3, 1.5f) : new Vector2(3 + i % 3 * 1.5f, 5 + i % 4),
                Phase = i * 0.137f + (end > 0 ? 0.5f : 0),
                Direction = i % 2 == 0 ? 1 : -1,
            });
            objects.Add(figure);
        }
    }

    static readonly Mesh BallMesh = new("Match scene ball", b => b.Ellipsoid(Vector3.Zero, new Vector3(0.18f), 20, 14));

    static SceneObject Ball()
    {
        var ball = new SceneObject("Ball").With(new MeshRenderer(BallMesh, new Material { Color = Color.Hex(0xF4F7FF), Gloss = 0.6f }) { CastsShadow = true });
        ball.Add(new FormationRun { Place = new Vector3(PitchGeometry.CentreX, 0.18f, 0), Radii = new Vector2(10, 7) });
        return ball;
    }

    // As much interface as the match shows while it plays: the score, the clock and the flags.
    static SceneObject Scoreboard() =>
        Kit.Screen("Scoreboard", Layers.Header,
            new SceneObject("Score").With(new UiRect(360, 56, UiRect.TopLeft) { Pivot = UiRect.TopLeft }, new UiPanel(new PanelLook(Palette.Panel.WithAlpha(0.85f)), 12))
                .At(24, 24).With(
                    Kit.Row(12,
                        Kit.Flag("Brazil", 28, out _),
                        Kit.Label("BRA 1 - 0 JPN", TypeScale.Number, Palette.Text, out _, width: 180, translated: false),
                        Kit.Flag("Japan", 28, out _),
                        Kit.Label("37:12", TypeScale.Tag, Palette.Coins, out _, width: 60, translated: false))));
}

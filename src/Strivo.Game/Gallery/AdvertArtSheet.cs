/*
 * Shows four advert scenes in a grid of two columns, each painted by the advert cards' own painter
 * at a fixed phase and captioned with its scene's name.
 */
using Strivo.Art.Theme;
using Strivo.Game.Services.Ads.Local;
using static Strivo.Art.Widgets.Kit;
using static Strivo.Game.Gallery.SheetLayout;

namespace Strivo.Game.Gallery;

/// <summary>Each moving picture of our own advert cards, caught at a telling moment of its loop.</summary>
static class AdvertArtSheet
{
    const float Width = 372;
    /// <summary>
    /// Follows the art's own proportions, so a change to its size cannot stretch the pictures.
    /// </summary>
    const float Height = Width * AdArt.Height / AdArt.Width;

    public static IEnumerable<SceneObject> Build() =>
    [
        Sheet("Advert art", "The pictures of the advert cards, mid-loop",
            Grid(2, Metrics.Gap, Metrics.Grid, [
                Scene(AdScene.Pitch, 1.6f), Scene(AdScene.Penalty, 1.0f), Scene(AdScene.Trophy, 1.2f), Scene(AdScene.Controls, 0.9f)])),
    ];

    /// <summary>
    /// The paint callback captures the phase, which holds the picture at that moment.
    /// </summary>
    static SceneObject Scene(AdScene scene, float phase) =>
        Column(0, Image(new Picture($"Advert art {scene}", AdArt.Width, AdArt.Height, canvas => AdArt.Paint(canvas, scene, phase)), Width, Height),
            Name(scene.ToString().ToUpperInvariant(), Width));
}

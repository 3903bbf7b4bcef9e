namespace Strivo.Game.Services.Ads.Local;

/// <summary>
/// Marks the part of an advert that stands over the screen beneath it: a banner's strip, a box, the idle countdown.
/// Full-screen adverts carry none, as they cover everything on purpose. The layout check finds these and fails
/// on any heading or control of a lower layer that one of them covers.
/// </summary>
public sealed class AdFootprint : Component
{
    /// <summary>The footprints on screen now, each with the order of the layer that it stands in.</summary>
    public static List<(SceneObject Part, int LayerOrder)> Shown()
    {
        var shown = new List<(SceneObject, int)>();
        foreach (var footprint in Stage.Running<AdFootprint>())
        {
            if (footprint.Object.IsActiveInScene && LayerOf(footprint.Object) is { } layer)
            {
                shown.Add((footprint.Object, layer.SortOrder));
            }
        }

        return shown;
    }

    /// <summary>The layer that an interface object stands in.</summary>
    public static UiLayer? LayerOf(SceneObject part)
    {
        for (var at = part; at is not null; at = at.Parent)
        {
            if (at.Get<UiLayer>() is { } layer)
            {
                return layer;
            }
        }

        return null;
    }
}

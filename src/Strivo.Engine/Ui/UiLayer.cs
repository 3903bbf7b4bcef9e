namespace Strivo.Engine.Ui;

/// <summary>The root of a screen's interface: it covers the view, and layers with a higher order are drawn over and pressed before lower ones.</summary>
public sealed class UiLayer(int sortOrder = 0) : UiElement
{
    public int SortOrder { get; set; } = sortOrder;

    /// <summary>Nothing below takes the pointer or the keys while it is shown, as for a dialog.</summary>
    public bool Modal { get; set; }

    /// <summary>
    /// Bands along the view's edges that this layer keeps for itself while it is shown, as an advert banner does.
    /// The layers beneath it lay their content out in the rest of the view, so nothing of theirs lies under the band;
    /// layers above it cover it anyway and keep the whole view.
    /// </summary>
    public UiEdges Holds { get; set; }
}

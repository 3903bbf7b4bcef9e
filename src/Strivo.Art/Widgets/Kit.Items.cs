using Strivo.Art.Theme;

namespace Strivo.Art.Widgets;

public static partial class Kit
{
    /// <summary>
    /// An item of a shop or customization grid: its picture on a small raised tile. It carries a lock ("Lock"), a frame for the
    /// chosen item ("Selected") and a "NEW" pill ("Badge"), all hidden until the screen shows them.
    /// </summary>
    public static SceneObject ItemTile(string name, Picture picture, Action clicked, float size = 88)
    {
        var image = new SceneObject("Picture").With(new UiRect(size - 20, size - 20), new UiImage(picture) { CornerRadius = 8 });
        return new SceneObject(name).With(new UiRect(size, size), Face(Styles.Quiet, Metrics.ControlRadius), new UiButton(clicked), new PressDip(image)).With(
            image,
            new SceneObject("Selected").With(UiRect.Stretch(-3),
                new UiPanel(new PanelLook(Color.Clear, Color.Clear, Palette.Go), Metrics.ControlRadius + 3) { BorderWidth = 3 }).Hidden(),
            // A light veil: the padlock says that it is shut, and the picture must still show what the player would buy.
            Cover("Lock").With(new UiImage(Palette.Night.WithAlpha(0.38f)) { CornerRadius = Metrics.ControlRadius }).With(
                new SceneObject("Padlock").With(new UiRect(32, 32, UiRect.BottomRight), new UiPanel(new PanelLook(Palette.Panel.Lighter(0.1f), Palette.Panel,
                    Palette.Line.Lighter(0.3f)), 16)).At(-4, -4).With(
                    new SceneObject("Icon").With(new UiRect(18, 18), new UiImage(Icons.Icon.Lock) { Tint = Palette.Text }))).Hidden(),
            Badge("NEW", Palette.Coins).Hidden());
    }
}

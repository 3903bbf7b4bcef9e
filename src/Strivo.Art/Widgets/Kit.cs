using Strivo.Art.Theme;

namespace Strivo.Art.Widgets;

/// <summary>
/// The widgets that every screen is made of, as template functions whose nesting is the screen's layout:
/// <c>Dialog("PAUSED", Row(...), Column(PrimaryButton("RESUME", menu.Resume, Key.Escape), Button("END MATCH", menu.EndMatch)))</c>.
/// The look comes from <see cref="Theme"/>; a screen only says what it holds. Bind parts with <c>As(out ...)</c>.
/// </summary>
public static partial class Kit
{
    /// <summary>Something that covers its parent: children without a rectangle are laid over the whole of it, also inside a stack.</summary>
    static SceneObject Cover(string name) => new(name);

    static UiText Text(string value, TextRole role, Color color, UiAlign align = UiAlign.Center) =>
        new(value, role.Size, role.Face) { Color = color, Align = align };
}

using Strivo.Art.Icons;
using Strivo.Art.Theme;
using Strivo.Art.Widgets;
using static Strivo.Art.Widgets.Kit;

namespace Strivo.Game.Services.Rating;

/// <summary>The row of stars that every rating screen shows, each a button named for a script to tap, lit or unlit.</summary>
public static class RatingStars
{
    public const int Count = 5;
    public const float Size = 72;

    public static readonly Color Lit = Palette.Coins;
    public static readonly Color Unlit = Palette.Muted.WithAlpha(0.55f);

    /// <summary>The name of a star's button, counted from 1 as a player counts stars.</summary>
    public static string Name(int index) => $"Star {index + 1}";

    /// <param name="images">Filled with each star's picture, for the screen to light.</param>
    public static SceneObject Row(Action<int> clicked, UiImage[] images) =>
        Kit.Row(Metrics.Gap, [.. Enumerable.Range(0, Count).Select(i => Star(i, clicked, images))]);

    /// <summary>Lights the stars up to <paramref name="last"/>, counted from 0; −1 lights none.</summary>
    public static void Light(UiImage[] images, int last)
    {
        for (var i = 0; i < images.Length; i++)
        {
            images[i].Tint = i <= last ? Lit : Unlit;
        }
    }

    static SceneObject Star(int index, Action<int> clicked, UiImage[] images)
    {
        var star = IconButton(Icon.Star, () => clicked(index), Key.Digit1 + index, size: Size).Named(Name(index));
        images[index] = star.GetInChildren<UiImage>()!;
        images[index].Tint = Unlit;
        return star;
    }
}

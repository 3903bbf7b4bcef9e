namespace Strivo.Game.Menus.Animation;

/// <summary>Shows one of its pictures, chosen by the cosmetic dice so that decoration never changes a match.</summary>
public sealed class RandomImageSetter : Component
{
    public IReadOnlyList<Picture> Renders = [];

    protected override void OnEnabled()
    {
        if (Renders.Count > 0 && Object.Get<UiImage>() is { } currentImage)
        {
            currentImage.Picture = Renders[Chance.Cosmetic.Range(0, Renders.Count)];
        }
    }
}

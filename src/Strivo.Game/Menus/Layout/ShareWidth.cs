namespace Strivo.Game.Menus.Layout;

/// <summary>
/// Shares a row's width among the cards that are shown, so that a row of cards stays as wide as the screen's column
/// whichever modes exist. Each card's caption follows its card's width.
/// </summary>
public sealed class ShareWidth(float width, float spacing, float widest = 360) : Component
{
    protected override void OnFrame() => Share();

    protected override void OnStarted() => Share();

    void Share()
    {
        var shown = Object.Children.Where(child => child.Active && child.Get<UiRect>() is not null).ToList();
        if (shown.Count == 0)
        {
            return;
        }

        var each = MathF.Floor(Math.Min(widest, (width - spacing * (shown.Count - 1)) / shown.Count));
        foreach (var card in shown)
        {
            foreach (var part in (ReadOnlySpan<SceneObject?>)[card, card.FindChild("Caption")])
            {
                if (part?.Get<UiRect>() is { } rect && rect.Size.X != each)
                {
                    rect.Size = rect.Size with { X = each };
                }
            }
        }
    }
}

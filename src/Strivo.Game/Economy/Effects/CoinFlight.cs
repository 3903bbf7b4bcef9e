using Strivo.Art.Icons;
using Strivo.Art.Theme;
using Strivo.Game.Core.Header;

namespace Strivo.Game.Economy.Effects;

/// <summary>
/// Coins or energy bolts that fly from where a reward was won to the header's counter. They are decoration beside the
/// real credit, which the header has already written, so they never change a balance and end on their own.
/// </summary>
public sealed class CoinFlight : Component
{
    public const string Name = "CoinFlight";

    const int Coins = 10;
    const float Size = 36;
    const float Seconds = 0.5f;
    const float Rate = 0.06f;

    Vector2 origin;
    Vector2 destination;
    Picture icon = Icon.Coin;
    Color accent = Palette.Coins;

    /// <summary>Flies from the middle of <paramref name="from"/> to the coin or energy counter of the header on screen, if any.</summary>
    /// <param name="reverse">From the counter to <paramref name="from"/> instead: an amount spent.</param>
    public static void Fly(SceneObject? from, bool isCoins = true, bool reverse = false)
    {
        var start = from?.Get<UiElement>() is { } element ? Middle(element.Bounds) : Screen.Size / 2;
        var header = Stage.FindByTag(HeaderMenu.Tag)?.Get<HeaderMenuListener>();
        var target = isCoins ? header?.CoinPosition : HeaderMenuListener.GetEnergyIconTransform();
        if (target?.Get<UiElement>() is not { } end)
        {
            return;
        }

        var (origin, destination) = reverse ? (Middle(end.Bounds), start) : (start, Middle(end.Bounds));
        var flight = new CoinFlight { origin = origin, destination = destination, icon = isCoins ? Icon.Coin : Icon.Energy, accent = isCoins ? Palette.Coins : Palette.Energy };
        Stage.Spawn(new SceneObject(Name).With(new UiLayer(Layers.Toast), UiRect.Stretch(0), flight));
    }

    static Vector2 Middle(System.Drawing.RectangleF bounds) => new(bounds.X + bounds.Width / 2, bounds.Y + bounds.Height / 2);

    protected override void OnStarted() => Run(Stream());

    IEnumerable<Wait> Stream()
    {
        var dice = Chance.Cosmetic;
        for (var i = 0; i < Coins; i++)
        {
            var spread = new Vector2(dice.Range(-28f, 28f), dice.Range(-28f, 28f));
            // A lit disc in the counter's colour, as the header's own icons are, so that it reads over the stadium and the panels.
            var coin = new SceneObject("Coin").With(new UiRect(Size, Size, UiRect.TopLeft, UiRect.Center),
                new UiPanel(new PanelLook(accent.Lighter(0.25f), accent.Darker(0.25f), accent.Lighter(0.5f)), Size / 2) { Shadow = Palette.Shadow, ShadowBlur = 8 })
                .At(origin.X + spread.X, origin.Y + spread.Y).With(
                new SceneObject("Icon").With(new UiRect(Size * 0.6f, Size * 0.6f), new UiImage(icon) { Tint = Palette.Night }));
            Object.With(coin);
            coin.Tween().MoveTo(new Vector3(destination, 0), Seconds, Ease.InQuad).InRealTime().Then(coin.Destroy);
            coin.Tween().ScaleTo(0.6f, Seconds, Ease.InQuad).InRealTime();
            yield return Wait.RealSeconds(Rate);
        }

        yield return Wait.RealSeconds(Seconds + 0.1f);
        Object.Destroy();
    }
}

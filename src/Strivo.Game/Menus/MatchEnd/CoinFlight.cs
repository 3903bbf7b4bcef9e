using Strivo.Art.Icons;
using Strivo.Art.Theme;
using Strivo.Game.Core.Header;
using Strivo.Game.Economy.Rewards;

namespace Strivo.Game.Menus.MatchEnd;

/// <summary>
/// Pays coins or spends energies through the reward hub, at once, so that nothing is lost when the game is closed in
/// flight, and shows a handful of icons flying between the control and the header's counter while the header floats the amount.
/// </summary>
public static class CoinFlight
{
    const int Icons = 8;
    const float FlightSeconds = 0.6f;
    const float Stagger = 0.05f;
    const float IconSize = 32;

    public static void Fly(SceneObject from, int amount, Action? onComplete, bool isCoin = true, bool isReverse = false)
    {
        PluginCallBacksManager.ShowAndDragCoins(amount, onComplete, isReverse, isOwnCoins: true, isCoin);
        var counter = Stage.FindByTag(HeaderMenu.Tag)?.FindChild(isCoin ? "Coins" : "Energies");
        if (counter?.Get<UiRect>() is not { } target || from.Get<UiRect>() is not { } source)
        {
            return;
        }

        var start = Centre(source.Bounds);
        var end = Centre(target.Bounds) + new Vector2(-target.Bounds.Width / 2 + 22, 0);
        if (isReverse)
        {
            (start, end) = (end, start);
        }

        var icons = new List<SceneObject>();
        for (var i = 0; i < Icons; i++)
        {
            // A small fan around the start, so the icons read as a handful rather than one.
            var angle = i * MathF.Tau / Icons;
            var spread = new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * 18;
            var icon = new SceneObject("Icon").With(new UiRect(IconSize, IconSize, UiRect.TopLeft, UiRect.Center) { TakesInput = false },
                new UiImage(isCoin ? Icon.Coin : Icon.Energy) { Tint = isCoin ? Palette.Coins : Palette.Energy });
            icon.LocalPosition = new Vector3(start + spread, 0);
            icons.Add(icon);
        }

        var layer = Stage.Spawn(new SceneObject("Coin flight").With(new UiLayer(Layers.Toast), new UiRect { TakesInput = false }).With(icons));
        for (var i = 0; i < icons.Count; i++)
        {
            icons[i].Tween().MoveTo(new Vector3(end, 0), FlightSeconds + (i * Stagger), Ease.InOutCubic).InRealTime();
        }

        layer.Tween().FadeTo(0, FlightSeconds + (Icons * Stagger), Ease.InCubic).InRealTime().Then(layer.Destroy);
    }

    static Vector2 Centre(System.Drawing.RectangleF bounds) => new(bounds.X + (bounds.Width / 2), bounds.Y + (bounds.Height / 2));
}

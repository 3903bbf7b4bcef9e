using Strivo.Art.Theme;
using Strivo.Game.Menus.Helpers;
using static Strivo.Art.Widgets.Kit;
using MenuType = Strivo.Game.Core.Menus.InstantiateMenuManager.MenuType;

namespace Strivo.Game.Match.Substitution;

/// <summary>The 3, 2, 1 before play goes on, counted in real time so that it runs whatever the match's clock does.</summary>
public sealed class GameStartCounterListener : Component
{
    public const string Path = "Menus/GameplayCounter";
    public const int From = 3;

    /// <summary>The count's object, found by this name while it runs.</summary>
    public const string ObjectName = "Countdown";

    internal UiText count = null!;

    /// <summary>Called once, as the count reaches zero, before the counter closes itself.</summary>
    public Action? onCountdownComplete;

    public static SceneObject Build()
    {
        var counter = new GameStartCounterListener();
        var label = Label("", TypeScale.Display with { Size = 160 }, Palette.Coins, out counter.count, width: 320, height: 220, anchor: UiRect.Center, translated: false);
        label.Name = ObjectName;
        counter.count.Outline = Palette.Night;
        counter.count.OutlineWidth = 6;
        // No fade-in of a screen: the first figure must read at once.
        return new SceneObject("GameplayCounter").With(new UiLayer(Layers.Dialog), UiRect.Stretch(0)).With(label).With(counter);
    }

    /// <summary>Opens the counter over the match; <paramref name="complete"/> runs as it reaches zero.</summary>
    public static void Start(Action complete)
    {
        if (MenuNavigation.Open(MenuType.GameplayCounter)?.GetInChildren<GameStartCounterListener>() is { } counter)
        {
            counter.onCountdownComplete = complete;
        }
        else
        {
            complete();
        }
    }

    protected override void OnStarted() => Run(Count());

    IEnumerable<Wait> Count()
    {
        for (var left = From; left > 0; left--)
        {
            count.Value = left.ToString(System.Globalization.CultureInfo.InvariantCulture);
            count.Object.LocalScale = new Vector3(1.6f);
            count.Object.Tween().ScaleTo(Vector3.One, 0.35f, Ease.OutCubic).InRealTime();
            yield return Wait.RealSeconds(1);
        }

        onCountdownComplete?.Invoke();
        Object.Root.Destroy();
    }
}

using Strivo.Art.Theme;
using Strivo.Game.Core.State;
using Strivo.Game.Services.Ads;
using Strivo.Game.Services.Ads.Local;

namespace Strivo.Game.Services.Idle;

/// <summary>
/// Opens an advert break when the player leaves the game untouched for <see cref="DisplayAdAfterTimer"/> seconds of real
/// time, with a notice over the last five. A held key counts as a touch as much as a finger does, so a keyboard player
/// is never interrupted in mid-match. The notice stands wherever it covers no heading and no control of the screen
/// beneath, as every advert must.
/// </summary>
public sealed class AdsAfterTimer : Component
{
    public const string NoticePrefix = "AD IN ";

    public float DisplayAdAfterTimer = 30;

    /// <summary>The notice's size, and its distance from the view's edges.</summary>
    static readonly Vector2 PillSize = new(168, 52);

    const float EdgeX = 32;
    const float EdgeY = 96;

    SceneObject notice = null!;
    SceneObject pill = null!;
    UiText label = null!;
    Routine? countdown;
    bool armed;
    bool wasTouching;

    public float timer { get; private set; }

    public void ResetTimer()
    {
        timer = DisplayAdAfterTimer;
        notice.Hide();
    }

    protected override void OnCreated()
    {
        notice = Stage.Spawn(new SceneObject("AdTimerNotice").With(new UiLayer(860), new UiRect { TakesInput = false }).With(
            new SceneObject("Pill").With(new UiRect(PillSize.X, PillSize.Y, UiRect.TopLeft), AdLook.Card(26), new AdFootprint()).As(out pill).With(
                new SceneObject("Dot").With(new UiRect(12, 12, UiRect.Left), new UiImage(Palette.Danger) { CornerRadius = 6 }).At(24, 0),
                new SceneObject("Label").Filling(new UiEdges(44, 0, 20, 0)).With(new UiText(NoticePrefix, 26, FontFace.Heading)
                { Color = Palette.Text, UpperCase = true, Align = UiAlign.Center }).As(out var text))));
        label = text.Require<UiText>();
        notice.KeepAcrossScenes();
        ResetTimer();
    }

    protected override void OnDestroyed() => notice.OrNull()?.Destroy();

    protected override void OnLateFrame()
    {
        if (!AdConstants.shouldDisplayAds())
        {
            notice.Hide();
            return;
        }

        if (!GameConstants.ShowAdWithTimer)
        {
            return;
        }

        var touching = Pointer.IsDown || Keyboard.AnyKeyDown || Gamepad.IsTouched;
        var began = touching && !wasTouching;
        wasTouching = touching;
        if (!armed)
        {
            armed = touching;
            return;
        }

        if (touching)
        {
            if (began)
            {
                countdown?.Stop();
                countdown = null;
            }

            ResetTimer();
        }
        else if (countdown is not { IsRunning: true })
        {
            countdown = Run(CountDown());
        }
    }

    /// <summary>
    /// The first of the places along the view's edges, top centre first, where the notice covers no heading, no control
    /// and no other advert, and best no text at all; the screen beneath may change under a running count, so it is asked
    /// again at each second.
    /// </summary>
    Vector2 ClearSpot()
    {
        var view = Screen.Size;
        Vector2[] spots =
        [
            new((view.X - PillSize.X) / 2, EdgeY),
            new(view.X - EdgeX - PillSize.X, EdgeY),
            new(EdgeX, EdgeY),
            new(view.X - EdgeX - PillSize.X, view.Y - EdgeY - PillSize.Y),
            new(EdgeX, view.Y - EdgeY - PillSize.Y),
            new(view.X - EdgeX - PillSize.X, (view.Y - PillSize.Y) / 2),
            new(EdgeX, (view.Y - PillSize.Y) / 2),
        ];
        var beneath = Beneath();
        var best = spots[0];
        var lowest = int.MaxValue;
        foreach (var spot in spots)
        {
            var area = new System.Drawing.RectangleF(spot.X - Metrics.Grid, spot.Y - Metrics.Grid, PillSize.X + 2 * Metrics.Grid, PillSize.Y + 2 * Metrics.Grid);
            var cost = beneath.Where(thing => area.IntersectsWith(thing.Bounds)).Sum(thing => thing.MustStayClear ? Forbidden : 1);
            if (cost < lowest)
            {
                (best, lowest) = (spot, cost);
            }

            if (cost == 0)
            {
                break;
            }
        }

        return best;
    }

    /// <summary>Covering one heading, control or advert costs more than covering every plain text there could be.</summary>
    const int Forbidden = 1000;

    /// <summary>The texts and controls of the layers beneath the notice, and the other adverts, which must stay clear.</summary>
    List<(System.Drawing.RectangleF Bounds, bool MustStayClear)> Beneath()
    {
        var own = notice.Require<UiLayer>().SortOrder;
        var beneath = new List<(System.Drawing.RectangleF, bool)>();
        foreach (var item in UiQuery.Visible())
        {
            if ((AdFootprint.LayerOf(item.Object)?.SortOrder ?? int.MinValue) < own)
            {
                beneath.Add((item.Bounds, item.IsControl || item.Object.Get<UiText>() is { Face: FontFace.Heading }));
            }
        }

        foreach (var (part, order) in AdFootprint.Shown())
        {
            if (order < own && part.Get<UiElement>() is { } element)
            {
                beneath.Add((element.Bounds, true));
            }
        }

        return beneath;
    }

    IEnumerable<Wait> CountDown()
    {
        while (true)
        {
            yield return Wait.RealSeconds(1);
            if (!AdConstants.shouldDisplayAds())
            {
                yield break;
            }

            if (timer > 0)
            {
                if (AdBreak.canShowMRECMenu && !AdBreak.isMrecMenuVisible && !AdBreak.IsIdleBreakHeld)
                {
                    timer -= 1;
                }
                else
                {
                    ResetTimer();
                }

                label.Value = NoticePrefix + ((int)timer).ToString(System.Globalization.CultureInfo.InvariantCulture);
                if (timer < 6)
                {
                    pill.LocalPosition = new Vector3(ClearSpot(), 0);
                }

                notice.Active = timer < 6;
                continue;
            }

            ResetTimer();
            if (AdConstants.GetInternetStatus() && !AdBreak.isMrecMenuVisible && !AdBreak.IsIdleBreakHeld)
            {
                AdBreak.isSpawnDueToInactivity = true;
                AdBreak.Open();
            }

            yield break;
        }
    }
}

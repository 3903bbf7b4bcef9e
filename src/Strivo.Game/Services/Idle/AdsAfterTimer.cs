using Strivo.Art.Theme;
using Strivo.Game.Core.State;
using Strivo.Game.Services.Ads;
using Strivo.Game.Services.Ads.Local;

namespace Strivo.Game.Services.Idle;

/// <summary>
/// Opens an advert break when the player leaves the game untouched for <see cref="DisplayAdAfterTimer"/> seconds of real
/// time, with a notice over the last five. A held key counts as a touch as much as a finger does, so a keyboard player
/// is never interrupted in mid-match.
/// </summary>
public sealed class AdsAfterTimer : Component
{
    public const string NoticePrefix = "AD IN ";

    public float DisplayAdAfterTimer = 30;

    SceneObject notice = null!;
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
            new SceneObject("Pill").With(new UiRect(168, 52, UiRect.Top), AdLook.Card(26)).At(0, 96).With(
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
                if (AdBreak.canShowMRECMenu && !AdBreak.isMrecMenuVisible)
                {
                    timer -= 1;
                }
                else
                {
                    ResetTimer();
                }

                label.Value = NoticePrefix + ((int)timer).ToString(System.Globalization.CultureInfo.InvariantCulture);
                notice.Active = timer < 6;
                continue;
            }

            ResetTimer();
            if (AdConstants.GetInternetStatus() && !AdBreak.isMrecMenuVisible)
            {
                AdBreak.isSpawnDueToInactivity = true;
                AdBreak.Open();
            }

            yield break;
        }
    }
}

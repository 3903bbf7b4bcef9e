/*
 * Spawns a passing notice on its own layer, which fades in, ignores input and removes itself
 * through a timed routine.
 */
using Strivo.Art.Theme;
using Strivo.Game.Services.Ads.Local;

namespace Strivo.Game.Economy.Rewards;

/// <summary>The short notice that no video is available; one at a time, gone after a few seconds of real time.</summary>
public sealed class RewardToast : Component
{
    public const string Tag = "Toast";
    public const string Text = "No video right now. Try again in a moment.";

    const float Seconds = 2.5f;

    public static void Show()
    {
        // The tag marks a toast still on stage, so repeated failures neither stack notices nor
        // prolong the one showing.
        if (Stage.FindByTag(Tag) is not null)
        {
            return;
        }

        var toast = Stage.Spawn(new SceneObject("ToastMessage").Tagged(Tag).With(new UiLayer(880), new UiRect { TakesInput = false }, new RewardToast()).With(
            new SceneObject("Pill").With(new UiRect(560, 64, UiRect.Bottom), AdLook.Card(32)).At(0, -112).With(
                new SceneObject("Text").Filling(new UiEdges(24, 0)).With(new UiText(Text, 20, FontFace.Bold) { Color = Palette.Text, Align = UiAlign.Center }))));
        toast.KeepAcrossScenes();
        // Starts invisible so that the fade has something to raise; real time keeps it moving
        // while game time is stopped.
        toast.Opacity = 0;
        toast.Tween().FadeTo(1, 0.2f).InRealTime();
    }

    protected override void OnStarted() => Run(Expire());

    IEnumerable<Wait> Expire()
    {
        // The wait includes the 0.2 second fade, leaving about 2.3 seconds at full opacity.
        yield return Wait.RealSeconds(Seconds);
        Object.Destroy();
    }
}

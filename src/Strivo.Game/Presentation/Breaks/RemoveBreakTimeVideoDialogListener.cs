using Strivo.Game.Services.Ads;

namespace Strivo.Game.Presentation.Breaks;

/// <summary>
/// The break-time video dialog: it grows in over a paused game too, offers an interstitial that holds the game still while
/// it plays, and lets go of the game when it goes.
/// </summary>
public sealed class RemoveBreakTimeVideoDialogListener : Component
{
    public const float GrowSeconds = 0.6f;

    public SceneObject alertBoxBody = null!;

    protected override void OnCreated()
    {
        alertBoxBody.LocalScale = Vector3.Zero;
        alertBoxBody.Tween().ScaleTo(Vector3.One, GrowSeconds, Ease.OutBack).InRealTime();
    }

    public void pauseGame()
    {
        AdsManager.instance?.ShowVideoAd();
        TimeScale.Request(this, 0);
    }

    public void closeDialogButtonClicked() => (Object.Parent ?? Object).Destroy();
}

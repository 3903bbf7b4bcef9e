namespace Strivo.Game.Core.Splash;

/// <summary>
/// The loading percentage under the intro: one point every 0.05 s of game time, shown from 3% and stopping at 100%,
/// so that it runs its course in about five seconds. Each point gives the figure a small tick.
/// </summary>
public sealed class SplashProgress : Component
{
    const float StepSeconds = 0.05f;
    const int FirstShown = 3;

    internal UiText loadingValue = null!;
    internal UiImage bar = null!;

    public int number { get; private set; }

    protected override void OnStarted()
    {
        loadingValue.Object.Hide();
        bar.FillAmount = 0;
        CallEvery(StepSeconds, Step, StepSeconds);
    }

    void Step()
    {
        if (number > 99)
        {
            loadingValue.Value = "100%";
            CancelCalls(Step);
            return;
        }

        number++;
        bar.FillAmount = number / 100f;
        loadingValue.Object.Active = number >= FirstShown;
        loadingValue.Value = number + "%";
        var label = loadingValue.Object;
        label.LocalScale = new Vector3(1.1f);
        label.Tween().ScaleTo(1, 0.1f).InRealTime();
    }
}

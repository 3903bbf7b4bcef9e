namespace Strivo.Game.Core.Loading;

/// <summary>
/// The start-up loading screen's percentage: it counts from 3% to 100% in about five seconds, each number with a small
/// swell of the label, and holds at 100%.
/// </summary>
public sealed class LoadingMenuManager : Component
{
    const float StepSeconds = 0.05f;
    const float SwellScale = 1.1f;
    const float SwellSeconds = 0.1f;
    const int FirstShown = 3;

    public int number;

    public UiText? loadingValue;

    protected override void OnStarted() => Step();

    void Step()
    {
        if (loadingValue is null)
        {
            return;
        }

        if (number > 99)
        {
            loadingValue.Value = "100%";
            return;
        }

        number++;
        loadingValue.Object.Active = number >= FirstShown;
        loadingValue.Value = number + "%";
        loadingValue.Object.Tween().ScaleTo(SwellScale, SwellSeconds).InRealTime();
        CallAfter(StepSeconds, Step);
    }
}

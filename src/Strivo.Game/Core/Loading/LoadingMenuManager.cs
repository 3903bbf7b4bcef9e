namespace Strivo.Game.Core.Loading;

/// <summary>
/// The start-up loading screen's percentage: it counts from 3% to 100% in about five seconds, each number with a small
/// swell of the label, and holds at 100%. A bar, where the screen has one, fills with the count.
/// </summary>
public sealed class LoadingMenuManager : Component
{
    const float StepSeconds = 0.05f;
    const float SwellScale = 1.1f;
    const float SwellSeconds = 0.1f;
    const int FirstShown = 3;

    public int number;

    public UiText? loadingValue;

    /// <summary>Optional: filled to the count's share of a hundred.</summary>
    public UiImage? bar;

    // Made once: the count runs on every frame of the intro, which should allocate next to nothing.
    static readonly string[] Percentages = [.. Enumerable.Range(0, 101).Select(percent => percent + "%")];

    Action? step;

    protected override void OnStarted()
    {
        if (bar is not null)
        {
            bar.FillAmount = 0;
        }

        Step();
    }

    void Step()
    {
        if (loadingValue is null)
        {
            return;
        }

        if (number > 99)
        {
            loadingValue.Value = Percentages[100];
            return;
        }

        number++;
        bar?.FillAmount = number / 100f;
        loadingValue.Object.Active = number >= FirstShown;
        loadingValue.Value = Percentages[number];
        loadingValue.Object.Tween().ScaleTo(SwellScale, SwellSeconds).InRealTime();
        CallAfter(StepSeconds, step ??= Step);
    }
}

namespace Strivo.Game.Services.Analytics;

/// <summary>
/// Reports how long a launch has lasted, once at each threshold: 2 minutes, then every 5 up to the last, which stands for
/// everything beyond it. It counts real time, so a paused game still counts, and passes one threshold per frame at most.
/// </summary>
public sealed class QorvSessionTimeManager : Component
{
    public int maxSessionThreshold = 50;

    readonly List<(int Minutes, string Name)> thresholds = [];
    int currentThresholdIndex;

    public bool startSession { get; private set; }

    public IReadOnlyList<(int Minutes, string Name)> Thresholds => thresholds;

    protected override void OnCreated()
    {
        thresholds.Add((2, "Session_2_Minutes"));
        for (var minutes = 5; minutes <= maxSessionThreshold; minutes += 5)
        {
            thresholds.Add((minutes, minutes == maxSessionThreshold ? $"Session_{minutes}_Plus" : $"Session_{minutes}_Minutes"));
        }

        startSession = true;
    }

    protected override void OnLateFrame()
    {
        if (!startSession)
        {
            return;
        }

        if (currentThresholdIndex >= thresholds.Count)
        {
            startSession = false;
            return;
        }

        var (minutes, name) = thresholds[currentThresholdIndex];
        if ((int)Time.RealNow / 60 >= minutes)
        {
            currentThresholdIndex++;
            AnalyticsLog.Send(name);
        }
    }
}

namespace Strivo.Playtest;

/// <summary>A machine that is the same on every run, and whose calendar follows the frames played.</summary>
public sealed class SimulatedDevice : IDevice
{
    public DateTime LocalDate { get; set; } = new(2030, 6, 15, 15, 0, 0);

    public string Language { get; set; } = "en";

    public float? BatteryLevel { get; set; }

    public int MemoryMegabytes { get; set; } = 8192;

    public List<Uri> OpenedUrls { get; } = [];

    public List<string> Problems { get; } = [];

    public Func<byte[]>? ScreenGrabber { get; set; }

    public void OpenUrl(Uri url) => OpenedUrls.Add(url);

    public void ShowProblem(string message) => Problems.Add(message);

    public byte[]? CaptureScreen() => ScreenGrabber?.Invoke();
}

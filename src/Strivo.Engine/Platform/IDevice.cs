namespace Strivo.Engine.Platform;

/// <summary>The machine that the game runs on, as its host describes it.</summary>
public interface IDevice
{
    DateTime LocalDate { get; }

    /// <summary>The system's language as a two-letter ISO 639 code.</summary>
    string Language { get; }

    /// <summary>From 0 to 1, or null without a battery.</summary>
    float? BatteryLevel { get; }

    int MemoryMegabytes { get; }

    void OpenUrl(Uri url);

    /// <summary>Tells the player of a fault that the game itself cannot show or mend.</summary>
    void ShowProblem(string message);

    /// <summary>The picture on screen as a PNG, or null when nothing is drawn.</summary>
    byte[]? CaptureScreen();
}

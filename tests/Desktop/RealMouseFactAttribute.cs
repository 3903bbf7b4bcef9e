namespace Strivo.Tests.Desktop;

/// <summary>A test that works a shown window through the X server's own pointer; without a display or xdotool it is skipped.</summary>
public sealed class RealMouseFactAttribute : FactAttribute
{
    public RealMouseFactAttribute()
    {
        if (!DisplayFactAttribute.HasDisplay)
        {
            Skip = "No display is available (run the tests under Xvfb to include the window's tests).";
        }
        else if (!Environment.GetEnvironmentVariable("PATH")!.Split(':').Any(folder => File.Exists(Path.Combine(folder, "xdotool"))))
        {
            Skip = "xdotool is not installed (./test.sh installs it).";
        }
    }
}

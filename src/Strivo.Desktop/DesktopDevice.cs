/*
 * Answers the game's questions about the computer by asking SDL or the runtime anew each time; the
 * window and the world are set after construction, because the world is itself built with this
 * device.
 */
using System.Globalization;
using SDL;
using static SDL.SDL3;

namespace Strivo.Desktop;

/// <summary>The player's computer, as SDL and the runtime describe it.</summary>
sealed unsafe class DesktopDevice : IDevice
{
    public GameWindow? Window { get; set; }

    /// <summary>The world whose picture <see cref="CaptureScreen"/> takes.</summary>
    public World? World { get; set; }

    public DateTime LocalDate => DateTime.Now;

    /// <summary>
    /// A language with no two-letter code, such as "fil", has three letters here and becomes "en".
    /// </summary>
    public string Language => CultureInfo.CurrentUICulture.TwoLetterISOLanguageName is { Length: 2 } code ? code : "en";

    public float? BatteryLevel
    {
        get
        {
            int seconds, percent;
            var state = SDL_GetPowerInfo(&seconds, &percent);
            // SDL gives -1 for an unknown charge, hence the check; 50 percent gives 0.5 on battery
            // but null when plugged in.
            return state is SDL_PowerState.SDL_POWERSTATE_ON_BATTERY && percent >= 0 ? percent / 100f : null;
        }
    }

    public int MemoryMegabytes => SDL_GetSystemRAM();

    public void OpenUrl(Uri url) => SDL_OpenURL(url.AbsoluteUri);

    public void ShowProblem(string message) => SDL_ShowSimpleMessageBox(SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR, "Strivo", message, null);

    public byte[]? CaptureScreen() => Window is null || World is null ? null : Window.CaptureShownPng(World);
}

using SkiaSharp;
using Strivo.Game.Menus.Welcome;
using static Strivo.Art.Widgets.Kit;
using Strivo.Game.Core.Language;
using Strivo.Game.Core.MatchSetup;

namespace Strivo.Game.Menus.Settings;

/// <summary>
/// Shares the game's banner: the picture is written to the player's data folder as a PNG named by the local time,
/// and the player is told where it lies. A second request while one runs is ignored, so two quick taps write one file.
/// </summary>
public sealed class MessageSharing : Component
{
    public const int BannerWidth = 1200;
    public const int BannerHeight = 630;

    public const string SavedTerm = "Picture saved to {0}";

    public const string shareText = "Play football with me in Strivo!\n";
    public const string subject = "Strivo";

    public bool isProcessing { get; private set; }

    /// <summary>The last file written, for the player and for checks.</summary>
    public string? LastPath { get; private set; }

    /// <summary>Where the screen tells the player where the picture went; without one, a toast tells it.</summary>
    public UiText? told;

    public void shareImage()
    {
        if (!isProcessing)
        {
            Run(Share());
        }
    }

    /// <summary>The banner: the user's flag against a mystery opponent on a floodlit pitch.</summary>
    public static byte[] BannerPng()
    {
        var picture = ModePictures.QuickMatch(UserTeam.Load(), BannerWidth, BannerHeight);
        using var bitmap = picture.Rasterize(BannerWidth, BannerHeight);
        using var data = bitmap.Encode(SKEncodedImageFormat.Png, 100);
        return data.ToArray();
    }

    public static string FileNameAt(DateTime local) => local.ToString("yyyy-MM-dd-HHmmss", System.Globalization.CultureInfo.InvariantCulture) + ".png";

    IEnumerable<Wait> Share()
    {
        isProcessing = true;
        yield return Wait.NextFrame;
        var name = FileNameAt(Device.Current.LocalDate);
        var folder = DataFolder.Current;
        if (folder.Write(name, BannerPng()))
        {
            LastPath = folder.PathOf(name);
            Tell(LastPath);
        }

        isProcessing = false;
    }

    void Tell(string path)
    {
        if (told is not null)
        {
            FilledTerm.Show(told, SavedTerm, path);
            told.Object.Active = true;
            return;
        }

        var toast = Stage.Spawn(Toast(SavedTerm, Art.Icons.Icon.Share, seconds: 5));
        if (toast.GetInChildren<UiText>() is { } text)
        {
            FilledTerm.Show(text, SavedTerm, path);
        }
    }
}

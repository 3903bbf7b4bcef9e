using System.Text;

namespace Strivo.Tests.Playtest.Probe;

/// <summary>
/// A tiny game with the habits that the tool must cope with: statics that a relaunch must reset, a file in the data
/// folder that it must keep, a fault on demand, and gallery pages of both kinds.
/// </summary>
public sealed class ProbeGame : IGame
{
    public const string FailAfterKey = "Probe.FailAfter";
    public const string QuitAfterKey = "Probe.QuitAfter";
    const string VisitsFile = "visits.txt";

    public static int Launches { get; private set; }

    public static int Visits { get; private set; }

    public IReadOnlyList<GalleryPage> GalleryPages =>
    [
        GalleryPage.Screen("Probe screen", "launch\nwait 0.1"),
        GalleryPage.ArtSheet("Probe sheet", () => [new SceneObject("Sheet")]),
    ];

    public void Register(Content content)
    {
        Launches++;
        var data = DataFolder.Current;
        Visits = (data.Load(VisitsFile, bytes => (object)int.Parse(Encoding.UTF8.GetString(bytes), CultureInfo.InvariantCulture)) as int? ?? 0) + 1;
        data.Write(VisitsFile, Encoding.UTF8.GetBytes(Visits.ToString(CultureInfo.InvariantCulture)));
        content.AddScene("Probe", () => [new SceneObject("Saboteur").With(new Saboteur())]);
    }
}

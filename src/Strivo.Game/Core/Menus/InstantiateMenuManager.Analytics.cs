using System.Globalization;

namespace Strivo.Game.Core.Menus;

public sealed partial class InstantiateMenuManager
{
    /// <summary>The custom analytics events of the screens that call the spawner, by name with their parameters, for the analytics to send.</summary>
    public static event Action<string, IReadOnlyDictionary<string, string>>? CustomEventRaised;

    /// <summary>An event named after the mode, with its status.</summary>
    public static void ModeAnalytics(string mode, string status) => Raise(mode, "Status", status);

    /// <summary>The cup's event, with the number of matches under the status's name.</summary>
    public static void SoccerCupAnalytics(string status, int Matches) => Raise("SoccerCup", status, Matches.ToString(CultureInfo.InvariantCulture));

    /// <summary>An event named after the mode, with the status under the number of matches played.</summary>
    public static void allocateModePlayed(string Mode, int matchPlayed, string status) =>
        Raise(Mode, matchPlayed.ToString(CultureInfo.InvariantCulture), status);

    static void Raise(string name, string parameter, string value) =>
        CustomEventRaised?.Invoke(name, new Dictionary<string, string> { [parameter] = value });
}

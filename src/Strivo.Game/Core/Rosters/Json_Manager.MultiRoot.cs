namespace Strivo.Game.Core.Rosters;

public static partial class Json_Manager
{
    /// <summary>A team's fifteen line-up names: member a is footballer 0 and so on alphabetically up to o, footballer 14.</summary>
    public sealed class MultiRoot
    {
        /// <summary>The members in footballer order.</summary>
        public static readonly string[] Members = ["a", "b", "c", "d", "e", "f", "g", "h", "i", "j", "k", "l", "m", "n", "o"];

        public string[] Names { get; init; } = [];
    }
}

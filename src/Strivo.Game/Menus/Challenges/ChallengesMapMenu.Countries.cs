namespace Strivo.Game.Menus.Challenges;

public sealed partial class ChallengesMapMenu
{
    /// <summary>The continents; the value also picks the stadium environment, and its name is the card's title.</summary>
    public enum MapCountries
    {
        Stadium = 0,
        AMERICA = 1,
        ASIA = 2,
        EUROPE = 3,
        AFRICA = 4,
        AUSTRALIA = 5,
    }

    /// <summary>One continent's card.</summary>
    public sealed class Countries
    {
        public MapCountries country;
        public bool isLocked = true;
        public int totalLevels = totalObjectives;
        public int completedLevels;
        public SceneObject lockedBtn = null!;
        public SceneObject unlockedBtn = null!;
        public SceneObject selection = null!;
        /// <summary>The progress bar's fill, its share the objectives done.</summary>
        public UiImage progressBar = null!;
        public UiText progressPerc = null!;
    }
}

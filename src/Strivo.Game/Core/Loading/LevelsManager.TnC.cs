namespace Strivo.Game.Core.Loading;

public sealed partial class LevelsManager
{
    /// <summary>The kinds of step in the training-and-challenges sequence.</summary>
    public enum TnCType
    {
        Training = 0,
        Challenge = 1,
        PenaltyLevels = 2,
    }

    /// <summary>One step of the training-and-challenges sequence.</summary>
    public sealed class TnC
    {
        public int Levelno;

        public TnCType type;
    }

    /// <summary>The whole training-and-challenges sequence; the remote configuration may replace it.</summary>
    public sealed class Root
    {
        public List<TnC> levels = [];
    }
}

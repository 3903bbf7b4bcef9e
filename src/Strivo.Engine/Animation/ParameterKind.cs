namespace Strivo.Engine.Animation;

public enum ParameterKind
{
    Float,
    Integer,
    Bool,

    /// <summary>A bool that the transition it fires clears again.</summary>
    Trigger,
}

namespace Strivo.Game.Presentation.Substitution;

public sealed partial class SubstituteMenuListener
{
    /// <summary>One queued substitution: the pitch slot's roster index, the bench player's, and both names at the drop.</summary>
    public sealed record SubstitutionIndexes(int main_Index, int other_Index, string from_Name, string to_Name);
}

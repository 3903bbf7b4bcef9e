namespace Strivo.Game.Presentation.Substitution;

public sealed partial class SubstituteMenuListener
{
    /// <summary>The user's formations, in the order the board cycles through them; the saved preference holds the number.</summary>
    public enum PositionsType
    {
        Position_Flat_MidField_4_4_2 = 0,
        Position_Attack_Minded_MidField_4_3_3 = 1,
        Position_Defensive_MidField_4_3_3 = 2,
        Position_Diamond_MidField_4_4_2 = 3,
    }
}

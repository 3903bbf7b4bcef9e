namespace Strivo.Engine.Maths;

/// <summary>The running game's luck, from the launch's seed.</summary>
public static class Chance
{
    /// <summary>For whatever is only seen or heard, so that drawing never changes a match.</summary>
    public static Dice Cosmetic => World.Current.CosmeticDice;

    /// <inheritdoc cref="Dice.Value"/>
    public static float Value => World.Current.Dice.Value;

    /// <inheritdoc cref="Dice.Range(int, int)"/>
    public static int Range(int from, int below) => World.Current.Dice.Range(from, below);

    public static float Range(float from, float to) => World.Current.Dice.Range(from, to);

    public static T Pick<T>(IReadOnlyList<T> choices) => World.Current.Dice.Pick(choices);
}

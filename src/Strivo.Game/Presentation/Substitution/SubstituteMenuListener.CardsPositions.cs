using FieldType = Strivo.Game.Presentation.Substitution.GroundPlayerType.PlayerFieldType;

namespace Strivo.Game.Presentation.Substitution;

public sealed partial class SubstituteMenuListener
{
    /// <summary>A formation's markers, one for each pitch card, in card order.</summary>
    public sealed record CardsPositions(PositionsType type, IReadOnlyList<GroundPlayerType> positions);

    /// <summary>The back four stand alike in every formation; the middle and the front make the difference.</summary>
    static GroundPlayerType[] BackFour() =>
    [
        new(new(0.14f, 0.8f), FieldType.Defender), new(new(0.38f, 0.84f), FieldType.Defender),
        new(new(0.62f, 0.84f), FieldType.Defender), new(new(0.86f, 0.8f), FieldType.Defender),
    ];

    static GroundPlayerType M(float x, float y) => new(new(x, y), FieldType.MidFielder);

    static GroundPlayerType F(float x, float y) => new(new(x, y), FieldType.Forward);

    /// <summary>The four formations in <see cref="PositionsType"/> order, ten outfield markers each.</summary>
    public static IReadOnlyList<CardsPositions> Formations { get; } =
    [
        new(PositionsType.Position_Flat_MidField_4_4_2, [.. BackFour(), M(0.14f, 0.5f), M(0.38f, 0.54f), M(0.62f, 0.54f), M(0.86f, 0.5f), F(0.38f, 0.2f), F(0.62f, 0.2f)]),
        new(PositionsType.Position_Attack_Minded_MidField_4_3_3, [.. BackFour(), M(0.26f, 0.5f), M(0.5f, 0.56f), M(0.74f, 0.5f), F(0.18f, 0.2f), F(0.5f, 0.15f), F(0.82f, 0.2f)]),
        new(PositionsType.Position_Defensive_MidField_4_3_3, [.. BackFour(), M(0.28f, 0.56f), M(0.5f, 0.62f), M(0.72f, 0.56f), F(0.22f, 0.3f), F(0.5f, 0.26f), F(0.78f, 0.3f)]),
        new(PositionsType.Position_Diamond_MidField_4_4_2, [.. BackFour(), M(0.5f, 0.62f), M(0.22f, 0.48f), M(0.78f, 0.48f), M(0.5f, 0.34f), F(0.34f, 0.12f), F(0.66f, 0.12f)]),
    ];

    /// <summary>The same formations with the keeper's marker last, in front of his goal, for a board that shows all eleven.</summary>
    public static IReadOnlyList<CardsPositions> FormationsWithKeeper { get; } =
        [.. Formations.Select(formation => formation with
        {
            // The outfield moves up the pitch to leave the keeper room in front of his goal.
            positions = [.. formation.positions.Select(marker => new GroundPlayerType(marker.Position with { Y = marker.Position.Y * 0.8f }, marker.GetPlayerType())),
                new GroundPlayerType(new(0.5f, 0.9f), FieldType.GoalKeeper)],
        })];
}

namespace Strivo.Game.Match.Spawning;

/// <summary>
/// What spawning needs of the figures: a body to play, animated by the controller that spawning hands in. The game hands
/// in the art's footballers; a test hands in stand-ins.
/// </summary>
public interface IFootballerFigures
{
    /// <summary>
    /// A footballer figure about 1.8 m tall standing on its origin and facing +z, with its skeleton, renderers and one
    /// animator on the given controller. Its bones include <see cref="Footballers.FootballerBones.RightHand"/> and
    /// <see cref="Footballers.FootballerBones.Head"/>.
    /// </summary>
    /// <param name="userSide">Which side's kit it wears.</param>
    /// <param name="index">Its place in the side, 0 to 9; a side's figures differ in head and build.</param>
    SceneObject Build(bool userSide, int index, AnimatorController controller);

    /// <summary>
    /// A keeper figure, built as <see cref="Build"/> builds a footballer but in the keeper's kit, gloves and long sleeves.
    /// By default a side's first figure stands in goal.
    /// </summary>
    SceneObject BuildKeeper(bool userSide, AnimatorController controller) => Build(userSide, 0, controller);

    /// <summary>The referee's figure on the given controller, or none where the match is played without one to look at.</summary>
    SceneObject? BuildReferee(AnimatorController controller) => null;
}

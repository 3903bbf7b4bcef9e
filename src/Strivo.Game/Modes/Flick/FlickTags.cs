using Strivo.Art.Stadiums;

namespace Strivo.Game.Modes.Flick;

/// <summary>
/// The tags of the duel. Only a touch with a footballer, an obstacle, the net or the wall ends a shot's steered flight;
/// the stadium's goal carries no tags, so its posts and bar count as obstacles and its solids behind the sheet as the net.
/// </summary>
public static class FlickTags
{
    public const string Player = "Player";
    public const string Obstacle = "Obstacle";
    public const string Net = "Net";
    public const string Wall = "Wall";
    public const string Ball = Match.MatchTags.Ball;
    public const string GoalKeeper = "GoalKeeper";

    public static string Of(Collider collider)
    {
        var target = collider.Object;
        if (target.Tag is Player or Obstacle or Net or Wall)
        {
            return target.Tag;
        }

        if (target.Name is GoalBuilder.LeftPostName or GoalBuilder.RightPostName or GoalBuilder.CrossbarName)
        {
            return Obstacle;
        }

        for (var parent = target.Parent; parent is not null; parent = parent.Parent)
        {
            if (parent.Name == "NetSolids")
            {
                return Net;
            }
        }

        return target.Tag;
    }

    public static bool EndsFlight(string tag) => tag is Player or Obstacle or Net or Wall;

    /// <summary>Which post a contact is with, seen from the shooter: the left post stands at negative x.</summary>
    public static GoalDetermine._Area? PostOf(Collider collider) => collider.Object.Name switch
    {
        GoalBuilder.LeftPostName => GoalDetermine._Area.Left,
        GoalBuilder.RightPostName => GoalDetermine._Area.Right,
        _ => null,
    };
}

namespace Strivo.Game.Modes.Training;

/// <summary>One training level: a picture and one objective template a course, played in order.</summary>
public sealed class ChallengeLevels
{
    public required string name;

    /// <summary>The environment the level is played in, as the continent map counts them.</summary>
    public int environment;

    public Picture? challengeDetailsImage;

    /// <summary>Each builds a fresh copy of objective i's course, whose root carries its settings.</summary>
    public required Func<SceneObject>[] level_SettingsObject;
}

/*
 * Maps the scene names that the benchmark accepts to functions that build them. Find hands back
 * the function without calling it, so nothing is built until the scene is opened, and Floor gives
 * the scene to measure against.
 */
using Strivo.Art.Flags;
using Strivo.Art.Stadiums;
using Strivo.Game.Match.Level;

namespace Strivo.Playtest.Bench;

/// <summary>The scenes that the benchmark knows by name.</summary>
public static class BenchScenes
{
    public const string Default = "match";

    /// <summary>
    /// Names are matched with exact case. "pitch" is the same scene as Floor, so measuring it
    /// compares the floor with itself.
    /// </summary>
    static readonly Dictionary<string, Func<IEnumerable<SceneObject>>> ByName = new()
    {
        [Default] = Match,
        ["sheet"] = MatchScene.Build,
        ["pitch"] = MatchScene.Floor,
        ["night"] = MatchScene.Night,
    };

    public static IEnumerable<string> Names => ByName.Keys;

    public static Func<IEnumerable<SceneObject>> Floor => MatchScene.Floor;

    /// <summary>
    /// An unknown name throws and lists the known ones, so a new entry in ByName shows up in the
    /// message by itself.
    /// </summary>
    public static Func<IEnumerable<SceneObject>> Find(string name) =>
        ByName.GetValueOrDefault(name) ?? throw new PlaytestException($"There is no bench scene \"{name}\". Scenes: {string.Join(", ", Names)}.");

    /// <summary>The game's own match level in the match stadium, straight to open play.</summary>
    static IEnumerable<SceneObject> Match() =>
    [
        StadiumBuilder.Build(new StadiumOptions { OwnFlag = TeamFlags.For("Brazil"), OpponentFlag = TeamFlags.For("Japan") }),
        MatchLevel.Build(),
        new SceneObject("Kick off").With(new BenchKickOff()),
    ];
}

using System.Collections;
using System.Reflection;
using Strivo.Game.Core.Loading;
using Strivo.Game.Core.MatchSetup;
using Strivo.Game.Core.State;
using Strivo.Game.Match.Objectives;
using Strivo.Game.Menus.Challenges;
using Strivo.Game.Modes.Penalty;
using Strivo.Game.Modes.Training;
using Strivo.Art.Stadiums;
using MapCountries = Strivo.Game.Menus.Challenges.ChallengesMapMenu.MapCountries;
using SceneType = Strivo.Game.Core.Loading.LevelsManager.SceneType;
using TnCType = Strivo.Game.Core.Loading.LevelsManager.TnCType;

namespace Strivo.Tests.Game.Core;

/// <summary>
/// The level records and what they point at: each record is whole, each one that names another record, a template or an
/// environment names one that exists, and the template that plays it builds with every bound field set. A problem reads
/// as the level's name and what is wrong, so that a broken record is found without playing to it.
/// </summary>
sealed class LevelRecordsCheck(IReadOnlyDictionary<string, Func<SceneObject>> templates)
{
    readonly List<string> problems = [];

    public IReadOnlyList<string> Problems => problems;

    /// <summary>Each step of the sequence names a record of its kind, and its kind's template exists.</summary>
    public void Sequence(IReadOnlyList<LevelsManager.TnC> steps, int training, int challenges, int penalties)
    {
        var counts = new Dictionary<TnCType, int>();
        for (var i = 0; i < steps.Count; i++)
        {
            var step = steps[i];
            var name = $"step {i + 1} ({step.type})";
            if (!Enum.IsDefined(step.type))
            {
                problems.Add($"{name}: no such kind");
                continue;
            }

            var place = counts[step.type] = counts.GetValueOrDefault(step.type) + 1;
            var (records, template) = step.type switch
            {
                TnCType.Training => (training, LevelsManager.PathOf(SceneType.Training)),
                TnCType.Challenge => (challenges, LevelsManager.PathOf(SceneType.Match)),
                _ => (penalties, $"{LevelsManager.LevelsFolder}/{SceneType.Penaltychallenges}/{place - 1}"),
            };
            if (place > records)
            {
                problems.Add($"{name}: is {step.type} {place}, of which there are {records}");
            }

            Template(name, template);
        }
    }

    /// <summary>A training level's courses each build, with their settings, and point only within themselves.</summary>
    public void Training(ChallengeLevels level)
    {
        Whole(level.name, level);
        if (level.level_SettingsObject.Length == 0)
        {
            problems.Add($"{level.name}: has no objectives");
        }

        for (var i = 0; i < level.level_SettingsObject.Length; i++)
        {
            var name = $"{level.name} objective {i + 1}";
            var course = level.level_SettingsObject[i]();
            if (course.Get<ChallengeLevelSettings>() is not { } settings)
            {
                problems.Add($"{name}: its course has no settings");
                continue;
            }

            if (settings.positions.Count == 0)
            {
                problems.Add($"{name}: has no start");
            }

            Built(name, course);
        }
    }

    /// <summary>A map level is whole, its teams exist, and the template its kind plays in builds as the map would load it.</summary>
    public void Map(int index, MayhemLevel level)
    {
        var name = $"map level {index + 1} {level.title}";
        Whole(name, level);
        if (string.IsNullOrWhiteSpace(level.title) || string.IsNullOrWhiteSpace(level.statement))
        {
            problems.Add($"{name}: no title or task");
        }

        if (level.levelSprite is null || level.challengeDetailsImage is null)
        {
            problems.Add($"{name}: no picture");
        }

        var teams = ControllerScript.getArrayOfTopInternationalTeams.Length;
        if (level.OpponentTeamNameIndex is var other && (other < 0 || other >= teams) || level.playerTeamNameIndex < 0 || level.playerTeamNameIndex >= teams)
        {
            problems.Add($"{name}: names a team that is not in the international list");
        }

        GameModeManager.mode = GameModeManager.GameMode.WORLDMAP;
        GameConstants.SetCurrentLevelToPlay(index);
        var loader = new LevelsManager();
        Template(name, loader.TemplateOf(level is PenaltyLevel ? SceneType.Penalty : SceneType.Match));
    }

    /// <summary>A penalty challenge is whole, has a target for each objective, and its own template builds.</summary>
    public void Penalty(int index, PenaltyGoalLevels level)
    {
        var name = $"penalty challenge {index + 1} {level.Title}";
        Whole(name, level);
        Whole(name, level.Settings);
        if (level.Settings.Type != GameManager.PenaltyType.Mulyiplayer && level.Settings.Targets.Count < level.Settings.TotalObjectives)
        {
            problems.Add($"{name}: {level.Settings.TotalObjectives} objectives over {level.Settings.Targets.Count} targets");
        }

        Template(name, $"{LevelsManager.LevelsFolder}/{SceneType.Penaltychallenges}/{index}");
    }

    /// <summary>A continent card plays a step of the sequence, in an environment that exists, after a cut-scene that exists.</summary>
    public void Continent(int index, MapCountries country, int steps, int mapLevels)
    {
        var name = $"continent {index + 1} {country}";
        if (!Enum.IsDefined((StadiumEnvironment)(int)country) || country == MapCountries.Stadium)
        {
            problems.Add($"{name}: plays in no environment");
        }

        if (index >= steps)
        {
            problems.Add($"{name}: plays step {index + 1}, of {steps}");
        }

        // The first five continents also set the map level that the step's match plays.
        if (index <= 4 && index + 2 >= mapLevels)
        {
            problems.Add($"{name}: sets map level {index + 3}, of {mapLevels}");
        }

        Template(name, LevelsManager.PathOf(SceneType.EnvironmentCutscenes));
    }

    void Template(string name, string path)
    {
        if (!templates.TryGetValue(path, out var build))
        {
            problems.Add($"{name}: no template \"{path}\"");
            return;
        }

        Built(name, build());
    }

    // Every bound field of the built template is set, and whatever it points at lies within it.
    void Built(string name, SceneObject root)
    {
        foreach (var component in root.GetAllInChildren<Component>())
        {
            foreach (var field in ContentCheckTests.UnsetFields(component))
            {
                problems.Add($"{name}: {component.GetType().Name}.{field} unset at {component.Object.Path}");
            }

            foreach (var (field, target) in PointedAt(component))
            {
                if (!target.IsWithin(root))
                {
                    problems.Add($"{name}: {component.GetType().Name}.{field} points at \"{target.Path}\", outside the level");
                }
            }
        }
    }

    void Whole(string name, object record)
    {
        foreach (var field in ContentCheckTests.UnsetFields(record))
        {
            problems.Add($"{name}: {record.GetType().Name}.{field} unset");
        }

        // A record's properties hide their fields from the check above.
        foreach (var property in record.GetType().GetProperties(BindingFlags.Instance | BindingFlags.Public))
        {
            if (!property.PropertyType.IsValueType && property.GetIndexParameters().Length == 0
                && Nullability.Create(property).ReadState == NullabilityState.NotNull && property.GetValue(record) is null)
            {
                problems.Add($"{name}: {record.GetType().Name}.{property.Name} unset");
            }
        }
    }

    static readonly NullabilityInfoContext Nullability = new();

    /// <summary>The objects that a component's own fields hold, one level into the records and lists it keeps.</summary>
    static IEnumerable<(string Field, SceneObject Target)> PointedAt(Component component)
    {
        foreach (var field in OwnFields(component.GetType()))
        {
            switch (field.GetValue(component))
            {
                case SceneObject target:
                    yield return (field.Name, target);
                    break;
                case IEnumerable many and not string:
                    foreach (var item in many)
                    {
                        if (item is SceneObject target)
                        {
                            yield return (field.Name + "[]", target);
                        }
                        else if (item is not null && item.GetType().Assembly == typeof(LevelsManager).Assembly && !item.GetType().IsSubclassOf(typeof(Component)))
                        {
                            foreach (var inner in OwnFields(item.GetType()).Where(inner => inner.FieldType == typeof(SceneObject)))
                            {
                                if (inner.GetValue(item) is SceneObject held)
                                {
                                    yield return ($"{field.Name}[].{inner.Name}", held);
                                }
                            }
                        }
                    }

                    break;
            }
        }
    }

    static IEnumerable<FieldInfo> OwnFields(Type type)
    {
        for (var at = type; at is not null && at.Assembly == typeof(LevelsManager).Assembly; at = at.BaseType)
        {
            foreach (var field in at.GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly))
            {
                yield return field;
            }
        }
    }
}

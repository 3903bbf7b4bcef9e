using System.Reflection;
using Strivo.Game;
using Strivo.Game.Core.Menus;

namespace Strivo.Tests.Game.Core;

/// <summary>
/// Content fails loudly: a renamed template or a binding that a template forgot would otherwise only show at run time, as
/// a screen that never opens or a null in the middle of play. Reflection is the test's, never the game's.
/// </summary>
[Collection(GameStatics.Name)]
public sealed class ContentCheckTests
{
    /// <summary>A kind still to be built is listed as such, and leaves the list once its template lands.</summary>
    [Fact]
    public void EveryMenuKindHasItsTemplateOrIsListedAsNotBuilt()
    {
        using var session = new Session();
        session.World.Launch(new StrivoGame());

        var templates = session.World.Content.Templates;
        var kinds = Enum.GetValues<InstantiateMenuManager.MenuType>()
            .Select(type => (Type: type, Path: InstantiateMenuManager.MenusFolder + "/" + type, Later: InstantiateMenuManager.NotYetBuilt.Contains(type)));
        var missing = kinds.Where(kind => !kind.Later && !templates.ContainsKey(kind.Path)).Select(kind => kind.Path).ToList();
        var built = kinds.Where(kind => kind.Later && templates.ContainsKey(kind.Path)).Select(kind => kind.Type).ToList();

        Assert.True(missing.Count == 0, $"Menu kinds without a template:\n{string.Join('\n', missing)}");
        Assert.True(built.Count == 0, $"Menu kinds still listed as not built, whose templates exist:\n{string.Join('\n', built)}");
    }

    /// <summary>
    /// A field that its type declares never null, on a component of a built template or scene, is one that the template
    /// binds: left null, the screen would fail when it first touches it.
    /// </summary>
    [Fact]
    public void NoTemplateOrSceneLeavesABoundFieldUnset()
    {
        using var session = new Session();
        session.World.Launch(new StrivoGame());

        var unset = new SortedSet<string>(StringComparer.Ordinal);
        foreach (var (name, root) in Built(session))
        {
            foreach (var component in root.GetAllInChildren<Component>())
            {
                foreach (var field in UnsetFields(component).Where(field => !MadeByTheComponent.Contains($"{component.GetType().Name}.{field}")))
                {
                    unset.Add($"{name}: {component.GetType().Name}.{field} at {component.Object.Path}");
                }
            }
        }

        Assert.True(unset.Count == 0, $"Bound fields that a template leaves unset:\n{string.Join('\n', unset)}");
    }

    /// <summary>Every template and scene the game registers, built but not spawned, by its path or scene name.</summary>
    internal static IEnumerable<(string Name, SceneObject Root)> Built(Session session) =>
        session.World.Content.Templates.Select(entry => (entry.Key, Root: entry.Value()))
            .Concat(session.World.Content.Scenes.SelectMany(scene => scene.Build().Select(root => (scene.Name, Root: root))));

    static readonly NullabilityInfoContext Nullability = new();

    /// <summary>Fields that a component builds for itself when it is created, rather than a template binding them.</summary>
    static readonly HashSet<string> MadeByTheComponent = ["AdsAfterTimer.notice", "AdsAfterTimer.pill", "AdsAfterTimer.label"];

    /// <summary>The game's own fields, declared never null, that are null on a component or record (or hold a null element).</summary>
    internal static IEnumerable<string> UnsetFields(object component)
    {
        for (var type = component.GetType(); type is not null && type != typeof(Component) && type != typeof(object); type = type.BaseType)
        {
            if (type.Assembly != typeof(StrivoGame).Assembly)
            {
                continue;
            }

            foreach (var field in type.GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly))
            {
                if (field.FieldType.IsValueType || field.IsDefined(typeof(System.Runtime.CompilerServices.CompilerGeneratedAttribute)))
                {
                    continue;
                }

                var info = Nullability.Create(field);
                var value = field.GetValue(component);
                if (info.WriteState == NullabilityState.NotNull && value is null)
                {
                    yield return field.Name;
                }
                else if (value is Array array && info.ElementType?.WriteState == NullabilityState.NotNull && array.Cast<object?>().Any(element => element is null))
                {
                    yield return field.Name + "[]";
                }
            }
        }
    }
}

using System.Reflection;
using System.Runtime.Loader;

namespace Strivo.Playtest.Launching;

/// <summary>
/// A collectible load context that holds fresh copies of our own assemblies, so that each launch starts with the statics
/// a new process would have. Framework and package assemblies come from the default context: they keep no game state,
/// and native-backed ones must not be loaded twice.
/// </summary>
public sealed class FreshContext : AssemblyLoadContext
{
    const string OurPrefix = "Strivo.";

    readonly string directory;

    /// <param name="directory">Where our assemblies lie; by default, beside the running program.</param>
    public FreshContext(string? directory = null)
        : base("fresh launch", isCollectible: true)
    {
        this.directory = directory ?? AppContext.BaseDirectory;
        lock (Kept)
        {
            live++;
        }
    }

    /// <summary>
    /// Contexts that ended while another launch ran beside them. Unloading a context while another one runs was seen to
    /// empty the running one's statics now and then (its world, its per-launch values) in the middle of a frame, so such a
    /// context is kept for the life of the process instead. A launch that runs alone, as in a long run of matches, unloads.
    /// </summary>
    static readonly List<FreshContext> Kept = [];

    static int live;

    /// <summary>Ends this context: unloaded when no other launch is running, else kept, see <see cref="Kept"/>.</summary>
    public void Release()
    {
        lock (Kept)
        {
            live--;
            if (live > 0)
            {
                Kept.Add(this);
                return;
            }
        }

        Unload();
    }

    /// <summary>Our assembly of the given name, loaded into this context.</summary>
    public Assembly Load(string assemblyName) => LoadFromAssemblyName(new AssemblyName(assemblyName));

    protected override Assembly? Load(AssemblyName assemblyName)
    {
        if (assemblyName.Name?.StartsWith(OurPrefix, StringComparison.Ordinal) != true)
        {
            return null;
        }

        var path = Path.Combine(directory, assemblyName.Name + ".dll");
        return File.Exists(path) ? LoadFromAssemblyPath(path) : null;
    }

    /// <summary>
    /// Calls a public static method of a type in this context. The arguments and the result must be plain framework types.
    /// An exception from inside is rethrown as it was, except that a playtest failure becomes this side's own type.
    /// </summary>
    /// <param name="type">Named, not given, so that this side need not load the type nor what it refers to.</param>
    public object? CallStatic(string assembly, string type, string method, params object?[] arguments)
    {
        var inside = Load(assembly).GetType(type, throwOnError: true)!;
        return Bridge.Invoke(inside.GetMethod(method) ?? throw new MissingMethodException(type, method), null, arguments);
    }
}

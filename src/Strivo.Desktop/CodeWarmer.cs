using System.Reflection;
using System.Reflection.Metadata;
using System.Reflection.Metadata.Ecma335;
using System.Runtime.CompilerServices;
using System.Runtime.Loader;
using Microsoft.Extensions.Logging;

namespace Strivo.Desktop;

/// <summary>
/// Compiles the game's code on a spare core while the first screens are up. The runtime compiles a method when it first
/// runs, and a match runs a few thousand methods for the first time in the frame that builds it, which made that frame a
/// stall a player could feel. Code compiled here is what that frame then finds ready.
/// </summary>
public static class CodeWarmer
{
    /// <summary>Starts compiling every method of the assembly of <paramref name="game"/> and of those it draws on that share its name's first part.</summary>
    /// <param name="log">Told if the work stops early, which leaves the rest to be compiled when it first runs, as without it.</param>
    /// <returns>The work and how many methods it compiled; it ends by itself, and a caller need not wait for it.</returns>
    public static Task<int> Start(object game, ILogger log)
    {
        var assembly = game.GetType().Assembly;
        var family = FamilyOf(assembly.GetName());
        var assemblies = new List<Assembly> { assembly };

        // From the game's own load context: the tool loads each launch into a fresh one.
        var context = AssemblyLoadContext.GetLoadContext(assembly)!;
        foreach (var reference in assembly.GetReferencedAssemblies())
        {
            if (FamilyOf(reference) == family)
            {
                assemblies.Add(context.LoadFromAssemblyName(reference));
            }
        }

        var done = new TaskCompletionSource<int>();
        var thread = new Thread(() =>
        {
            try
            {
                done.SetResult(assemblies.Sum(Compile));
            }
            catch (Exception problem)
            {
                log.Log(LogLevel.Warning, default, $"The game's code was not all compiled ahead: {problem.Message}", problem, static (text, _) => text);
                done.SetException(problem);
            }
        })
        {
            IsBackground = true,
            Priority = ThreadPriority.Lowest,
            Name = "Code warmer",
        };
        thread.Start();
        return done.Task;
    }

    static string FamilyOf(AssemblyName name) => name.Name!.Split('.')[0];

    // From the metadata and method handles alone: reflection's method objects would stay cached for every type, tens of
    // megabytes for code that only needed compiling. A generic type's code waits for its type arguments; its nested types
    // carry its parameters in the metadata, so they are passed over with it.
    static unsafe int Compile(Assembly assembly)
    {
        if (!assembly.TryGetRawMetadata(out var blob, out var length))
        {
            return 0;
        }

        var metadata = new MetadataReader(blob, length);
        var module = assembly.ManifestModule.ModuleHandle;
        var count = 0;
        foreach (var typeHandle in metadata.TypeDefinitions)
        {
            var type = metadata.GetTypeDefinition(typeHandle);
            if (type.GetGenericParameters().Count > 0)
            {
                continue;
            }

            foreach (var handle in type.GetMethods())
            {
                var method = metadata.GetMethodDefinition(handle);
                if (method.RelativeVirtualAddress != 0 && method.GetGenericParameters().Count == 0)
                {
                    RuntimeHelpers.PrepareMethod(module.ResolveMethodHandle(MetadataTokens.GetToken(handle)));
                    count++;
                }
            }
        }

        return count;
    }
}

using System.Reflection;
using System.Runtime.ExceptionServices;
using Strivo.Playtest.Launching;

namespace Strivo.Tests.Playtest;

/// <summary>
/// Runs a test inside fresh copies of the test assembly and the game's, so that the game's statics start as a new
/// process has them and nothing leaks into the next test. A failure inside comes out as it was thrown.
/// </summary>
public static class FreshLaunch
{
    public static void Run<T>() where T : IFreshTest, new()
    {
        var context = new FreshContext(Path.GetDirectoryName(typeof(T).Assembly.Location));
        try
        {
            context.CallStatic(typeof(T).Assembly.GetName().Name!, typeof(FreshLaunch).FullName!, nameof(RunInside), typeof(T).FullName);
        }
        finally
        {
            context.Release();
        }
    }

    /// <summary>Called inside the fresh context, where the type name finds the fresh copy of the test.</summary>
    public static void RunInside(string testType)
    {
        var test = (IFreshTest)Activator.CreateInstance(typeof(FreshLaunch).Assembly.GetType(testType, throwOnError: true)!)!;
        using var session = new Session();
        test.Run(session);
    }
}

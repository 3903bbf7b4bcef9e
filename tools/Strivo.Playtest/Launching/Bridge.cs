using System.Reflection;
using System.Runtime.ExceptionServices;

namespace Strivo.Playtest.Launching;

/// <summary>Calls across a load context. Only plain framework types cross it, so the two sides share no type of ours.</summary>
static class Bridge
{
    public static object? Invoke(MethodInfo method, object? target, object?[] arguments)
    {
        try
        {
            return method.Invoke(target, arguments);
        }
        catch (TargetInvocationException wrapped) when (wrapped.InnerException is { } inner)
        {
            // The other side's types are different types with the same names.
            switch (inner.GetType().FullName)
            {
                case "Strivo.Playtest.PlaytestException":
                    throw new PlaytestException(inner.Message);
                case "Strivo.Engine.Platform.LaunchException":
                    throw new PlaytestException($"The game cannot start: {inner.Message}");
            }

            ExceptionDispatchInfo.Capture(inner).Throw();
            throw;
        }
    }
}

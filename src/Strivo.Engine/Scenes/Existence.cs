using System.Diagnostics.CodeAnalysis;

namespace Strivo.Engine.Scenes;

/// <summary>The one test for presence: neither null nor destroyed.</summary>
public static class Existence
{
    public static bool Exists([NotNullWhen(true)] this IDestroyable? thing) => thing is { IsDestroyed: false };

    /// <summary>The thing itself while it exists, else null; made for <c>menu.OrNull()?.Close()</c>.</summary>
    public static T? OrNull<T>(this T? thing) where T : class, IDestroyable => thing.Exists() ? thing : null;
}

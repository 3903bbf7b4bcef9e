namespace Strivo.Engine.Scenes;

/// <summary>Something whose data can still be read after it has left the scene; see <see cref="Existence.Exists"/>.</summary>
public interface IDestroyable
{
    bool IsDestroyed { get; }
}

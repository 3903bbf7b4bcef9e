namespace Strivo.Game.Core.Lifetime;

/// <summary>
/// A component found or made on first use under a lock, kept across scene loads, and never made again once one
/// has been destroyed, so that nothing resurrects it while the game shuts down.
/// </summary>
public abstract class Singleton<T> : Component where T : Singleton<T>, new()
{
    static readonly object _lock = new();
    static readonly PerLaunch<T?> _instance = new(() => null);
    static readonly PerLaunch<bool> applicationIsQuitting = new(() => false);

    /// <summary>Null once the instance has been destroyed; callers test the result.</summary>
    public static T? Instance
    {
        get
        {
            if (applicationIsQuitting.Value)
            {
                Log.Warning($"[Singleton] Instance '{typeof(T).Name}' already destroyed on application quit. Won't create again - returning null.");
                return null;
            }

            lock (_lock)
            {
                if (_instance.Value.Exists())
                {
                    return _instance.Value;
                }

                _instance.Value = Stage.Find<T>();
                if (Stage.FindAll<T>().Count > 1)
                {
                    Log.Error("[Singleton] Something went really wrong  - there should never be more than 1 singleton! Reopenning the scene might fix it.");
                    return _instance.Value;
                }

                if (_instance.Value is { } found)
                {
                    Log.Info("[Singleton] Using instance already created: " + found.Object.Name);
                    return found;
                }

                var holder = new SceneObject("~" + typeof(T).Name);
                holder.KeepAcrossScenes();
                var created = Stage.Spawn(holder).Add(new T());
                _instance.Value = created;
                Log.Info($"[Singleton] An instance of {typeof(T).Name} is needed in the scene, so '{holder.Name}' was created to survive scene loads.");
                return created;
            }
        }
    }

    protected override void OnDestroyed() => applicationIsQuitting.Value = true;
}

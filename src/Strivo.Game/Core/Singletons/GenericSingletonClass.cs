namespace Strivo.Game.Core.Singletons;

/// <summary>A component that is found or made on first use and survives scene loads; a later duplicate removes itself.</summary>
public abstract class GenericSingletonClass<T> : Component where T : GenericSingletonClass<T>, new()
{
    static readonly OnlyInstance<T> instance = new();

    public static T Instance
    {
        get
        {
            instance.Value ??= Stage.Find<T>();

            // Adding the component runs its creation at once, which registers it.
            return instance.Value ?? Stage.Spawn(new SceneObject(typeof(T).Name)).Add(new T());
        }
    }

    protected override void OnCreated()
    {
        Object.KeepAcrossScenes();
        instance.Claim((T)this);
    }
}

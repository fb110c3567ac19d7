namespace Lumvane.Architecture;

/// <summary>A component of which there is one, made on first use on an object that survives changes of scene.</summary>
public abstract class SingletonComponent<T> : Component where T : SingletonComponent<T>, new()
{
    protected static T? instance;

    static SingletonComponent() => Statics.OnReset(() => instance = null);

    public static T Instance
    {
        get
        {
            if (instance is not { IsDestroyed: false })
            {
                instance = new SceneObject(typeof(T).Name).Add<T>();
                Scenes.Keep(instance);
                instance.Initialize();
            }

            return instance;
        }
    }

    public virtual void Initialize()
    {
    }
}

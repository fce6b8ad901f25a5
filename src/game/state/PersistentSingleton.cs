using Quillmoor.Platform.Engine;

namespace Quillmoor.Game.State;

/// <summary>
/// A component with one scene-surviving instance. Asking for <see cref="Instance"/> finds one in the loaded
/// scenes or makes one; any later copy destroys its own object when created.
/// </summary>
public abstract class PersistentSingleton<T> : Behaviour where T : PersistentSingleton<T>, new()
{
    public static bool Initialized;
    public static T? _instance;

    static PersistentSingleton()
    {
        Statics.Track(typeof(PersistentSingleton<T>));
    }

    public static T Instance
    {
        get
        {
            if (_instance == null || _instance.IsDestroyed)
            {
                _instance = Objects.FindComponent<T>();
                if (_instance == null)
                {
                    var o = new SceneObject(typeof(T).Name);
                    _instance = o.AddComponent<T>();
                }
            }
            return _instance;
        }
    }

    protected override void Awake()
    {
        Initialized = true;
        Singleton.Claim(ref _instance, (T)this);
    }
}

namespace Tidelark.Foundation;

/// <summary>The base of a component with one instance, which by default outlives scene loads.</summary>
public abstract class ComponentSingleton<T> : Component where T : ComponentSingleton<T>, new()
{
    private static T? _instance;

    private readonly bool _isPersistant = true;

    static ComponentSingleton() => ProcessState.OnReset(() => _instance = null);

    /// <summary>The registered instance; failing that, one found in the scenes; failing that, a new one.</summary>
    public static T Instance
    {
        get
        {
            if (!HasInstance)
                _instance = Scenes.FindComponent<T>() ?? new SceneObject(typeof(T).Name).Add(new T());
            return _instance!;
        }
    }

    public static bool HasInstance => _instance.IsAssigned();

    public static new bool IsDestroyed => !HasInstance;

    /// <summary>When false, each new instance replaces the registered one and goes with its scene.</summary>
    public bool IsPersistant { get => _isPersistant; init => _isPersistant = value; }

    protected override void OnCreate()
    {
        if (_isPersistant && HasInstance && _instance != this)
        {
            Owner.Destroy();
            return;
        }

        _instance = (T)this;
        if (_isPersistant)
            Owner.KeepAcrossScenes();
    }
}

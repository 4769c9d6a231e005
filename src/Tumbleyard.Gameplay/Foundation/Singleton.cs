namespace Tumbleyard.Gameplay.Foundation;

/// <summary>Base of the scene managers: one registered instance of each type, set up once before anyone uses it.</summary>
public abstract class Singleton<T> : Component
    where T : Singleton<T>
{
    private bool initialized;

    /// <summary>The manager, or null after a warning. It is found and set up here if it has not been created yet.</summary>
    public static T? Instance
    {
        get
        {
            if (!Exists())
            {
                instance = Run.Current.Scenes.Find<T>();
                instance?.Initialize();
            }

            if (instance is null)
            {
                Log.Warning($"[SingletonComponent] Returning null instance for component of type {typeof(T).FullName}.");
            }

            return instance;
        }
    }

    /// <summary>The manager, for a caller whose scene always has it: its absence is a fault of the scene.</summary>
    public static T Required => Instance ?? throw new InvalidOperationException($"The scene has no {typeof(T).Name}.");

    /// <summary>The registered manager without search or warning, for a caller that expects it to be gone at times.</summary>
    public static T? IfExists => instance.IfPresent();

    private static T? instance
    {
        get => Run.Local<Registration>().Manager;
        set => Run.Local<Registration>().Manager = value;
    }

    public static bool Exists() => instance.IsPresent();

    /// <summary>Registers this manager, unless another already is.</summary>
    public bool SetInstance()
    {
        var first = Owner.Get<T>();
        if (Exists() && instance != first)
        {
            Log.Warning($"[SingletonComponent] Instance already set for type {typeof(T).FullName}");
            return false;
        }

        instance = first;
        Initialize();
        return true;
    }

    public void Initialize()
    {
        if (!initialized)
        {
            OnInitialize();
            initialized = true;
        }
    }

    protected override void OnCreate() => SetInstance();

    protected override void OnRemove()
    {
        if (instance == this)
        {
            instance = null;
        }
    }

    /// <summary>The one-time set-up: at its creation or the first look at <see cref="Instance"/>, whichever is first.</summary>
    protected virtual void OnInitialize()
    {
    }

    private sealed class Registration
    {
        public T? Manager { get; set; }
    }
}

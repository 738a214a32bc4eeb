namespace Orvane.Helper.Singleton;

/// <summary>
/// A scene component of which the first instance is the one the game uses; a second one
/// destroys itself. Once the registered instance is gone, the next one takes its place.
/// </summary>
public class Singleton<T> : Component where T : Singleton<T>
{
    static T? instance;
    static bool Init;

    static Singleton() => RunStatics.OnReset(static () => { instance = null; Init = false; });

    /// <summary>The registered instance, looked up in the loaded scenes the first time (and again while there is none).</summary>
    public static T? Instance
    {
        get
        {
            if (!Init || !Alive(instance))
            {
                instance = FindObjectOfType<T>();
                Init = true;
            }
            return instance;
        }
    }

    public static bool IsInitialized => Alive(instance);

    protected override void Awake()
    {
        if (!Init || !Alive(instance))
        {
            instance = (T)this;
            Init = true;
        }
        else if (instance != this)
        {
            Log.Error("[Singleton] trying to instantiate a second instance of singleton class.");
            Destroy(gameObject);
        }
    }

    protected override void OnDestroy()
    {
        if (instance == this) instance = null;
    }
}

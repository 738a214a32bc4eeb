namespace Orvane.Helper.Singleton;

/// <summary>
/// A service component found in the loaded scenes or, failing that, made from the template named
/// after its class ("CurrencyManager", "RewardShower", ...). It is forgotten when disabled, so the
/// next <see cref="Instance"/> finds it again or makes a new one.
/// </summary>
public class SingletonResurces<T> : Component where T : SingletonResurces<T>
{
    /// <summary>When true the instance survives scene loads.</summary>
    public bool dontDestory;

    static T? instance;
    static bool Inited;

    static SingletonResurces() => RunStatics.OnReset(static () => { instance = null; Inited = false; });

    public static T? Instance
    {
        get
        {
            if (!Inited || !Alive(instance))
            {
                Inited = true;
                instance = FindObjectOfType<T>(includeInactive: true) ?? FromTemplate();
                if (instance is null)
                {
                    // Nothing to use yet; a later call looks again (a template may be registered by then).
                    Inited = false;
                    return null;
                }
                instance.gameObject.name = typeof(T).Name;
                if (instance.dontDestory) DontDestroyOnLoad(instance.gameObject);
            }
            return instance;
        }
    }

    public static bool IsInitialized => Alive(instance);

    /// <summary>The instance when there is one or its template is registered; otherwise null, without the missing template's error.</summary>
    public static T? Existing => IsInitialized || Templates.Contains(typeof(T).Name) ? Instance : null;

    static T? FromTemplate()
    {
        var made = Templates.Instantiate(typeof(T).Name);
        if (made is null) return null;
        var found = made.GetComponentInChildren<T>(includeInactive: true);
        if (found is null) Log.Error("template \"" + typeof(T).Name + "\" has no " + typeof(T).Name + " component");
        // The template's own creation hooks may already have asked for the instance.
        return Alive(instance) ? instance : found;
    }

    /// <summary>Does nothing: <c>Instance.Load()</c> only makes sure the instance exists.</summary>
    public void Load() { }

    public void resetInit() => Inited = false;

    protected override void Awake()
    {
        // Made from the template while Instance is being answered: this is the instance.
        if (Inited && !Alive(instance)) instance = (T)this;
    }

    protected override void OnDisable()
    {
        instance = null;
        Inited = false;
    }

    protected override void OnDestroy()
    {
        if (instance == this) instance = null;
    }
}

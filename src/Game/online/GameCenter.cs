namespace Orvane.Server;

/// <summary>
/// The one long-lived link to the game-center server: the player's access token and the guest login at the
/// first start. Made on first use and kept across scene loads; a later copy removes itself.
/// </summary>
public sealed class GameCenter : Component
{
    /// <summary>The stored key of the access token.</summary>
    public const string TokenKey = "deczoenbc_677";

    public static GameCenter? instance;

    static string _key = "";

    static GameCenter() => RunStatics.OnReset(static () =>
    {
        instance = null;
        _key = "";
    });

    public bool dontDestory = true;

    public UserController user = new();

    /// <summary>The base address of the server, ending in "/"; empty while none is known.</summary>
    public static string url_Main => GameCenterAddress.Current;

    /// <summary>The Authorization header's value: "Bearer " and the token (nothing after it without one).</summary>
    public static string key
    {
        get => "Bearer " + _key;
        set
        {
            _key = value ?? "";
            StoredSettings.SetString(TokenKey, _key);
        }
    }

    /// <summary>True when a token is stored; only the empty string counts as none.</summary>
    public static bool IsRegister => _key.Length > 0;

    /// <summary>The instance, made (and its login started) when there is none yet.</summary>
    public static GameCenter Ensure()
    {
        if (Alive(instance)) return instance!;
        return new GameObject("GameCenter").AddComponent<GameCenter>();
    }

    protected override void Awake()
    {
        Log.Info("-----------< Game Server >----------");
        if (!Alive(instance))
        {
            DontDestroyOnLoad(gameObject);
            _key = StoredSettings.GetString(TokenKey, "");
            instance = this;
            user.Init(this);
            ScoreSender.Begin(this);
        }
        else if (dontDestory) Destroy(gameObject);
    }

    /// <summary>Forgets a token the server no longer accepts, so the next login replaces it.</summary>
    public static void ForgetToken() => key = "";
}

using System.Text.Json.Serialization;

/// <summary>
/// One mission as authored in data/missions/levels.json: what mission selection shows, the scene that
/// plays it, the mission that opens it and its three tiers. The only thing that changes while the game
/// runs is the win counter <see cref="index"/>, kept in the stored settings under "index_" + <see cref="name"/>.
/// </summary>
public sealed partial class LevelData
{
    public enum Diffilulity
    {
        Easy = 0,
        Normal = 1,
        Hard = 2,
        Expert = 3,
    }

    /// <summary>The asset's name: the part of the stored key after "index_". Renaming it starts the record afresh.</summary>
    public string name = "";

    public string title = "";
    public Diffilulity diffilulity;

    /// <summary>Authored but not consulted: a mission opens by <see cref="previusData"/> alone.</summary>
    public bool openDeafult;

    /// <summary>The mission that must be won once before this one opens; none for a mission open from the start.</summary>
    [JsonIgnore] public LevelData? previusData;

    public LevelState star_01 = new();
    public LevelState star_02 = new();
    public LevelState star_03 = new();

    /// <summary>The objective text shown in mission selection.</summary>
    public string target = "";

    public Picture icon = new("Shield", "#8FB3D9");
    public string sceneName = "";
    public DataDialog[] dialogs = [];

    /// <summary>How the file names <see cref="previusData"/>: the other mission's <see cref="name"/>, or null.</summary>
    [JsonPropertyName("previusData")] public string? previusName;

    string Key => "index_" + name;

    bool negativeReported;

    /// <summary>
    /// The number of wins; 0 until the first. Read and written straight through the stored settings.
    /// A negative count (the game never writes one) reads as 0 and is left as it is until the next win.
    /// </summary>
    [JsonIgnore]
    public int index
    {
        get
        {
            var stored = StoredSettings.GetInt(Key, 0);
            if (stored >= 0) return stored;
            if (!negativeReported) Log.Error("mission " + name + ": stored win count " + stored + " is negative; reading it as 0");
            negativeReported = true;
            return 0;
        }
        set => StoredSettings.SetInt(Key, value);
    }

    /// <summary>Open from the start without a previous mission, else once that mission has been won.</summary>
    [JsonIgnore] public bool isOpen => previusData is null || previusData.index > 0;

    /// <summary>The tier the next attempt is played and paid at: by the wins already recorded.</summary>
    [JsonIgnore]
    public LevelState nowState => index switch
    {
        0 => star_01,
        1 => star_02,
        _ => star_03,
    };

    /// <summary>Stars shown: one per win, up to three.</summary>
    [JsonIgnore] public int stars => index > 2 ? 3 : index > 1 ? 2 : index > 0 ? 1 : 0;

    /// <summary>Three wins or more: the mission is done and is not started again.</summary>
    [JsonIgnore] public bool isCompleted => index >= 3;

    public override string ToString() => name;
}

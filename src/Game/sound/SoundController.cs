using System;
using Orvane.Helper.Singleton;

namespace Orvane.Client.Sound;

/// <summary>
/// The game's one sound service. A sound identifier carries its category in the thousands
/// (music, effects, dialogue) and its place in that category below; each category owns a fixed
/// set of voices routed to its mixer group, made once when the controller is created.
/// </summary>
public partial class SoundController : SingletonResurces<SoundController>
{
    /// <summary>Distances over which a voice placed in the world fades out.</summary>
    public (int x, int y) areaSound = (150, 300);

    /// <summary>The mixer whose "Master" parameter is the master level.</summary>
    public AudioMixer? mainMixer;

    public SoundData Data = new();

    public AudioPlayer[] players = [];
    public int length;
    public int indexCategory;
    public int indexItem;
    public int value;
    public bool init;

    protected override void Awake()
    {
        base.Awake();
        Init();
    }

    public void Init()
    {
        if (init) return;
        init = true;
        var categories = Data.categories ?? [];
        length = categories.Length;
        players = new AudioPlayer[length];
        for (var i = 0; i < length; i++)
        {
            players[i] = new AudioPlayer();
            players[i].Init(categories[i], Data.maxPlay, this);
        }
    }

    public void Play(Enum id) => Play(Convert.ToInt32(id));

    public void Play(Enum id, Vector3 pos, float pitch = -1) => Play(Convert.ToInt32(id), pos, pitch);

    public void Play(int id) => Play(id, -1f);

    public void Play(int id, float pitch) => Resolve(id)?.Play(indexItem, pitch);

    public void Play(int id, Vector3 pos, float pitch = -1) => Resolve(id)?.Play(indexItem, pos, pitch);

    public void Stop(Enum id) => Stop(Convert.ToInt32(id));

    public void Stop(int id) => Resolve(id)?.Stop(indexItem);

    public void UpdatePlay(Enum id, Vector3 pos) => UpdatePlay(Convert.ToInt32(id), pos);

    public void UpdatePlay(int id, Vector3 pos) => Resolve(id)?.UpdatePlay(indexItem, pos);

    /// <summary>How long one of the sound's clips lasts, in seconds; 0 for silence or an unknown identifier.</summary>
    public float GetTime(Enum id) => GetTime(Convert.ToInt32(id));

    public float GetTime(int id) => Resolve(id)?.GetTime(indexItem) ?? 0f;

    /// <summary>The player of the identifier's category, after recording the request; null outside the sound data.</summary>
    AudioPlayer? Resolve(int id)
    {
        value = id;
        indexCategory = id / 1000;
        indexItem = id % 1000;
        return id >= 0 && indexCategory < players.Length ? players[indexCategory] : null;
    }
}

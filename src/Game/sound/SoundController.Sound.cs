using System.Text.Json.Serialization;

namespace Orvane.Client.Sound;

public partial class SoundController
{
    /// <summary>One sound: how a voice plays it and the clips it picks from.</summary>
    public sealed class Sound
    {
        /// <summary>The identifier's name; a voice carries it while it plays the sound, so the sound can be found again.</summary>
        public string name = "";
        public float volume = 1f;
        public float pitch = 1f;
        public bool loop;

        /// <summary>Number of clips, counted by <see cref="Init"/>.</summary>
        [JsonIgnore] public int length;

        /// <summary>Alternatives; each play picks one at random. Read from <see cref="files"/> when the data is loaded.</summary>
        [JsonIgnore] public AudioClip[] clips = [];

        /// <summary>The clips' WAV files, relative to the data folder (authored as "clips").</summary>
        [JsonPropertyName("clips")] public string[] files = [];

        public void Init() => length = clips?.Length ?? 0;

        /// <summary>A clip chosen uniformly at random, or null when the sound has none.</summary>
        [JsonIgnore]
        public AudioClip? clip => length == 0 ? null : clips[RandomNumbers.Range(0, length)];
    }
}

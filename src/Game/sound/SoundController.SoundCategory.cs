using System.Text.Json.Serialization;

namespace Orvane.Client.Sound;

public partial class SoundController
{
    /// <summary>The sounds of one category (music, effects or dialogue), in the order of their identifiers.</summary>
    public sealed class SoundCategory
    {
        /// <summary>Names the category's voice holder and the mixer parameter of its volume.</summary>
        public string name = "";

        [JsonConverter(typeof(MixerGroupConverter))]
        public AudioMixerGroup? mixer;

        /// <summary>Number of sounds, counted by <see cref="Init"/>.</summary>
        [JsonIgnore] public int length;

        public Sound[] sounds = [];

        public void Init()
        {
            length = sounds?.Length ?? 0;
            for (var i = 0; i < length; i++) sounds![i]?.Init();
        }
    }
}

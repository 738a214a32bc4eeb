namespace Orvane.Client.Sound;

public partial class SoundController
{
    /// <summary>
    /// The voices of one category, made once and reused: a request takes the first idle voice,
    /// and when every voice is busy the request is dropped.
    /// </summary>
    public sealed class AudioPlayer
    {
        public string name = "";
        public AudioMixerGroup? mixer;
        public SoundCategory category = new();
        public AudioSource[] audioSources = [];
        public int length;
        public GameObject? gameObject;

        /// <summary>The voice the last play used.</summary>
        public AudioSource? audioSource;

        public void Init(SoundCategory _category, int max, SoundController parent)
        {
            category = _category;
            name = _category.name;
            mixer = _category.mixer;
            length = max;
            gameObject = new GameObject(name, parent.transform);
            category.Init();
            audioSources = new AudioSource[max];
            for (var i = 0; i < max; i++)
            {
                var voice = new GameObject(name + "_" + (i + 1), gameObject.transform).AddComponent<AudioSource>();
                voice.playOnAwake = false;
                voice.minDistance = parent.areaSound.x;
                voice.maxDistance = parent.areaSound.y;
                voice.outputAudioMixerGroup = mixer;
                audioSources[i] = voice;
            }
        }

        /// <summary>The first voice, in creation order, that is not playing; null when all are busy.</summary>
        public AudioSource? audioSourceEmpety
        {
            get
            {
                for (var i = 0; i < audioSources.Length; i++)
                    if (!audioSources[i].isPlaying) return audioSources[i];
                return null;
            }
        }

        /// <summary>Plays the sound without a place: heard at full level wherever the listener is.</summary>
        public void Play(int index, float pitch = -1)
        {
            var sound = Find(index);
            if (sound is null) return;
            var voice = audioSourceEmpety;
            if (voice is null) return;
            var clip = sound.clip;
            if (clip is null) return;
            Start(voice, sound, clip, pitch, spatialBlend: 0f);
        }

        /// <summary>Plays the sound at a point in the world, fading between the near and far distances.</summary>
        public void Play(int index, Vector3 pos, float pitch = -1)
        {
            var sound = Find(index);
            var clip = sound?.clip;
            if (clip is null) return;
            var voice = audioSourceEmpety;
            if (voice is null) return;
            voice.outputAudioMixerGroup = mixer;
            voice.transform.position = pos;
            Start(voice, sound!, clip, pitch, spatialBlend: 1f);
        }

        void Start(AudioSource voice, Sound sound, AudioClip clip, float pitch, float spatialBlend)
        {
            voice.playOnAwake = false;
            voice.name = sound.name;
            voice.spatialBlend = spatialBlend;
            voice.volume = sound.volume;
            voice.pitch = pitch == -1 ? sound.pitch : pitch;
            voice.clip = clip;
            voice.loop = sound.loop;
            voice.Play();
            audioSource = voice;
        }

        /// <summary>Stops every voice that carries the sound's name.</summary>
        public void Stop(int index)
        {
            var sound = Find(index);
            if (sound is null) return;
            for (var i = 0; i < audioSources.Length; i++)
                if (audioSources[i].name == sound.name) audioSources[i].Stop();
        }

        /// <summary>Moves every voice that carries the sound's name, so a running loop follows its source.</summary>
        public void UpdatePlay(int index, Vector3 pos)
        {
            var sound = Find(index);
            if (sound is null) return;
            for (var i = 0; i < audioSources.Length; i++)
                if (audioSources[i].name == sound.name) audioSources[i].transform.position = pos;
        }

        /// <summary>The length in seconds of one of the sound's clips (0 when it has none).</summary>
        public float GetTime(int index, float pitch = -1) => Find(index)?.clip?.length ?? 0f;

        public void SetMixer(AudioMixerGroup group)
        {
            mixer = group;
            category.mixer = group;
            for (var i = 0; i < audioSources.Length; i++) audioSources[i].outputAudioMixerGroup = group;
        }

        /// <summary>Sets the category's level (decibels) on the mixer that owns its group.</summary>
        public void SetVolume(float volume) => mixer?.audioMixer?.SetFloat(name, volume);

        Sound? Find(int index)
        {
            var sounds = category.sounds;
            return index >= 0 && index < sounds.Length ? sounds[index] : null;
        }
    }
}

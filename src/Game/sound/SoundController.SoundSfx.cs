using System;

namespace Orvane.Client.Sound;

public partial class SoundController
{
    /// <summary>
    /// A gun's sound: a single shot per play, or a held loop that follows the gun while it fires
    /// and ends with its after-sound (a machine gun's tail) when the trigger is let go.
    /// </summary>
    public sealed class SoundSfx<T> where T : struct, Enum
    {
        public T sound;
        public T afterSound;
        public bool loop;

        /// <summary>True while the loop runs.</summary>
        public bool start;

        public void Play(Vector3 pos)
        {
            var controller = Instance;
            if (controller is null) return;
            if (!loop)
            {
                controller.Play(sound, pos);
                return;
            }
            if (start) controller.UpdatePlay(sound, pos);
            else
            {
                start = true;
                controller.Play(sound, pos);
            }
        }

        public void Stop(Vector3 pos)
        {
            if (!loop || !start) return;
            start = false;
            var controller = Instance;
            if (controller is null) return;
            controller.Stop(sound);
            controller.Play(afterSound, pos);
        }
    }
}

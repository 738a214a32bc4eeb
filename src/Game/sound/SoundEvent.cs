namespace Orvane.Client.Sound;

/// <summary>Plays one effect when an interface or animation event calls <see cref="PlaySound"/>.</summary>
public class SoundEvent : Component
{
    public SpecialData.Sound.Sfx sfx;

    public void PlaySound() => SoundController.Instance?.Play((int)sfx);
}

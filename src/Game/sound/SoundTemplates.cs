namespace Orvane.Client.Sound;

/// <summary>The stored template of the sound service, built from data/sounds.json and kept across scene loads.</summary>
public static class SoundTemplates
{
    public static void RegisterTemplates() => Templates.Register<SoundController>(SetUp);

    static void SetUp(SoundController controller)
    {
        controller.dontDestory = true;
        controller.mainMixer = SoundMixer.Prepare(AudioMixer.main);
        controller.Data = LoadOrSilent();
    }

    /// <summary>Broken sound data is reported and the game goes on without sound.</summary>
    static SoundData LoadOrSilent()
    {
        return GameData.OrLogged(static () => SoundData.Load(), static () => new SoundData { categories = [] });
    }
}

using System.Collections;
using Orvane.Client.Sound;

/// <summary>
/// The radio briefing at the start of a mission: a radio sound, then each line with its portrait,
/// text and voice, a radio sound between lines and after the last. Each wait lasts as long as the
/// sound and is counted in game time, so pausing holds the briefing (sounds already started play on).
/// </summary>
public sealed class ShowStoryPanel : Component
{
    /// <summary>A line without a voice stays up for a reading time instead of vanishing at once.</summary>
    const float ReadingSeconds = 1.5f;
    const float ReadingSecondsPerLetter = 0.05f;
    const float MostReadingSeconds = 6f;

    public int index;
    public GameObject? root;
    public Image? icon_img;
    public Text? txt;
    public StoryLine[] dialogs = [];
    public SpecialData.Sound.Dialog startBisim = SpecialData.Sound.Dialog.RadioOn;
    public SpecialData.Sound.Dialog endBisim = SpecialData.Sound.Dialog.RadioOff;

    Routine? briefing;

    public StoryLine now => dialogs[index];

    /// <summary>True while a briefing plays.</summary>
    public bool isPlaying => briefing is { IsRunning: true };

    protected override void Awake() => Hide();

    /// <summary>Plays a briefing from its first line; no lines, nothing happens. A briefing already playing gives way to the new one.</summary>
    public void Show(StoryLine[]? _dialogs)
    {
        if (_dialogs is null || _dialogs.Length == 0) return;
        StopCoroutine(briefing);
        index = 0;
        dialogs = _dialogs;
        briefing = StartCoroutine(ShowDialog());
    }

    public void Hide() => root?.SetActive(false);

    IEnumerator ShowDialog()
    {
        for (; index < dialogs.Length; index++)
        {
            var radio = index == 0 ? startBisim : endBisim;
            Play(radio);
            yield return new WaitForSeconds(Length(radio));
            var line = now;
            if (icon_img is not null)
            {
                icon_img.source = line?.icon?.Sprite;
                icon_img.color = line?.icon?.Tint ?? Color.white;
            }
            if (txt is not null) txt.text = line?.title ?? "";
            Play(line?.dialog ?? SpecialData.Sound.Dialog.none);
            root?.SetActive(true);
            yield return new WaitForSeconds(LineSeconds(line));
        }
        Play(endBisim);
        Hide();
    }

    static float LineSeconds(StoryLine? line)
    {
        var voice = Length(line?.dialog ?? SpecialData.Sound.Dialog.none);
        if (voice > 0f) return voice;
        var letters = line?.title?.Length ?? 0;
        return MathX.Clamp(ReadingSeconds + letters * ReadingSecondsPerLetter, ReadingSeconds, MostReadingSeconds);
    }

    static void Play(SpecialData.Sound.Dialog sound) => SoundController.Instance?.Play(sound);

    static float Length(SpecialData.Sound.Dialog sound) => SoundController.Instance?.GetTime(sound) ?? 0f;
}

using System;

/// <summary>The notices in use; a fresh run starts with <see cref="Logged"/>.</summary>
public static class WeaponNotices
{
    public static readonly IWeaponNotices Logged = new LogNotices();

    static IWeaponNotices current = Logged;

    static WeaponNotices() => RunStatics.OnReset(static () => current = Logged);

    /// <summary>Never empty: setting null puts the logged notices back.</summary>
    public static IWeaponNotices Current
    {
        get => current;
        set => current = value ?? Logged;
    }

    sealed class LogNotices : IWeaponNotices
    {
        public void ShowGuide(string text, Vector3 position) => Log.Info("guide: " + text);

        public void ShowGuideOnScreen(string text, Vector2 viewport) => Log.Info("guide: " + text);

        public void ShowMiniMessage(string text) => Log.Info("message: " + text);

        public void ShowBuyCurrency(string title, string text, Action yes) => Log.Info(title + ": " + text);
    }
}

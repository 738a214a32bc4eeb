using System;

/// <summary>
/// How purchases are refused in the hangar: the currency prompt, whose accept button opens the shop (made
/// from its template when the scene has none yet). Guide texts and messages go to the notices used before.
/// </summary>
public sealed class HangarNotices(IWeaponNotices before) : IWeaponNotices
{
    public IWeaponNotices before { get; } = before;

    /// <summary>The prompt for a helicopter the player cannot pay for.</summary>
    public static void NotEnough() => Prompt(WeaponTexts.Message, WeaponTexts.NotEnoughResources);

    public void ShowBuyCurrency(string title, string text, Action yes) => Prompt(title, text);

    public void ShowGuide(string text, Vector3 position) => before.ShowGuide(text, position);

    public void ShowGuideOnScreen(string text, Vector2 viewport) => before.ShowGuideOnScreen(text, viewport);

    public void ShowMiniMessage(string text) => before.ShowMiniMessage(text);

    static void Prompt(string title, string text)
    {
        var prompt = BuyCurrency.Existing;
        if (prompt is null)
        {
            Log.Warning("hangar: " + text + " (no currency prompt in this scene)");
            return;
        }
        prompt.Show(title, text, OpenShop);
    }

    static void OpenShop() => (GameManager.shop ?? ShopManager.Instance)?.Show();
}

/// <summary>A floating health bar the HUD lends a damaged unit; hiding it gives it back to the pool.</summary>
public interface IHpBar : ObjectPoolInterface
{
    /// <summary>Shows the bar over <paramref name="target"/> in its side's colour, scaled by <paramref name="size"/>.</summary>
    void Show(Hp target, bool red, float size);

    void SetValue(LargeNumber now, LargeNumber full);

    void SetActive(bool active);
}

/// <summary>
/// Puts energy into a scene made in code: the system tuned from data/energy.json, its display and its
/// refill page. The system registers itself with the hub as the scene's energy.
/// </summary>
public static class EnergySetup
{
    public static EnergySystem Add(Transform canvas, Vector2 barAnchor, Vector2 barPosition)
    {
        var data = EnergyData.Load();
        var ledger = CurrencyManager.Instance;
        var type = data.CurrencyType(ledger);

        var page = EnergyPageLayout.Build(data, ledger?.GetCurrency(type)?.icon);
        var more = EnergyBar.Build(canvas, type, barAnchor, barPosition, out var bar);

        var holder = new GameObject("EnergySystem");
        holder.SetActive(false); // its creation hook counts, so the tuning goes in first
        var system = holder.AddComponent<EnergySystem>();
        system.type = new CurrencyManager.CurrencyName(type);
        system.capecity = data.capacity;
        system.timeFillHeart = data.secondsPerUnit;
        system.panel = page;
        system.openPanel = more;
        holder.SetActive(true);
        page.gameObject.SetActive(true);
        bar.SetActive(true);
        return system;
    }
}

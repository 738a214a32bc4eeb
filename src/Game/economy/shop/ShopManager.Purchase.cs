namespace Orvane.system;

// Buying a pack. There is no payment provider: every press grants the pack.
public sealed partial class ShopManager
{
    public void Purchuse(Item pack)
    {
        if (pack is null) return;
        Log.Info("Purchuse");
        var price = (int)pack.price;
        Analytics.Service.BusinessEvent("Purchuse : ", price, "Id : ", pack.name, "Rial");
        AddReward(pack, "IAP", pack.name);
        // The amount is in rials, so it is reported as such rather than as dollars.
        Analytics.Service.BusinessEvent("IRR", price, "Coin Pack", pack.name, "Game Play");
    }

    /// <summary>Flies each reward from the pack's display to its currency's display, credited as the icons arrive.</summary>
    public void AddReward(Item pack, string category, string itemName)
    {
        if (pack?.reward is null) return;
        var start = ScreenPoint.Of(pack.item?.transform);
        foreach (var reward in pack.reward)
        {
            if (reward is null) continue;
            var shower = RewardShower.Instance;
            if (shower is not null) shower.Show(reward, category, itemName, start, Target(reward), IconCount(reward.count));
            else CurrencyManager.Instance?.AddCurrency(reward, category, itemName); // nothing to fly with: credited at once
            Log.Info(Json.Serialize(reward));
        }
    }

    // With no display of the currency on screen the icons leave below the screen, as the ledger's own fly-ins do.
    static System.Numerics.Vector3 Target(CurrencyManager.CurrencyNeeded reward) =>
        Alive(reward.GetLastShower?.gameObject) ? reward.GetPosShower : ScreenPoint.FromViewport(0.5f, -1f);

    /// <summary>How many icons carry an amount: more for bigger amounts, from 1 up to 20.</summary>
    public static int IconCount(LargeNumber amount)
    {
        if (amount > 10000) return 20;
        if (amount > 1000) return 10;
        if (amount > 100) return 6;
        if (amount > 10) return 4;
        if (amount > 5) return 2;
        return 1;
    }
}

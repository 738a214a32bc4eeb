using System;

namespace Orvane.system;

/// <summary>The shop's packs in display order and the money icon of their prices, authored in data/shop.json.</summary>
public sealed class ShopData : IValidated
{
    public const string File = "shop.json";

    public Picture rialIcon = new("Circle", "#3FAE5A");

    public ShopManager.Item[] items = [];

    /// <summary>The authored packs; on a data error, the error is logged and the shop has none.</summary>
    public static ShopData Load()
    {
        return GameData.OrLogged(static () => GameData.Load<ShopData>(File), static () => new ShopData());
    }

    public void Validate(DataCheck check)
    {
        Picture.Check(rialIcon, check, "rialIcon");
        if (items is null || items.Length == 0)
        {
            check.Fail("items", "needs at least one pack");
            return;
        }
        NamedEntries.Check(check, items, "items", static pack => pack.name, "analytics could not tell the packs apart", (pack, field) =>
        {
            Picture.Check(pack.icon, check, field + ".icon");
            // Reported to analytics as a whole number of rials.
            check.Require(float.IsFinite(pack.price) && pack.price >= 0 && pack.price <= int.MaxValue, field + ".price", "must be from 0 to " + int.MaxValue + " rials (is " + pack.price + ")");
            CheckRewards(check, field, pack.reward);
        });
    }

    static void CheckRewards(DataCheck check, string field, CurrencyManager.CurrencyNeeded[]? rewards)
    {
        if (rewards is null || rewards.Length == 0)
        {
            check.Fail(field + ".reward", "needs at least one reward");
            return;
        }
        for (var r = 0; r < rewards.Length; r++)
        {
            var entry = rewards[r];
            var at = field + ".reward[" + r + "]";
            if (entry is null) { check.Fail(at, "must not be null"); continue; }
            check.Require(Enum.IsDefined(entry.type), at + ".type", "\"" + entry.type + "\" is not a currency");
            check.Require(!entry.count.IsNaN && entry.count > 0, at + ".count", "must be more than 0 (is " + entry.count + ")");
        }
    }
}

namespace Orvane.system;

/// <summary>Checks that what an authored entry narrows a play report to exists: a unit kind of units.json, a currency of currencies.json.</summary>
public static class SubjectCheck
{
    public static void Validate(DataCheck check, PlayEvent counts, string? subject, string field)
    {
        if (string.IsNullOrEmpty(subject)) return;
        switch (counts)
        {
            case PlayEvent.EnemyDestroyed:
                if (!UnitKinds.Has(subject)) check.Fail(field, "\"" + subject + "\" is not a unit kind of " + UnitKinds.File);
                break;
            case PlayEvent.CurrencyEarned or PlayEvent.CurrencySpent:
                if (!HasCurrency(subject)) check.Fail(field, "\"" + subject + "\" is not a currency of " + CurrencyData.File);
                break;
        }
    }

    static bool HasCurrency(string name)
    {
        CurrencyData ledger;
        try { ledger = GameData.Load<CurrencyData>(CurrencyData.File); }
        catch (DataError) { return true; } // reported on its own line
        foreach (var entry in ledger.currencies)
            if (entry?.name == name) return true;
        return false;
    }
}

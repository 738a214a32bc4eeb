/*
 * Reports bad amounts to the caller's DataCheck under the given field path instead of throwing, so
 * one pass can name several problems. Config checks its prices and rewards through One, while
 * mission tiers hand their reward arrays to List, which applies One to each entry.
 */
using System;

/// <summary>Checks of authored amounts: a currency the game knows and an amount that is a number, not below zero.</summary>
internal static class CurrencyCheck
{
    public static void One(DataCheck check, CurrencyManager.CurrencyNeeded? value, string field)
    {
        if (value is null)
        {
            check.Fail(field, "is missing");
            return;
        }
        if (!Enum.IsDefined(value.type)) check.Fail(field + ".type", "\"" + (int)value.type + "\" is not a currency; use one of " + string.Join(", ", Enum.GetNames<SpecialData.NameCurrency>()));
        // Tested before the sign, so a count gets at most one message; zero passes.
        if (value.count.IsNaN || double.IsInfinity(value.count.mantissa)) check.Fail(field + ".count", "must be a number");
        else if (value.count < LargeNumber.Zero) check.Fail(field + ".count", "must not be negative (is " + value.count + ")");
    }

    public static void List(DataCheck check, CurrencyManager.CurrencyNeeded[]? values, string field, int max)
    {
        if (values is null)
        {
            check.Fail(field, "is missing; use [] for none");
            return;
        }
        if (values.Length > max) check.Fail(field, "has " + values.Length + " entries; the end-of-mission pages show at most " + max);
        for (var i = 0; i < values.Length; i++) One(check, values[i], field + "[" + i + "]");
    }
}

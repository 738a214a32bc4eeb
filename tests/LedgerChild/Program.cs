using System;
using Orvane;
using Orvane.system;
using Skyguard.Engine;

namespace Skyguard.LedgerChild;

/// <summary>
/// Usage: Skyguard.LedgerChild &lt;folder&gt;. Opens the stored settings there, starts the ledger as the
/// game does, adds 1.5 × 10^20 coins, 2.5 × 10^400 gems and one extra chance, spends 5 reloads,
/// prints the amounts and exits without closing anything.
/// </summary>
public static class Program
{
    public static int Main(string[] args)
    {
        if (args.Length != 1)
        {
            Console.Error.WriteLine("usage: Skyguard.LedgerChild <folder>");
            return 2;
        }

        Log.ToConsole = false;
        StoredSettings.Open(args[0]);
        using var host = new HeadlessHost();
        EconomyTemplates.Register();
        var ledger = CurrencyManager.Instance;
        if (ledger is null)
        {
            Console.Error.WriteLine("no ledger");
            return 1;
        }

        ledger.AddCurrency(new CurrencyManager.CurrencyNeeded(SpecialData.NameCurrency.Coin, new LargeNumber(1.5, 20)));
        ledger.AddCurrency(new CurrencyManager.CurrencyNeeded(SpecialData.NameCurrency.Gem, new LargeNumber(2.5, 400)));
        ledger.AddCurrency((int)SpecialData.NameCurrency.EctraChance, 1);
        ledger.UseCurrency((int)SpecialData.NameCurrency.PU_Realod, 5);

        Console.WriteLine("written " + ledger.CountCurrency(0) + " " + ledger.CountCurrency(1));
        Console.Out.Flush();
        Environment.Exit(0);
        return 0;
    }
}

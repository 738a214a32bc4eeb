using System;
using System.Diagnostics;
using System.IO;
using System.Threading.Tasks;
using Orvane;
using Orvane.Tool;
using Skyguard.Engine;
using Xunit;

namespace Skyguard.Game.Tests.Economy.Ledger;

/// <summary>Amounts written by one run of the game are what the next run starts with.</summary>
public sealed class LedgerRestartTests : IDisposable
{
    readonly TempFolder folder = new();

    public void Dispose()
    {
        StoredSettings.Close();
        folder.Dispose();
    }

    [Fact]
    public async Task Amounts_survive_two_runs_of_another_process_and_a_fresh_ledger_reads_them()
    {
        Assert.Equal("written 1.5E+20 2.5E+400", await RunChild());
        Assert.Equal("written 3E+20 5E+400", await RunChild());

        using var host = new HeadlessHost();
        RunStatics.ResetAll();
        Log.ToConsole = false;
        StoredSettings.Open(folder.Path);
        var ledger = EconomyRun.Start(withFlyIn: false);

        Assert.Equal(new LargeNumber(3, 20), ledger.CountCurrency(0));
        Assert.Equal(new LargeNumber(5, 400), ledger.CountCurrency(1));
        Assert.Equal((LargeNumber)3, ledger.CountCurrency(2));
        // Each run spends 5 reloads it does not have: the first leaves -3, the second reads that as 0
        // (a negative amount on disk is not one the game lets a player reach) and leaves -5, read as 0 again.
        Assert.Equal((LargeNumber)0, ledger.CountCurrency(4));
        Assert.Equal("-5", StoredSettings.GetString("currencyMantissa_PU_Realod", ""));
        Assert.Equal((LargeNumber)5, ledger.CountCurrency(5));
        Assert.Equal("3", StoredSettings.GetString("currencyMantissa_Coin", ""));
        Assert.Equal("20", StoredSettings.GetString("currencyExponen_Coin", ""));
        Assert.Equal("400", StoredSettings.GetString("currencyExponen_Gem", ""));
    }

    async Task<string> RunChild()
    {
        var info = new ProcessStartInfo("dotnet")
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
        };
        info.ArgumentList.Add(ChildDll());
        info.ArgumentList.Add(folder.Path);
        using var child = Process.Start(info) ?? throw new InvalidOperationException("could not start the ledger child");
        var output = child.StandardOutput.ReadToEndAsync();
        var errors = child.StandardError.ReadToEndAsync();
        await child.WaitForExitAsync().WaitAsync(TimeSpan.FromSeconds(120));
        Assert.True(child.ExitCode == 0, "child failed: " + await errors);
        return (await output).Trim();
    }

    // The child is built beside this project: tests/LedgerChild/bin/<configuration>/<framework>/.
    static string ChildDll()
    {
        var output = new DirectoryInfo(AppContext.BaseDirectory.TrimEnd(Path.DirectorySeparatorChar));
        var framework = output.Name;
        var configuration = output.Parent!.Name;
        var tests = output.Parent.Parent!.Parent!.Parent!.FullName;
        var dll = Path.Combine(tests, "LedgerChild", "bin", configuration, framework, "Skyguard.LedgerChild.dll");
        Assert.True(File.Exists(dll), "ledger child not built at " + dll);
        return dll;
    }
}

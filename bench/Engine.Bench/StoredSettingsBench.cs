using System.IO;
using BenchmarkDotNet.Attributes;
using Skyguard.Engine;

namespace Skyguard.Bench;

/// <summary>
/// What one stored-settings write costs with its commit (write-ahead log, synchronous=NORMAL),
/// against a database in a temp folder; the read is served from memory.
/// Runs in process: the default toolchain looks for a project named after the assembly.
/// </summary>
[InProcess]
[MemoryDiagnoser]
[MedianColumn]
public class StoredSettingsBench
{
    string folder = "";
    int next;

    [GlobalSetup]
    public void Setup()
    {
        folder = Directory.CreateTempSubdirectory("skyguard-bench-").FullName;
        Log.ToConsole = false;
        StoredSettings.Open(folder);
        StoredSettings.SetString("name", "pilot");
    }

    [GlobalCleanup]
    public void Cleanup()
    {
        StoredSettings.Close();
        Directory.Delete(folder, recursive: true);
    }

    [Benchmark]
    public void SetInt() => StoredSettings.SetInt("coins", next++);

    [Benchmark]
    public void SetString() => StoredSettings.SetString("name", (next++ & 1) == 0 ? "pilot" : "captain");

    [Benchmark]
    public int GetInt() => StoredSettings.GetInt("coins");
}

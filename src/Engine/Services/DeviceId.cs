using System;
using System.IO;

namespace Skyguard.Engine;

/// <summary>
/// The device's identifier: a GUID made on first use and kept in "device-id" in the data
/// folder, so it stays the same from run to run.
/// </summary>
internal static class DeviceId
{
    public const string FileName = "device-id";

    public static string LoadOrCreate(string folder)
    {
        var path = Path.Combine(folder, FileName);
        try
        {
            if (File.Exists(path))
            {
                var kept = File.ReadAllText(path).Trim();
                if (Guid.TryParse(kept, out var id)) return id.ToString("D");
                Log.Warning("device id: " + path + " does not hold a GUID; making a new one");
            }
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Warning("device id: cannot read " + path + " (" + e.Message + "); making a new one");
        }

        var made = Guid.NewGuid().ToString("D");
        Save(folder, path, made);
        return made;
    }

    // Written beside and renamed, so a crash mid-write never leaves half an id behind.
    static void Save(string folder, string path, string id)
    {
        var temporary = path + ".new";
        try
        {
            Directory.CreateDirectory(folder);
            var options = new FileStreamOptions { Mode = FileMode.Create, Access = FileAccess.Write };
            if (!OperatingSystem.IsWindows()) options.UnixCreateMode = UnixFileMode.UserRead | UnixFileMode.UserWrite;
            using (var writer = new StreamWriter(temporary, options)) writer.Write(id);
            File.Move(temporary, path, overwrite: true);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Warning("device id: cannot keep it in " + path + " (" + e.Message + "); it will change on the next run");
        }
    }
}

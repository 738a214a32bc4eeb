/*
 * Keeps one WindowPlacement on disk as a small JSON object. Load turns an absent or unusable file
 * into null, and Save answers false on a file error, so neither makes its caller handle those
 * exceptions. Load checks only that the values are present and are integers; sizes and positions
 * that suit no monitor are rejected by WindowPlacement.Fit. The property names written in Save
 * must match those read in Load.
 */
using System;
using System.Collections.Generic;
using System.IO;
using System.Text.Json;
using Skyguard.Engine;

namespace Skyguard.Desktop;

/// <summary>
/// The window's placement in "window.json" in the data folder. A missing file is a first run; a broken or
/// unreadable one is reported once and the window opens where it would have anyway.
/// </summary>
static class WindowPlacementFile
{
    public const string FileName = "window.json";

    public static WindowPlacement? Load(string folder)
    {
        var path = Path.Combine(folder, FileName);
        if (!File.Exists(path)) return null;
        try
        {
            using var document = JsonDocument.Parse(File.ReadAllText(path));
            var root = document.RootElement;
            // The four numbers are required: a missing one throws KeyNotFoundException, text in
            // place of a number InvalidOperationException, and 1.5 FormatException, all turned
            // into null below. A missing fullScreen, or anything but true, reads as false.
            return new WindowPlacement(
                root.GetProperty("x").GetInt32(),
                root.GetProperty("y").GetInt32(),
                root.GetProperty("width").GetInt32(),
                root.GetProperty("height").GetInt32(),
                root.TryGetProperty("fullScreen", out var full) && full.ValueKind == JsonValueKind.True);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or JsonException or KeyNotFoundException or InvalidOperationException or FormatException)
        {
            Log.Warning("window placement: " + path + " is not usable (" + e.Message + "); the window opens at its usual place");
            return null;
        }
    }

    /// <summary>Writes through a temporary file, so a crash mid-write leaves the old placement whole.</summary>
    public static bool Save(string folder, WindowPlacement placement)
    {
        var path = Path.Combine(folder, FileName);
        var temporary = path + ".tmp";
        try
        {
            // Disposal runs in reverse order: the writer flushes its JSON into the stream, then
            // the stream closes. Both must happen before the file is moved.
            using (var stream = File.Create(temporary))
            using (var writer = new Utf8JsonWriter(stream, new JsonWriterOptions { Indented = true }))
            {
                writer.WriteStartObject();
                writer.WriteNumber("x", placement.X);
                writer.WriteNumber("y", placement.Y);
                writer.WriteNumber("width", placement.Width);
                writer.WriteNumber("height", placement.Height);
                writer.WriteBoolean("fullScreen", placement.FullScreen);
                writer.WriteEndObject();
            }
            File.Move(temporary, path, overwrite: true);
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Warning("window placement: could not keep it in " + path + " (" + e.Message + ")");
            // A failed clean-up is swallowed so that the caller still gets false instead of an
            // exception.
            try { File.Delete(temporary); }
            catch (Exception cleanup) when (cleanup is IOException or UnauthorizedAccessException) { }
            return false;
        }
    }
}

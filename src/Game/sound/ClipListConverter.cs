/*
 * Turns a JSON array of WAV paths into loaded clips while the surrounding data is being
 * deserialised. It throws a JsonException at the first entry that is not a string, is missing on
 * disk or cannot be decoded, so the caller gets the whole list or nothing.
 */
using System;
using System.Collections.Generic;
using System.IO;
using System.Text.Json;
using System.Text.Json.Serialization;
using Skyguard.Engine;
using Skyguard.Game.Data;

namespace Orvane.Client.Sound;

/// <summary>Reads a sound's clips as WAV file paths relative to the data folder and loads them.</summary>
public sealed class ClipListConverter : JsonConverter<AudioClip[]>
{
    public override AudioClip[] Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options)
    {
        if (reader.TokenType != JsonTokenType.StartArray) throw new JsonException("must be a list of sound file paths");
        var clips = new List<AudioClip>();
        // Read has to finish on the array's own EndArray token, where this loop stops; the
        // serializer rejects a converter that consumes too little or too much. An empty array
        // gives an empty result.
        while (reader.Read() && reader.TokenType != JsonTokenType.EndArray)
        {
            if (reader.TokenType != JsonTokenType.String) throw new JsonException("must be a list of sound file paths");
            clips.Add(Load(reader.GetString()!));
        }
        return clips.ToArray();
    }

    static AudioClip Load(string relative)
    {
        var path = GameData.PathOf(relative);
        if (!File.Exists(path)) throw new JsonException("sound file " + relative + " does not exist");
        return AudioClip.LoadWav(path) ?? throw new JsonException("sound file " + relative + " is not a readable WAV file");
    }

    public override void Write(Utf8JsonWriter writer, AudioClip[] value, JsonSerializerOptions options)
    {
        writer.WriteStartArray();
        foreach (var clip in value) writer.WriteStringValue(clip.name);
        writer.WriteEndArray();
    }
}

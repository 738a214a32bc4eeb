/*
 * Resolves a JSON string to a live group of the main mixer and writes a group back as its name; an
 * unknown name stops deserialisation with a JsonException.
 */
using System;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Orvane.Client.Sound;

/// <summary>Reads a mixer group by name from the game's mixer.</summary>
public sealed class MixerGroupConverter : JsonConverter<AudioMixerGroup>
{
    public override AudioMixerGroup Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options)
    {
        if (reader.TokenType != JsonTokenType.String) throw new JsonException("must be the name of a mixer group");
        var name = reader.GetString()!;
        // Prepare has to run before the lookup because it adds the "Dialog" group when the mixer
        // lacks it.
        var mixer = SoundMixer.Prepare(AudioMixer.main);
        return mixer.FindGroup(name) ?? throw new JsonException("the mixer has no group named \"" + name + "\"");
    }

    public override void Write(Utf8JsonWriter writer, AudioMixerGroup value, JsonSerializerOptions options) => writer.WriteStringValue(value.name);
}

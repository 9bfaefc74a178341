using System.Text.Json.Serialization;

namespace BC.Veltrani.Audio;

/// <summary>The shape of content/sound/playback.json. Its times are in seconds.</summary>
/// <param name="BoostedPitch">The speed of all sound while production is doubled.</param>
/// <param name="Effects">By the name of the clip that each plays.</param>
internal sealed record PlaybackDefinition(float BoostedPitch, TrackDefinition[] Tracks, Dictionary<string, EffectDefinition> Effects);

internal sealed record TrackDefinition(string Key, string Clip, float Volume, float Fade);

/// <param name="Single">It never plays over itself.</param>
/// <param name="Forced">It plays however many others do.</param>
internal sealed record EffectDefinition(
    float Volume = 1, float PitchVariance = 0, bool Loop = false, bool Single = false, bool Forced = false,
    bool RandomStart = false, float FadeIn = 0, float FadeOut = 0);

[JsonSourceGenerationOptions(
    PropertyNamingPolicy = JsonKnownNamingPolicy.CamelCase,
    UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
    RespectNullableAnnotations = true,
    RespectRequiredConstructorParameters = true)]
[JsonSerializable(typeof(PlaybackDefinition))]
internal sealed partial class PlaybackJson : JsonSerializerContext;

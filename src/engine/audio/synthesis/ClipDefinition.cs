using System.Text.Json.Serialization;

namespace Veltrani.Engine;

/// <summary>A file of content/sound/clips. Its times are in beats, which at the default tempo are seconds.</summary>
/// <param name="Loudness">Of its loudest fifth of a second, in decibels below full scale.</param>
/// <param name="Loop">The length of a seamless loop. Without it the clip lasts until its last note has died away.</param>
/// <param name="Reverb">How much of the room is heard, from 0 to 1.</param>
internal sealed record ClipDefinition(float Loudness, PartDefinition[] Parts, double Tempo = 60, double Loop = 0, float Reverb = 0);

/// <summary>One instrument's line, on a grid of equal steps.</summary>
/// <param name="Notes">
/// A word a step: <c>C4</c> a note, <c>C4+E4</c> a chord, <c>C4&gt;G4</c> a glide, <c>-</c> holds and <c>.</c> rests.
/// A row is a bar, or several divided by <c>|</c>; all bars must be equally long.
/// </param>
/// <param name="At">When it begins.</param>
/// <param name="Pan">From -1, left, to 1, right.</param>
/// <param name="Looseness">By what share, at most, a note is played softer than written, as a hand would.</param>
internal sealed record PartDefinition(
    string Instrument, double Step, string[] Notes, double At = 0, float Gain = 1, float Pan = 0, float Looseness = 0);

[JsonSourceGenerationOptions(
    PropertyNamingPolicy = JsonKnownNamingPolicy.CamelCase,
    UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
    RespectNullableAnnotations = true,
    RespectRequiredConstructorParameters = true)]
[JsonSerializable(typeof(ClipDefinition))]
[JsonSerializable(typeof(Dictionary<string, Instrument>))]
internal sealed partial class SoundJson : JsonSerializerContext;

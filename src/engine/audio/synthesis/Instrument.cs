namespace Veltrani.Engine;

/// <summary>A timbre of content/sound/instruments.json. Its times are in seconds.</summary>
/// <param name="Release">How long a note takes to fade once it is no longer held.</param>
/// <param name="Vibrato">The depth of a waver in pitch, in semitones.</param>
internal sealed record Instrument(float Attack, float Release, Overtone[] Overtones, float Vibrato = 0);

/// <summary>One strand of a timbre: a sine wave, or a band of noise.</summary>
/// <param name="Ratio">Its frequency over the note's.</param>
/// <param name="Decay">The time in which it falls to about a third; 0 sustains.</param>
/// <param name="Noise">The band's width over its frequency; 0 is a sine wave.</param>
internal sealed record Overtone(float Ratio, float Gain, float Decay = 0, float Noise = 0);

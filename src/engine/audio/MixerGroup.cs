namespace Veltrani.Engine;

/// <summary>Where sources send their sound, so that one volume of a mixer governs them all.</summary>
public sealed class MixerGroup
{
    internal MixerGroup(AudioMixer mixer) => Mixer = mixer;

    public AudioMixer Mixer { get; }

    internal float Decibels { get; set; }
    internal float Gain => Decibels <= AudioMixer.Muted ? 0 : MathF.Pow(10, Decibels / 20);
}

namespace BC.Veltrani.Audio;

/// <summary>How one playing of an effect begins and ends, in seconds.</summary>
public readonly record struct SfxPlaybackSettings(
    float FadeIn = 0, float FadeOut = 0, float DelayInSeconds = 0, float StartingPositionInSeconds = 0);

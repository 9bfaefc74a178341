namespace BC.Veltrani.Audio;

/// <summary>Something that makes one sound effect.</summary>
public interface IAudioEmitter
{
    event Action? OnSoundEmmited;
    event Action? OnSoundMuted;

    AudioData? AudioData { get; }

    void EmmitAudio();
    void MuteAudio(bool mute);
}

namespace BC.Veltrani.Audio;

/// <summary>A component that makes one sound effect.</summary>
public abstract class AudioEmitter : Component, IAudioEmitter
{
    internal AudioData? _audioData;

    // No emitter raises these yet, so their handlers are not kept.
    public virtual event Action? OnSoundEmmited { add { } remove { } }
    public virtual event Action? OnSoundMuted { add { } remove { } }

    public virtual AudioData? AudioData => _audioData;

    public abstract void EmmitAudio();
    public abstract void MuteAudio(bool mute);

    public virtual void Reset() { }
}

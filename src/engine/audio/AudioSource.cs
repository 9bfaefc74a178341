namespace Veltrani.Engine;

/// <summary>Plays one clip at a time. Its state follows unscaled frame time, so it is the same with or without a sound device.</summary>
public sealed class AudioSource : Component
{
    private float _position;
    private bool _isCued;
    private Voice? _voice;

    /// <summary>Changing the clip stops the source.</summary>
    public AudioClip? Clip
    {
        get;
        set
        {
            if (field != value)
                Stop();
            field = value;
        }
    }

    /// <summary>From 0 to 1.</summary>
    public float Volume { get; set => field = Math.Clamp(value, 0, 1); } = 1;

    /// <summary>The speed of playback: 2 is an octave up and half as long.</summary>
    public float Pitch { get; set => field = Math.Clamp(value, 0.1f, 4); } = 1;

    public bool Loop { get; set; }
    public MixerGroup? Output { get; set; }
    public bool IsPlaying { get; private set; }

    /// <summary>Seconds into the clip. Set while stopped, it is where the next <see cref="Play"/> begins.</summary>
    public float Position
    {
        get => _position;
        set
        {
            _position = Math.Clamp(value, 0, Clip?.Length ?? 0);
            _isCued = true;
            _voice?.Release();
            _voice = null;
        }
    }

    private float Speed => Pitch * (Output?.Mixer.Pitch ?? 1);

    /// <summary>Starts over if already playing. Does nothing without a clip, or on an inactive object.</summary>
    public void Play()
    {
        if (Clip == null || IsDestroyed || !Enabled || !SceneObject.IsActiveInHierarchy)
            return;
        Position = IsPlaying ? 0 : _position;
        IsPlaying = true;
    }

    public void Stop()
    {
        IsPlaying = false;
        Position = 0;
    }

    public Tween TweenVolume(float end, float duration) =>
        this.TweenNumber(static source => source.Volume, static (source, value) => source.Volume = value, end, duration);

    protected override void OnDisabled() => Stop();

    // The device is told last, so that it never hears a source that is half set up.
    protected override void OnLateUpdate()
    {
        if (!IsPlaying || Clip == null)
            return;
        if (!_isCued)
            _position += Time.UnscaledDelta * Speed;
        _isCued = false;
        if (Loop)
            _position %= Clip.Length;

        if (_position < Clip.Length)
        {
            Sound(Clip);
            return;
        }

        // The device runs a little behind the frames: its voice is left to finish by itself.
        _voice = null;
        Stop();
    }

    private void Sound(AudioClip clip)
    {
        if (Run.Find<SoundOutput>() is not { } output)
            return;
        var gain = Volume * (Output?.Gain ?? 1) * AudioListener.Volume;
        if (_voice == null)
            output.Add(_voice = new Voice(clip.RequestSamples(), _position, gain, Speed, Loop));
        else
            _voice.Adjust(gain, Speed, Loop);
    }
}

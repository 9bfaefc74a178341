namespace Veltrani.Engine;

/// <summary>A sound defined in content/sound/clips. Loading checks it; it is synthesised only when a device first plays it.</summary>
public sealed class AudioClip
{
    /// <summary>The samples of a longer clip are let go once nothing plays it.</summary>
    private const float LongestKeptSeconds = 10;

    private readonly Score _score;
    private readonly WeakReference<Task<short[]>?> _inUse = new(null);
    private Task<short[]>? _kept;

    private AudioClip(string name)
    {
        Name = name;
        _score = ScoreReader.Read(name);
    }

    public string Name { get; }

    /// <summary>In seconds.</summary>
    public float Length => (float)_score.Seconds;

    /// <exception cref="ContentException">The definition is missing or holds a mistake.</exception>
    public static AudioClip Load(string name)
    {
        var loaded = Run.Shared<Loaded>();
        return loaded.GetValueOrDefault(name) ?? (loaded[name] = new AudioClip(name));
    }

    /// <summary>Interleaved stereo at <see cref="SoundOutput.SampleRate"/>, synthesised in the background.</summary>
    internal Task<short[]> RequestSamples()
    {
        if ((_kept ?? (_inUse.TryGetTarget(out var inUse) ? inUse : null)) is { } known)
            return known;
        var samples = Task.Run(() => Synthesiser.Render(_score));
        if (Length <= LongestKeptSeconds)
            _kept = samples;
        else
            _inUse.SetTarget(samples);
        return samples;
    }

    private sealed class Loaded : Dictionary<string, AudioClip>;
}

using System.Collections.Concurrent;

namespace Veltrani.Engine;

/// <summary>
/// What a sound device pulls from. A host that has a device makes one with <see cref="Run.Shared{T}"/>;
/// a run without one synthesises and mixes nothing.
/// </summary>
public sealed class SoundOutput
{
    public const int SampleRate = 32000;
    public const int Channels = 2;

    /// <summary>Up to here the mix passes untouched; above, it bends towards full scale.</summary>
    private const float LimiterKnee = 0.7f;

    private readonly ConcurrentQueue<Voice> _started = new();
    private readonly List<Voice> _voices = [];
    private readonly Lock _mixing = new();

    /// <summary>Overwrites <paramref name="samples"/> with the next stretch, left and right in turn. Safe on any thread.</summary>
    public void Mix(Span<float> samples)
    {
        samples.Clear();
        lock (_mixing)
        {
            while (_started.TryDequeue(out var voice))
                _voices.Add(voice);
            for (var i = _voices.Count - 1; i >= 0; i--)
            {
                if (!_voices[i].MixInto(samples))
                    _voices.RemoveAt(i);
            }
        }

        foreach (ref var sample in samples)
        {
            var excess = MathF.Abs(sample) - LimiterKnee;
            if (excess > 0)
                sample = MathF.CopySign(LimiterKnee + (1 - LimiterKnee) * excess / (1 - LimiterKnee + excess), sample);
        }
    }

    internal void Add(Voice voice) => _started.Enqueue(voice);
}

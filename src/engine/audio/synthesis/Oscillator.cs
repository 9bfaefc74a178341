namespace Veltrani.Engine;

/// <summary>Sounds one overtone of one note, a short block at a time.</summary>
internal sealed class Oscillator(Overtone overtone, Random noise)
{
    /// <summary>In cycles a sample. Anything higher would fold back as a stray tone.</summary>
    private const double HighestFrequency = 0.45;

    private const float Inaudible = 1e-4f;

    private readonly float _fall = overtone.Decay > 0 ? MathF.Exp(-1 / (overtone.Decay * SoundOutput.SampleRate)) : 1;
    private float _gain = overtone.Gain;
    private Complex _phase = Complex.One;
    private double _band;
    private double _low;

    public void AddTo(Span<float> block, double noteHertz)
    {
        var frequency = noteHertz * overtone.Ratio / SoundOutput.SampleRate;
        if (_gain < Inaudible || frequency > HighestFrequency)
            return;
        if (overtone.Noise > 0)
            AddNoise(block, frequency);
        else
            AddSine(block, frequency);
    }

    private void AddSine(Span<float> block, double frequency)
    {
        var turn = Complex.FromPolarCoordinates(1, Math.Tau * frequency);
        var (phase, gain) = (_phase, _gain);
        foreach (ref var sample in block)
        {
            sample += gain * (float)phase.Imaginary;
            phase *= turn;
            gain *= _fall;
        }

        (_phase, _gain) = (phase, gain);
    }

    // White noise through a state-variable filter. Its low-pass output has a resonant peak, and none of a band-pass's hiss.
    private void AddNoise(Span<float> block, double frequency)
    {
        var tuning = Math.Tan(Math.PI * frequency);
        var feedback = 1 / (1 + tuning * (tuning + overtone.Noise));
        var asLoudAsSine = Math.Sqrt(0.5 * overtone.Noise / frequency);
        foreach (ref var sample in block)
        {
            var band = feedback * (_band + tuning * (2 * noise.NextDouble() - 1 - _low));
            var low = _low + tuning * band;
            (_band, _low) = (2 * band - _band, 2 * low - _low);
            sample += _gain * (float)(low * asLoudAsSine);
            _gain *= _fall;
        }
    }
}

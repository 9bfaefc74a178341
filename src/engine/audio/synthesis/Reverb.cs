namespace Veltrani.Engine;

/// <summary>A soft hall for one channel: damped echoes side by side, smeared by all-pass stages.</summary>
internal sealed class Reverb
{
    private const float SecondsToSilence = 2;
    private const float Brightness = 0.55f;
    private const float Smear = 0.6f;

    // Lengths in samples, prime so that their echoes never line up.
    private static readonly int[] EchoLengths = [941, 1063, 1201, 1327, 1481, 1607, 1783, 1949];
    private static readonly int[] SmearLengths = [433, 271, 149];

    private readonly Delay[] _echoes;
    private readonly Delay[] _smears;

    /// <param name="channel">Each channel's hall differs a little, which gives the sound its width.</param>
    public Reverb(int channel)
    {
        _echoes = [.. EchoLengths.Select(length => new Delay(length + 6 * channel))];
        _smears = [.. SmearLengths.Select(length => new Delay(length + 18 * channel))];
    }

    /// <summary>Takes the next dry sample, and gives what the hall returns.</summary>
    public float Next(float dry)
    {
        var wet = 0f;
        foreach (var echo in _echoes)
        {
            wet += echo.Oldest;
            echo.Damped += Brightness * (echo.Oldest - echo.Damped);
            // The offset keeps a dying tail from reaching numbers so small that they are slow to compute.
            echo.Push(dry + echo.Damped * echo.Feedback + 1e-18f);
        }

        wet /= _echoes.Length;
        foreach (var smear in _smears)
        {
            var fed = wet + Smear * smear.Oldest;
            wet = smear.Oldest - Smear * fed;
            smear.Push(fed);
        }

        return wet;
    }

    private sealed class Delay(int length)
    {
        private readonly float[] _line = new float[length];
        private int _at;

        public float Feedback { get; } = MathF.Pow(0.001f, length / (SecondsToSilence * SoundOutput.SampleRate));
        public float Damped { get; set; }
        public float Oldest => _line[_at];

        public void Push(float sample)
        {
            _line[_at] = sample;
            if (++_at == _line.Length)
                _at = 0;
        }
    }
}

namespace Veltrani.Engine;

/// <summary>One playing of a clip on the device. The game's thread adjusts it; the device's thread mixes it.</summary>
internal sealed class Voice(Task<short[]> samples, float startSeconds, float gain, float speed, bool loops)
{
    /// <summary>The most that the gain moves from one frame of samples to the next: a jump would click.</summary>
    private const float GainStep = 1 / (0.015f * SoundOutput.SampleRate);

    private volatile float _wantedGain = gain;
    private volatile float _speed = speed;
    private volatile bool _loops = loops;
    private volatile bool _isReleased;
    private double _cursor = (double)startSeconds * SoundOutput.SampleRate;

    // Only a one-shot played from its beginning starts on silence, and it needs its attack unblunted.
    private float _gain = startSeconds == 0 && !loops ? gain : 0;

    public void Adjust(float gain, float speed, bool loops) => (_wantedGain, _speed, _loops) = (gain, speed, loops);

    /// <summary>Fades out in a moment, and ends.</summary>
    public void Release() => _isReleased = true;

    /// <summary>Adds its next stretch to the output, or nothing while the clip is being synthesised. False once it has ended.</summary>
    public bool MixInto(Span<float> output)
    {
        var isReleased = _isReleased;
        if (!samples.IsCompletedSuccessfully)
            return !isReleased && !samples.IsCompleted;

        var clip = samples.Result;
        var frames = clip.Length / SoundOutput.Channels;
        var (wanted, step, wraps) = (isReleased ? 0 : _wantedGain, _speed, _loops);
        for (var i = 0; i + 1 < output.Length; i += SoundOutput.Channels, _cursor += step)
        {
            if (_cursor >= frames)
            {
                if (!wraps)
                    return false;
                _cursor %= frames;
            }

            _gain += Math.Clamp(wanted - _gain, -GainStep, GainStep);
            if (_gain == 0)
                continue;
            var frame = (int)_cursor;
            var next = frame + 1 < frames ? frame + 1 : 0;
            var share = (float)(_cursor - frame);
            var scale = _gain / short.MaxValue;
            output[i] += scale * float.Lerp(clip[2 * frame], clip[2 * next], share);
            output[i + 1] += scale * float.Lerp(clip[2 * frame + 1], clip[2 * next + 1], share);
        }

        return !isReleased || _gain > 0;
    }
}

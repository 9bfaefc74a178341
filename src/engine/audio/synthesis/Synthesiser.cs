/*
 * Mixes a score's notes into one stereo buffer of floats, then scales that to 16-bit samples.
 * Render sets the order: notes first, then the reverb that they feed, then the fade that cuts off
 * the reverb's tail, and last the gain, which must measure the finished mix. AddNote works in
 * short blocks, with Hertz and Level giving pitch and envelope at a block's edges. One seeded
 * noise source serves all the notes in turn, so their order affects the result.
 */
namespace Veltrani.Engine;

/// <summary>Turns a score into samples, the same every time. It touches nothing of the run, so any thread may call it.</summary>
internal static class Synthesiser
{
    private const int Rate = SoundOutput.SampleRate;
    private const int Channels = SoundOutput.Channels;

    /// <summary>Pitch and envelope are worked out once for this many samples.</summary>
    private const int BlockLength = 32;

    private const double VibratoHertz = 5.5;
    private const int ReverbLeadIn = 3 * Rate;
    private const int LongestFadeOut = Rate * 2 / 5;
    private const int LoudnessWindow = Rate / 5 * Channels;
    private const float HighestPeak = 0.85f;

    /// <summary>Left and right in turn. In a loop, whatever rings past the end is heard at the beginning.</summary>
    public static short[] Render(Score score)
    {
        // Whole frames are counted before doubling, so the length is even and left and right stay
        // paired when a note wraps.
        var mix = new float[(int)Math.Ceiling(score.Seconds * Rate) * Channels];
        var noise = new Random(0);
        foreach (var note in score.Notes)
            AddNote(mix, note, noise);
        if (score.Reverb > 0)
            AddReverb(mix, score);
        if (!score.IsLoop && score.Reverb > 0)
            FadeOut(mix);

        var scale = short.MaxValue * GainFor(mix, score.Loudness);
        // GainFor keeps the peak at 0.85 of full scale or below, so the cast to short cannot
        // overflow.
        return Array.ConvertAll(mix, sample => (short)MathF.Round(sample * scale));
    }

    private static void AddNote(float[] mix, Note note, Random noise)
    {
        var oscillators = Array.ConvertAll(note.Instrument.Overtones, overtone => new Oscillator(overtone, noise));
        // Pan becomes an angle from 0 to a quarter turn, which keeps the power constant: -1 gives
        // left 1 and right 0, and the centre gives each about 0.707.
        var (right, left) = MathF.SinCos((note.Pan + 1) * MathF.PI / 4);
        var at = (int)(note.Start * Rate) * Channels;
        Span<float> block = stackalloc float[BlockLength];
        for (var done = 0.0; done < note.Duration * Rate; done += BlockLength)
        {
            block.Clear();
            var hertz = Hertz(note, done / Rate);
            foreach (var oscillator in oscillators)
                oscillator.AddTo(block, hertz);

            var level = Level(note, done / Rate);
            // The level runs in a straight line to the next block's, as a jump every 32 samples
            // would be heard as a buzz.
            var slope = (Level(note, (done + BlockLength) / Rate) - level) / BlockLength;
            foreach (var sample in block)
            {
                if (at >= mix.Length)
                    at = 0;
                mix[at++] += sample * level * left;
                mix[at++] += sample * level * right;
                level += slope;
            }
        }
    }

    private static double Hertz(Note note, double seconds)
    {
        // Equal times cover equal musical intervals: halfway from 220 to 440 hertz is about 311.
        // Past the held time the exponent stays at 1, so the release keeps the final pitch.
        var glided = note.FromHertz * Math.Pow(note.ToHertz / note.FromHertz, Math.Min(seconds / note.Held, 1));
        return glided * Math.Pow(2, note.Instrument.Vibrato / 12 * Math.Sin(Math.Tau * VibratoHertz * seconds));
    }

    private static float Level(Note note, double seconds)
    {
        var risen = Math.Min(seconds / note.Instrument.Attack, 1);
        // Duration is the held time plus the release, so this stays at 1 while the note is held
        // and then falls to 0. Squared below, it leaves a quarter of the level halfway through the
        // release.
        var left = Math.Clamp((note.Duration - seconds) / note.Instrument.Release, 0, 1);
        return note.Gain * (float)(risen * risen * (3 - 2 * risen) * left * left);
    }

    private static void AddReverb(float[] mix, Score score)
    {
        var frames = mix.Length / Channels;
        for (var channel = 0; channel < Channels; channel++)
        {
            // The lead-in must read this channel while it is still dry, before the second loop
            // writes to it. It counts back from the loop's end and repeats a short loop: with
            // 40000 frames, its 96000 steps start at frame 24000 and finish at 39999.
            var reverb = new Reverb(channel);
            // The hall of a loop is already ringing with the loop's end when it begins.
            for (var back = score.IsLoop ? ReverbLeadIn : 0; back > 0; back--)
                reverb.Next(mix[(frames - back % frames) % frames * Channels + channel]);
            for (var i = channel; i < mix.Length; i += Channels)
                mix[i] += score.Reverb * reverb.Next(mix[i]);
        }
    }

    private static void FadeOut(float[] mix)
    {
        var length = Math.Min(LongestFadeOut * Channels, mix.Length);
        for (var back = 0; back < length; back++)
            mix[^(back + 1)] *= (float)back / length;
    }

    /// <summary>The gain that brings the loudest stretch to <paramref name="loudness"/>, or as near as the peak allows.</summary>
    private static float GainFor(float[] mix, float loudness)
    {
        double energy = 0, mostEnergy = 0, peak = 0;
        for (var i = 0; i < mix.Length; i++)
        {
            // A running sum over the last 12800 samples, a fifth of a second in stereo. A shorter
            // clip is still divided by the full window, as if silence filled the rest.
            var leaving = i >= LoudnessWindow ? mix[i - LoudnessWindow] : 0;
            energy += mix[i] * mix[i] - leaving * leaving;
            mostEnergy = Math.Max(mostEnergy, energy);
            peak = Math.Max(peak, Math.Abs(mix[i]));
        }

        // At a loudness of -20 the target is 0.1, so a loudest stretch averaging 0.2 asks for a
        // gain of 0.5; a peak of 2 would limit that to 0.425. Silence returns 0 and avoids
        // dividing by it.
        return peak == 0 ? 0 : (float)Math.Min(Math.Pow(10, loudness / 20) / Math.Sqrt(mostEnergy / LoudnessWindow), HighestPeak / peak);
    }
}

/*
 * Plays a generated tone and checks both the reported position and the samples that come out of
 * the mix. No device is involved: Listen asks the shared output for the next stretch of sound
 * itself. Each call also steps one frame, so that changes made to a source or mixer take effect
 * before the samples are taken.
 */
namespace Veltrani.Tests;

public sealed class AudioSourceTests : AudioFixture
{
    /// <summary>
    /// The peak of the tone from Tone when source, group and listener are all at full volume.
    /// </summary>
    private const float ToneAmplitude = 0.354f;

    [Fact]
    public void Playback_follows_unscaled_time_and_pitch_without_a_device()
    {
        Start();
        Time.Scale = 0;
        var (once, looping) = (Tone(), Tone());
        (once.Pitch, looping.Loop, looping.Position) = (2, true, 0.5f);
        once.Play();
        looping.Play();

        // Stopping game time must not stop sound. At double pitch, 0.4 seconds cover 0.8 of the
        // one-second clip; by 0.8 seconds it has ended, while the loop has gone from 0.5 to 1.3
        // and reads 0.3.
        Host.Wait(0.4);
        Assert.Equal(0.8, once.Position, tolerance: 0.05);
        Host.Wait(0.4);
        Assert.False(once.IsPlaying);
        Assert.Equal(0.3, looping.Position, tolerance: 0.05);

        looping.SceneObject.IsActive = false;
        Assert.False(looping.IsPlaying);
        // Positions advanced although no output was ever created.
        Assert.Null(Run.Find<SoundOutput>());
    }

    /// <summary>
    /// In the second row -6.02 decibels is a factor of 0.5, so 0.5 × 0.5 × 0.5 = 0.125. Where 0 is
    /// expected the tolerance is 0 as well.
    /// </summary>
    [Theory]
    [InlineData(1, 0, 1, 1)]
    [InlineData(0.5, -6.02, 0.5, 0.125)]
    [InlineData(1, AudioMixer.Muted, 1, 0)]
    [InlineData(1, 0, 0, 0)]
    public void Source_group_and_listener_volumes_multiply(float volume, float decibels, float listener, float expected)
    {
        Start();
        var mixer = new AudioMixer();
        var source = Tone();
        (source.Output, source.Volume, AudioListener.Volume) = (mixer.AddGroup("volume"), volume, listener);
        mixer.SetVolume("volume", decibels);
        source.Play();

        Assert.Equal(expected * ToneAmplitude, Listen(0.2).Max(), tolerance: expected * 0.01);
    }

    [Fact]
    public void A_snapshot_changes_the_pitch_that_is_heard()
    {
        Start();
        var mixer = new AudioMixer();
        var source = Tone();
        (source.Output, source.Loop) = (mixer.AddGroup("volume"), true);
        source.Play();
        Assert.Equal(220, Hertz(Listen(0.5)), tolerance: 4.0);

        mixer.TransitionTo(new MixerSnapshot(Pitch: 3), 5);
        // The later transition replaces the one that would take 5 seconds. After a second it has
        // settled at 1.5, and 220 × 1.5 = 330.
        mixer.TransitionTo(new MixerSnapshot(Pitch: 1.5f), 0.5f);
        Host.Wait(1);

        Assert.Equal(330, Hertz(Listen(0.5)), tolerance: 4.0);
    }

    [Fact]
    public void Seeking_muting_and_stopping_do_not_click()
    {
        Start();
        var source = Tone();
        var heard = new List<float>();
        // At 0.301 seconds the tone is 66.22 cycles in, not at a whole one, so a bare jump there
        // could show as a large step.
        Action[] changes = [source.Play, () => source.Position = 0.301f, () => source.Volume = 0, () => source.Volume = 1, source.Stop];
        foreach (var change in changes)
        {
            change();
            heard.AddRange(Listen(0.051));
        }

        // The lower limit shows that the tone was really heard; silence would pass the upper one.
        Assert.InRange(LargestStep([.. heard]), 0.01, 0.02);
        Assert.All(Listen(0.05), sample => Assert.Equal(0, sample));
    }

    [Fact]
    public void Many_sounds_at_once_stay_under_full_scale()
    {
        Start();
        // Twelve tones in step would add up to 12 × 0.354, over four times full scale, so the mix
        // has to hold them down without making them faint.
        for (var i = 0; i < 12; i++)
            Tone().Play();

        Assert.InRange(Listen(0.2).Max(Math.Abs), 0.9, 0.999);
    }

    // A second of a 220 Hz sine.
    private static AudioSource Tone()
    {
        Resources.Register("sound/instruments", """{ "sine": { "attack": 0.01, "release": 0.01, "overtones": [{ "ratio": 1, "gain": 1 }] } }""");
        Resources.Register("sound/clips/tone", """{ "loudness": -12, "parts": [{ "instrument": "sine", "step": 0.99, "notes": ["A3"] }] }""");
        return new SceneObject("Source").Add(new AudioSource { Clip = AudioClip.Load("tone") });
    }

    /// <summary>
    /// Counts how often the left channel rises through zero and divides by the length in seconds.
    /// Over half a second one crossing more or less is 2 Hz, so a tolerance of 4 allows for two.
    /// </summary>
    private static double Hertz(float[] samples) =>
        Enumerable.Range(2, samples.Length - 2).Count(i => i % 2 == 0 && samples[i - 2] < 0 && samples[i] >= 0)
        * 2.0 * SoundOutput.SampleRate / samples.Length;

    private float[] Listen(double seconds)
    {
        var output = Run.Shared<SoundOutput>();
        // Samples are rendered in the background; without the wait the mix could run before there
        // is anything to play.
        AudioClip.Load("tone").RequestSamples().Wait();
        Host.Step();
        var samples = new float[(int)(seconds * SoundOutput.SampleRate) * SoundOutput.Channels];
        output.Mix(samples);
        return samples;
    }
}

/*
 * Feeds an SDL audio stream from the run's shared SoundOutput. TryOpen starts SDL's audio, opens
 * the default playback device and hands its stream to the constructor, which registers Supply as
 * the callback and starts playback. From then on SDL calls Supply on its sound thread when the
 * stream wants data, while Pause and Resume stop and start the device.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Veltrani.Desktop;

/// <summary>Plays the current run's sound on the system's default device.</summary>
internal sealed unsafe class SoundDevice : IDisposable
{
    private const int FramesPerMix = 512;

    /// <summary>
    /// One mix of interleaved samples, filled again on each pass of Supply rather than allocated
    /// there.
    /// </summary>
    private readonly float[] _samples = new float[FramesPerMix * SoundOutput.Channels];
    private readonly SDL_AudioStream* _stream;
    private readonly SoundOutput _output = Run.Shared<SoundOutput>();
    private GCHandle _self;

    private SoundDevice(SDL_AudioStream* stream)
    {
        _stream = stream;
        // Native code can carry only a pointer, so the object travels as a handle, which also
        // keeps it from being collected. It must exist before the callback is set.
        _self = GCHandle.Alloc(this);
        SDL_SetAudioStreamGetCallback(stream, &Supply, GCHandle.ToIntPtr(_self));
        // SDL opens a device stream paused, so nothing would sound without this.
        Resume();
    }

    /// <summary>Null when there is no device, and the game runs silent.</summary>
    public static SoundDevice? TryOpen()
    {
        SilenceAlsa();
        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = SoundOutput.Channels, freq = SoundOutput.SampleRate };
        var stream = SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO)
            ? SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, null, 0)
            : null;
        if (stream != null)
            return new SoundDevice(stream);
        // Reached when either the audio subsystem or the device failed to open.
        Log.Info($"No sound: {SDL_GetError()}");
        return null;
    }

    public void Pause() => SDL_PauseAudioStreamDevice(_stream);
    public void Resume() => SDL_ResumeAudioStreamDevice(_stream);

    public void Dispose()
    {
        // Destroying the stream also closes its device and ends the callbacks. Freeing the handle
        // first could leave a running Supply with a dead one.
        SDL_DestroyAudioStream(_stream);
        _self.Free();
    }

    // On a machine without a sound card, ALSA would fill the terminal with its complaints.
    private static void SilenceAlsa()
    {
        if (OperatingSystem.IsLinux() && NativeLibrary.TryLoad("libasound.so.2", out var alsa)
            && NativeLibrary.TryGetExport(alsa, "snd_lib_error_set_handler", out var setHandler))
        {
            ((delegate* unmanaged<delegate* unmanaged<void>, int>)setHandler)(&Ignore);
        }
    }

    [UnmanagedCallersOnly]
    private static void Ignore() { }

    /// <summary>Called on SDL's sound thread.</summary>
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Supply(nint self, SDL_AudioStream* stream, int wantedBytes, int totalBytes)
    {
        var device = (SoundDevice)GCHandle.FromIntPtr(self).Target!;
        var mixBytes = device._samples.Length * sizeof(float);
        // Sends whole mixes until the request is covered, and the stream keeps any surplus. With
        // two channels a mix is 512 × 2 × 4 = 4096 bytes, so a request for 5000 takes two passes
        // and leaves 3192 over. A request for zero mixes nothing.
        for (; wantedBytes > 0; wantedBytes -= mixBytes)
        {
            device._output.Mix(device._samples);
            fixed (float* samples = device._samples)
                SDL_PutAudioStreamData(stream, (nint)samples, mixBytes);
        }
    }
}

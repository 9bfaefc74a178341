namespace BC.Veltrani.Audio;

/// <summary>The game's sound effects, by their names in content/sound/playback.json.</summary>
public static class Sounds
{
    public static AudioData Data(string name) => Run.Shared<SoundCatalogue>().Effect(name).Data;

    /// <summary>Plays an effect to its end. One that loops needs an <see cref="Emitter"/> to stop it.</summary>
    public static void Play(string name) => AudioManager.Instance.PlaySound(Data(name));

    /// <summary>Adds an emitter of the effect to an object.</summary>
    public static DefaultAudioEmitter Emitter(SceneObject owner, string name)
    {
        var (data, definition) = Run.Shared<SoundCatalogue>().Effect(name);
        return owner.Add(new DefaultAudioEmitter
        {
            _audioData = data,
            fadeInDuration = definition.FadeIn,
            fadeOutDuration = definition.FadeOut,
            _initialPositionInSeconds = definition.RandomStart ? -1 : 0,
        });
    }
}

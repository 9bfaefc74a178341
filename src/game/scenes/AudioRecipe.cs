using BC.Veltrani.Audio;

namespace Veltrani.Scenes;

/// <summary>The players of effects and music, which outlive the scene that first builds them.</summary>
public static class AudioRecipe
{
    public static void Build()
    {
        if (!AudioManager.IsInstanceAvailable)
            new SceneObject("AudioManager").Add(new AudioManager());
        if (!MusicController.IsInstanceAvailable)
            new SceneObject("MusicController").Add(new MusicController());
    }

    /// <summary>Loops a track of <see cref="MusicKeys"/> from each time that <paramref name="owner"/> becomes active.</summary>
    public static MusicPlayer Music(SceneObject owner, string key) =>
        owner.Add(new MusicPlayer { musicKey = key, isLoop = true, playImmediately = true, playOnEnable = true });
}

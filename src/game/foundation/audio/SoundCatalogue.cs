/*
 * Loads the playback file in the constructor and turns its entries into the AudioTrackSettings and
 * AudioData that the players use. The numeric ranges of an entry are checked before its clip is
 * loaded, and each check names the field concerned. Afterwards Effect looks effects up by name,
 * while Tracks is searched by key.
 */
namespace BC.Veltrani.Audio;

/// <summary>The run's effects and tracks, read from content/sound/playback.json and checked with all their clips.</summary>
internal sealed class SoundCatalogue
{
    private const string Resource = "sound/playback";

    /// <summary>
    /// The definition stays beside the data because AudioData has no place for the fades and random
    /// start, which Sounds.Emitter copies to its emitter.
    /// </summary>
    private readonly Dictionary<string, (AudioData Data, EffectDefinition Definition)> _effects = [];

    public SoundCatalogue()
    {
        var playback = Resources.LoadJson(Resource, PlaybackJson.Default.PlaybackDefinition);
        Require(playback.BoostedPitch is >= 0.5f and <= 2, "boostedPitch", "must be from 0.5 to 2");
        BoostedPitch = playback.BoostedPitch;
        // The index goes into the field name: a bad volume in the second track is reported as
        // tracks[1].volume.
        foreach (var (i, track) in playback.Tracks.Index())
            Tracks.tracks.Add(ReadTrack(track, $"tracks[{i}]"));
        foreach (var (name, effect) in playback.Effects)
            _effects[name] = (ReadEffect(name, effect), effect);
    }

    public float BoostedPitch { get; }
    public AudioTrackList Tracks { get; } = new();

    public (AudioData Data, EffectDefinition Definition) Effect(string name)
    {
        Require(_effects.TryGetValue(name, out var effect), $"effects.{name}", "there is no such effect");
        return effect;
    }

    private static AudioTrackSettings ReadTrack(TrackDefinition track, string field)
    {
        Require(track is { Volume: > 0 and <= 1 }, $"{field}.volume", "must be above 0 and at most 1");
        Require(track.Fade >= 0, $"{field}.fade", "must not be negative");
        return new AudioTrackSettings(track.Key, AudioClip.Load(track.Clip), track.Volume, track.Fade);
    }

    private static AudioData ReadEffect(string name, EffectDefinition effect)
    {
        Require(effect is { Volume: > 0 and <= 1 }, $"effects.{name}.volume", "must be above 0 and at most 1");
        // AudioManager multiplies this by a whole number from -3 to 2, so at 0.25 the pitch runs
        // from 0.25 to 1.5 and stays above zero.
        Require(effect.PitchVariance is >= 0 and <= 0.25f, $"effects.{name}.pitchVariance", "must be from 0 to 0.25");
        Require(effect is { FadeIn: >= 0, FadeOut: >= 0 }, $"effects.{name}", "fadeIn and fadeOut must not be negative");
        return new AudioData
        {
            AssetName = name,
            _audioKey = name,
            _audioClips = [AudioClip.Load(name)],
            _volume = effect.Volume,
            _pitchVariance = effect.PitchVariance,
            isLoop = effect.Loop,
            allowMultiplePlay = !effect.Single,
            forceToPlay = effect.Forced,
        };
    }

    private static void Require(bool holds, string field, string problem) => ContentException.Require(holds, Resource + ".json", field, problem);
}

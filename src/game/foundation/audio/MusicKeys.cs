namespace BC.Veltrani.Audio;

/// <summary>The keys of the tracks in content/sound/playback.json.</summary>
public static class MusicKeys
{
    public const string Home = "Home";
    public const string MiniGame = "MiniGame";
    public const string Credits = "G_001_Credits";
}

namespace Veltrani.Engine;

/// <summary>The player's ear: where all sound ends up.</summary>
public static class AudioListener
{
    private const int RememberedClips = 256;

    /// <summary>Scales every sound, from 0 to 1.</summary>
    public static float Volume
    {
        get => Run.Shared<State>().Volume;
        set => Run.Shared<State>().Volume = Math.Clamp(value, 0, 1);
    }

    /// <summary>The names of the clips last started, oldest first, whether or not they could be heard.</summary>
    public static IReadOnlyList<string> RecentClips => [.. Run.Shared<State>().Recent];

    internal static void Remember(AudioClip clip)
    {
        var recent = Run.Shared<State>().Recent;
        if (recent.Count == RememberedClips)
            recent.Dequeue();
        recent.Enqueue(clip.Name);
    }

    private sealed class State
    {
        public float Volume { get; set; } = 1;
        public Queue<string> Recent { get; } = new();
    }
}

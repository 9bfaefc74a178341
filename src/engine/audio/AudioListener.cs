namespace Veltrani.Engine;

/// <summary>The player's ear: where all sound ends up.</summary>
public static class AudioListener
{
    /// <summary>Scales every sound, from 0 to 1.</summary>
    public static float Volume
    {
        get => Run.Shared<State>().Volume;
        set => Run.Shared<State>().Volume = Math.Clamp(value, 0, 1);
    }

    private sealed class State
    {
        public float Volume { get; set; } = 1;
    }
}

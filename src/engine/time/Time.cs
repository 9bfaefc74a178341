namespace Veltrani.Engine;

/// <summary>Frame time in seconds, and the wall clock.</summary>
public static class Time
{
    public const float FixedDelta = 0.02f;

    /// <summary>How fast game time runs against real time.</summary>
    public static float Scale
    {
        get => Clock.Scale;
        set => Clock.Scale = value;
    }

    public static float Delta => Clock.Delta;
    public static float UnscaledDelta => Clock.UnscaledDelta;
    public static long Frame => Clock.Frame;

    /// <summary>Scaled time since the run began.</summary>
    public static double SinceStart => Clock.Game;

    public static double SinceSceneLoad => Clock.Game - Clock.SceneLoadedAt;

    /// <summary>Real time since the run began, time away included.</summary>
    public static double RealSinceStart => Clock.Real;

    /// <summary>The wall clock at the start of this frame. While away it stands at the moment of leaving.</summary>
    public static DateTime UtcNow => Clock.UtcNow;

    public static TimeSpan UtcOffset => Run.Current.Host.TimeZone.GetUtcOffset(UtcNow);
    public static DateTime LocalNow => DateTime.SpecifyKind(UtcNow + UtcOffset, DateTimeKind.Unspecified);

    private static Clock Clock => Run.Current.Clock;
}

/*
 * Describes a pause as a duration, a clock and an optional condition, which Routine reads after
 * each step.
 */
namespace Veltrani.Engine;

/// <summary>What a routine waits for. Every wait lasts until the next frame at least.</summary>
public readonly struct Wait
{
    internal float Duration { get; private init; }
    internal bool IsUnscaled { get; private init; }
    internal Func<bool>? Condition { get; private init; }

    public static Wait NextFrame => default;

    public static Wait Seconds(float seconds) => new() { Duration = seconds };
    public static Wait UnscaledSeconds(float seconds) => new() { Duration = seconds, IsUnscaled = true };
    /// <summary>
    /// The routine asks again each frame while the condition returns false.
    /// </summary>
    public static Wait Until(Func<bool> condition) => new() { Condition = condition };
    public static Wait While(Func<bool> condition) => Until(() => !condition());
    /// <summary>
    /// A stopped routine counts as ended too.
    /// </summary>
    public static Wait For(Routine routine) => Until(() => !routine.IsRunning);
}

/*
 * Draws a line from a template and removes it after a set time. ShowLaser makes the beam and reads
 * the target's position once, then Beam runs as a routine that moves the near end along with the
 * shooter. The beam ends early if the shooter is gone.
 */
namespace BC.Veltrani.Gameplay;

/// <summary>A short beam from a moving object to where its target stood when it fired.</summary>
public sealed class LaserAttck : ComponentSingleton<LaserAttck>
{
    /// <summary>Carries a line.</summary>
    internal Template? laserTemplate;

    /// <summary>Game time.</summary>
    internal float laserDurationInSeconds = 0.3f;

    public void ShowLaser(SceneObject from, SceneObject to)
    {
        if (laserTemplate == null)
            return;
        var laser = laserTemplate.Instantiate();
        laser.Position = Vector2.Zero;
        var line = laser.GetInChildren<LineRenderer>(includeInactive: true)
            ?? throw new InvalidOperationException($"The laser of {Name} has no line.");
        var target = to.Position;
        line.Points.Clear();
        line.Points.AddRange([line.SceneObject.ToLocal(from.Position), line.SceneObject.ToLocal(target)]);
        // A routine that is not running will not reach the removal at its end, so the beam is
        // removed here.
        if (!StartRoutine(Beam(laser, line, from, target)).IsRunning)
            laser.Destroy();
    }

    protected override void InitializeSingleton() { }

    private IEnumerable<Wait> Beam(SceneObject laser, LineRenderer line, SceneObject from, Vector2 target)
    {
        for (var shown = 0f; shown < laserDurationInSeconds && from.IsLive(); shown += Time.Delta)
        {
            // Both indices exist because ShowLaser filled the list with exactly two points.
            line.Points[0] = line.SceneObject.ToLocal(from.Position);
            line.Points[1] = line.SceneObject.ToLocal(target);
            yield return Wait.NextFrame;
        }

        laser.Destroy();
    }
}

namespace BC.Veltrani.Gameplay;

/// <summary>On an object that follows a path, is told how far along it is.</summary>
public interface IPathTargetUpdater
{
    /// <param name="percentage">From 0 to 1.</param>
    void UpdateTarget(float percentage);
}

public sealed class NullPathTargetUpdater : IPathTargetUpdater
{
    public void UpdateTarget(float percentage) { }
}

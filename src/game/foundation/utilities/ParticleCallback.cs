namespace BC.Veltrani.Utilities;

/// <summary>Reports the end of the particle effect on its object.</summary>
public sealed class ParticleCallback : Component
{
    public SceneEvent OnParticleStopped { get; } = [];

    protected override void OnCreated() => Get<ParticleEmitter>()?.Stopped.Add(OnParticleStopped.Invoke);
}

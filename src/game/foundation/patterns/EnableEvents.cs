/*
 * Forwards the enable and disable callbacks as scene events: the specific event is raised first,
 * then EnableChanged, which passes no state, so its listeners must look that up themselves.
 */
namespace BC.Veltrani.Patterns;

/// <summary>Reports its object being switched on and off.</summary>
public sealed class EnableEvents : Component
{
    public SceneEvent OnEnableEvent { get; } = [];
    public SceneEvent OnDisableEvent { get; } = [];
    public SceneEvent EnableChanged { get; } = [];

    protected override void OnEnabled()
    {
        OnEnableEvent.Invoke();
        EnableChanged.Invoke();
    }

    protected override void OnDisabled()
    {
        OnDisableEvent.Invoke();
        EnableChanged.Invoke();
    }
}

namespace Veltrani.Engine;

/// <summary>Fades, and switches the touches of, its object and all below it.</summary>
public sealed class CanvasGroup : Component, IFadeable
{
    public float Alpha { get; set; } = 1;

    /// <summary>Off, touches pass through the group.</summary>
    public bool BlocksTouches { get; set; } = true;

    /// <summary>Off, the group's controls still stop touches but do not answer them.</summary>
    public bool Interactable { get; set; } = true;
}

namespace BC.Veltrani.Galaxies;

/// <summary>One part of a planet's face, such as its eyes, with the picture it shows in each mood.</summary>
public sealed class PlanetFaceElement
{
    internal List<SpriteRenderer> _renderers = [];
    internal Sprite? _idleState;
    internal Sprite? _clickedState;
    internal Sprite? _blinkState;

    public void SetIdle() => Show(_idleState);
    public void SetClicked() => Show(_clickedState);
    public void SetBlinking() => Show(_blinkState);

    private void Show(Sprite? state) => _renderers.ForEach(renderer => renderer.Sprite = state);
}

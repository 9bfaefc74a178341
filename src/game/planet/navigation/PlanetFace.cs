namespace BC.Veltrani.Galaxies;

/// <summary>Makes a planet blink now and then, and pull a face for a moment when it is tapped.</summary>
public sealed class PlanetFace : Component
{
    internal List<PlanetFaceElement> _faceElements = [];
    internal float _clickedFaceDuration = 0.2f;
    internal float _blinkFaceDuration = 0.15f;
    internal float _minSpanBetweenBlink = 1;
    internal float _maxSpanBetweenBlink = 10;

    private bool _isClicked;
    private bool _isAwake = true;
    private Routine? _click;

    public bool IsClicked => _isClicked;

    /// <summary>A tap during the face shows it anew for its whole time.</summary>
    public void OnClicked()
    {
        _click?.Stop();
        _click = StartRoutine(Clicked());
    }

    public void SetIdle() => _faceElements.ForEach(static element => element.SetIdle());
    public void SetClicked() => _faceElements.ForEach(static element => element.SetClicked());
    public void SetBlinking() => _faceElements.ForEach(static element => element.SetBlinking());

    protected override void OnEnabled()
    {
        // A face put away in the middle of a tap comes back calm, and blinking.
        _isClicked = false;
        SetIdle();
        StartRoutine(Blinking());
    }

    private IEnumerable<Wait> Blinking()
    {
        while (_isAwake)
        {
            yield return Wait.Seconds(LookRandom.Real(_minSpanBetweenBlink, _maxSpanBetweenBlink));
            if (!_isClicked)
                SetBlinking();
            yield return Wait.Seconds(_blinkFaceDuration);
            if (!_isClicked)
                SetIdle();
        }
    }

    private IEnumerable<Wait> Clicked()
    {
        _isClicked = true;
        SetClicked();
        yield return Wait.Seconds(_clickedFaceDuration);
        SetIdle();
        _isClicked = false;
    }
}

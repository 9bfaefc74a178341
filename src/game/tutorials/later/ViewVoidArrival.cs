/*
 * Slides one object between a hidden and a risen position, both through Move, which raises Moved
 * when the slide completes. The object starts out hidden and inactive.
 */
namespace BC.Veltrani.Tutorials;

/// <summary>The void rising into view from below the planets and sinking back, each move told when done.</summary>
public sealed class ViewVoidArrival : Component
{
    public required SceneObject _void;
    internal Vector2 _risenPosition;
    internal Vector2 _hiddenPosition;
    internal float _seconds = 1.2f;

    public SceneEvent Moved { get; } = [];

    public void Rise() => Move(_risenPosition, Ease.OutBack, show: true);

    public void Sink() => Move(_hiddenPosition, Ease.InBack, show: false);

    private void Move(Vector2 to, Ease ease, bool show)
    {
        // Ends a move still under way, so that two tweens do not pull at the same position.
        _void.KillTweens();
        _void.IsActive = true;
        _void.TweenAnchoredPosition(to, _seconds).Eased(ease).OnComplete(() =>
        {
            // Switched off only at the end of a sink, so the way down stays visible.
            _void.IsActive = show;
            Moved.Invoke();
        });
    }

    protected override void OnStart()
    {
        _void.Rect.AnchoredPosition = _hiddenPosition;
        _void.IsActive = false;
    }
}
